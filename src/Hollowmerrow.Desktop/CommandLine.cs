/*
 * Turns the program's arguments into DesktopOptions and returns the exit code. Run declares the
 * options, parses once, and stops with BadOption if parsing failed. Otherwise it attaches the
 * launch as the root command's action and invokes the parsed result, so whatever launch returns
 * becomes the exit code.
 */
using System.CommandLine;

namespace Hollowmerrow.Desktop;

/// <summary>The program's options. A bad one is reported in one line, with the exit code for it.</summary>
internal static class CommandLine
{
    /// <summary>Reads <paramref name="args"/> and hands the options to <paramref name="launch"/> (the game, by default).</summary>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? error = null, Func<DesktopOptions, TextWriter, int>? launch = null)
    {
        output ??= Console.Out;
        error ??= Console.Error;
        launch ??= GameLauncher.Run;

        var touch = new Option<bool>("--touch") { Description = "Play the phone build: touch controls, the mouse stands for a finger." };
        var dev = new Option<bool>("--dev") { Description = "Show the developer panel and print the developer log." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves and settings in DIR.", HelpName = "DIR" };
        var scene = new Option<string?>("--scene") { Description = "Start in the scene NAME instead of the first (for trying one place).", HelpName = "NAME" };
        var root = new RootCommand("Hollowmerrow: a dwarf, four dungeon floors, their ore and their bosses.") { touch, dev, dataDir, scene };

        var parsed = root.Parse(args);
        // Only the first error is printed, and its final full stop is trimmed so the hint can
        // follow on the same line. Returning here keeps launch from running on bad arguments.
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"{DesktopGame.Title}: {parsed.Errors[0].Message.TrimEnd('.')} (try --help)");
            return ExitCode.BadOption;
        }
        // A request for help is answered by the library in place of this action, so nothing is
        // launched. A missing or empty --data-dir falls back to the default folder, and a relative
        // one is resolved against the current directory: "saves" given in /tmp becomes /tmp/saves.
        root.SetAction(result => launch(
            new DesktopOptions(
                IsTouch: result.GetValue(touch),
                IsDev: result.GetValue(dev),
                DataDir: Path.GetFullPath(result.GetValue(dataDir) is { Length: > 0 } dir ? dir : DataFolder.Default()),
                Scene: result.GetValue(scene)),
            error));
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }
}
