using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The per-frame work: the touch panel's automatic hide, the axes and the map, pause and camera buttons.</summary>
public sealed partial class InputManager
{
    public void Update()
    {
        if (TitleRunning)
            return;
        if (IsMobile)
            AutoHideTouchPanel();
        var player = inputPlayer;
        if (player.GetButtonDown("Map") && Map is { IsOpen: false } shown)
            shown.ShowMap();
        if (player.GetButtonUp("Map"))
            Map?.HideMap();
        var x = player.GetAxis("AxisX");
        axisX = MathF.Abs(x) > AxisDeadZone ? x : 0f;
        axisY = player.GetAxis("AxisY");
        if (player.GetButtonDown("Pause"))
        {
            if (PauseScreen is { IsOpen: true } open)
                open.CloseScreen();
            else
                OpenPauseScreen();
        }
        else if (player.GetKeyDown(Key.Escape) && PauseScreen is not { IsOpen: true } && Runtime.FindFirst<IShopScreen>() == null)
        {
            OpenPauseScreen();
        }
        if (player.GetButtonDown("Camera"))
            SetCamera(true);
    }

    /// <summary>The minimap: the one set on the manager, else the scene's.</summary>
    private IMapView? Map => map ?? Runtime.FindFirst<IMapView>();

    /// <summary>The pause screen: the one set on the manager, else the scene's.</summary>
    private IPauseScreen? PauseScreen => pausePanel ?? Runtime.FindFirst<IPauseScreen>();

    public void HideMap() => Map?.HideMap();

    public void OpenPauseScreen()
    {
        Map?.HideMap();
        PauseScreen?.OpenScreen();
    }

    public void ClosePauseScreen() => PauseScreen?.CloseScreen();

    /// <summary>The window lost focus: play stops behind the pause menu, unless the game is already stopped or in a menu.</summary>
    public void OnFocusLost()
    {
        if (!GameManager.IsPaused && !TitleRunning && currentControllerMap != ControllerMapType.UI)
            OpenPauseScreen();
    }

    /// <summary>Frames the room again, first swapping the camera's mode when <paramref name="changeMode"/> is set;
    /// nothing in a scene without a game camera.</summary>
    public void SetCamera(bool changeMode) => Runtime.FindFirst<ICameraModes>()?.SetCamera(changeMode);

    /// <summary>The window mode of the settings (1 to 3); a phone has only its own screen.</summary>
    public void ChangeResolution(int index)
    {
        if (IsPc)
            ProgramWindow.SetMode(index);
    }

    /// <summary>After a while of pad or keyboard play, the touch panel switches itself off for good.</summary>
    private void AutoHideTouchPanel()
    {
        if (!GameManager.IsPaused && touchPanelActivated && currentControllerMap != ControllerMapType.UI && usedJoystick)
        {
            if (timeWithoutUseTouchController > timeToHiddeTouchPanel)
            {
                ActiveMobileController();
                ShowTouchPanel(touchPanelActivated);
            }
            timeWithoutUseTouchController += Time.FrameDelta;
        }
        else
        {
            timeWithoutUseTouchController = 0;
        }
    }

    /// <summary>Which hands were used last: a finger on the touch controller, or a pad or keyboard.
    /// On a computer, going from keyboard to pad or back refreshes the prompts.</summary>
    private void OnInputUsed(ControllerKind kind)
    {
        if (kind is ControllerKind.Keyboard or ControllerKind.Gamepad && kind != lastHands)
        {
            lastHands = kind;
            if (IsPc && inputPlayer.HasGamepad)
                OnChangeControllerKeys.Raise();
        }
        if (!IsMobile)
            return;
        switch (kind)
        {
            case ControllerKind.Touch:
                timeWithoutUseTouchController = 0;
                usedJoystick = false;
                break;
            case ControllerKind.Keyboard or ControllerKind.Gamepad:
                usedJoystick = true;
                break;
        }
    }
}
