namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>A composed piece: tempo, tracks, sections and the stages that order them.</summary>
public sealed record Score
{
    public required string Name { get; init; }

    public required double Tempo { get; init; }

    public required int BeatsPerBar { get; init; }

    public required IReadOnlyList<ScoreTrack> Tracks { get; init; }

    /// <summary>Stage 0 is the form; each change of <see cref="Follow"/> moves the piece on to the next stage.</summary>
    public required IReadOnlyList<ScoreStage> Stages { get; init; }

    /// <summary>The parameter that moves the piece from stage to stage; none for a piece with one stage.</summary>
    public string? Follow { get; init; }

    /// <summary>How long the room rings, 0 to 1, and how loud it is.</summary>
    public float RoomSize { get; init; } = 0.6f;

    public float RoomLevel { get; init; } = 0.5f;

    public float Gain { get; init; } = 1f;

    public double SecondsPerBeat => 60.0 / Tempo;

    /// <summary>Seconds that the looping part of a stage lasts before it comes round again.</summary>
    public double LoopSeconds(int stage = 0)
    {
        var form = Stages[stage];
        return form.Sections.Skip(form.LoopFrom).Sum(s => s.Bars) * BeatsPerBar * SecondsPerBeat;
    }

    /// <summary>Seconds of the part that plays once at the start of a stage.</summary>
    public double LeadInSeconds(int stage = 0)
    {
        var form = Stages[stage];
        return form.Sections.Take(form.LoopFrom).Sum(s => s.Bars) * BeatsPerBar * SecondsPerBeat;
    }
}
