namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>A named stretch of a piece, a whole number of bars, with every track's notes.</summary>
public sealed record ScoreSection(string Name, int Bars, IReadOnlyList<NoteEvent> Notes);
