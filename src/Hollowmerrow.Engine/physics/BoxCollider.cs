/*
 * Turns a size and the inherited offset into one four-cornered polygon, which the base class
 * builds into a fixture.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> around the object's origin plus <see cref="Collider.Offset"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        // Negative sides become 0, and an unchanged size marks nothing for reshaping.
        set => Set(ref size, Vector2.Max(value, Vector2.Zero), PropertyChange.Shape);
    }

    internal override void BuildPieces(List<ShapePiece> into)
    {
        // Left unscaled, because ToBodyFrame applies the object's scale to each corner.
        var h = size * 0.5f;
        var o = Offset;
        into.Add(ShapePiece.Polygon(
        [
            ToBodyFrame(o + new Vector2(-h.X, -h.Y)),
            ToBodyFrame(o + new Vector2(h.X, -h.Y)),
            ToBodyFrame(o + new Vector2(h.X, h.Y)),
            ToBodyFrame(o + new Vector2(-h.X, h.Y)),
        ]));
    }
}
