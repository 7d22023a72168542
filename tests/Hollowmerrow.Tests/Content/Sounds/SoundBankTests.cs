/*
 * Holds the built-in sound bank to what the game asks of it: the events exist, the long music runs
 * long enough, and the effects start promptly, keep an even level and mix without crowding full
 * scale. Some tests only look things up in the bank, while others render an effect or mix a whole
 * system and measure the samples. Mix buffers hold two samples per frame, hence the doubling of
 * each frame count.
 */
using System.Reflection;
using Hollowmerrow.Content.Sounds;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Content.Sounds;

/// <summary>The built-in bank: every event the game plays is in it, and the mix of many effects stays clean.</summary>
public sealed class SoundBankTests : EngineTestBase
{
    /// <summary>
    /// Shared by the tests of this class. Those that mix create their own system from it, so
    /// playing sounds and bus volumes do not pass from one test to the next.
    /// </summary>
    private static readonly GameSoundBank Bank = GameSoundBank.BuiltIn(playMusicAhead: false);

    private const int SeedForLevels = 11;

    /// <summary>A bus volume change glides over one mixing block so that it never clicks.</summary>
    private const int BusRampFrames = 256;

    /// <summary>Paths the game plays by name (one-shots of enemies, bosses and rooms).</summary>
    private static readonly string[] PlayedByName =
    [
        "event:/SFX/Events/RoomOpen", "event:/SFX/Events/RoomClose", "event:/SFX/Events/ScreenFlash", "event:/SFX/Events/ChestItem",
        "event:/SFX/Enemies/GoblinDash", "event:/SFX/Enemies/GoblinDagger", "event:/SFX/Enemies/GatorRun", "event:/SFX/Enemies/GolemQuake",
        "event:/SFX/Enemies/DragonBreath", "event:/SFX/Enemies/DragonFireball", "event:/SFX/Bosses/Landing",
        "event:/SFX/Bosses/GoblinKing/GroundStomp", "event:/SFX/Bosses/GoblinKing/Jump", "event:/SFX/Bosses/GoblinKing/ThrowBone",
        "event:/SFX/Bosses/Armadillo/Shockwave", "event:/SFX/Bosses/Armadillo/SpikeAttack", "event:/SFX/Bosses/Armadillo/ThornFall",
        "event:/SFX/Bosses/Armadillo/WallDash", "event:/SFX/Bosses/Armadillo/WallStrike", "event:/SFX/Bosses/Dragon/Fireball",
        "event:/SFX/Bosses/Dragon/FireBurst", "event:/SFX/Bosses/Beholder/Ray", "event:/SFX/Bosses/Beholder/Teleport",
        "event:/SFX/Bosses/Beholder/Tentacle", "event:/SFX/Bosses/Beholder/TentacleStomp",
    ];

    [Fact]
    public void EveryEventTheAudioManagerCreatesIsInTheBank()
    {
        AudioHost.Use(Bank.CreateSystem());
        var manager = new Hollowmerrow.Engine.SceneObject("audio").Add<AudioManager>();
        Frame(0.02f);
        // The events are gathered by reflection from the manager's public instance fields, whether
        // a field holds one instance or a collection; other fields add nothing. An event added to
        // the manager as such a field is therefore checked without a change here.
        var instances = typeof(AudioManager).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .SelectMany(f => f.GetValue(manager) switch
            {
                EventInstance one => [one],
                IEnumerable<EventInstance> many => many,
                _ => [],
            })
            .ToList();
        // The checks below would pass on an empty list, so this makes sure the reflection really
        // found the events.
        Assert.True(instances.Count > 40);
        Assert.All(instances, i => Assert.True(i.IsValid, $"the bank has no '{i.Path}'"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void EveryEventPlayedByNameIsInTheBank() =>
        Assert.All(PlayedByName, path => Assert.True(Bank.TryGetEvent(path, out _), $"the bank has no '{path}'"));

    [Theory]
    [InlineData("event:/Music/IntroScreen")]
    [InlineData("event:/Music/CaveLevel")]
    [InlineData("event:/Music/VulcanLevel")]
    [InlineData("event:/Music/CrystalLevel")]
    [InlineData("event:/Music/OrganicLevel")]
    [InlineData("event:/Music/Boss")]
    public void LongPiecesRunAtLeastFortyFiveSecondsBeforeTheyLoop(string path) =>
        Assert.True(Bank.Scores[path].LoopSeconds() >= 45.0, $"{path} loops after {Bank.Scores[path].LoopSeconds():0.0} s");

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    public void AnEffectThatVariesIsPitchedAfreshEachPlay(float vary, bool same)
    {
        // The invariant culture writes 0.5 with a point; under a culture with a decimal comma the
        // recipe would read 0,5.
        var recipe = $"[event:/T]\nvary={vary.ToString(System.Globalization.CultureInfo.InvariantCulture)}\nsine hz=440 len=0.1\n";
        var bank = new GameSoundBank([("t.sfx", recipe)], ("i.sfx", "[none]\nsine\n"), []);
        // Seeded once, ahead of both plays and not between them, so the run can be repeated while
        // the second play still follows on from the first.
        Hollowmerrow.Engine.Chance.Seed(5);
        var first = SoundRenderer.Effect(bank, "event:/T");
        var second = SoundRenderer.Effect(bank, "event:/T");
        // With vary at 0.5 the two buffers must differ somewhere; with 0 they must match sample
        // for sample.
        Assert.Equal(same, first.AsSpan().SequenceEqual(second));
    }

    [Theory]
    [InlineData("event:/SFX/Enemies/EnemyHit")]
    [InlineData("event:/SFX/Dwarf/Jump")]
    [InlineData("event:/SFX/Events/Mine")]
    public void FrequentEffectsVaryALittle(string path) => Assert.InRange(Bank.Effects[path].Vary, 0.2f, 1f);

    [Fact]
    public void EveryEffectIsHeardWithinSixtyMilliseconds()
    {
        foreach (var path in Bank.Effects.Keys)
        {
            // A new system for each effect keeps the tail of the one before out of the measured
            // mix.
            var system = Bank.CreateSystem();
            system.PlayOneShot(path);
            var mix = new float[AudioFormat.Frames(0.06f) * 2];
            system.Mix(mix);
            Assert.True(mix.Max(MathF.Abs) > 0.03f, $"'{path}' is not heard within 60 ms");
        }
    }

    [Fact]
    public void EffectsAreCleanAndEvenlyLoudWithinTheirGroup()
    {
        const float HoldSeconds = 0.5f;
        Hollowmerrow.Engine.Chance.Seed(SeedForLevels);
        // The seed and the play count are both set back, so the measured levels do not depend on
        // which tests played effects earlier.
        EffectSource.RestartPlayCount();
        var measured = Bank.Effects.Keys.ToDictionary(p => p, p => SoundMeasure.Of(SoundRenderer.Effect(Bank, p, HoldSeconds)));
        foreach (var group in measured.GroupBy(m => Bank.Effects[m.Key].Bus))
        {
            // For an even count this takes the upper of the two middle values: of four effects,
            // index 2, the third quietest. An effect alone on its bus is its own median, so only
            // the peak and offset checks can fail it.
            var median = group.Select(m => m.Value.LoudestDb).Order().ElementAt(group.Count() / 2);
            Assert.All(group, m =>
            {
                // The band is open on both sides: with a median of -20 dB, an effect must lie
                // above -25 and below -15.
                Assert.True(Math.Abs(m.Value.LoudestDb - median) < 5f, $"{m.Key} is at {m.Value.LoudestDb:0.0} dB, its group at {median:0.0}");
                Assert.True(m.Value.PeakDb < -1f, $"{m.Key} peaks at {m.Value.PeakDb:0.0} dB");
                Assert.True(Math.Abs(m.Value.Offset) < 0.002f, $"{m.Key} is offset by {m.Value.Offset}");
            });
        }
    }

    [Fact]
    public void FortyEffectsAtOnceDoNotClip()
    {
        var system = Bank.CreateSystem();
        foreach (var path in Bank.Effects.Keys.Take(40))
            system.PlayOneShot(path);
        var mix = new float[AudioFormat.Frames(1f) * 2];
        system.Mix(mix);
        // The share of samples, of both channels together, whose size passes the limiter's knee;
        // fewer than one in a thousand may.
        var rounded = mix.Count(s => MathF.Abs(s) > SoftLimiter.Knee) / (float)mix.Length;
        Assert.True(rounded < 0.001f, $"{rounded:P2} of the mix is pressed against full scale");
        // A silent mix would pass the check above, so the mix must also have some loudness.
        Assert.True(SoundMeasure.Of(mix).ActiveRmsDb > -30f);
    }

    [Fact]
    public void ZeroVolumeOnABusSilencesIt()
    {
        var system = Bank.CreateSystem();
        // Both buses are turned down before anything starts, then music and effects are played so
        // that each bus has something to silence.
        system.MusicBus.Volume = 0f;
        system.SfxBus.Volume = 0f;
        system.CreateInstance("event:/Music/CaveLevel").Start();
        system.PlayOneShot("event:/SFX/UI/Confirm");
        system.PlayOneShot("event:/SFX/Dwarf/Jump");
        var mix = new float[AudioFormat.Frames(0.5f) * 2];
        system.Mix(mix);
        // The first 256 frames, 512 samples, are left out because the volume is still gliding down
        // to zero there. From then on the samples must be exactly zero, not merely quiet.
        Assert.All(mix[(BusRampFrames * 2)..], s => Assert.Equal(0f, s));
    }
}
