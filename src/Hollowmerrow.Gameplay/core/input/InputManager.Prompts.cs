using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Glyph lookups: which picture and name a prompt shows for an action on the controller in hand.</summary>
public sealed partial class InputManager
{
    private const string StickWord = "Stick";

    private static readonly string[] XInputNames = ["XInput Gamepad", "XInput Gamepad 1", "XInput Gamepad 2", "XInput Gamepad 3"];

    private static readonly string[] DualShockNames = ["Sony DualShock", "Sony DualShock 1", "Sony DualShock 2", "Sony DualShock 3", "Sony DualShock 4"];

    private static readonly string[] SwitchWords = ["Nintendo", "Switch Pro", "Joy-Con"];

    /// <summary>The glyph of the first row for the element, in the family's column; none without a row.</summary>
    public Sprite? GetKeySprite(string keyName, InputKeyResource.ControllerType controllerType) =>
        keysNames.Find(r => r.keyName == keyName)?.GetSprite(controllerType);

    public string GetKeyPrettyName(string keyName) => keysNames.Find(r => r.keyName == keyName)?.prettyKeyName ?? keyName;

    /// <summary>The action's first binding on the controller of that kind and id, enabled or not; with a
    /// <paramref name="pole"/>, the first that pushes that way or is a whole axis.</summary>
    public ElementBinding? GetKeyActionElement(ControllerKind controllerType, int controllerID, string actionName, AxisPole? pole = null) =>
        inputPlayer.FindBinding(controllerType, controllerID, actionName, pole);

    /// <summary>A pad's family by the name it goes by; names outside the known families count as generic pads.</summary>
    public static InputKeyResource.ControllerType GetJoystickTypeInUse(Gamepad joystick)
    {
        if (Array.IndexOf(XInputNames, joystick.Name) >= 0)
            return InputKeyResource.ControllerType.XBoxJoy;
        if (Array.IndexOf(DualShockNames, joystick.Name) >= 0)
            return InputKeyResource.ControllerType.PSJoy;
        foreach (var word in SwitchWords)
        {
            if (joystick.Name.Contains(word, StringComparison.OrdinalIgnoreCase))
                return InputKeyResource.ControllerType.NintendoSwitch;
        }
        return InputKeyResource.ControllerType.GenericJoy;
    }

    /// <summary>The glyph and key name of an action on the controller in hand: the pad, else the touch panel when shown, else the keyboard.
    /// Null when that controller has no binding for the action. A <paramref name="pole"/> picks one way along an axis action.</summary>
    public RequestInputResourceData? SpriteButton(string action, AxisPole? pole = null)
    {
        string name;
        Sprite? sprite;
        if (PadInHand() is { } pad)
        {
            if (GetKeyActionElement(ControllerKind.Gamepad, pad.Id, action, pole) is not { } binding)
                return null;
            name = binding.ElementName;
            sprite = GetKeySprite(name, GetJoystickTypeInUse(pad));
        }
        else if (TouchPanelShown)
        {
            if (GetKeyActionElement(ControllerKind.Touch, InputPlayer.TouchId, action, pole) is not { } binding)
                return null;
            name = binding.ElementName;
            sprite = GetKeySprite(name, InputKeyResource.ControllerType.Mobile);
        }
        else
        {
            if (GetKeyActionElement(ControllerKind.Keyboard, InputPlayer.KeyboardId, action, pole) is not { } binding)
                return null;
            name = binding.ElementName;
            if (pole == null && name.Contains(StickWord, StringComparison.Ordinal))
                name += binding.Pole == AxisPole.Negative ? " -" : " +";
            sprite = GetKeySprite(name, InputKeyResource.ControllerType.Keyboard);
        }
        return new RequestInputResourceData(sprite, GetKeyPrettyName(name));
    }

    /// <summary>Whether prompts show the keyboard's keys now: no pad in hand and no touch panel on the screen.</summary>
    public bool KeysInHand => PadInHand() == null && !TouchPanelShown;

    private bool TouchPanelShown => Input.Touch.Active && touchPanel is { ActiveInHierarchy: true };

    /// <summary>The player's first pad, unless on a computer the keyboard was used since the pad last was.</summary>
    private Gamepad? PadInHand()
    {
        var pads = inputPlayer.Gamepads;
        if (pads.Count == 0)
            return null;
        return IsPc && lastHands == ControllerKind.Keyboard ? null : pads[0];
    }
}
