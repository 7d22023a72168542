/*
 * Translates window keys to engine keys through one stateless switch. KeyboardFeed calls it for
 * presses and releases alike, so a key must give the same result both times or its hold would not
 * end.
 */
using Hollowmerrow.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>The window library's keys as the engine's keys; keys the game has no name for map to none.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The first four arms map by offset, so both enums must keep those runs consecutive and in the
    /// same order: Keys.D3 is 3 past Keys.D0 and gives Key.D0 + 3. Keys.F13 lies outside its range
    /// and falls to Key.None, which KeyDown drops. Two window keys share Key.Backslash, so
    /// KeyboardFeed holds them as one: pressing both reports one press, and the first release ends
    /// it.
    /// </summary>
    public static Key ToKey(Keys k) => k switch
    {
        >= Keys.A and <= Keys.Z => Key.A + (k - Keys.A),
        >= Keys.D0 and <= Keys.D9 => Key.D0 + (k - Keys.D0),
        >= Keys.F1 and <= Keys.F12 => Key.F1 + (k - Keys.F1),
        >= Keys.NumPad0 and <= Keys.NumPad9 => Key.NumPad0 + (k - Keys.NumPad0),
        Keys.Space => Key.Space,
        Keys.Enter => Key.Enter,
        Keys.Escape => Key.Escape,
        Keys.Back => Key.Backspace,
        Keys.Tab => Key.Tab,
        Keys.Insert => Key.Insert,
        Keys.Delete => Key.Delete,
        Keys.Home => Key.Home,
        Keys.End => Key.End,
        Keys.PageUp => Key.PageUp,
        Keys.PageDown => Key.PageDown,
        Keys.Left => Key.Left,
        Keys.Right => Key.Right,
        Keys.Up => Key.Up,
        Keys.Down => Key.Down,
        Keys.LeftShift => Key.LeftShift,
        Keys.RightShift => Key.RightShift,
        Keys.LeftControl => Key.LeftControl,
        Keys.RightControl => Key.RightControl,
        Keys.LeftAlt => Key.LeftAlt,
        Keys.RightAlt => Key.RightAlt,
        Keys.OemMinus => Key.Minus,
        Keys.OemPlus => Key.Equals,
        Keys.OemOpenBrackets => Key.LeftBracket,
        Keys.OemCloseBrackets => Key.RightBracket,
        Keys.OemPipe or Keys.OemBackslash => Key.Backslash,
        Keys.OemSemicolon => Key.Semicolon,
        Keys.OemQuotes => Key.Quote,
        Keys.OemComma => Key.Comma,
        Keys.OemPeriod => Key.Period,
        Keys.OemQuestion => Key.Slash,
        Keys.OemTilde => Key.Grave,
        Keys.Add => Key.NumPadPlus,
        Keys.Subtract => Key.NumPadMinus,
        Keys.Multiply => Key.NumPadMultiply,
        Keys.Divide => Key.NumPadDivide,
        Keys.Decimal => Key.NumPadPeriod,
        Keys.CapsLock => Key.CapsLock,
        _ => Key.None,
    };
}
