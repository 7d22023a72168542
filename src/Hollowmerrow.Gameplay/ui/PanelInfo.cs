using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The press-a-button prompt over an interactable: shows one action's glyph while the hero is near and its owner allows it.</summary>
public sealed class PanelInfo : Component, ITriggerEnter, ITriggerExit
{
    public NSwitchButton.ButtonType key = NSwitchButton.ButtonType.UIConfirm;
    public bool isNear;
    public SceneObject? panel;
    public bool firstlock = true;
    public bool locked;
    public NSwitchButton? button;
    public bool startOpenned;
    public bool eventAdded;

    private bool started;

    /// <summary>Raised when the prompt opens.</summary>
    public Signal OnShow { get; } = new();

    /// <summary>Raised when the prompt closes, also when it was already closed or is locked.</summary>
    public Signal OnHide { get; } = new();

    /// <summary>Raised when the prompt itself is tapped.</summary>
    public Signal OnTouch { get; } = new();

    private static bool PadNeeded => InputManager.IsSwitch;

    private static bool HasPad => InputManager.JoystickCount > 0;

    public void OpenPanel()
    {
        isNear = true;
        if (GameManager.HudIsVisible && (!PadNeeded || HasPad))
            panel?.SetActive(true);
        OnShow.Raise();
    }

    public void ClosePanel()
    {
        isNear = false;
        panel?.SetActive(false);
        OnHide.Raise();
    }

    public void LockPanel()
    {
        locked = true;
        ClosePanel();
    }

    /// <summary>Frees a locked or never-opened prompt and opens it; <paramref name="force"/> reopens it whatever its state.</summary>
    public void UnlockPanel(bool force)
    {
        if (!force && !locked && !firstlock)
            return;
        firstlock = false;
        locked = false;
        OpenPanel();
    }

    /// <summary>The prompt's own tap: closes it, then reports the tap.</summary>
    public void ConfirmButton()
    {
        ClosePanel();
        OnTouch.Raise();
    }

    public void ChangeHudVisibility(bool isVisible)
    {
        if (!isVisible)
            panel?.SetActive(false);
        else if (isNear)
            panel?.SetActive(true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!locked)
            OpenPanel();
    }

    public void OnTriggerExit(Collider other) => ClosePanel();

    protected override void OnCreate() => panel?.SetActive(startOpenned);

    protected override void OnStart()
    {
        if (button != null)
        {
            button.key = key;
            button.SetSprite();
        }
        started = true;
        FollowHud();
    }

    protected override void OnEnable()
    {
        // Switched off and on again, the prompt follows the HUD once more (it stops following it while off).
        if (started)
            FollowHud();
        if (InputManager.Instance == null)
            return;
        InputManager.inputPlayer.ControllerConnected.Add(this, OnPadConnected);
        InputManager.inputPlayer.ControllerDisconnected.Add(this, OnPadLost);
        InputManager.inputPlayer.ControllerDisconnecting.Add(this, OnPadLost);
    }

    protected override void OnDisable()
    {
        if (InputManager.Instance != null)
        {
            InputManager.inputPlayer.ControllerConnected.Remove(OnPadConnected);
            InputManager.inputPlayer.ControllerDisconnected.Remove(OnPadLost);
            InputManager.inputPlayer.ControllerDisconnecting.Remove(OnPadLost);
        }
        StopFollowingHud();
    }

    protected override void OnDestroy()
    {
        locked = true;
        ClosePanel();
        StopFollowingHud();
    }

    private void FollowHud() => GameManager.FollowHud(this, ChangeHudVisibility, ref eventAdded);

    private void StopFollowingHud() => GameManager.StopFollowingHud(ChangeHudVisibility, ref eventAdded);

    private void OnPadConnected(ControllerEvent change)
    {
        if (PadNeeded && isNear && GameManager.HudIsVisible && HasPad)
            panel?.SetActive(true);
    }

    private void OnPadLost(ControllerEvent change)
    {
        if (PadNeeded && isNear && panel is { ActiveSelf: true })
            panel.SetActive(HasPad);
    }
}
