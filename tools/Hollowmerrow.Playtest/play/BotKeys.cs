using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The bot's hands on the keyboard: the keys it holds this frame, turned into the presses and releases a
/// real keyboard would send before the frame runs.</summary>
internal sealed class BotKeys
{
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> taps = [];
    private readonly HashSet<Key> pressNext = [];
    private double nextTap;

    /// <summary>Holds <paramref name="key"/> through the coming frame.</summary>
    public void Hold(Key key) => wanted.Add(key);

    /// <summary>Presses <paramref name="key"/> afresh: released for a frame first if it was held (the game reads keys
    /// once a frame, so a release and a press in the same frame would go unseen), then pressed for one frame.</summary>
    public void Tap(Key key) => taps.Add(key);

    /// <summary>Taps <paramref name="key"/> at most once every <paramref name="seconds"/> of real time, as someone
    /// pressing through a menu or a talk would; real time, since menus may stop the game's clock.</summary>
    /// <returns>Whether the key was tapped this frame.</returns>
    public bool TapEvery(Key key, double seconds)
    {
        if (Time.RealNow < nextTap)
            return false;
        nextTap = Time.RealNow + seconds;
        Tap(key);
        return true;
    }

    public bool IsDown(Key key) => down.Contains(key);

    /// <summary>Sends the changes since the last frame to the device queue and starts a new frame's wishes.</summary>
    public void Send()
    {
        foreach (var key in pressNext)
            wanted.Add(key);
        pressNext.Clear();
        foreach (var key in taps)
        {
            if (down.Contains(key))
            {
                wanted.Remove(key);
                pressNext.Add(key);
            }
            else
            {
                wanted.Add(key);
            }
        }
        foreach (var key in down.Where(k => !wanted.Contains(k)).ToList())
        {
            down.Remove(key);
            DeviceEvents.Add(DeviceEvent.KeyUp(key));
        }
        foreach (var key in wanted)
        {
            if (down.Add(key))
                DeviceEvents.Add(DeviceEvent.KeyDown(key));
        }
        wanted.Clear();
        taps.Clear();
    }

    /// <summary>Lets go of everything at once, as between scenes.</summary>
    public void ReleaseAll()
    {
        wanted.Clear();
        taps.Clear();
        pressNext.Clear();
        Send();
    }
}
