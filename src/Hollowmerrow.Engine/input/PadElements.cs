/*
 * Places gamepad buttons and axes in one id space and turns ids back into named elements: Find
 * undoes Id, and Of picks the name by enum number. InputPlayer hands Find to its gamepad maps to
 * resolve their elements.
 */
namespace Hollowmerrow.Engine.Input;

/// <summary>Element ids and names of a gamepad: buttons keep their own numbers, axes start at <see cref="FirstAxisId"/>.</summary>
public static class PadElements
{
    /// <summary>
    /// Must stay above the highest button number, now 16: Find tests buttons first and would take a
    /// lower axis id for a button.
    /// </summary>
    public const int FirstAxisId = 100;

    /// <summary>A stick or trigger pushed this far is offered to key captures as a press.</summary>
    public const float CaptureThreshold = 0.5f;

    /// <summary>
    /// Indexed by PadButton number, so order and length must match the enum; Find also takes the
    /// length as its limit for button ids.
    /// </summary>
    private static readonly string[] ButtonNames =
    [
        "South Button", "East Button", "West Button", "North Button",
        "Left Shoulder", "Right Shoulder", "Left Trigger Button", "Right Trigger Button",
        "Back", "Start", "Guide", "Left Stick Button", "Right Stick Button",
        "D-Pad Up", "D-Pad Down", "D-Pad Left", "D-Pad Right",
    ];

    /// <summary>
    /// Follows the order of PadAxis in the same way.
    /// </summary>
    private static readonly string[] AxisNames =
    [
        "Left Stick X", "Left Stick Y", "Right Stick X", "Right Stick Y", "Left Trigger", "Right Trigger",
    ];

    public static int Id(PadButton button) => (int)button;

    public static int Id(PadAxis axis) => FirstAxisId + (int)axis;

    public static InputElement Of(PadButton button) => new(ControllerKind.Gamepad, Id(button), ButtonNames[(int)button], ElementType.Button);

    public static InputElement Of(PadAxis axis) => new(ControllerKind.Gamepad, Id(axis), AxisNames[(int)axis], ElementType.Axis);

    public static InputElement? Find(int id)
    {
        if (id >= 0 && id < ButtonNames.Length)
            return Of((PadButton)id);
        // Axis ids run from 100 to 105: 104 less 100 gives 4, the left trigger. Ids in the gap, 17
        // to 99, fall through to null.
        if (id >= FirstAxisId && id < FirstAxisId + AxisNames.Length)
            return Of((PadAxis)(id - FirstAxisId));
        return null;
    }

    /// <summary>
    /// Yields buttons before axes, each in enum order, building the elements anew on every
    /// enumeration.
    /// </summary>
    public static IEnumerable<InputElement> All()
    {
        foreach (var b in Enum.GetValues<PadButton>())
            yield return Of(b);
        foreach (var a in Enum.GetValues<PadAxis>())
            yield return Of(a);
    }
}
