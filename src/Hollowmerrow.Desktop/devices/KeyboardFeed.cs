using Hollowmerrow.Engine.Input;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Hollowmerrow.Desktop.Devices;

/// <summary>
/// Key presses from the window's key events, which see every tap however short. The window repeats a
/// held key; only the first press of each hold is passed on.
/// </summary>
internal sealed class KeyboardFeed
{
    private readonly HashSet<Key> held = [];

    public void KeyDown(Keys windowKey)
    {
        var key = KeyMap.ToKey(windowKey);
        if (key != Key.None && held.Add(key))
            DeviceEvents.Add(DeviceEvent.KeyDown(key));
    }

    public void KeyUp(Keys windowKey)
    {
        var key = KeyMap.ToKey(windowKey);
        if (held.Remove(key))
            DeviceEvents.Add(DeviceEvent.KeyUp(key));
    }

    /// <summary>Releases every held key: once the window loses focus their releases never arrive.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held)
            DeviceEvents.Add(DeviceEvent.KeyUp(key));
        held.Clear();
    }
}
