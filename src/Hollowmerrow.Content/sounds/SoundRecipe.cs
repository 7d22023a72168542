namespace Hollowmerrow.Content.Sounds;

/// <summary>A whole sound: its layers and how it is played (an effect by event path, or an instrument by name).</summary>
public sealed record SoundRecipe
{
    public required string Name { get; init; }

    public required IReadOnlyList<LayerRecipe> Layers { get; init; }

    /// <summary>Bus path below "bus:/SFX", e.g. "UI"; none plays on the effects bus itself.</summary>
    public string? Bus { get; init; }

    public float Volume { get; init; } = 1f;

    /// <summary>Semitones the pitch may differ, either way, from one play to the next.</summary>
    public float Vary { get; init; }

    /// <summary>A parameter that holds the sound while above 0: a loop ended by the game.</summary>
    public string? Hold { get; init; }

    /// <summary>The longest a held sound lasts even if nobody lets it go.</summary>
    public float MaxHold { get; init; } = 30f;

    /// <summary>For a sound that is not held: seconds before layers without a length of their own are let go.</summary>
    public float Length { get; init; }

    /// <summary>Seconds of fade when the game stops it with a fade.</summary>
    public float FadeOut { get; init; } = 0.3f;
}
