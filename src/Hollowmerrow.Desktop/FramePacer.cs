using System.Diagnostics;

namespace Hollowmerrow.Desktop;

/// <summary>
/// Holds the frame rate to the target where waiting for the display does not (a virtual screen, vsync
/// turned off by the driver). Under working vsync the display already paces and this never waits.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>Frames may come this much early, so a display that paces at the same rate is never fought.</summary>
    private const double SlackSeconds = 0.0005;

    /// <summary>Below this much waiting left, spin rather than sleep: a sleep can overshoot by a millisecond or more.</summary>
    private const double SpinSeconds = 0.002;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;

    public void WaitForNextFrame(int framesPerSecond)
    {
        var due = lastFrame + 1.0 / Math.Max(1, framesPerSecond) - SlackSeconds;
        var now = clock.Elapsed.TotalSeconds;
        while (now < due)
        {
            if (due - now > SpinSeconds)
                Thread.Sleep(1);
            else
                Thread.Yield();
            now = clock.Elapsed.TotalSeconds;
        }
        lastFrame = now;
    }
}
