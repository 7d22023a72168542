/*
 * Takes parsed options to a running game window and turns the outcome into an exit code. Run
 * checks for a display and a usable data folder before it adds the log sink, then builds the game
 * and plays it until it closes. The video driver check and the graphics device exception end in
 * the same no-display result as the first check.
 */
using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop;

/// <summary>Opens the window and runs the game until it closes; a missing display is one clear line.</summary>
internal static class GameLauncher
{
    /// <summary>SDL's drivers that show nothing: with no screen to reach, SDL falls back to them unasked.</summary>
    private static readonly string[] InvisibleDrivers = ["offscreen", "dummy"];

    public static int Run(DesktopOptions options, TextWriter error)
    {
        if (OperatingSystem.IsLinux() && !HasDisplayVariable())
            return NoDisplay(error, "neither DISPLAY nor WAYLAND_DISPLAY is set");
        try
        {
            Directory.CreateDirectory(options.DataDir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"{DesktopGame.Title}: cannot use the data folder {options.DataDir}: {e.Message}");
            return ExitCode.Failed;
        }

        var sink = ConsoleLog.Sink(options.IsDev);
        Log.AddSink(sink);
        // Declared outside the try, so it is disposed only after the game that was given it.
        using var signals = new QuitSignals();
        try
        {
            using var game = StartWindowSystem(options, signals);
            var driver = DesktopGame.VideoDriver;
            // The driver is known only once the game has been constructed; returning here disposes
            // that game without running it.
            if (Array.IndexOf(InvisibleDrivers, driver) >= 0)
                return NoDisplay(error, $"only the '{driver}' video driver is available");
            game.Run();
            game.NotifyQuit();
            return ExitCode.Ok;
        }
        catch (NoSuitableGraphicsDeviceException e)
        {
            return NoDisplay(error, e.Message);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    private static DesktopGame StartWindowSystem(DesktopOptions options, QuitSignals signals)
    {
        // Lasts only while the constructor runs, and developer runs keep the native messages.
        using var quiet = new QuietNativeErrors(enabled: !options.IsDev);
        return new DesktopGame(options, signals);
    }

    /// <summary>
    /// An empty variable counts as unset; either one is enough.
    /// </summary>
    private static bool HasDisplayVariable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    private static int NoDisplay(TextWriter error, string why)
    {
        error.WriteLine($"{DesktopGame.Title}: no display to open a window on ({why})");
        return ExitCode.NoDisplay;
    }
}
