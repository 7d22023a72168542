using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>An open line through <see cref="Points"/> (object units); the joints are smoothed so nothing snags on them.</summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(IReadOnlyList<Vector2> value)
    {
        points = [.. value];
        ShapeChanged();
    }

    internal override void BuildPieces(List<ShapePiece> into)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            Vector2? before = i > 0 ? ToBodyFrame(Offset + points[i - 1]) : null;
            Vector2? after = i + 2 < points.Length ? ToBodyFrame(Offset + points[i + 2]) : null;
            into.Add(ShapePiece.Edge(before, ToBodyFrame(Offset + points[i]), ToBodyFrame(Offset + points[i + 1]), after));
        }
    }
}
