using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The play and menu modes and the touch panel's visibility.</summary>
public sealed partial class InputManager
{
    private static readonly ControllerKind[] ModeKinds = [ControllerKind.Touch, ControllerKind.Keyboard, ControllerKind.Gamepad];

    /// <summary>Gameplay input. A pause or title menu's return (<paramref name="isPause"/>) is ignored while another screen holds the menus.</summary>
    public void DefaultController(bool isPause)
    {
        if (isPause && mantainUIMap)
            return;
        if (IsMobile && touchPanelActivated)
            ShowTouchPanel(true);
        SetCategories(gameplay: true);
        currentControllerMap = ControllerMapType.Default;
        mantainUIMap = false;
    }

    /// <summary>Menu input. Only the pause and title menus pass <paramref name="isPause"/>; any other screen keeps the menus until it gives them back.</summary>
    public void UIControl(bool isPause)
    {
        if (IsMobile)
            ShowTouchPanel(false);
        SetCategories(gameplay: false);
        currentControllerMap = ControllerMapType.UI;
        if (!isPause)
            mantainUIMap = true;
    }

    /// <summary>Switches every controller's maps off, or back to the current mode.</summary>
    public void ChangeJoystickControllerEnableStatus(bool needEnable)
    {
        if (!needEnable)
        {
            inputPlayer.Batch(() =>
            {
                foreach (var kind in ModeKinds)
                {
                    inputPlayer.SetMapsEnabled(kind, MapCategory.Gameplay, false);
                    inputPlayer.SetMapsEnabled(kind, MapCategory.Menus, false);
                }
            });
        }
        else if (currentControllerMap == ControllerMapType.UI)
        {
            UIControl(false);
        }
        else
        {
            DefaultController(false);
        }
    }

    public void EnableController()
    {
        if (IsMobile && touchPanelActivated)
            ShowTouchPanel(true);
    }

    public void DisableController()
    {
        if (IsMobile)
            ShowTouchPanel(false);
    }

    /// <summary>Flips the player's touch-panel setting and stores it.</summary>
    public void ActiveMobileController()
    {
        touchPanelActivated = !touchPanelActivated;
        PlayerSaves.SetInt(TouchPanelKey, touchPanelActivated ? 1 : 0);
    }

    public void ShowCinematic(bool show) => cinematicCanvas?.SetActive(show);

    private void SetCategories(bool gameplay) => inputPlayer.Batch(() =>
    {
        foreach (var kind in ModeKinds)
        {
            inputPlayer.SetMapsEnabled(kind, MapCategory.Gameplay, gameplay);
            inputPlayer.SetMapsEnabled(kind, MapCategory.Menus, !gameplay);
        }
    });

    /// <summary>Shows or hides the on-screen controller; hidden, it takes no touches.</summary>
    private void ShowTouchController(bool show)
    {
        touchController?.SetActive(show);
        Input.Touch.Active = show;
        OnChangeControllerKeys.Raise();
    }

    /// <summary>Shows or hides the touch panel; prompts that draw its buttons follow at once.</summary>
    private void ShowTouchPanel(bool show)
    {
        if (touchPanel == null || touchPanel.ActiveSelf == show)
            return;
        touchPanel.SetActive(show);
        OnChangeControllerKeys.Raise();
    }

    /// <summary>A pad came or went: the touch panel shows exactly when there is none, whatever the setting says.</summary>
    private void OnControllerChanged(ControllerEvent change)
    {
        if (IsMobile)
            ShowTouchPanel(!inputPlayer.HasGamepad);
    }

    private void OnSceneLoaded(string scene)
    {
        if (IsMobile && Instance == this)
            ShowTouchController(!TitleRunning);
    }
}
