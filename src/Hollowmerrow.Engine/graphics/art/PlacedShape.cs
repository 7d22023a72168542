namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A shape of a posed part, with the map from its rest coordinates to the frame's.</summary>
/// <param name="Geometry">Null for grids, which are stamped rather than sampled.</param>
internal readonly record struct PlacedShape(SpritePart Part, Affine Transform, SpriteShape Shape, ShapeGeometry? Geometry)
{
    /// <summary>Sprite pixels (inclusive) that the shape can touch in this pose.</summary>
    public (int Left, int Top, int Right, int Bottom) Bounds() =>
        Geometry == null ? GridStamp.WorldBounds(Shape, Transform, Part) : ShapePainter.WorldBounds(Geometry, Transform);
}
