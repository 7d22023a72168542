namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>The outline and surface normals of a rounded or flat shape, in its part's rest coordinates.</summary>
internal abstract class ShapeGeometry
{
    /// <summary>Local bounds (left, top, right, bottom) that contain every inside point.</summary>
    public abstract (float Left, float Top, float Right, float Bottom) Bounds { get; }

    /// <summary>Whether (x, y) is inside; if so, the normal's x and y (its z follows) and the depth scale.</summary>
    public abstract bool Sample(float x, float y, out float nx, out float ny, out float radius);

    public static ShapeGeometry For(SpriteShape shape) => shape.Kind switch
    {
        ShapeKind.Ellipse => new EllipseGeometry(shape.Numbers),
        ShapeKind.Capsule => new CapsuleGeometry(shape.Numbers, shape.Options.Bend),
        ShapeKind.Polygon => new PolygonGeometry(shape.Numbers, shape.Options.Bevel),
        _ => throw new ArgumentException("grids have no geometry", nameof(shape)),
    };
}
