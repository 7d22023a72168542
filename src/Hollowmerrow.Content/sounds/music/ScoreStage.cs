namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// The order sections play in during one stage of a piece (stage <see cref="Number"/> is reached by that many changes of
/// the followed parameter): the sections before <see cref="LoopFrom"/> play once, the rest over and over.
/// </summary>
public sealed record ScoreStage(float Number, IReadOnlyList<ScoreSection> Sections, int LoopFrom);
