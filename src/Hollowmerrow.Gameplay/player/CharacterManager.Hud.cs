/*
 * Draws the hero's state on screen and switches the HUD's panels on and off. UpdateHUD is the
 * single refresh: it reads the values afresh from GameManager and writes them to whichever
 * elements are assigned, so code that changes health, blood, buffs or runes calls it afterwards.
 * The floor title runs apart from that, as a fade routine that ShowSceneTitle restarts.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The HUD: health, experience, level, blood, the icon row, the floor title and the visibility switches.</summary>
public sealed partial class CharacterManager
{
    public UIImage? xpBar;
    public UIText? levelText;
    public UIText? bloodText;
    public UIImage? hudImage;
    public UIText? currentHPText;
    public UIImage? bossImage;
    public UIText? bossText;
    public UIImage? agiBuffImage;
    public UIText? agiBuffText;
    public UIImage? forBuffImage;
    public UIText? forBuffText;
    public UIImage? vitBuffImage;
    public UIText? vitBuffText;
    public UIImage? lucBuffImage;
    public UIText? lucBuffText;
    public UIImage? compassImage;
    public UIImage? reviveImage;
    public UIImage? wildFuriaRuneImage;
    public UIImage? hermesShoesImage;
    public SceneObject? buffPanel;
    public IOreCounters? mineResourcesCanvas;
    public SceneObject? FullHudPanel;
    public SceneObject? PrincipalHudPanel;
    public CanvasGroup? SceneTitle;
    public UIText? SceneTitleText;
    public float titleShowTime = 1.5f;
    public float titleHideTime = 1;
    public SceneObject? bossHudPanel;
    public UIImage? bossHudImage;
    public UIText? bossName;
    public SceneObject? timeFrameHud;
    public int sameChestItemDistance = 1;
    public IEnemyArrows? enemyArrows;

    /// <summary>
    /// The Wild Furia state as last drawn by UpdateHUD.
    /// </summary>
    private bool wildFuriaIconShown;
    private Routine? titleRoutine;

    /// <summary>
    /// Does nothing before a GameManager exists. It keeps no record of what changed, so calling it
    /// twice in a row is harmless.
    /// </summary>
    public void UpdateHUD()
    {
        if (GameManager.Instance is not { } game)
            return;
        if (mineResourcesCanvas != null)
        {
            // Chosen before UpdateValues, so the counters are refreshed for the right store:
            // stored ore in the hub, carried ore elsewhere.
            mineResourcesCanvas.ShowsStoredOre = GameManager.IsHubScene;
            mineResourcesCanvas.UpdateValues();
        }
        // At the top level the bar stays full and the blood reads "-", as there is no next level
        // to count towards.
        if (xpBar != null)
            xpBar.FillAmount = game.IsMaxLevel ? 1 : (float)game.Experience / game.ExperienceToUp;
        SetText(levelText, game.CurrentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(bloodText, game.IsMaxLevel ? "-" : game.Blood.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The cast keeps the fraction: 30 of 120 fills a quarter, where whole-number division
        // would give 0.
        if (hudImage != null)
            hudImage.FillAmount = (float)game.CurrentHealth / game.HealthMax;
        SetText(currentHPText, $"{game.CurrentHealth}/{game.HealthMax}");
        wildFuriaIconShown = WildFuriaActive();
        var any = false;
        // Each result is joined with |=, which still calls Icon when any is already true. A
        // short-circuiting || would leave the later icons stale.
        any |= Icon(bossImage, bossText, game.BossKilledCount > 0, game.BossKilledCount);
        any |= Icon(agiBuffImage, agiBuffText, game.GetBuffAttribute(Stats.Agility) > 0, game.GetBuffAttribute(Stats.Agility));
        any |= Icon(forBuffImage, forBuffText, game.GetBuffAttribute(Stats.Force) > 0, game.GetBuffAttribute(Stats.Force));
        any |= Icon(vitBuffImage, vitBuffText, game.GetBuffAttribute(Stats.Vitality) > 0, game.GetBuffAttribute(Stats.Vitality));
        any |= Icon(lucBuffImage, lucBuffText, game.GetBuffAttribute(Stats.Luck) > 0, game.GetBuffAttribute(Stats.Luck));
        any |= Icon(compassImage, null, game.CompassBuyed, 0);
        // The icon stands for a revive still available, so it goes out once the rune is spent and
        // returns after a visit to the hub.
        any |= Icon(reviveImage, null, game.IsEquipedRune(Rune.Resurrection) && !resurrectionRuneUsed, 0);
        any |= Icon(wildFuriaRuneImage, null, wildFuriaIconShown, 0);
        any |= Icon(hermesShoesImage, null, BootsApply(), 0);
        // The panel behind the row disappears when no icon is lit.
        buffPanel?.SetActive(any);
    }

    /// <summary>
    /// Enemy bars and arrows are not reached through the panel, so they are switched along with it;
    /// the arrows are cleared on hiding and set up again on showing.
    /// </summary>
    public void ChangeFullHudVisibility(bool isVisible)
    {
        FullHudPanel?.SetActive(isVisible);
        if (isVisible)
        {
            EnemyHudManager.Instance?.Show();
            enemyArrows?.OnInitializeScene();
        }
        else
        {
            EnemyHudManager.Instance?.Hide();
            enemyArrows?.Clear();
        }
    }

    public void ChangePrincipalHudVisibility(bool isVisible) => PrincipalHudPanel?.SetActive(isVisible);

    public void ShowSceneTitle(string title)
    {
        // Two fades at once would fight over the same opacity, so the earlier title gives way.
        if (titleRoutine != null)
            StopRoutine(titleRoutine);
        SetText(SceneTitleText, title);
        titleRoutine = StartRoutine(TitleFade());
    }

    private IEnumerator TitleFade()
    {
        if (SceneTitle == null)
            yield break;
        // Made transparent before it is switched on, or the title could appear for a moment at its
        // old opacity.
        SceneTitle.Alpha = 0;
        SceneTitle.Object.SetActive(true);
        // Advances by a share of the show time on each step: at 0.02 s a step, 1.5 s takes about
        // 75. The loop leaves at 1 without drawing it, and the fade-out below begins by drawing
        // full opacity.
        for (var t = 0f; t < 1; t = Math.Min(t + Engine.Time.StepLength / titleShowTime, 1))
        {
            SceneTitle.Alpha = t;
            yield return Wait.Step;
        }
        for (var t = 1f; t > 0; t = Math.Max(t - Engine.Time.StepLength / titleHideTime, 0))
        {
            SceneTitle.Alpha = t;
            yield return Wait.Step;
        }
        // The fade-out loop stops on reaching 0 without drawing it, so the last value is set here.
        SceneTitle.Alpha = 0;
        SceneTitle.Object.SetActive(false);
    }

    /// <summary>
    /// Switches the image's parent, so whatever else sits under it goes with the icon. The number
    /// is written only while shown, and the result tells UpdateHUD whether the row has anything in
    /// it.
    /// </summary>
    private static bool Icon(UIImage? image, UIText? text, bool shown, int value)
    {
        image?.Transform.Parent?.Object.SetActive(shown);
        if (shown)
            SetText(text, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return shown;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
