using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The keyboard's Escape key (the device back key on a phone), which does one thing per press: the first screen
/// that acts on it in a frame takes it, and everyone else then leaves it alone.</summary>
public static class EscapeKey
{
    private static long takenFrame = -1;

    static EscapeKey() => Runtime.Resetting += () => takenFrame = -1;

    /// <summary>Escape went down this frame, whether or not someone took it.</summary>
    public static bool WentDown => MenuScreen.Player?.GetKeyDown(Key.Escape) ?? false;

    /// <summary>Escape went down this frame and something has already acted on it.</summary>
    public static bool Taken => takenFrame == Time.FrameCount && WentDown;

    /// <summary>Takes this frame's press: true for the first caller in a frame in which Escape went down, false for all others.</summary>
    public static bool Take()
    {
        if (!WentDown || takenFrame == Time.FrameCount)
            return false;
        takenFrame = Time.FrameCount;
        return true;
    }
}
