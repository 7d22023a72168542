using System.Runtime.InteropServices;

namespace Hollowmerrow.Desktop.Native;

/// <summary>The parts of SDL's event union that the devices read, at their fixed offsets.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint ControllerAxisMotion = 0x650;
    public const uint ControllerButtonDown = 0x651;
    public const uint ControllerButtonUp = 0x652;
    public const uint ControllerDeviceAdded = 0x653;
    public const uint ControllerDeviceRemoved = 0x654;
    public const uint FingerDown = 0x700;
    public const uint FingerUp = 0x701;
    public const uint FingerMotion = 0x702;

    /// <summary>The mouse id SDL gives to mouse events it makes up from touches.</summary>
    public const uint TouchMouseId = 0xFFFFFFFF;

    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public uint Type;

    /// <summary>Mouse id, or the controller's device index (when added) or instance id.</summary>
    [FieldOffset(12)]
    public uint MouseWhich;

    [FieldOffset(8)]
    public int ControllerWhich;

    /// <summary>Controller button or axis.</summary>
    [FieldOffset(12)]
    public byte ControllerPart;

    [FieldOffset(16)]
    public short AxisValue;

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;

    [FieldOffset(16)]
    public long FingerId;

    /// <summary>Finger position, 0..1 across the window.</summary>
    [FieldOffset(24)]
    public float FingerX;

    [FieldOffset(28)]
    public float FingerY;
}
