/*
 * Calls CommandLine.Run with a callback in place of the game, so no window opens. Good options
 * must reach the callback as a DesktopOptions and its 0 must come back as the exit code; a bad one
 * must end with code 2 before the callback is called.
 */
using Hollowmerrow.Desktop;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>The program's options: what they hand to the game, and how the program answers bad ones.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Arguments, then the expected touch, dev and data folder. A null folder means none was given,
    /// so DataFolder.Default() is expected.
    /// </summary>
    public static TheoryData<string[], bool, bool, string?> GoodOptions => new()
    {
        { [], false, false, null },
        { ["--touch"], true, false, null },
        { ["--dev", "--data-dir", "/tmp/saves"], false, true, "/tmp/saves" },
        { ["--data-dir=/tmp/other", "--touch", "--dev"], true, true, "/tmp/other" },
    };

    [Theory]
    [MemberData(nameof(GoodOptions))]
    public void Options_reach_the_game(string[] args, bool touch, bool dev, string? dataDir)
    {
        DesktopOptions? launched = null;
        var code = CommandLine.Run(args, TextWriter.Null, TextWriter.Null, (options, _) =>
        {
            launched = options;
            return 0;
        });

        Assert.Equal(0, code);
        Assert.NotNull(launched);
        Assert.Equal(touch, launched.IsTouch);
        Assert.Equal(!touch, launched.IsPc);
        Assert.Equal(dev, launched.IsDev);
        Assert.Equal(dataDir ?? DataFolder.Default(), launched.DataDir);
        Assert.EndsWith("Hollowmerrow", DataFolder.Default());
    }

    /// <summary>
    /// An unknown option, an option without its value, a stray word, and a switch given a value it
    /// can't read.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--data-dir")]
    [InlineData("stray")]
    [InlineData("--touch=maybe")]
    public void A_bad_option_is_one_line_and_exit_code_2(string arg)
    {
        var error = new StringWriter();
        var launched = false;

        var code = CommandLine.Run([arg], TextWriter.Null, error, (_, _) =>
        {
            launched = true;
            return 0;
        });

        Assert.Equal(2, code);
        Assert.False(launched);
        // Empty pieces are dropped, so the line's closing newline doesn't count as a second line.
        Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Hollowmerrow: ", error.ToString());
    }
}
