using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>One layer of a sound: a source, its pitch path, its envelope, its filter and its movement.</summary>
public sealed record LayerRecipe
{
    public LayerKind Kind { get; init; } = LayerKind.Sine;

    /// <summary>Pitch at the start and after <see cref="Glide"/>: hertz, or multiples of the note when <see cref="Relative"/>.</summary>
    public float FromHz { get; init; } = 440f;

    public float ToHz { get; init; } = 440f;

    /// <summary>True when the pitch is a multiple of the played note (instruments), false for fixed hertz.</summary>
    public bool Relative { get; init; }

    /// <summary>Seconds the pitch and the filter take to reach their end values.</summary>
    public float Glide { get; init; } = 0.1f;

    /// <summary>Seconds after the start of the sound before this layer begins.</summary>
    public float At { get; init; }

    /// <summary>Seconds held before the release; none holds until the whole sound is let go.</summary>
    public float? Length { get; init; }

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 0.1f;
    public float Sustain { get; init; } = 1f;
    public float Release { get; init; } = 0.08f;

    public float Gain { get; init; } = 0.5f;

    /// <summary>-1 left to 1 right.</summary>
    public float Pan { get; init; }

    public FilterMode? Filter { get; init; }
    public float CutFrom { get; init; } = 20000f;
    public float CutTo { get; init; } = 20000f;
    public float Resonance { get; init; } = 0.707f;

    /// <summary>Pitch wobble: cycles a second and depth in semitones.</summary>
    public float VibratoRate { get; init; }
    public float VibratoDepth { get; init; }

    /// <summary>Loudness wobble: cycles a second and depth from 0 to 1.</summary>
    public float TremoloRate { get; init; }
    public float TremoloDepth { get; init; }

    /// <summary>For <see cref="LayerKind.Fm"/>: the modulator's pitch as a multiple of the carrier's, its strength, and how fast that fades.</summary>
    public float FmRatio { get; init; } = 2f;
    public float FmIndex { get; init; } = 1f;
    public float FmDecay { get; init; } = 1f;

    /// <summary>Seconds between restarts of the envelope while the layer plays; none plays it once.</summary>
    public float? Every { get; init; }

    /// <summary>Semitones the pitch rises with each restart, up to <see cref="ClimbMax"/> semitones.</summary>
    public float Climb { get; init; }
    public float ClimbMax { get; init; } = 24f;

    /// <summary>Cents away from the pitch, for thickening with a second copy.</summary>
    public float Detune { get; init; }

    /// <summary>For <see cref="LayerKind.Pluck"/>: 0 rings bright and long, 1 dull and short.</summary>
    public float Damping { get; init; } = 0.3f;
}
