using System.Globalization;
using System.Text.Json;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Playtest.Monkey;

namespace Hollowmerrow.Playtest;

/// <summary>Shakes the game: <c>monkey --seed S --minutes M [--episode N]</c> plays M minutes from random places of
/// both builds with random input and prints a line per fault found, then a JSON line with the counts.</summary>
/// <remarks>
/// Episodes follow one another from the seed alone, so a finding is replayed with the same seed and its episode
/// number. <c>errors</c> counts logged errors, <c>stuck</c> the broken rules and saves that did not read back.
/// The exit code is 0 only when both are 0.
/// </remarks>
internal static class MonkeyVerb
{
    /// <summary>Real seconds an episode plays, at least and at most.</summary>
    private const float ShortestEpisode = 15;
    private const float LongestEpisode = 120;

    /// <summary>Lines of a logged error that are printed (the message and the first lines of its trace).</summary>
    private const int ErrorLines = 4;

    public static int Run(string[] args)
    {
        var seed = int.Parse(ArgumentReader.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var minutes = float.Parse(ArgumentReader.Option(args, "--minutes") ?? "5", CultureInfo.InvariantCulture);
        var only = ArgumentReader.Option(args, "--episode") is { } n ? int.Parse(n, CultureInfo.InvariantCulture) : (int?)null;
        var data = Directory.CreateTempSubdirectory("hollowmerrow-monkey-");
        var errors = 0;
        var stuck = 0;
        var episodes = 0;
        var played = 0f;
        var playing = 0f;
        var loads = 0;
        void Loaded(string scene) => loads++;
        var place = "";
        var phone = false;
        var told = new HashSet<string>();
        void Tell(string what) => Console.WriteLine($"seed {seed} episode {episodes} {place} ({(phone ? "phone" : "desktop")}): {what}");
        void Logged(LogLevel level, string message)
        {
            if (level != LogLevel.Error)
                return;
            errors++;
            var shown = string.Join(" | ", message.Split('\n', StringSplitOptions.TrimEntries).Take(ErrorLines));
            if (told.Add(shown))
                Tell("error: " + shown);
        }
        Log.AddSink(Logged);
        SceneLoader.Loaded += Loaded;
        try
        {
            var pick = new Random(seed);
            MonkeyEpisode.Install(phone: false, seed, data.FullName);
            var places = MonkeyPlaces.All();
            while (played < minutes * 60 && (only == null || episodes < only))
            {
                episodes++;
                var start = places[pick.Next(places.Count)];
                var episodePhone = pick.Next(2) == 1 || start.Touch;
                var episodeSeed = pick.Next();
                var span = ShortestEpisode + pick.NextSingle() * (LongestEpisode - ShortestEpisode);
                if (only != null && episodes != only)
                    continue;
                (place, phone) = (start.Name, episodePhone);
                told.Clear();
                var episode = new MonkeyEpisode(episodeSeed, episodePhone, start, span, data.FullName);
                // Some places switch to the phone build on their way in: findings name the build played.
                episode.Entered += () => phone = GameContent.Options.IsTouch;
                try
                {
                    played += episode.Play(Tell);
                }
                catch (Exception e)
                {
                    Logged(LogLevel.Error, "the episode broke off: " + e);
                    played += span;
                }
                stuck += episode.Stuck;
                playing += episode.PlayingSeconds;
            }
        }
        finally
        {
            Log.RemoveSink(Logged);
            SceneLoader.Loaded -= Loaded;
            Runtime.Reset();
            data.Delete(recursive: true);
        }
        var result = new Dictionary<string, object> { ["seed"] = seed, ["minutes"] = minutes, ["episodes"] = episodes, ["scene_loads"] = loads, ["playing_share"] = MathF.Round(played > 0 ? playing / played : 0, 2), ["errors"] = errors, ["stuck"] = stuck };
        Console.WriteLine(JsonSerializer.Serialize(result));
        return errors == 0 && stuck == 0 ? 0 : 1;
    }
}
