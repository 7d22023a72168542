using System.Diagnostics;
using System.Globalization;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Desktop;

/// <summary>For the developer log: when the first picture was shown, then every few seconds how many frames a second the window showed and the slowest.</summary>
internal sealed class FrameRateMeter
{
    /// <summary>Seconds of frames in each report.</summary>
    public const double ReportSeconds = 5;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private bool started;
    private double periodStart;
    private double lastFrame;
    private double slowest;
    private int frames;

    /// <summary>A picture has just been shown.</summary>
    public void FrameShown()
    {
        var now = clock.Elapsed.TotalSeconds;
        if (!started)
        {
            started = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Log.Dev(string.Create(CultureInfo.InvariantCulture, $"first picture {sinceStart.TotalSeconds:F2} s after start, in '{SceneLoader.Current}'"));
            Restart(now);
            return;
        }
        frames++;
        slowest = Math.Max(slowest, now - lastFrame);
        lastFrame = now;
        var elapsed = now - periodStart;
        if (elapsed < ReportSeconds)
            return;
        Log.Dev(string.Create(CultureInfo.InvariantCulture, $"{frames / elapsed:F1} frames a second, slowest {slowest * 1000:F1} ms, in '{SceneLoader.Current}'"));
        Restart(now);
    }

    private void Restart(double now)
    {
        periodStart = lastFrame = now;
        slowest = 0;
        frames = 0;
    }
}
