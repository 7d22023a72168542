using System.Diagnostics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>
/// An X virtual screen for the window tests: the one the test script started, or one of our own. Without
/// the virtual screen or the key-sending tool, <see cref="SkipReason"/> says why the window tests skip.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>Set by the test script to the display of the screen it started.</summary>
    public const string DisplayVariable = "HOLLOWMERROW_TEST_DISPLAY";

    private const string XvfbTool = "Xvfb";
    private const string KeyTool = "xdotool";
    private const string PropertyTool = "xprop";

    private readonly Process? server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
        {
            SkipReason = "the window tests drive an X virtual screen, which needs Linux";
            return;
        }
        if (Tools.Find(KeyTool) == null)
        {
            SkipReason = "xdotool is not installed (scripts/test.sh installs it)";
            return;
        }
        if (Tools.Find(PropertyTool) == null)
        {
            SkipReason = "xprop is not installed (scripts/test.sh installs it)";
            return;
        }
        var given = Environment.GetEnvironmentVariable(DisplayVariable);
        if (!string.IsNullOrEmpty(given))
        {
            Display = given;
            return;
        }
        if (Tools.Find(XvfbTool) is not { } xvfb)
        {
            SkipReason = "Xvfb is not installed (scripts/test.sh installs it)";
            return;
        }
        (server, Display) = StartServer(xvfb);
        if (Display == null)
            SkipReason = "Xvfb did not start";
    }

    public string? Display { get; }

    public string? SkipReason { get; }

    public void SkipUnlessAvailable() => Assert.SkipWhen(SkipReason != null, SkipReason ?? "");

    public void Dispose()
    {
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
    }

    // Xvfb picks a free display itself and writes its number to the given descriptor (here its output).
    private static (Process?, string?) StartServer(string xvfb)
    {
        var info = new ProcessStartInfo(xvfb, "-displayfd 1 -screen 0 1280x720x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(10)).GetAwaiter().GetResult();
        return int.TryParse(line, out var number) ? (process, ":" + number) : (process, null);
    }
}
