using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>What a piece of a collider does in the world.</summary>
internal enum PieceRole
{
    /// <summary>Collides as the collider says (solid or trigger).</summary>
    Normal,

    /// <summary>Collides with nothing; only queries find it (the inside of rock).</summary>
    QueryOnly,

    /// <summary>Solid only for bodies coming down onto it from above.</summary>
    OneWay,
}

/// <summary>One convex piece of a collider, in the frame of the body that carries it.</summary>
internal readonly struct ShapePiece
{
    private ShapePiece(PieceShape shape, Vector2[] points, Vector2 center, float radius, PieceRole role)
    {
        Shape = shape;
        Points = points;
        Center = center;
        Radius = radius;
        Role = role;
    }

    public PieceShape Shape { get; }

    /// <summary>Polygon corners, or for an edge: previous ghost, start, end, next ghost (ghosts may be NaN).</summary>
    public Vector2[] Points { get; }

    public Vector2 Center { get; }

    public float Radius { get; }

    public PieceRole Role { get; }

    public static ShapePiece Polygon(Vector2[] corners, PieceRole role = PieceRole.Normal) => new(PieceShape.Polygon, corners, default, 0, role);

    public static ShapePiece Circle(Vector2 center, float radius, PieceRole role = PieceRole.Normal) => new(PieceShape.Circle, [], center, radius, role);

    /// <summary>An edge from <paramref name="start"/> to <paramref name="end"/>; the ghosts smooth the joints with its neighbours.</summary>
    public static ShapePiece Edge(Vector2? before, Vector2 start, Vector2 end, Vector2? after, PieceRole role = PieceRole.Normal)
        => new(PieceShape.Edge, [before ?? new Vector2(float.NaN), start, end, after ?? new Vector2(float.NaN)], default, 0, role);
}

/// <summary>The kind of a <see cref="ShapePiece"/>.</summary>
internal enum PieceShape
{
    Polygon,
    Circle,
    Edge,
}
