namespace Hollowmerrow.Engine.Input;

/// <summary>What happened on a device.</summary>
public enum DeviceEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,
    PadConnected,
    PadDisconnected,
    PadButtonDown,
    PadButtonUp,
    PadAxis,
    FocusGained,
    FocusLost,
}

/// <summary>One raw event from the window's devices, in the order it happened.</summary>
/// <param name="Code">A <see cref="Key"/>, a <see cref="PadButton"/> or a <see cref="PadAxis"/>, by kind.</param>
/// <param name="Device">The pad index, or the pointer id (0 for the mouse, otherwise a finger).</param>
/// <param name="X">Pointer x in window pixels, or the axis value.</param>
/// <param name="Y">Pointer y in window pixels (down is positive).</param>
/// <param name="Name">The pad's reported name on <see cref="DeviceEventKind.PadConnected"/>.</param>
public readonly record struct DeviceEvent(DeviceEventKind Kind, int Code = 0, int Device = 0, float X = 0, float Y = 0, string? Name = null)
{
    public static DeviceEvent KeyDown(Key key) => new(DeviceEventKind.KeyDown, (int)key);

    public static DeviceEvent KeyUp(Key key) => new(DeviceEventKind.KeyUp, (int)key);

    public static DeviceEvent PadButtonDown(int pad, PadButton button) => new(DeviceEventKind.PadButtonDown, (int)button, pad);

    public static DeviceEvent PadButtonUp(int pad, PadButton button) => new(DeviceEventKind.PadButtonUp, (int)button, pad);

    public static DeviceEvent PadAxisMoved(int pad, PadAxis axis, float value) => new(DeviceEventKind.PadAxis, (int)axis, pad, value);

    public static DeviceEvent PadConnected(int pad, string name) => new(DeviceEventKind.PadConnected, 0, pad, Name: name);

    public static DeviceEvent PadDisconnected(int pad) => new(DeviceEventKind.PadDisconnected, 0, pad);

    public static DeviceEvent PointerDown(int id, float x, float y) => new(DeviceEventKind.PointerDown, 0, id, x, y);

    public static DeviceEvent PointerMove(int id, float x, float y) => new(DeviceEventKind.PointerMove, 0, id, x, y);

    public static DeviceEvent PointerUp(int id, float x, float y) => new(DeviceEventKind.PointerUp, 0, id, x, y);

    public Key Key => (Key)Code;

    public PadButton Button => (PadButton)Code;

    public PadAxis Axis => (PadAxis)Code;
}
