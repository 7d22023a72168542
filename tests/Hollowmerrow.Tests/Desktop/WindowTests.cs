using Hollowmerrow.Content.Scenes;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>The real program in a real window: how it looks, how it answers keys, how it closes.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests(VirtualScreen screen)
{
    private const string QuitLine = "dev: quitting";

    private const int MinColoursInACave = 64;
    private const double RunSeconds = 0.6;

    /// <summary>Presses of Return before the title takes keys are ignored: how many to try, and how long the game has to turn white.</summary>
    private const int NewGameTries = 8;
    private const int FlashColours = 4;
    private static readonly TimeSpan TryEvery = TimeSpan.FromSeconds(1.5);

    /// <summary>After the white flash the cave fades in.</summary>
    private static readonly TimeSpan FlashClears = TimeSpan.FromSeconds(1.5);

    /// <summary>The dwarf and his lamp's light move across a good part of the room...</summary>
    private const double MinShareMoved = 0.01;

    /// <summary>...far more than a breath and a torch's flicker change.</summary>
    private const double RunOverIdle = 10;

    /// <summary>A room whose picture changes by less than this between two looks has come to rest; how many looks to give it.</summary>
    private const double SettledShare = 0.002;
    private const int SettleTries = 40;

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

        game.Resize(WideWidth, 540); // 21:9: the picture keeps 16:9, between black bars
        GameOnScreen.LetFramesPass();
        var wide = game.Capture();
        const int Bar = (WideWidth - 960) / 2;
        Assert.Equal([0], wide.ColoursIn(0, Bar));
        Assert.Equal([0], wide.ColoursIn(WideWidth - Bar, WideWidth));
        Assert.True(wide.ColoursIn(Bar, WideWidth - Bar).Length >= 4, "nothing is drawn between the bars");
    }

    private const int WideWidth = 1260;

    /// <summary>A little more than the least time an intro page stands before a press turns it.</summary>
    private static readonly TimeSpan IntroPageTime = TimeSpan.FromSeconds(1.7);
    /// <summary>The intro whitens out (0.5 s), the room's wipe lifts over stopped time (1 s) with the white held, then the white
    /// clears while the mine's name fades in and out (2.5 s); and a margin, so that the room stands still before it is watched.</summary>
    private static readonly TimeSpan SceneChangeTime = TimeSpan.FromSeconds(4.5);

    [Theory]
    [InlineData("hold")] // runs
    [InlineData("tap")] // jumps: a tap far shorter than a frame still counts
    public void New_game_from_the_title_leads_through_the_intro_into_the_old_mine_where_the_hero_answers_real_keys(string how)
    {
        using var game = GameOnScreen.Start(screen);
        StartANewGame(game);
        // The intro's pages, each turned once it has stood its moment; the last leads into the first room.
        for (var page = 0; page < IntroScene.PageKeys.Length; page++)
        {
            Thread.Sleep(IntroPageTime);
            game.Press("Return");
        }
        Thread.Sleep(SceneChangeTime);

        // On a busy machine the room may still be settling (the name fading, the camera easing): watch it once it stands.
        var (first, idle) = SettledPair(game); // between the two, only the dwarf's breath and the torches' flicker
        if (how == "tap")
        {
            game.Press("space");
            GameOnScreen.LetFramesPass();
        }
        else
        {
            game.Hold("Right", RunSeconds);
        }
        var ran = game.Capture();

        Assert.True(first.DistinctColours >= MinColoursInACave, $"the picture shows {first.DistinctColours} colours");
        var moved = ran.ShareChangedFrom(first);
        var still = idle.ShareChangedFrom(first);
        Assert.True(moved > MinShareMoved && moved > RunOverIdle * still, $"{moved:P2} of the picture changed after the {how}, {still:P2} while idle");
    }

    /// <summary>Two pictures a few frames apart once the picture has come to rest, or the last two after a while.</summary>
    private static (Screenshot First, Screenshot Idle) SettledPair(GameOnScreen game)
    {
        var first = game.Capture();
        GameOnScreen.LetFramesPass();
        var idle = game.Capture();
        for (var i = 0; i < SettleTries && idle.ShareChangedFrom(first) > SettledShare; i++)
        {
            first = idle;
            GameOnScreen.LetFramesPass();
            idle = game.Capture();
        }
        return (first, idle);
    }

    /// <summary>New Game from the title (with no save there is no question): Return until the screen flashes white, then the cave.</summary>
    private static void StartANewGame(GameOnScreen game)
    {
        var flashed = false;
        for (var i = 0; i < NewGameTries && !flashed; i++)
        {
            game.Press("Return");
            var until = DateTime.UtcNow + TryEvery;
            while (!flashed && DateTime.UtcNow < until)
            {
                flashed = game.Capture().DistinctColours < FlashColours;
                Thread.Sleep(50);
            }
        }
        Assert.True(flashed, "the title never answered Return");
        var shown = DateTime.UtcNow + TryEvery * NewGameTries;
        while (game.Capture().DistinctColours < MinColoursInACave && DateTime.UtcNow < shown)
            Thread.Sleep(50);
        Thread.Sleep(FlashClears);
    }

    /// <summary>The right of the middle of the picture, which the settings panel and the keys panel both cover whole: their
    /// controls, the frame on the chosen row, but not the chosen label, which pulses.</summary>
    private static readonly (double, double, double, double) PanelPart = (0.45, 0.24, 0.82, 0.70);

    /// <summary>A new language, a quieter slider and a toggle show on a good part of it, a new key's letter on a little...</summary>
    private const double MinShareOfChangedSettings = 0.01;
    private const double MinShareOfANewKey = 0.0001;

    /// <summary>...and a panel drawn again from what was stored matches the one left behind.</summary>
    private const double MaxShareOfARedraw = 0.00005;

    /// <summary>The title takes keys within 2 s of its first picture; a margin for a busy machine.</summary>
    private static readonly TimeSpan TitleListens = TimeSpan.FromSeconds(4);

    [Fact]
    public void Settings_and_a_key_changed_in_the_window_hold_after_a_restart()
    {
        var dataDir = Directory.CreateTempSubdirectory("hollowmerrow-test-").FullName;
        try
        {
            Screenshot factory, factoryKeys, changed, changedKeys;
            using (var game = GameOnScreen.StartIn(screen, dataDir))
            {
                OpenSettings(game);
                factory = PanelAtRest(game);
                game.PressInTurn("Right"); // the next language
                game.PressInTurn("Down", "Down", "Left", "Left"); // sound effects two steps down
                game.PressInTurn("Down", "Down", "Return"); // screen shake off
                game.PressInTurn("Down", "Return", "Down", "Down", "Down"); // the keyboard's keys, on attack
                factoryKeys = PanelAtRest(game);
                game.PressInTurn("Return", "k"); // K for J
                changedKeys = PanelAtRest(game);
                game.PressInTurn("BackSpace"); // back on the settings, the cursor on the first row
                changed = PanelAtRest(game);
                game.PressInTurn("BackSpace");
                game.RequestClose();
                Assert.Equal(0, game.WaitForExit());
            }

            using (var game = GameOnScreen.StartIn(screen, dataDir))
            {
                OpenSettings(game);
                var settings = PanelAtRest(game);
                game.PressInTurn("Down", "Down", "Down", "Down", "Down", "Return", "Down", "Down", "Down");
                var keys = PanelAtRest(game);

                var settingsChanged = changed.ShareChangedIn(factory, PanelPart);
                var keyChanged = changedKeys.ShareChangedIn(factoryKeys, PanelPart);
                var settingsRedrawn = settings.ShareChangedIn(changed, PanelPart);
                var keysRedrawn = keys.ShareChangedIn(changedKeys, PanelPart);
                Assert.True(settingsChanged > MinShareOfChangedSettings, $"the changes never showed on the settings: {settingsChanged:P3}");
                Assert.True(keyChanged > MinShareOfANewKey, $"the new key never showed: {keyChanged:P3}");
                Assert.True(settingsRedrawn < MaxShareOfARedraw, $"{settingsRedrawn:P3} of the settings differ after the restart");
                Assert.True(keysRedrawn < MaxShareOfARedraw, $"{keysRedrawn:P3} of the keys differ after the restart");
            }
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    /// <summary>What of a corner of the screen may be bare: the picture's own darkest inks are not pure black.</summary>
    private const double MaxShareOfBareScreen = 0.5;

    [Theory]
    [InlineData("Left")] // 1280 × 720 again, as large as the screen
    [InlineData("Right")] // the whole screen
    public void From_a_window_larger_than_the_screen_the_next_mode_stands_whole_on_it(string key)
    {
        using var game = GameOnScreen.Start(screen);
        OpenSettings(game);
        game.PressInTurn("Down", "Right"); // 1920 × 1080, more than the screen holds
        Thread.Sleep(SceneChangeTime);
        game.PressInTurn(key);
        Thread.Sleep(SceneChangeTime);

        var whole = game.CaptureScreen();
        var bare = Enumerable.Range(0, whole.Height / 4)
            .SelectMany(y => Enumerable.Range(0, whole.Width / 4).Select(x => whole.Pixels[y * whole.Width + x]))
            .Count(p => p == 0) / (double)(whole.Width / 4 * (whole.Height / 4));
        Assert.Equal((whole.Width, whole.Height), game.Size());
        Assert.True(bare < MaxShareOfBareScreen, $"{bare:P0} of the screen's top left corner is bare: the window stands off it");
    }

    /// <summary>The second entry of the title, once the title takes keys.</summary>
    private static void OpenSettings(GameOnScreen game)
    {
        Thread.Sleep(TitleListens);
        game.PressInTurn("Down", "Return");
    }

    /// <summary>A picture once the panel has stopped changing: a slow frame may still be drawing the last key's answer.</summary>
    private static Screenshot PanelAtRest(GameOnScreen game)
    {
        var last = game.Capture();
        for (var i = 0; i < SettleTries; i++)
        {
            GameOnScreen.LetFramesPass();
            var next = game.Capture();
            if (next.ShareChangedIn(last, PanelPart) == 0)
                return next;
            last = next;
        }
        return last;
    }

    [Fact]
    public void Closing_the_window_runs_the_quit_step_and_exits_cleanly()
    {
        using var game = GameOnScreen.Start(screen, "--dev");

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
        using var game = GameOnScreen.Start(screen, "--dev");

        game.Program.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.Single(Lines(game.Program.Output), QuitLine);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
