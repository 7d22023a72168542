namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>A periodic wave at any frequency, one sample per call; saw and square are band-limited.</summary>
public sealed class Oscillator(Waveform shape = Waveform.Sine)
{
    private const float Tau = MathF.PI * 2f;
    private const float MinPulseWidth = 0.02f;

    private float pulseWidth = 0.5f;

    public Waveform Shape { get; set; } = shape;

    /// <summary>Position in the cycle, 0 to 1.</summary>
    public float Phase { get; set; }

    /// <summary>Share of the cycle a square spends high; 0.5 is an even square.</summary>
    public float PulseWidth
    {
        get => pulseWidth;
        set => pulseWidth = Math.Clamp(value, MinPulseWidth, 1f - MinPulseWidth);
    }

    /// <summary>The next sample, from -1 to 1, at <paramref name="frequency"/> hertz.</summary>
    public float Next(float frequency)
    {
        var step = Math.Clamp(frequency / AudioFormat.SampleRate, 0f, 0.5f);
        var t = Phase;
        var value = Shape switch
        {
            Waveform.Sine => MathF.Sin(Tau * t),
            Waveform.Triangle => 1f - 4f * MathF.Abs(t - 0.5f),
            Waveform.Saw => 2f * t - 1f - Blep(t, step),
            _ => (t < pulseWidth ? 1f : -1f) + Blep(t, step) - Blep(Wrap(t - pulseWidth + 1f), step),
        };
        Phase = Wrap(t + step);
        return value;
    }

    public void Reset(float phase = 0f) => Phase = Wrap(phase);

    private static float Wrap(float t) => t - MathF.Floor(t);

    /// <summary>The correction that rounds off a jump at phase 0 over one sample on either side.</summary>
    private static float Blep(float t, float step)
    {
        if (step <= 0f)
            return 0f;
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1f;
        }
        if (t > 1f - step)
        {
            t = (t - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
