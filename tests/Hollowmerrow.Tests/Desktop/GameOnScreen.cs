using System.Diagnostics;
using System.Globalization;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>The real program running on the virtual screen, with a fresh data folder, driven by real key presses.</summary>
internal sealed class GameOnScreen : IDisposable
{
    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan ExitTimeout = TimeSpan.FromSeconds(15);

    private readonly string display;

    private readonly bool ownsDataDir;

    private GameOnScreen(string display, RunningProgram program, string dataDir, bool ownsDataDir)
    {
        this.display = display;
        this.ownsDataDir = ownsDataDir;
        Program = program;
        DataDir = dataDir;
    }

    public RunningProgram Program { get; }

    public string DataDir { get; }

    public ulong Window { get; private set; }

    /// <summary>Starts the program and waits until its window is shown.</summary>
    public static GameOnScreen Start(VirtualScreen screen, params string[] args)
    {
        screen.SkipUnlessAvailable();
        return Start(screen, Directory.CreateTempSubdirectory("hollowmerrow-test-").FullName, ownsDataDir: true, args);
    }

    /// <summary>Starts the program on a data folder of the caller's, which outlives it: a later start finds what this one stored.</summary>
    public static GameOnScreen StartIn(VirtualScreen screen, string dataDir, params string[] args)
    {
        screen.SkipUnlessAvailable();
        return Start(screen, dataDir, ownsDataDir: false, args);
    }

    private static GameOnScreen Start(VirtualScreen screen, string dataDir, bool ownsDataDir, string[] args)
    {
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = screen.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["ALSOFT_CONF"] = SilentSound.WriteConfig(dataDir),
        };
        var program = BuiltProgram.Start(["--data-dir", dataDir, .. args], environment);
        var game = new GameOnScreen(screen.Display!, program, dataDir, ownsDataDir);
        game.WaitForWindow();
        return game;
    }

    public (int Width, int Height) Size()
    {
        var shell = Xdotool("getwindowgeometry", "--shell", Id) ?? "";
        int Read(string key) => int.Parse(shell.Split('\n').First(l => l.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..], CultureInfo.InvariantCulture);
        return (Read("WIDTH"), Read("HEIGHT"));
    }

    public string? Property(string name) => Tools.Run(display, "xprop", "-id", Id, name);

    public string Title() => Xdotool("getwindowname", Id)?.Trim() ?? "";

    public Screenshot Capture()
    {
        var (width, height) = Size();
        return X11.Capture(display, Window, width, height);
    }

    /// <summary>The whole virtual screen, wherever the window stands on it.</summary>
    public Screenshot CaptureScreen()
    {
        var size = (Xdotool("getdisplaygeometry") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return X11.CaptureScreen(display, int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Presses and releases real keys (X key names), with the window focused.</summary>
    public void Press(params string[] keys)
    {
        Xdotool("windowfocus", Id);
        Xdotool(["key", "--delay", "30", .. keys]);
    }

    /// <summary>The pause after each key of <see cref="PressInTurn"/>: longer than the slowest frames of a busy machine.</summary>
    private static readonly TimeSpan KeyGap = TimeSpan.FromMilliseconds(400);

    /// <summary>Presses real keys one at a time, letting frames pass after each: a menu's cursor counts one step a frame, so
    /// two taps that a slow frame takes in together would move it once.</summary>
    public void PressInTurn(params string[] keys)
    {
        foreach (var key in keys)
        {
            Press(key);
            Thread.Sleep(KeyGap);
        }
    }

    /// <summary>Holds a real key down for a while, with the window focused.</summary>
    public void Hold(string key, double seconds)
    {
        Xdotool("windowfocus", Id);
        Xdotool("keydown", key);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        Xdotool("keyup", key);
    }

    public void Resize(int width, int height) =>
        Xdotool("windowsize", Id, width.ToString(CultureInfo.InvariantCulture), height.ToString(CultureInfo.InvariantCulture));

    public void RequestClose() => X11.RequestClose(display, Window);

    /// <summary>Waits until the screen shows what the game drew by now: a few frames of the fallback rate.</summary>
    public static void LetFramesPass() => Thread.Sleep(250);

    public int WaitForExit() => Program.WaitForExit(ExitTimeout);

    public void Dispose()
    {
        Program.Dispose();
        if (!ownsDataDir)
            return;
        try
        {
            Directory.Delete(DataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private string Id => Window.ToString(CultureInfo.InvariantCulture);

    private void WaitForWindow()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < WindowTimeout)
        {
            if (Program.HasExited)
                throw new InvalidOperationException($"the program ended before showing a window. Its errors: {Program.Error}");
            var found = Xdotool("search", "--onlyvisible", "--pid", Program.Id.ToString(CultureInfo.InvariantCulture), "--name", "Hollowmerrow");
            if (found != null && ulong.TryParse(found.Split('\n')[0], CultureInfo.InvariantCulture, out var id))
            {
                Window = id;
                WaitForFirstPicture(clock);
                return;
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException($"no window within {WindowTimeout.TotalSeconds} s");
    }

    /// <summary>Colours a drawn room shows at the least; a window still loading shows one.</summary>
    private const int ColoursOfADrawnPicture = 16;

    /// <summary>The window appears before the game has baked its art and painted its first room: wait for that picture.</summary>
    private void WaitForFirstPicture(Stopwatch clock)
    {
        while (clock.Elapsed < WindowTimeout && !Program.HasExited)
        {
            LetFramesPass();
            if (Capture().DistinctColours >= ColoursOfADrawnPicture)
            {
                LetFramesPass();
                return;
            }
        }
    }

    private string? Xdotool(params string[] args) => Tools.Run(display, "xdotool", args);
}
