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
        if (player.GetButtonDown("Map") && map is { IsOpen: false })
            map.ShowMap();
        if (player.GetButtonUp("Map"))
            map?.HideMap();
        var x = player.GetAxis("AxisX");
        axisX = MathF.Abs(x) > AxisDeadZone ? x : 0f;
        axisY = player.GetAxis("AxisY");
        if (player.GetButtonDown("Pause"))
        {
            if (pausePanel is { IsOpen: true })
                pausePanel.CloseScreen();
            else
                OpenPauseScreen();
        }
        else if (player.GetKeyDown(Key.Escape) && pausePanel is not { IsOpen: true } && Runtime.FindFirst<IShopScreen>() == null)
        {
            OpenPauseScreen();
        }
        if (player.GetButtonDown("Camera"))
            SetCamera(true);
    }

    public void HideMap() => map?.HideMap();

    public void OpenPauseScreen()
    {
        map?.HideMap();
        pausePanel?.OpenScreen();
    }

    public void ClosePauseScreen() => pausePanel?.CloseScreen();

    /// <summary>Frames the room again, first swapping the camera's mode when <paramref name="changeMode"/> is set.</summary>
    public void SetCamera(bool changeMode) => gameCamera?.SetCamera(changeMode);

    /// <summary>Nothing to do: the window keeps its own size.</summary>
    public void ChangeResolution(int index)
    {
    }

    /// <summary>After a while of pad or keyboard play, the touch panel switches itself off for good.</summary>
    private void AutoHideTouchPanel()
    {
        if (!GameManager.IsPaused && touchPanelActivated && currentControllerMap != ControllerMapType.UI && usedJoystick)
        {
            if (timeWithoutUseTouchController > timeToHiddeTouchPanel)
            {
                ActiveMobileController();
                touchPanel?.SetActive(touchPanelActivated);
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
            var before = lastHands;
            lastHands = kind;
            if (IsPc && before != null && inputPlayer.HasGamepad)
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
