using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>SDL's controller buttons and axes, in SDL's numbering, as the engine's pad buttons and axes.</summary>
internal static class SdlPadParts
{
    private static readonly PadButton[] Buttons =
    [
        PadButton.South, PadButton.East, PadButton.West, PadButton.North,
        PadButton.Back, PadButton.Guide, PadButton.Start,
        PadButton.LeftStick, PadButton.RightStick, PadButton.LeftShoulder, PadButton.RightShoulder,
        PadButton.DPadUp, PadButton.DPadDown, PadButton.DPadLeft, PadButton.DPadRight,
    ];

    private static readonly PadAxis[] Axes =
    [
        PadAxis.LeftX, PadAxis.LeftY, PadAxis.RightX, PadAxis.RightY, PadAxis.LeftTrigger, PadAxis.RightTrigger,
    ];

    /// <summary>The engine's button, or none for buttons it has no name for (paddles, touchpad, misc).</summary>
    public static PadButton? Button(byte sdlButton) => sdlButton < Buttons.Length ? Buttons[sdlButton] : null;

    public static PadAxis? Axis(byte sdlAxis) => sdlAxis < Axes.Length ? Axes[sdlAxis] : null;
}
