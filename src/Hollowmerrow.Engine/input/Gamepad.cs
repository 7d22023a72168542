namespace Hollowmerrow.Engine.Input;

/// <summary>A connected gamepad: its id, the name it goes by, and the state of its buttons and axes.</summary>
public sealed class Gamepad
{
    private readonly float[] buttons = new float[Enum.GetValues<PadButton>().Length];
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    internal Gamepad(int id, string reportedName)
    {
        Id = id;
        ReportedName = reportedName;
        Name = GamepadNames.Normalise(reportedName);
    }

    /// <summary>The window's device index of the pad.</summary>
    public int Id { get; }

    /// <summary>The name under which prompts and remap screens recognise the pad's family.</summary>
    public string Name { get; }

    /// <summary>The name the pad's driver reported.</summary>
    public string ReportedName { get; }

    public bool IsDown(PadButton button) => buttons[(int)button] > 0;

    public float Axis(PadAxis axis) => axes[(int)axis];

    /// <summary>The value of an element by id: 1 or 0 for a button, the reading for an axis.</summary>
    public float Value(int elementId)
    {
        if (elementId >= 0 && elementId < buttons.Length)
            return buttons[elementId];
        var axis = elementId - PadElements.FirstAxisId;
        return axis >= 0 && axis < axes.Length ? axes[axis] : 0f;
    }

    internal void SetButton(PadButton button, bool down)
    {
        if ((int)button >= 0 && (int)button < buttons.Length)
            buttons[(int)button] = down ? 1f : 0f;
    }

    internal void SetAxis(PadAxis axis, float value)
    {
        if ((int)axis >= 0 && (int)axis < axes.Length)
            axes[(int)axis] = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
    }

    internal void ReleaseAll()
    {
        Array.Clear(buttons);
        Array.Clear(axes);
    }

    public override string ToString() => $"{Name} ({Id})";
}
