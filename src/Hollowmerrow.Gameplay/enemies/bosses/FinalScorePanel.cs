using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The ending's last panel: the run's level, deaths and time (up to the ending), and the way back to the title on confirm.</summary>
public sealed class FinalScorePanel : Component, IUpdate
{
    public const string ConfirmAction = "UIConfirm";

    public BossFinalCinematic? cinematic;
    public UIText? levelText;
    public UIText? deathText;
    public UIText? timeText;
    public UIButton? btnTitle;

    protected override void OnCreate() => btnTitle?.Click.Add(this, LeaveForTitle);

    protected override void OnEnable()
    {
        if (GameManager.Instance is not { } game)
            return;
        if (levelText != null)
            levelText.Text = game.playerData.currentLevel.ToString(CultureInfo.InvariantCulture);
        if (deathText != null)
            deathText.Text = game.playerData.deathCount.ToString(CultureInfo.InvariantCulture);
        if (timeText != null)
            timeText.Text = RunTimeText.Format(cinematic?.RunTime ?? game.PlayedTime);
    }

    public void Update()
    {
        if (InputManager.inputPlayer.GetButtonUp(ConfirmAction))
            LeaveForTitle();
    }

    /// <summary>Only once the ending has reached its score: the panel is switched on and off once as the ending starts.</summary>
    public void LeaveForTitle()
    {
        if (cinematic is { state: BossFinalCinematic.ScorePanel })
            cinematic.Press();
    }
}
