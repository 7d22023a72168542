/*
 * Runs the built program as a separate process and checks what it prints and how it exits. Each
 * test hands BuiltProgram.RunToEnd its arguments and environment variables, then compares the exit
 * code and the text of the output streams. NoDisplay is shared, so a test that needs other
 * variables copies it first.
 */
namespace Hollowmerrow.Tests.Desktop;

/// <summary>The built program's answers that need no window: help, version, bad options, a missing display.</summary>
public sealed class ProgramTests
{
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    [Fact]
    public void Help_lists_the_options_and_exits_0()
    {
        var (code, output, error) = BuiltProgram.RunToEnd(["--help"], NoDisplay);

        Assert.Equal(0, code);
        Assert.Equal("", error);
        foreach (var option in new[] { "--touch", "--dev", "--data-dir", "--help", "--version" })
            Assert.Contains(option, output);
    }

    [Fact]
    public void Version_prints_the_release_number()
    {
        var (code, output, _) = BuiltProgram.RunToEnd(["--version"], NoDisplay);

        Assert.Equal(0, code);
        Assert.Matches(@"^\d+\.\d+\.\d+$", output.Trim());
    }

    /// <summary>A display that no X server answers on.</summary>
    private const string DeadDisplay = ":1987";

    /// <summary>
    /// In the last case the display is dead as well, so getting 1 and not 3 shows that a save
    /// folder that can't be made, here one below a device file, is reported first.
    /// </summary>
    [Theory]
    [InlineData(2, null, "--fullscreen")]
    [InlineData(3, null)]
    [InlineData(3, DeadDisplay)]
    [InlineData(1, DeadDisplay, "--data-dir", "/dev/null/saves")]
    public void Failing_to_start_is_one_clear_line_and_a_nonzero_exit(int expected, string? display, params string[] args)
    {
        if (!OperatingSystem.IsLinux() && expected != 2)
            Assert.Skip("only Linux tells a missing display by its variables");
        var environment = new Dictionary<string, string?>(NoDisplay) { ["DISPLAY"] = display };
        // Cases that don't name a folder get a usable one, so that only the option or the display
        // can fail.
        string[] dataDir = args.Contains("--data-dir") ? [] : ["--data-dir", Path.GetTempPath()];
        var (code, output, error) = BuiltProgram.RunToEnd([.. args, .. dataDir], environment);

        Assert.Equal(expected, code);
        Assert.Equal("", output);
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Hollowmerrow: ", line);
    }
}
