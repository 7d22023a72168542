/*
 * Compares MusicAhead, which plays a source in advance and hands the samples over later, with a
 * plain MusicSource rendering the same score and instruments. One test keeps it filled and expects
 * equal samples on each pull; the other never fills it and expects zeros.
 */
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Content.Sounds.Music;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Tests.Content.Sounds;

/// <summary>Music played ahead on a worker reaches the mixer exactly as if it were played in the pull.</summary>
public sealed class MusicAheadTests
{
    private static readonly GameSoundBank Bank = GameSoundBank.BuiltIn(playMusicAhead: false);

    [Fact]
    public void TheHandOffKeepsEverySampleInOrderAcrossTheRingsWrap()
    {
        var score = Bank.Scores["event:/Music/CaveLevel"];
        var instruments = RecipeParser.Parse("i", new Hollowmerrow.Content.AssetStore().ReadText(GameSoundBank.InstrumentsFile)).ToDictionary(r => r.Name);
        var direct = new MusicSource(score, instruments);
        var ahead = new MusicAhead(new MusicSource(score, instruments), score.Follow);
        var quiet = new Parameters();
        const int Pull = 700;
        var expected = new float[Pull * 2];
        var got = new float[Pull * 2];
        for (var pull = 0; pull < 120; pull++)
        {
            // Stands in for the worker on the test's own thread: it plays ahead until PlayAhead
            // returns false, so each pull finds its samples ready. Over the loop, 120 pulls of 700
            // frames take 84,000 frames.
            while (ahead.PlayAhead())
            {
            }
            direct.Render(expected, quiet);
            ahead.Take(got, quiet);
            Assert.Equal(expected, got);
        }
    }

    [Fact]
    public void AWorkerThatFallsBehindLeavesSilenceRatherThanOldSamples()
    {
        var score = Bank.Scores["event:/Music/CaveLevel"];
        var instruments = RecipeParser.Parse("i", new Hollowmerrow.Content.AssetStore().ReadText(GameSoundBank.InstrumentsFile)).ToDictionary(r => r.Name);
        var ahead = new MusicAhead(new MusicSource(score, instruments), score.Follow);
        var got = new float[AudioFormat.Frames(0.1f) * 2];
        // The buffer starts at 1, so the zeros found afterwards must have been written by Take.
        got.AsSpan().Fill(1f);
        ahead.Take(got, new Parameters());
        Assert.All(got, s => Assert.Equal(0f, s));
    }

    private sealed class Parameters : IParameterReader
    {
        /// <summary>
        /// Knows no parameter, so each reader gets its own fallback.
        /// </summary>
        public float Get(string name, float fallback = 0f) => fallback;
    }
}
