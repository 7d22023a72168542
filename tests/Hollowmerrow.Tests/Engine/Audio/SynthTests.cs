/*
 * Tests the building blocks of synthesised sound on their own, without a mixer: oscillators,
 * envelope, filters, reverb, echo and noise. Oscillators, envelopes, filters and noise are stepped
 * a sample at a time, while reverb and echo process a whole interleaved stereo buffer in place.
 * The blocks keep state between calls, so the order of calls within a test matters. Helpers at the
 * end turn the output into one number, such as a level, gain or energy, to compare with a range.
 */
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Tests.Engine.Audio;

public class SynthTests
{
    private const int OneSecond = AudioFormat.SampleRate;

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Square)]
    public void OscillatorsCycleAtTheirFrequencyAroundZero(Waveform shape)
    {
        const float Hz = 1000f;
        var oscillator = new Oscillator(shape);
        var samples = Enumerable.Range(0, OneSecond).Select(_ => oscillator.Next(Hz)).ToArray();

        // Each cycle crosses zero upwards once, so one second at 1000 Hz gives about 1000
        // crossings; the margin of 2 allows for cycles cut off at the ends and for rounding.
        var risingCrossings = samples.Zip(samples.Skip(1)).Count(p => p.First < 0f && p.Second >= 0f);
        Assert.InRange(risingCrossings, Hz - 2, Hz + 2);
        Assert.InRange(samples.Average(), -0.01, 0.01);
        Assert.InRange(samples.Max(MathF.Abs), 0.9f, 1.1f);
    }

    [Fact]
    public void EnvelopeRisesSettlesAndReleasesOnTime()
    {
        const float Attack = 0.01f, Decay = 0.02f, Sustain = 0.5f, Release = 0.05f;
        var envelope = new Envelope(Attack, Decay, Sustain, Release);
        envelope.NoteOn();

        Assert.Equal(1f, Run(envelope, Attack));
        // The extra millisecond covers the rounding of times to whole frames; the level then holds
        // at sustain however long the note is kept.
        Assert.Equal(Sustain, Run(envelope, Decay + 0.001f), 0.001f);
        Assert.Equal(Sustain, Run(envelope, 0.5f));

        envelope.NoteOff();
        Run(envelope, Release * 0.5f);
        // Half way through the release the envelope must still be sounding; the second half and a
        // millisecond more must finish it.
        Assert.False(envelope.IsIdle);
        Run(envelope, Release * 0.5f + 0.001f);
        Assert.True(envelope.IsIdle);
        Assert.Equal(0f, envelope.Level);
    }

    /// <summary>
    /// Each delegate is bound to one filter object, which keeps its state between calls. The
    /// cutoffs of 400 and 500 Hz lie far from both test tones, 20 and 8000 Hz.
    /// </summary>
    public static TheoryData<string, Func<float, float>, bool> Filters() => new()
    {
        { "state-variable low-pass", new StateVariableFilter(500f).Process, true },
        { "state-variable high-pass", new StateVariableFilter(500f, mode: FilterMode.HighPass).Process, false },
        { "one-pole low-pass", new OnePoleFilter(400f).Process, true },
        { "one-pole high-pass", new OnePoleFilter(400f, FilterMode.HighPass).Process, false },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void FiltersPassTheirBandAndCutTheOther(string name, Func<float, float> filter, bool passesLow)
    {
        var low = Loudness(filter, 20f);
        // Runs through the same filter as the low tone; what that left behind has faded before
        // Loudness begins to measure.
        var high = Loudness(filter, 8000f);
        var (kept, cut) = passesLow ? (low, high) : (high, low);
        Assert.True(kept > 0.9f && cut < 0.1f, $"{name}: kept {kept}, cut {cut}");
    }

    [Fact]
    public void ReverbRingsAfterAnImpulseAndDiesAway()
    {
        var reverb = new Reverb(size: 0.6f, damping: 0.4f, wet: 1f);
        var buffer = new float[2 * OneSecond * AudioFormat.Channels];
        // One full sample on both sides of the first frame, then silence, so whatever comes later
        // is the reverb's own tail.
        buffer[0] = buffer[1] = 1f;
        reverb.Process(buffer);

        var early = Energy(buffer, 0.05f, 0.5f);
        // Both windows are about half a second long, so their summed energies can be compared
        // directly.
        var late = Energy(buffer, 1.5f, 2f);
        Assert.True(early > 0.01f, $"no tail: {early}");
        Assert.True(late < early * 0.05f, $"the tail does not fade: {early} then {late}");
        Assert.All(buffer, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void EchoRepeatsAfterItsDelayAndSoftensEachTime()
    {
        const float Delay = 0.1f;
        var echo = new Echo(Delay, feedback: 0.5f, wet: 1f, toneHz: 20000f);
        var buffer = new float[OneSecond * AudioFormat.Channels];
        // Only the left side gets the impulse, so the repeats are read at even indexes, the left
        // sample of their frame.
        buffer[0] = 1f;
        echo.Process(buffer);

        var first = buffer[AudioFormat.Frames(Delay) * AudioFormat.Channels];
        var second = buffer[AudioFormat.Frames(2 * Delay) * AudioFormat.Channels];
        Assert.InRange(first, 0.5f, 1f);
        // Feedback of 0.5 should make the second repeat about half the first; the range leaves
        // room for the tone filter's smoothing.
        Assert.InRange(second / first, 0.3f, 0.6f);
    }

    [Fact]
    public void NoiseIsEvenAndRepeatsWithItsSeed()
    {
        var noise = new Noise(7u);
        var white = Enumerable.Range(0, OneSecond).Select(_ => noise.NextWhite()).ToArray();
        Assert.All(white, s => Assert.InRange(s, -1f, 1f));
        Assert.InRange(white.Average(), -0.02, 0.02);
        Assert.InRange(white.Average(s => s * s), 0.3, 0.37); // a uniform spread has a mean square of 1/3

        var again = new Noise(7u);
        // The same seed must give the same sequence from the start, sample for sample.
        Assert.Equal(white[..100], Enumerable.Range(0, 100).Select(_ => again.NextWhite()));
    }

    /// <summary>
    /// Steps the envelope for the given time and returns the level it ends on. The envelope carries
    /// on from where the last call left it, so successive calls add up.
    /// </summary>
    private static float Run(Envelope envelope, float seconds)
    {
        for (var i = 0; i < AudioFormat.Frames(seconds); i++)
            envelope.Next();
        return envelope.Level;
    }

    /// <summary>Gain of the filter on a long sine, once it has settled: 1 passes it whole.</summary>
    private static float Loudness(Func<float, float> filter, float hz)
    {
        var oscillator = new Oscillator();
        var squares = 0f;
        for (var i = 0; i < OneSecond; i++)
        {
            var output = filter(oscillator.Next(hz));
            // The first half second is left out, since the filter's start-up would otherwise
            // distort the gain.
            if (i >= OneSecond / 2)
                squares += output * output;
        }
        return MathF.Sqrt(squares / (OneSecond / 2) * 2f); // a unit sine's mean square is 1/2
    }

    /// <summary>
    /// Sums the squares of both channels from one time up to, but not including, another; the
    /// factor 2 turns frames into interleaved samples.
    /// </summary>
    private static float Energy(float[] stereo, float from, float to)
    {
        var sum = 0f;
        for (var i = AudioFormat.Frames(from) * 2; i < AudioFormat.Frames(to) * 2; i++)
            sum += stereo[i] * stereo[i];
        return sum;
    }
}
