/*
 * Tests what the mixer makes of many voices together: bus volumes, limiting, balance, click-free
 * changes, failing sources and allocation. Most sources are flat levels, so the expected output is
 * simple arithmetic on gains and a fault shows up in individual samples. Tests start sounds on a
 * system of their own, usually mix for Settle so that the ramps finish, then check a further
 * stretch. Samples are interleaved left, right.
 */
using CsCheck;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;
using static Hollowmerrow.Tests.Engine.Audio.TestSounds;

namespace Hollowmerrow.Tests.Engine.Audio;

public class MixerTests : EngineTestBase
{
    private const float Settle = 0.02f; // past every start ramp and glide

    private static AudioBank Bank() => new AudioBank()
        .Add("event:/Music/Low", () => new Constant(0.1f), AudioSystem.MusicBusPath)
        .Add("event:/SFX/Mid", () => new Constant(0.2f))
        .Add("event:/SFX/Loud", () => new Constant(1f))
        .Add("event:/SFX/Square", () => new ToneSource(new ToneSettings { Shape = Waveform.Square, Frequency = 220f, Volume = 1f, Loops = true }))
        .Add("event:/SFX/Broken", () => new Failing());

    [Fact]
    public void VoicesAddThroughTheirBusVolumes()
    {
        var system = new AudioSystem(Bank());
        system.CreateInstance("event:/Music/Low").Start();
        system.CreateInstance("event:/SFX/Mid").Start();
        system.MusicBus.Volume = 0.5f;
        Mix(system, Settle);

        var mixed = Mix(system, 0.01f);
        // The music voice is halved by its bus and the effect voice is untouched: 0.1 * 0.5 + 0.2
        // = 0.25 on both sides.
        Assert.All(mixed, s => Assert.Equal(0.1f * 0.5f + 0.2f, s, 1e-5f));
    }

    [Fact]
    public void ManyLoudVoicesStayInsideFullScale()
    {
        var system = new AudioSystem(Bank());
        // Flat voices at full level and square waves add up to many times full scale, which only
        // the limiter can bring back into range.
        for (var i = 0; i < 40; i++)
            system.PlayOneShot(i % 2 == 0 ? "event:/SFX/Loud" : "event:/SFX/Square");

        var mixed = Mix(system, 0.5f);
        Assert.All(mixed, s => Assert.InRange(s, -1f, 1f));
        Assert.True(Peak(mixed) > SoftLimiter.Knee, "the limiter should not crush the mix to a whisper");
    }

    [Theory]
    [InlineData(AudioSystem.SfxBusPath, 0.1f)]
    [InlineData(AudioSystem.MusicBusPath, 0.2f)]
    [InlineData(AudioSystem.MasterBusPath, 0f)]
    public void ABusAtZeroIsSilent(string bus, float expected)
    {
        var system = new AudioSystem(Bank());
        system.CreateInstance("event:/Music/Low").Start();
        system.CreateInstance("event:/SFX/Mid").Start();
        Mix(system, Settle);

        system.GetBus(bus).Volume = 0f;
        Mix(system, Settle);
        Assert.All(Mix(system, 0.01f), s => Assert.Equal(expected, s, 1e-5f));
    }

    [Fact]
    public void NothingThePlayerDoesMakesTheMixJump()
    {
        // A flat level shows any step in gain as a jump between neighbouring samples: a click.
        const float MaxStep = 0.02f;
        var system = new AudioSystem(Bank());
        var sound = system.CreateInstance("event:/SFX/Mid");
        // Order matters: the changes are applied one after another to the same sound, and stop
        // comes last so that the mix must end in silence.
        var changes = new (string What, Action Change)[]
        {
            ("start", sound.Start),
            ("restart", sound.Start),
            ("bus volume", () => system.SfxBus.Volume = 0.3f),
            ("instance volume", () => sound.Volume = 2f),
            ("position", () => sound.Position = new(-100f, 0f)),
            ("stop", sound.Stop),
        };

        // Kept across the changes, so a jump between the last sample before a change and the first
        // after it is caught too. It starts at zero because nothing has played yet.
        var previous = new float[AudioFormat.Channels];
        foreach (var (what, change) in changes)
        {
            change();
            var mixed = Mix(system, Settle);
            for (var i = 0; i < mixed.Length; i++)
            {
                // The index's parity picks the channel, so left is compared with left and right
                // with right; the two differ once the sound moves aside.
                Assert.True(MathF.Abs(mixed[i] - previous[i % 2]) < MaxStep, $"the mix jumps on {what}");
                previous[i % 2] = mixed[i];
            }
        }
        Assert.Equal([0f, 0f], previous);
    }

    [Fact]
    public void ASoundLeansTowardItsSideOfTheListener()
    {
        var system = new AudioSystem(Bank()) { ListenerPosition = new(10f, 0f) };
        system.PlayOneShot("event:/SFX/Mid", new(10f + AudioSystem.DefaultBalanceRange, 3f));
        var mixed = Mix(system, Settle);

        // The sound sits a full balance range to the right: that side keeps its whole 0.2 while
        // the left is quieter but still audible.
        Assert.Equal(0.2f, mixed[^1], 1e-4f);
        Assert.InRange(mixed[^2], 0.01f, 0.15f);
    }

    [Fact]
    public void AFailingSoundIsLoggedAndTheRestPlaysOn()
    {
        var system = new AudioSystem(Bank());
        system.PlayOneShot("event:/SFX/Mid");
        system.PlayOneShot("event:/SFX/Broken");
        Mix(system, Settle);

        // The broken source throws when rendered; its voice is given up, so one error is logged
        // and only the flat sound is left.
        Assert.Single(Errors);
        Assert.Equal(1, system.PlayingVoices);
        Assert.Equal(0.2f, Mix(system, 0.01f)[^1], 1e-5f);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        var bank = Bank();
        var system = new AudioSystem(bank);
        system.SfxBus.Effect = new Reverb();
        system.MusicBus.Effect = new Echo(0.2f);
        system.CreateInstance("event:/Music/Low").Start();
        for (var i = 0; i < 8; i++)
            system.PlayOneShot("event:/SFX/Square", new(i, 0f));
        // Allocated once and reused, because the Mix helper makes a new array per call and would
        // spoil the count.
        var buffer = new float[1000 * AudioFormat.Channels];
        // Mixes once before measuring, so that first-use allocations are not counted.
        system.Mix(buffer);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            system.Mix(buffer);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void LimiterShapeIsBoundedAndTransparentBelowItsKnee()
    {
        Gen.Float.Sample(x =>
        {
            var y = SoftLimiter.Shape(x);
            // Below the knee the output must equal the input exactly. A NaN input is excused from
            // that, since it equals nothing, but not from the bound: NaN <= 1 is false, so Shape
            // must turn it into a real number.
            return MathF.Abs(y) <= 1f && (MathF.Abs(x) > SoftLimiter.Knee || y == x || float.IsNaN(x));
        });
    }
}
