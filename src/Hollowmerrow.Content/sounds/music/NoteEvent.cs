namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>One note of a section: which track plays it, when, for how long, at what pitch and strength.</summary>
public readonly record struct NoteEvent(int Track, double StartBeat, double Beats, float Hz, float Velocity);
