using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The screens that keep game time stopped. Time stops with the first and runs again only when the last lets go,
/// so closing the pause menu over the boss question leaves the world behind it frozen.</summary>
public static class TimeHolds
{
    private static readonly HashSet<object> holders = [];

    static TimeHolds() => Runtime.Resetting += holders.Clear;

    public static bool Any => holders.Count > 0;

    public static bool IsHeldBy(object holder) => holders.Contains(holder);

    public static void Hold(object holder)
    {
        holders.Add(holder);
        GameManager.PauseGameTime();
    }

    /// <summary>Drops a holder that is gone (its scene unloaded) without touching the time: the next scene decides it.</summary>
    public static void Forget(object holder) => holders.Remove(holder);

    /// <summary>Lets go; game time runs again once nobody holds it.</summary>
    public static void Release(object holder)
    {
        if (!holders.Remove(holder))
            return;
        if (holders.Count == 0)
            GameManager.UnPauseGameTime();
    }
}
