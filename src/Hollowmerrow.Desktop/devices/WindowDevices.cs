using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>Every device of the window, feeding the engine's device events: keyboard, mouse and fingers, gamepads.</summary>
/// <remarks>Create it once the window library has started SDL.</remarks>
internal sealed class WindowDevices : IDisposable
{
    private readonly SdlEventWatch watch = new();
    private readonly List<SdlEvent> caught = [];
    private readonly KeyboardFeed keyboard = new();
    private readonly PointerFeed pointers;
    private readonly GamepadFeed pads = new();

    public WindowDevices(bool mouseIsFinger)
    {
        pointers = new PointerFeed(mouseIsFinger);
        pads.OpenConnected();
    }

    public void KeyDown(Keys key) => keyboard.KeyDown(key);

    public void KeyUp(Keys key) => keyboard.KeyUp(key);

    /// <summary>Passes on the pointer and pad events that SDL has seen since the last call.</summary>
    public void TakeEvents(int windowWidth, int windowHeight)
    {
        watch.TakeAll(caught);
        foreach (var e in caught)
        {
            pointers.Handle(e, windowWidth, windowHeight);
            pads.Handle(e);
        }
    }

    public void FocusGained() => DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusGained));

    /// <summary>Lets go of every held key and pointer, whose releases the window will not see, then says so.</summary>
    public void FocusLost()
    {
        keyboard.ReleaseAll();
        pointers.ReleaseAll();
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusLost));
    }

    /// <summary>Rumble for every pad, 0..1.</summary>
    public void SetMotors(float strength) => pads.SetMotors(strength);

    public void Dispose()
    {
        pads.Dispose();
        watch.Dispose();
    }
}
