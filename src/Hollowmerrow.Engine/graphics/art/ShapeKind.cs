namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>What a sprite shape is drawn as.</summary>
public enum ShapeKind
{
    /// <summary><c>ell</c> cx cy rx ry: round-shaded.</summary>
    Ellipse,

    /// <summary><c>cap</c> x y r, repeated: a chain of tapered capsules, round-shaded.</summary>
    Capsule,

    /// <summary><c>poly</c> x y, repeated, or <c>box</c> x0 y0 x1 y1: flat with a bevelled rim.</summary>
    Polygon,

    /// <summary><c>grid</c> x y, followed by <c>|</c> rows of hand-placed pixels.</summary>
    Grid,
}
