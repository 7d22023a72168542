/*
 * Converts collider pieces into circle, edge and polygon shapes, either as a new shape (Create) or
 * by rewriting the one a fixture already has (Update). Update branches on the fixture's shape, not
 * on the piece's, so the two must be of one kind, which SameKind tests. Circles and polygons too
 * small to use get a tiny valid shape instead, and a collapsed flag tells the caller or the
 * ColliderPart that the geometry is not real.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Turns collider pieces into the library's shapes, and changes those shapes in place.</summary>
internal static class PieceShapes
{
    /// <summary>A polygon smaller than this has no area to speak of; it is kept as a speck that touches nothing.</summary>
    private const float MinimumArea = 1e-6f;

    private const float SpeckHalfSize = 0.001f;

    public static Shape Create(ShapePiece piece, float density, out bool collapsed)
    {
        collapsed = false;
        switch (piece.Shape)
        {
            case PieceShape.Circle:
                // Judged on the radius as given, not as clamped: 0.0005 is enlarged to 0.001 yet
                // does not count as collapsed, while 0 does.
                collapsed = piece.Radius <= 0;
                return new CircleShape(Math.Max(piece.Radius, SpeckHalfSize), density) { Position = piece.Center.ToAether() };
            case PieceShape.Edge:
                // An edge piece carries four points: 1 and 2 are its ends, 0 and 3 the
                // neighbouring corners that SetGhosts reads.
                var edge = new EdgeShape(piece.Points[1].ToAether(), piece.Points[2].ToAether());
                SetGhosts(edge, piece);
                collapsed = piece.Points[1] == piece.Points[2];
                return edge;
            default:
                return new PolygonShape(PolygonVertices(piece.Points, out collapsed), density);
        }
    }

    public static bool SameKind(Fixture fixture, ShapePiece piece)
    {
        var part = (ColliderPart)fixture.Tag;
        // The role lives on the part and Update leaves it alone, so a piece with another role
        // cannot reuse this fixture even if the shape type matches.
        if (part.Role != piece.Role)
            return false;
        return (piece.Shape, fixture.Shape) switch
        {
            (PieceShape.Circle, CircleShape) => true,
            (PieceShape.Edge, EdgeShape) => true,
            (PieceShape.Polygon, PolygonShape) => true,
            _ => false,
        };
    }

    public static void Update(Fixture fixture, ShapePiece piece, float density)
    {
        var part = (ColliderPart)fixture.Tag;
        switch (fixture.Shape)
        {
            case CircleShape circle:
                circle.Radius = Math.Max(piece.Radius, SpeckHalfSize);
                circle.Position = piece.Center.ToAether();
                part.Collapsed = piece.Radius <= 0;
                break;
            case EdgeShape edge:
                edge.Vertex1 = piece.Points[1].ToAether();
                edge.Vertex2 = piece.Points[2].ToAether();
                SetGhosts(edge, piece);
                part.Collapsed = piece.Points[1] == piece.Points[2];
                break;
            case PolygonShape polygon:
                polygon.Vertices = PolygonVertices(piece.Points, out var collapsed);
                part.Collapsed = collapsed;
                break;
        }
        fixture.Shape.Density = density;
        part.ShapeChanged();
    }

    private static void SetGhosts(EdgeShape edge, ShapePiece piece)
    {
        var before = piece.Points[0];
        var after = piece.Points[3];
        // NaN in X marks a missing neighbour. Both flags are written each time, so an update also
        // switches off a ghost that the edge had before.
        edge.HasVertex0 = !float.IsNaN(before.X);
        edge.HasVertex3 = !float.IsNaN(after.X);
        if (edge.HasVertex0)
            edge.Vertex0 = before.ToAether();
        if (edge.HasVertex3)
            edge.Vertex3 = after.ToAether();
    }

    private static Vertices PolygonVertices(Vector2[] points, out bool collapsed)
    {
        var vertices = new Vertices(points.Length);
        foreach (var p in points)
            vertices.Add(p.ToAether());
        // The corner count is tested first, so the area is taken only of a real outline. A strip
        // of 0.01 by 0.00005 has area 5e-7 and collapses.
        collapsed = points.Length < 3 || vertices.GetArea() < MinimumArea;
        if (collapsed)
        {
            // Must be read before the list is cleared. An empty outline has no centre, so its
            // speck sits at the body's origin.
            var c = vertices.Count > 0 ? vertices.GetCentroidSafe() : default;
            vertices.Clear();
            // The corners run counter-clockwise, as the library expects. The square is 0.002 wide,
            // so its area of 4e-6 stays above MinimumArea.
            vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(c.X - SpeckHalfSize, c.Y - SpeckHalfSize));
            vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(c.X + SpeckHalfSize, c.Y - SpeckHalfSize));
            vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(c.X + SpeckHalfSize, c.Y + SpeckHalfSize));
            vertices.Add(new nkast.Aether.Physics2D.Common.Vector2(c.X - SpeckHalfSize, c.Y + SpeckHalfSize));
        }
        else if (!vertices.IsCounterClockWise())
        {
            vertices.Reverse();
        }
        return vertices;
    }

    /// <summary>
    /// The plain average of the corners, because an area-weighted centroid would divide by an area
    /// near zero. The list must not be empty, or the result is NaN.
    /// </summary>
    private static nkast.Aether.Physics2D.Common.Vector2 GetCentroidSafe(this Vertices vertices)
    {
        float x = 0, y = 0;
        foreach (var v in vertices)
        {
            x += v.X;
            y += v.Y;
        }
        return new nkast.Aether.Physics2D.Common.Vector2(x / vertices.Count, y / vertices.Count);
    }
}
