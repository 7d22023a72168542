namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>The recipe of a <see cref="ToneSource"/>: a filtered oscillator, optionally mixed with noise, under an envelope.</summary>
public sealed record ToneSettings
{
    public Waveform Shape { get; init; } = Waveform.Sine;

    /// <summary>Starting pitch in hertz.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Pitch reached at the end of <see cref="Duration"/> by an exponential glide; none holds the pitch.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Seconds the note is held before its release; ignored when it loops.</summary>
    public float Duration { get; init; } = 0.2f;

    /// <summary>Holds until stopped instead of releasing after <see cref="Duration"/>.</summary>
    public bool Loops { get; init; }

    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.05f;
    public float Sustain { get; init; } = 0.7f;
    public float Release { get; init; } = 0.1f;

    /// <summary>Share of noise in the sound, 0 to 1.</summary>
    public float NoiseMix { get; init; }

    /// <summary>Low-pass cutoff in hertz; none leaves the sound unfiltered.</summary>
    public float? Cutoff { get; init; }

    public float Resonance { get; init; } = 0.707f;

    public float Volume { get; init; } = 0.5f;

    /// <summary>A parameter whose value multiplies the pitch (1 when unset).</summary>
    public string? PitchParameter { get; init; }

    /// <summary>A parameter whose value multiplies the loudness (1 when unset).</summary>
    public string? LevelParameter { get; init; }

    /// <summary>Seed of the noise, so that the same recipe always sounds the same.</summary>
    public uint Seed { get; init; } = 1u;
}
