/*
 * Holds the outline of a polygon collider and turns it into convex pieces on request. SetPoints
 * replaces the outline and signals the change; BuildPieces moves the corners by Offset into the
 * body's frame, then emits one piece or a partition.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A solid polygon through <see cref="Points"/> (object units); a concave outline is split into convex pieces.</summary>
public sealed class PolygonCollider : Collider
{
    private const float PartitionTolerance = 0.001f;
    private const int MaxConvexCorners = 8;

    private Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(IReadOnlyList<Vector2> value)
    {
        // Copied, so later edits to the caller's list do not reach the collider.
        points = [.. value];
        ShapeChanged();
    }

    internal override void BuildPieces(List<ShapePiece> into)
    {
        var outline = new Vertices(points.Length);
        foreach (var p in points)
            outline.Add(ToBodyFrame(Offset + p).ToAether());
        if (outline.Count < 3)
        {
            // Still emitted as a piece: PieceShapes turns fewer than three points into a collapsed
            // speck.
            into.Add(ShapePiece.Polygon([.. points.Select(p => ToBodyFrame(Offset + p))]));
            return;
        }
        // The partition needs counter-clockwise corners, so winding is settled before either path.
        if (!outline.IsCounterClockWise())
            outline.Reverse();
        // The default square, four convex corners, takes this path; a convex outline of nine is
        // partitioned.
        if (outline.Count <= MaxConvexCorners && outline.IsConvex())
        {
            into.Add(ShapePiece.Polygon([.. outline.Select(v => v.ToNumerics())]));
            return;
        }
        foreach (var part in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, PartitionTolerance, false))
            into.Add(ShapePiece.Polygon([.. part.Select(v => v.ToNumerics())]));
    }
}
