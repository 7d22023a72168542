/*
 * Builds a capsule from a middle polygon and two end circles, or from a single circle when both
 * sides are equal.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A box with round ends: <see cref="Size"/> is the whole extent, rounded along the longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 size = new(0.5f, 1f);

    public Vector2 Size
    {
        get => size;
        set => Set(ref size, Vector2.Max(value, Vector2.Zero), PropertyChange.Shape);
    }

    internal override void BuildPieces(List<ShapePiece> into)
    {
        var vertical = size.Y >= size.X;
        var radius = (vertical ? size.X : size.Y) * 0.5f;
        // Distance from the centre to each end circle's centre: size (0.5, 1) gives radius 0.25
        // and half 0.25, while a square gives 0.
        var half = MathF.Max(0f, (vertical ? size.Y : size.X) * 0.5f - radius);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var side = vertical ? Vector2.UnitX : Vector2.UnitY;
        var o = Offset;
        // A radius does not pass through ToBodyFrame, so it is scaled here, by the larger axis.
        var scaledRadius = radius * UniformScale;
        // Crossing between these cases changes the piece count, so Reshape replaces the fixtures
        // instead of updating them.
        if (half > 0)
        {
            into.Add(ShapePiece.Polygon(
            [
                ToBodyFrame(o - axis * half - side * radius),
                ToBodyFrame(o - axis * half + side * radius),
                ToBodyFrame(o + axis * half + side * radius),
                ToBodyFrame(o + axis * half - side * radius),
            ]));
            into.Add(ShapePiece.Circle(ToBodyFrame(o + axis * half), scaledRadius));
            into.Add(ShapePiece.Circle(ToBodyFrame(o - axis * half), scaledRadius));
        }
        else
        {
            into.Add(ShapePiece.Circle(ToBodyFrame(o), scaledRadius));
        }
    }
}
