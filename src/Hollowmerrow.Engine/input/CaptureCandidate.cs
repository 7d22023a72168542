namespace Hollowmerrow.Engine.Input;

/// <summary>An element a player just pressed or pushed while a key capture listens.</summary>
/// <param name="ControllerId">The pad's id for a gamepad element, otherwise 0.</param>
/// <param name="Pole">For an axis, the way it was pushed.</param>
public readonly record struct CaptureCandidate(InputElement Element, int ControllerId, AxisPole Pole = AxisPole.Positive)
{
    public ControllerKind Kind => Element.Kind;

    public int Id => Element.Id;

    public string Name => Element.Name;
}
