using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Engine;

/// <summary>
/// Hands back to the system the memory that loading leaves behind. Building a scene and painting its rooms make tens of
/// megabytes of short-lived scratch in a burst; play itself allocates so little that the collector may not run again
/// for minutes, and until it does that space stays committed. Once a burst is over, one compacting collection that
/// also releases the emptied space returns it: a few milliseconds, taken while the room has just been entered.
/// </summary>
/// <remarks>Off unless <see cref="Enabled"/>: the window turns it on, tests and tools that count collections do not.</remarks>
public static class HeapTrim
{
    /// <summary>Frames without a new burst before the trim, so the pictures of a room and of those beside it landing a
    /// few frames apart cost one collection.</summary>
    public const int QuietFrames = 20;

    private static long lastRequest = -1;

    static HeapTrim() => Runtime.Resetting += () => lastRequest = -1;

    public static bool Enabled { get; set; }

    /// <summary>How many trims have run, for checking that bursts and only bursts cause them.</summary>
    public static int Trims { get; private set; }

    /// <summary>Whether a burst has been reported and not trimmed yet.</summary>
    public static bool IsPending => lastRequest >= 0;

    /// <summary>Raised just before a trim, for keepers of scratch that only a burst uses to let it go.</summary>
    public static event Action? Trimming;

    /// <summary>Reports a burst of allocation (a scene built, a picture painted): a trim follows once things are quiet.</summary>
    public static void Request() => lastRequest = Time.FrameCount;

    /// <summary>At the end of a frame: trims when the last burst is <see cref="QuietFrames"/> old and no room is still
    /// being painted ahead.</summary>
    internal static void EndFrame()
    {
        if (lastRequest < 0 || Time.FrameCount - lastRequest < QuietFrames || !AheadPainter.IsIdle)
            return;
        lastRequest = -1;
        if (!Enabled)
            return;
        Trimming?.Invoke();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Trims++;
    }
}
