using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>The solid rock of a room, from plain geometry: traced outlines, inner boxes for queries and one-way tops.</summary>
/// <remarks>
/// Outlines become single edges joined by ghost vertices, so bodies slide along tile seams without snagging.
/// The inner boxes collide with nothing but are found by queries (a point or ray inside rock). Walk each outline with
/// rock on its left (the outside of a block counter-clockwise).
/// </remarks>
public sealed class TerrainCollider : Collider
{
    /// <summary>Points closer to the line through their neighbours than this are dropped.</summary>
    private const float CollinearTolerance = 1e-4f;

    private readonly List<Vector2[]> outlines = [];
    private readonly List<Bounds> innerBoxes = [];
    private readonly List<(Vector2 From, Vector2 To)> oneWayTops = [];

    public IReadOnlyList<Vector2[]> Outlines => outlines;

    public IReadOnlyList<Bounds> InnerBoxes => innerBoxes;

    public IReadOnlyList<(Vector2 From, Vector2 To)> OneWayTops => oneWayTops;

    /// <summary>Replaces the geometry. Points and boxes are in world units, as the room stands now.</summary>
    public void SetGeometry(IReadOnlyList<Vector2[]> closedOutlines, IReadOnlyList<Bounds>? rockBoxes = null, IReadOnlyList<(Vector2 From, Vector2 To)>? oneWay = null)
    {
        outlines.Clear();
        innerBoxes.Clear();
        oneWayTops.Clear();
        foreach (var loop in closedOutlines)
        {
            var local = Simplify(loop);
            if (local.Length >= 2)
                outlines.Add(local);
        }
        if (rockBoxes != null)
        {
            foreach (var b in rockBoxes)
                innerBoxes.Add(Bounds.FromCorners(ToLocal(b.Min), ToLocal(b.Max)));
        }
        if (oneWay != null)
        {
            foreach (var (from, to) in oneWay)
                oneWayTops.Add((ToLocal(from), ToLocal(to)));
        }
        ShapeChanged();
    }

    internal override void BuildPieces(List<ShapePiece> into)
    {
        foreach (var loop in outlines)
        {
            var n = loop.Length;
            if (n == 2)
            {
                into.Add(ShapePiece.Edge(null, ToBodyFrame(loop[0]), ToBodyFrame(loop[1]), null));
                continue;
            }
            for (var i = 0; i < n; i++)
            {
                into.Add(ShapePiece.Edge(
                    ToBodyFrame(loop[(i - 1 + n) % n]),
                    ToBodyFrame(loop[i]),
                    ToBodyFrame(loop[(i + 1) % n]),
                    ToBodyFrame(loop[(i + 2) % n])));
            }
        }
        foreach (var b in innerBoxes)
        {
            into.Add(ShapePiece.Polygon(
            [
                ToBodyFrame(b.Min),
                ToBodyFrame(new Vector2(b.Max.X, b.Min.Y)),
                ToBodyFrame(b.Max),
                ToBodyFrame(new Vector2(b.Min.X, b.Max.Y)),
            ], PieceRole.QueryOnly));
        }
        foreach (var (from, to) in oneWayTops)
            into.Add(ShapePiece.Edge(null, ToBodyFrame(from), ToBodyFrame(to), null, PieceRole.OneWay));
    }

    private Vector2 ToLocal(Vector2 world) => Transform.InverseTransformPoint(world);

    /// <summary>The loop in local units without repeated or collinear points.</summary>
    private Vector2[] Simplify(Vector2[] loop)
    {
        var points = new List<Vector2>(loop.Length);
        foreach (var p in loop)
        {
            var local = ToLocal(p);
            if (points.Count == 0 || Vector2.DistanceSquared(points[^1], local) > CollinearTolerance * CollinearTolerance)
                points.Add(local);
        }
        if (points.Count > 1 && Vector2.DistanceSquared(points[0], points[^1]) <= CollinearTolerance * CollinearTolerance)
            points.RemoveAt(points.Count - 1);
        for (var i = 0; points.Count > 3 && i < points.Count;)
        {
            var before = points[(i - 1 + points.Count) % points.Count];
            var after = points[(i + 1) % points.Count];
            if (IsBetween(before, points[i], after))
                points.RemoveAt(i);
            else
                i++;
        }
        return [.. points];
    }

    private static bool IsBetween(Vector2 a, Vector2 p, Vector2 b)
    {
        var ab = b - a;
        var length = ab.Length();
        if (length <= 0)
            return true;
        var cross = (ab.X * (p.Y - a.Y) - ab.Y * (p.X - a.X)) / length;
        return MathF.Abs(cross) <= CollinearTolerance && Vector2.Dot(p - a, ab) > 0 && Vector2.Dot(p - b, -ab) > 0;
    }
}
