using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>One row of the glyph table: an input element's name, the name shown to the player, and its glyph per controller family.</summary>
/// <remarks>Rows compare by <see cref="keyName"/> alone.</remarks>
public sealed class InputKeyResource
{
    public string keyName = "";
    public string prettyKeyName = "";
    public Sprite? keyboardSprite;
    public Sprite? xboxSprite;
    public Sprite? psSprite;
    public Sprite? switchSprite;
    public Sprite? mobileSprite;

    /// <summary>Controller families; their names are part of the stored remap keys.</summary>
    public enum ControllerType
    {
        Keyboard = 0,
        XBoxJoy = 1,
        PSJoy = 2,
        GenericJoy = 3,
        NintendoSwitch = 4,
        Mobile = 5,
    }

    public static implicit operator InputKeyResource(string keyName) => new() { keyName = keyName };

    public static implicit operator string(InputKeyResource row) => row.keyName;

    /// <summary>The row's glyph for a family; pads of no known family use the first family's pictures.</summary>
    public Sprite? GetSprite(ControllerType controllerType) => controllerType switch
    {
        ControllerType.Keyboard => keyboardSprite,
        ControllerType.XBoxJoy or ControllerType.GenericJoy => xboxSprite,
        ControllerType.PSJoy => psSprite,
        ControllerType.NintendoSwitch => switchSprite,
        ControllerType.Mobile => mobileSprite,
        _ => null,
    };

    public override string ToString() => keyName;

    public override int GetHashCode() => keyName.GetHashCode(StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is InputKeyResource other && other.GetHashCode() == GetHashCode();
}
