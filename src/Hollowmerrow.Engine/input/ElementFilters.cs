namespace Hollowmerrow.Engine.Input;

/// <summary>Ready-made element filters for key captures: which pressed elements a capture may take.</summary>
public static class ElementFilters
{
    public static readonly Func<CaptureCandidate, bool> KeyboardKeys = c => c.Kind == ControllerKind.Keyboard;

    public static readonly Func<CaptureCandidate, bool> GamepadButtons = c => c.Kind == ControllerKind.Gamepad && c.Element.Type == ElementType.Button;

    public static readonly Func<CaptureCandidate, bool> GamepadElements = c => c.Kind == ControllerKind.Gamepad;

    /// <summary>Takes anything but the named elements.</summary>
    public static Func<CaptureCandidate, bool> Except(IReadOnlyCollection<string> names) => c => !names.Contains(c.Name);

    public static Func<CaptureCandidate, bool> And(this Func<CaptureCandidate, bool> a, Func<CaptureCandidate, bool> b) => c => a(c) && b(c);
}
