using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>
/// Gamepads through SDL's controller events: each connected pad takes the lowest free index, reports its
/// name, and its buttons and axes become pad events. Pads may come and go while the game runs.
/// </summary>
internal sealed class GamepadFeed : IDisposable
{
    /// <summary>A trigger counts as a pressed button from this far in, and as released below the lower mark.</summary>
    public const float TriggerPressAt = 0.5f;
    public const float TriggerReleaseAt = 0.35f;

    private const float AxisScale = 32767f;

    /// <summary>A motor left on stops by itself after this long, should the order to stop never come.</summary>
    private const uint MaxRumbleMilliseconds = 10_000;

    private readonly List<Pad?> pads = [];

    /// <summary>Opens the pads that were already connected when the game started.</summary>
    public void OpenConnected()
    {
        var count = Sdl.NumJoysticks();
        for (var i = 0; i < count; i++)
        {
            if (Sdl.IsGameController(i))
                Open(i);
        }
    }

    public void Handle(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.ControllerDeviceAdded:
                Open(e.ControllerWhich);
                break;
            case SdlEvent.ControllerDeviceRemoved:
                Close(e.ControllerWhich);
                break;
            case SdlEvent.ControllerButtonDown or SdlEvent.ControllerButtonUp:
                if (Find(e.ControllerWhich) is { } pad && SdlPadParts.Button(e.ControllerPart) is { } button)
                {
                    DeviceEvents.Add(e.Type == SdlEvent.ControllerButtonDown
                        ? DeviceEvent.PadButtonDown(pad.Index, button)
                        : DeviceEvent.PadButtonUp(pad.Index, button));
                }
                break;
            case SdlEvent.ControllerAxisMotion:
                if (Find(e.ControllerWhich) is { } moved && SdlPadParts.Axis(e.ControllerPart) is { } axis)
                    MoveAxis(moved, axis, e.AxisValue);
                break;
        }
    }

    /// <summary>Sets every connected pad's rumble motors to <paramref name="strength"/> (0..1; 0 stops them).</summary>
    public void SetMotors(float strength)
    {
        var level = ToMotor(strength);
        foreach (var pad in pads)
        {
            if (pad != null)
                Sdl.GameControllerRumble(pad.Handle, level, level, level == 0 ? 0 : MaxRumbleMilliseconds);
        }
    }

    public void Dispose()
    {
        foreach (var pad in pads)
        {
            if (pad != null)
                Sdl.GameControllerClose(pad.Handle);
        }
        pads.Clear();
    }

    private void Open(int deviceIndex)
    {
        var handle = Sdl.GameControllerOpen(deviceIndex);
        if (handle == 0)
            return;
        var instance = Sdl.JoystickInstanceId(Sdl.GameControllerGetJoystick(handle));
        if (Find(instance) != null)
        {
            Sdl.GameControllerClose(handle); // already ours: SDL counted a second opening
            return;
        }
        var index = pads.IndexOf(null);
        if (index < 0)
        {
            index = pads.Count;
            pads.Add(null);
        }
        var name = Sdl.GameControllerName(handle);
        pads[index] = new Pad(index, instance, handle);
        Log.Dev($"gamepad {index} connected: {name}");
        DeviceEvents.Add(DeviceEvent.PadConnected(index, name));
    }

    private void Close(int instance)
    {
        if (Find(instance) is not { } pad)
            return;
        pads[pad.Index] = null;
        Sdl.GameControllerClose(pad.Handle);
        Log.Dev($"gamepad {pad.Index} disconnected");
        DeviceEvents.Add(DeviceEvent.PadDisconnected(pad.Index));
    }

    private static void MoveAxis(Pad pad, PadAxis axis, short raw)
    {
        var value = Math.Clamp(raw / AxisScale, -1f, 1f);
        if (axis is PadAxis.LeftY or PadAxis.RightY)
            value = -value; // SDL's sticks grow downward
        DeviceEvents.Add(DeviceEvent.PadAxisMoved(pad.Index, axis, value));
        if (axis == PadAxis.LeftTrigger)
            pad.LeftTriggerHeld = Trigger(pad, PadButton.LeftTrigger, pad.LeftTriggerHeld, value);
        else if (axis == PadAxis.RightTrigger)
            pad.RightTriggerHeld = Trigger(pad, PadButton.RightTrigger, pad.RightTriggerHeld, value);
    }

    private static bool Trigger(Pad pad, PadButton button, bool held, float value)
    {
        if (!held && value >= TriggerPressAt)
        {
            DeviceEvents.Add(DeviceEvent.PadButtonDown(pad.Index, button));
            return true;
        }
        if (held && value < TriggerReleaseAt)
        {
            DeviceEvents.Add(DeviceEvent.PadButtonUp(pad.Index, button));
            return false;
        }
        return held;
    }

    private Pad? Find(int instance)
    {
        foreach (var pad in pads)
        {
            if (pad?.Instance == instance)
                return pad;
        }
        return null;
    }

    private static ushort ToMotor(float strength) => (ushort)(Math.Clamp(strength, 0f, 1f) * ushort.MaxValue);

    private sealed class Pad(int index, int instance, nint handle)
    {
        public int Index { get; } = index;
        public int Instance { get; } = instance;
        public nint Handle { get; } = handle;
        public bool LeftTriggerHeld { get; set; }
        public bool RightTriggerHeld { get; set; }
    }
}
