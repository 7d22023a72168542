namespace Hollowmerrow.Tests.Desktop;

/// <summary>The real program in a real window: how it looks, how it answers keys and clicks, how it closes.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(VirtualScreen screen)
{
    private const string QuitLine = "dev: quitting";

    [Fact]
    public void Window_is_titled_sized_has_the_icon_and_can_be_resized()
    {
        using var game = GameOnScreen.Start(screen);

        Assert.Equal("Hollowmerrow", game.Title());
        Assert.Equal((1280, 720), game.Size());
        var icon = game.Property("_NET_WM_ICON");
        Assert.NotNull(icon);
        Assert.Contains("Icon (64 x 64)", icon);

        game.Resize(960, 540);
        GameOnScreen.LetFramesPass();
        Assert.Equal((960, 540), game.Size());
        Assert.True(game.Capture().DistinctColours >= 4, "nothing is drawn after a resize");
    }

    [Theory]
    [InlineData("key")]
    [InlineData("touch")]
    public void Picture_is_drawn_and_changes_only_when_the_player_acts(string how)
    {
        using var game = how == "touch" ? GameOnScreen.Start(screen, null, "--touch") : GameOnScreen.Start(screen);

        var first = game.Capture();
        GameOnScreen.LetFramesPass();
        var unchanged = game.Capture();
        if (how == "touch")
            game.Click();
        else
            game.Press("space");
        GameOnScreen.LetFramesPass();
        var answered = game.Capture();

        Assert.True(first.DistinctColours >= 4, $"the picture shows {first.DistinctColours} colours");
        Assert.Equal(0, first.ShareChangedFrom(unchanged));
        Assert.True(answered.ShareChangedFrom(first) > 0.01, "the picture did not answer the " + how);
    }

    [Fact]
    public void Closing_the_window_runs_the_quit_step_and_exits_cleanly()
    {
        using var game = GameOnScreen.Start(screen, null, "--dev");

        game.RequestClose();

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(Lines(game.Program.Output), QuitLine);
        Assert.Equal("", game.Program.Error);
    }

    [Theory]
    [InlineData(RunningProgram.SigTerm)]
    [InlineData(RunningProgram.SigInt)]
    public void A_quit_signal_runs_the_quit_step_and_exits_cleanly(int signal)
    {
        using var game = GameOnScreen.Start(screen, null, "--dev");

        game.Program.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(Lines(game.Program.Output), QuitLine);
    }

    [Fact]
    public void A_key_press_is_heard_soon_after()
    {
        var file = Path.Combine(Path.GetTempPath(), $"hollowmerrow-sound-{Guid.NewGuid():N}.wav");
        try
        {
            using var game = GameOnScreen.Start(screen, file);
            var before = SoundRecorder.Read(file);
            game.Press("space");
            GameOnScreen.LetFramesPass();
            game.RequestClose();
            Assert.Equal(0, game.WaitForExit());

            var all = SoundRecorder.Read(file);
            Assert.True(before.Length > 0, "nothing was recorded before the key");
            Assert.All(before, s => Assert.True(MathF.Abs(s) < 0.01f));
            var onset = Array.FindIndex(all, s => MathF.Abs(s) > 0.05f);
            Assert.True(onset >= 0, "the key press was never heard");
            var latency = (onset - before.Length) / (float)SoundRecorder.Rate;
            Assert.True(latency < MaxLatencySeconds, $"heard {latency * 1000:F0} ms after the key was sent");
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>The sound is due within about 60 ms; the key's trip through the X server and the recorder's own buffering come on top.</summary>
    private const float MaxLatencySeconds = 0.15f;

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
