namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>A resonant two-pole filter (12 dB an octave) that stays stable while its cutoff sweeps.</summary>
public sealed class StateVariableFilter
{
    private const float MinResonance = 0.5f;
    private float cutoff = -1f;
    private float resonance = -1f;
    private float k, a1, a2, a3;
    private float band, low;

    public StateVariableFilter(float cutoffHz, float resonance = 0.707f, FilterMode mode = FilterMode.LowPass)
    {
        Mode = mode;
        Tune(cutoffHz, resonance);
    }

    public FilterMode Mode { get; set; }

    public float Cutoff => cutoff;

    /// <summary>Quality: 0.707 is flat, higher rings at the cutoff.</summary>
    public float Resonance => resonance;

    /// <summary>Sets cutoff and resonance; cheap when neither changed, so it can be called every block.</summary>
    public void Tune(float cutoffHz, float q)
    {
        var hz = Math.Clamp(cutoffHz, 10f, AudioFormat.SampleRate * 0.45f);
        q = MathF.Max(MinResonance, q);
        if (hz == cutoff && q == resonance)
            return;
        cutoff = hz;
        resonance = q;
        var g = MathF.Tan(MathF.PI * hz / AudioFormat.SampleRate);
        k = 1f / q;
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input)
    {
        var v3 = input - low;
        var v1 = a1 * band + a2 * v3;
        var v2 = low + a2 * band + a3 * v3;
        band = 2f * v1 - band;
        low = 2f * v2 - low;
        return Mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1,
            _ => input - k * v1 - v2,
        };
    }

    public void Reset() => band = low = 0f;
}
