using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The pause menu: stops the world, shows the hero's stats, gear, runes and goods, and offers resume, settings,
/// back to the village (from a dungeon) and back to the title.</summary>
/// <remarks>The readouts are filled in PauseScreen.Readouts.cs.</remarks>
public sealed partial class PauseScreen : MenuScreen, IPauseScreen, IUpdate
{
    public SceneObject? menuPanel;
    public SettingsCanvas? settingsPanel;
    public UIButton? goToHubButton;

    public bool IsOpen => IsOpened;

    private bool SettingsShown => settingsPanel?.AllSettingsGroup?.ActiveSelf ?? false;

    public override void OpenScreen()
    {
        if (!MayOpenOnPress)
            return;
        TakeOverGame(isPause: true);
        Show();
    }

    protected override void OnScreenEnabled()
    {
        menuPanel?.SetActive(true);
        settingsPanel?.AllSettingsGroup?.SetActive(false);
        frameObj?.Object.SetActive(false);
        goToHubButton?.Object.SetActive(!GameManager.IsHubScene && !GameManager.IsTutorial && !GameManager.IsMenuScene);
        LayoutSystem.ForceRebuild();
        Select(0);
        frameObj?.Object.SetActive(false);
        RestartPulse();
        StartRoutine(FrameOnceLaidOut());
        FillStats();
        FillIcons();
    }

    private IEnumerator FrameOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        Select(0);
        frameObj?.Object.SetActive(true);
        SetFramePosition();
    }

    protected override IEnumerable<MenuBinding> Bindings()
    {
        yield return MenuBinding.Pressed(UpAction, PressUp);
        yield return MenuBinding.Pressed(DownAction, PressDown);
        yield return MenuBinding.Released(ConfirmAction, ConfirmPress);
        yield return MenuBinding.Released(BackAction, BackPress);
    }

    public void Update()
    {
        if (EscapeClosesNow())
            CloseScreen();
    }

    public override void PressDown() => Walk(+1);

    public override void PressUp() => Walk(-1);

    private void Walk(int direction)
    {
        if (SettingsShown || buttons.Count == 0)
            return;
        Select(NextShownSlot(direction));
    }

    private void Select(int slot)
    {
        if (SettingsShown)
            return;
        ItemSelected(slot);
        MenuSounds.Cursor();
    }

    public override void ConfirmPress()
    {
        if (!SettingsShown)
            base.ConfirmPress();
    }

    public override void BackPress() => CloseScreen();

    /// <summary>Back: out of the settings when they are shown, else the menu closes and play resumes.</summary>
    public override void CloseScreen()
    {
        if (SettingsShown)
        {
            if (settingsPanel!.Close())
            {
                menuPanel?.SetActive(true);
                settingsPanel.AllSettingsGroup!.SetActive(false);
                frameObj?.Object.SetActive(true);
                SetFramePosition();
            }
            return;
        }
        if (!IsOpened)
            return;
        GiveBackGame(isPause: true);
        Hide();
    }

    public void OpenSettings()
    {
        menuPanel?.SetActive(false);
        frameObj?.Object.SetActive(false);
        settingsPanel?.AllSettingsGroup?.SetActive(true);
    }

    public void Return()
    {
        if (SettingsShown)
            return;
        MenuSounds.Back();
        CloseScreen();
    }

    /// <summary>Back to the village: a death that no rune revives, which carries the hero home.</summary>
    public void GoToHub()
    {
        if (SettingsShown)
            return;
        MenuSounds.Confirm();
        CloseScreen();
        CharacterManager.Instance?.Die(ignoreRevive: true);
    }

    /// <summary>Back to the title: the ore carried is dropped and the progress saved.</summary>
    public void ResetGame()
    {
        if (SettingsShown)
            return;
        MenuSounds.Confirm();
        CloseScreen();
        GameManager.Instance?.OpenMenuInitial();
    }
}
