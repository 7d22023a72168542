/*
 * Turns a key into display text: an entry in the table wins, then the two digit ranges are
 * shortened, and any other key shows its enum member name. KeyboardElements.Of puts the result in
 * the elements it makes.
 */
namespace Hollowmerrow.Engine.Input;

/// <summary>The names players see for keyboard keys, as shown on prompts and remap screens.</summary>
public static class KeyNames
{
    private static readonly Dictionary<Key, string> Special = new()
    {
        [Key.Left] = "Left Arrow",
        [Key.Right] = "Right Arrow",
        [Key.Up] = "Up Arrow",
        [Key.Down] = "Down Arrow",
        [Key.LeftShift] = "Left Shift",
        [Key.RightShift] = "Right Shift",
        [Key.LeftControl] = "Left Control",
        [Key.RightControl] = "Right Control",
        [Key.LeftAlt] = "Left Alt",
        [Key.RightAlt] = "Right Alt",
        [Key.PageUp] = "Page Up",
        [Key.PageDown] = "Page Down",
        [Key.LeftBracket] = "Left Bracket",
        [Key.RightBracket] = "Right Bracket",
        [Key.CapsLock] = "Caps Lock",
        [Key.NumPadEnter] = "Keypad Enter",
        [Key.NumPadPlus] = "Keypad Plus",
        [Key.NumPadMinus] = "Keypad Minus",
        [Key.NumPadMultiply] = "Keypad Multiply",
        [Key.NumPadDivide] = "Keypad Divide",
        [Key.NumPadPeriod] = "Keypad Period",
    };

    public static string Of(Key key)
    {
        if (Special.TryGetValue(key, out var name))
            return name;
        var text = key.ToString();
        // Drops the leading letter, so D7 shows as "7".
        if (key is >= Key.D0 and <= Key.D9)
            return text[1..];
        // The last character is the digit, so NumPad7 shows as "Keypad 7". NumPadEnter and the
        // operator keys lie outside this range and get their names from the table.
        if (key is >= Key.NumPad0 and <= Key.NumPad9)
            return "Keypad " + text[^1];
        // F5 stays "F5"; a number that is no defined key comes out as its digits.
        return text;
    }
}
