using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>One episode: a fresh game of either build, a place to start from, then random hands for a span of
/// real time at uneven frame lengths, watched every frame, and the save read back at the end.</summary>
internal sealed class MonkeyEpisode(int seed, bool phone, MonkeyPlaces.Place place, float span, string dataDir)
{
    /// <summary>Frame lengths, in seconds: mostly a busy display's, sometimes a hitch, now and then a long stall.</summary>
    private const float ShortestFrame = 0.002f;
    private const float UsualLongest = 0.034f;
    private const float HitchLongest = 0.1f;
    private const float LongestFrame = 0.25f;

    /// <summary>Counted stuck: the rules a frame broke (each told once), and a save that did not read back.</summary>
    public int Stuck { get; private set; }

    /// <summary>Real seconds played with no screen open: the hero's own time.</summary>
    public float PlayingSeconds { get; private set; }

    /// <summary>Raised once the episode stands in its place, before the hands start.</summary>
    public event Action? Entered;

    /// <summary>Installs the game for this episode; its scenes are then registered.</summary>
    public static void Install(bool phone, int seed, string dataDir)
    {
        GameContent.Install(new GameOptions(IsTouch: phone, DataDir: dataDir, Seed: seed));
        GraphicsSystem.ScreenSize = TourCommand.DefaultSize;
    }

    /// <summary>Plays the episode, reporting each broken rule; returns the real seconds played.</summary>
    /// <remarks>The episode ends early when the game asks to close, as the program would: its quit step runs first.</remarks>
    public float Play(Action<string> report)
    {
        void Broken(string what)
        {
            Stuck++;
            report(what);
        }
        var random = new Random(seed);
        Install(phone, seed, dataDir);
        place.Enter(random);
        Entered?.Invoke();
        // Some places switch to the phone build on the way in: the hands follow the build the game is in.
        var hands = new MonkeyHands(random, GameContent.Options.IsTouch);
        var watch = new MonkeyWatch();
        var bodies = new BodyWatch();
        var played = 0f;
        while (played < span && !ProgramWindow.QuitRequested)
        {
            var frame = FrameSeconds(random);
            hands.Play(frame);
            Runtime.RunFrame(frame);
            played += frame;
            watch.Check(frame, Broken);
            if (!OpenScreens.Any())
                PlayingSeconds += frame;
            bodies.Check(Time.FrameDelta, Broken);
        }
        if (ProgramWindow.QuitRequested)
            Runtime.NotifyQuit();
        if (SaveReadBack.Problem(dataDir) is { } problem)
            Broken(problem);
        return played;
    }

    private static float FrameSeconds(Random random)
    {
        var roll = random.NextDouble();
        var (low, high) = roll switch
        {
            < 0.75 => (ShortestFrame, UsualLongest),
            < 0.96 => (UsualLongest, HitchLongest),
            _ => (HitchLongest, LongestFrame),
        };
        return low + random.NextSingle() * (high - low);
    }
}
