namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>Repeatable noise from its own seed: white, or pink (softer, with less hiss).</summary>
public sealed class Noise
{
    private const float UnitScale = 1f / int.MaxValue;
    private uint state;
    private float b0, b1, b2;

    public Noise(uint seed = 0x9E3779B9u) => state = seed == 0 ? 1u : seed;

    /// <summary>Evenly spread from -1 to 1.</summary>
    public float NextWhite()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state * UnitScale;
    }

    /// <summary>Falling by about 3 dB an octave, roughly as loud as white.</summary>
    public float NextPink()
    {
        var white = NextWhite();
        b0 = 0.99765f * b0 + white * 0.0990460f;
        b1 = 0.96300f * b1 + white * 0.2965164f;
        b2 = 0.57000f * b2 + white * 1.0526913f;
        return (b0 + b1 + b2 + white * 0.1848f) * 0.25f;
    }
}
