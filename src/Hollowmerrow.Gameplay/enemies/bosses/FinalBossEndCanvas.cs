using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The results of a test run, shown instead of the ending: level, deaths and the best time; it closes on confirm after a moment.</summary>
public sealed class FinalBossEndCanvas : Component, IUpdate
{
    public const string ConfirmAction = "UIConfirm";

    /// <summary>Game seconds in which the panel cannot be closed, so the blow that won does not dismiss it.</summary>
    public const float CloseGuardTime = 3;

    public UIText? levelText;
    public UIText? deathText;
    public UIText? timeText;
    public UIButton? btnClose;
    public float timeToClose;

    protected override void OnEnable() => SetValues();

    protected override void OnDisable() => InputManager.Instance?.DefaultController(false);

    public void SetValues()
    {
        timeToClose = Time.Now + CloseGuardTime;
        InputManager.Instance?.UIControl(false);
        if (GameManager.Instance is not { } game)
            return;
        if (levelText != null)
            levelText.Text = game.playerData.currentLevel.ToString(CultureInfo.InvariantCulture);
        if (deathText != null)
            deathText.Text = game.playerData.deathCount.ToString(CultureInfo.InvariantCulture);
        if (timeText != null)
            timeText.Text = RunTimeText.Format(game.lastHS.time);
    }

    public void Update()
    {
        if (InputManager.inputPlayer.GetButtonUp(ConfirmAction))
            btnClose?.Click.Raise();
    }

    public void Close()
    {
        if (Time.Now > timeToClose)
            Object.SetActive(false);
    }
}
