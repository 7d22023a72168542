using System.Collections;
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The title menu: waits for the input manager, fades in from white, shows the version and the best run, and
/// offers a new game (asking first when a save exists), continue, settings, credits and quit.</summary>
/// <remarks>The entries and their questions are in NewGameScreen.Entries.cs.</remarks>
public sealed partial class NewGameScreen : MenuScreen, IUpdate
{
    public const string EmptyState = "Empty";
    public const string StartState = "Start";

    public SceneObject? menuPanel;
    public Popup? confirmNeweGamePanel;
    public Popup? confirmQuitGamePanel;
    public SettingsCanvas? settingsPanel;
    public SceneObject? creditsPanel;
    public SceneObject? buttonCloseCredits;
    public SceneObject? HighScorePanel;
    public UIText? HighScoreTime;
    public UIText? HighScoreDeaths;
    public UIText? HighScoreNivel;
    public UIButton? continueButton;
    public UIText? versionValue;

    /// <summary>Seconds of each full-screen flash.</summary>
    public float flashTime = 0.5f;

    /// <summary>Plays "Empty" and then "Start", whose end calls <see cref="AnimationComleted"/>.</summary>
    public Animator? animator;

    /// <summary>A new game or continue has begun: nothing else starts.</summary>
    public bool clicked;

    /// <summary>The opening animation has ended: the title takes input from now on.</summary>
    public bool animationComleted;

    public bool initialized;

    private bool handlersOn;

    private bool MenuShown => menuPanel?.ActiveSelf ?? false;

    private bool OverwriteShown => confirmNeweGamePanel?.Object.ActiveSelf ?? false;

    private bool QuitShown => confirmQuitGamePanel?.Object.ActiveSelf ?? false;

    private bool SettingsShown => settingsPanel?.AllSettingsGroup?.ActiveSelf ?? false;

    private bool CreditsShown => creditsPanel?.ActiveSelf ?? false;

    /// <summary>Menu input as the title holds it; nothing in the game opens the title this way, the scene does.</summary>
    public override void OpenScreen() => TakeOverGame(isPause: true);

    protected override void OnCreate()
    {
        frameObj?.Object.SetActive(false);
        if (buttons.Count > 0)
            buttons[^1].Object.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(Opening());

    /// <summary>The family's enabling would select and pulse at once; the title does it in its opening step instead.</summary>
    protected override void OnScreenEnabled()
    {
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        if (!handlersOn)
            yield break;
        yield return MenuBinding.Pressed(UpAction, PressUp);
        yield return MenuBinding.Pressed(DownAction, PressDown);
        yield return MenuBinding.Released(ConfirmAction, ConfirmPress);
        yield return MenuBinding.Released(BackAction, BackPress);
    }

    private IEnumerator Opening()
    {
        while (!InputManager.Initialized)
            yield return null;
        GameManager.UnPauseGameTime();
        // The title's own music (the title and the village share it); whatever played before fades out.
        AudioManager.Instance?.PlayLevelMusic(-1, cinematicIntro: false, Boss: false);
        var game = GameManager.Instance;
        if (versionValue != null && game != null)
            versionValue.Text = game.gameVersionName;
        var inputs = InputManager.Instance;
        inputs?.DisableController();
        inputs?.UIControl(isPause: true);
        PlayerSaves.Save();
        continueButton?.Object.SetActive(game?.HasSavedGame ?? false);
        Select(0);
        StartRoutine(SelectedColor());
        animator?.Play(EmptyState, 0, 0);
        ShowHighScore(game?.StoredHighScore());
        if (inputs != null)
            yield return inputs.Flash(flashTime, 1, 0);
        animator?.Play(StartState, 0, 0);
        initialized = true;
        if (animator == null)
            AnimationComleted();
    }

    /// <summary>The end of the opening animation: from here on the title listens.</summary>
    public void AnimationComleted()
    {
        if (animationComleted)
            return;
        handlersOn = true;
        RegisterInput();
        animationComleted = true;
    }

    private void ShowHighScore(HighScoreData? best)
    {
        HighScorePanel?.SetActive(best != null);
        if (best == null)
            return;
        if (HighScoreTime != null)
            HighScoreTime.Text = RunTimeText.Format(best.time);
        if (HighScoreDeaths != null)
            HighScoreDeaths.Text = best.deaths.ToString(CultureInfo.InvariantCulture);
        if (HighScoreNivel != null)
            HighScoreNivel.Text = best.level.ToString(CultureInfo.InvariantCulture);
    }

    public void Update()
    {
        if (!animationComleted || !EscapeKey.WentDown)
            return;
        if (MenuShown && !OverwriteShown && !QuitShown)
        {
            if (IsAnswering && EscapeKey.Take())
                AskToQuit();
        }
        else if (OverwriteShown || !MenuShown)
        {
            if (EscapeKey.Take())
                CloseScreen();
        }
    }
}
