/*
 * Numbers the keys; KeyboardElements uses these numbers as element ids and KeyNames turns the
 * members into display text, so inserting or reordering members shifts the ids of those after
 * them.
 */
namespace Hollowmerrow.Engine.Input;

/// <summary>Keyboard keys, by position on a US layout.</summary>
public enum Key
{
    /// <summary>
    /// KeyboardElements.Find returns null for this value, so looking up id 0 yields no element.
    /// </summary>
    None = 0,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    /// <summary>
    /// KeyNames tests D0 to D9 as a range, so these must stay consecutive.
    /// </summary>
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Tab, Insert, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, LeftBracket, RightBracket, Backslash, Semicolon, Quote, Comma, Period, Slash, Grave,
    NumPad0, NumPad1, NumPad2, NumPad3, NumPad4, NumPad5, NumPad6, NumPad7, NumPad8, NumPad9,
    NumPadEnter, NumPadPlus, NumPadMinus, NumPadMultiply, NumPadDivide, NumPadPeriod,
    CapsLock,
}
