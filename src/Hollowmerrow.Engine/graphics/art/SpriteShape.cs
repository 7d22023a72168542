namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>One shape of a sprite part, in the part's rest coordinates (origin at the feet, y down).</summary>
/// <param name="Materials">Ramp names; grids may index up to five, other shapes use one.</param>
/// <param name="Numbers">Coordinates and radii as written.</param>
/// <param name="Rows">Pixel rows of a grid; empty for other shapes.</param>
/// <param name="Line">Where the shape is written, for error messages.</param>
public sealed record SpriteShape(
    ShapeKind Kind,
    IReadOnlyList<string> Materials,
    IReadOnlyList<float> Numbers,
    ShapeOptions Options,
    IReadOnlyList<string> Rows,
    int Line)
{
    public string Material => Materials[0];
}
