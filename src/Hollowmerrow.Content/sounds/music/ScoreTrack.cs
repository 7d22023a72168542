namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>One part of a piece: the instrument that plays it and where it sits in the mix.</summary>
public sealed record ScoreTrack
{
    public required string Name { get; init; }

    /// <summary>The instrument recipe's name.</summary>
    public required string Instrument { get; init; }

    /// <summary>The octave that degree 1 is written in.</summary>
    public int Octave { get; init; } = 4;

    public float Gain { get; init; } = 0.5f;

    public float Pan { get; init; }

    /// <summary>Share of the track sent to the room.</summary>
    public float Send { get; init; } = 0.3f;

    /// <summary>Beats between the notes a chord is broken into; 0 plays chords whole.</summary>
    public double Arpeggio { get; init; }

    /// <summary>True for a part that only plays while enemies are about.</summary>
    public bool Combat { get; init; }

    /// <summary>Notes that may sound at once.</summary>
    public int Voices { get; init; } = 8;
}
