namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>The gentlest filter (6 dB an octave): smoothing, or taking the rumble out.</summary>
public sealed class OnePoleFilter
{
    private float cutoff = -1f;
    private float factor;
    private float state;

    public OnePoleFilter(float cutoffHz, FilterMode mode = FilterMode.LowPass)
    {
        Mode = mode;
        Cutoff = cutoffHz;
    }

    /// <summary>Low or high pass; a band pass acts as a low pass.</summary>
    public FilterMode Mode { get; set; }

    public float Cutoff
    {
        get => cutoff;
        set
        {
            var hz = Math.Clamp(value, 1f, AudioFormat.SampleRate * 0.49f);
            if (hz == cutoff)
                return;
            cutoff = hz;
            factor = 1f - MathF.Exp(-2f * MathF.PI * hz / AudioFormat.SampleRate);
        }
    }

    public float Process(float input)
    {
        state += (input - state) * factor;
        return Mode == FilterMode.HighPass ? input - state : state;
    }

    public void Reset() => state = 0f;
}
