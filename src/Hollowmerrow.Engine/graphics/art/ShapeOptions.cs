namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>The per-shape switches that follow a shape's numbers.</summary>
/// <param name="ToneOffset"><c>t=N</c>: tones added after shading (far limbs use -1).</param>
/// <param name="FlatTone"><c>flat=N</c>: one tone everywhere, exempt from clean-up.</param>
/// <param name="Clip"><c>clip</c>: paints only over the shape before it.</param>
/// <param name="KeepTone"><c>keep</c>: with clip, recolours but keeps the tone beneath.</param>
/// <param name="Join"><c>join</c>: merges into the shape before it, where it bulges nearer.</param>
/// <param name="NoContour"><c>soft</c>: shapes behind it are not darkened where they meet it.</param>
/// <param name="Bend"><c>bend</c>: capsule chains keep their corners instead of being smoothed.</param>
/// <param name="Bevel"><c>b=N</c>: polygon rim width in pixels.</param>
/// <param name="Scales"><c>scales</c>: a staggered scale pattern in the mid tones.</param>
/// <param name="Bands"><c>bands=N</c>: a darker slanted stripe every N pixels.</param>
public sealed record ShapeOptions(
    int ToneOffset = 0,
    int? FlatTone = null,
    bool Clip = false,
    bool KeepTone = false,
    bool Join = false,
    bool NoContour = false,
    bool Bend = false,
    float Bevel = ShapeOptions.DefaultBevel,
    bool Scales = false,
    int Bands = 0)
{
    public const float DefaultBevel = 1.3f;

    public static readonly ShapeOptions None = new();

    /// <summary>True when the shape starts a new depth layer rather than painting into the last one.</summary>
    public bool StartsLayer => !Clip && !Join;
}
