using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>A prompt for one action: shows its glyph on the controller in hand (or a key-cap with the key's name),
/// and, unless it is only a picture, presses its button when the action is pressed.</summary>
public sealed class NSwitchButton : Component
{
    public ButtonType key = ButtonType.UIConfirm;
    public UIButton? button;
    public UIImage? image;

    /// <summary>The key-cap shown when there is no glyph.</summary>
    public SceneObject? keyboardKey;

    /// <summary>The key-cap's text.</summary>
    public UIText? keyName;
    public bool isOnlyImage;
    public bool hideOnMobile;
    public bool mobileShowWithJoystick = true;
    public bool initialized;

    /// <summary>The actions a prompt can show; each value's name is the action's.</summary>
    public enum ButtonType
    {
        Attack = 0,
        Jump = 1,
        Interact = 2,
        Map = 3,
        UIConfirm = 4,
        UIBack = 5,
        UICraft = 6,
        AxisX = 7,
        AxisY = 8,
        Camera = 9,
    }

    /// <summary>Raised when the action is pressed.</summary>
    public Signal OnInput { get; } = new();

    public ButtonType Key
    {
        get => key;
        set
        {
            var listening = initialized && IsActiveAndEnabled;
            if (listening)
                Unregister();
            key = value;
            if (listening)
                Register();
            else
                SetSprite();
        }
    }

    private static InputPlayer? Player => InputManager.Instance != null ? InputManager.inputPlayer : null;

    protected override void OnStart()
    {
        if (HideOnPhone() || initialized)
            return;
        Register();
        initialized = true;
    }

    protected override void OnEnable()
    {
        HideOnPhone();
        if (initialized)
            Register();
    }

    protected override void OnDisable() => Unregister();

    /// <summary>Shows the glyph of the action on the controller in hand, or the key-cap with the key's name.</summary>
    public void SetSprite()
    {
        keyboardKey?.SetActive(false);
        if (image != null)
            image.Enabled = false;
        keyName?.Text = "";
        var found = InputManager.Instance?.SpriteButton(key.ToString());
        if (found?.sprite is { } glyph)
        {
            if (image != null)
            {
                image.Sprite = glyph;
                image.Enabled = true;
            }
        }
        else if (found != null)
        {
            keyName?.Text = found.keyName;
            keyboardKey?.SetActive(true);
            if (keyboardKey?.Get<UIRect>() is { } rect)
                LayoutSystem.ForceRebuild(rect);
        }
        else
        {
            Log.Dev(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Falha ao resgatar sprite. Key {0}  |  Req {1} ", key, true));
        }
    }

    public void PressButton(ActionEvent pressed)
    {
        if (isOnlyImage)
            return;
        if (button is { IsInteractable: true } && button.Object.ActiveInHierarchy)
            button.Press();
        OnInput.Raise();
    }

    /// <summary>On the phone, a prompt meant for pads hides while there is none.</summary>
    private bool HideOnPhone()
    {
        if (!InputManager.IsMobile || !hideOnMobile || !mobileShowWithJoystick || Player is not { HasGamepad: false })
            return false;
        Object.SetActive(false);
        return true;
    }

    private void Register()
    {
        var player = Player;
        if (player == null)
            return;
        if (!isOnlyImage)
            player.AddCallback(this, key.ToString(), ActionPhase.JustPressed, PressButton);
        SetSprite();
        player.ControllerConnected.Add(this, OnControllerChanged);
        player.ControllerDisconnected.Add(this, OnControllerChanged);
        player.ControllerDisconnecting.Add(this, OnControllerChanged);
        InputManager.OnChangeControllerKeys.Add(this, SetSprite);
    }

    private void Unregister()
    {
        var player = Player;
        if (player != null)
        {
            player.RemoveCallback(this, key.ToString(), ActionPhase.JustPressed, PressButton);
            player.ControllerConnected.Remove(OnControllerChanged);
            player.ControllerDisconnected.Remove(OnControllerChanged);
            player.ControllerDisconnecting.Remove(OnControllerChanged);
        }
        InputManager.OnChangeControllerKeys.Remove(SetSprite);
    }

    private void OnControllerChanged(ControllerEvent change) => SetSprite();
}
