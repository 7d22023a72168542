using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Exact overlap of two shapes: cores measured without the library's skin, so resting bodies do not count.</summary>
internal static class ShapeTests
{
    /// <summary>Shapes this close count as touching.</summary>
    private const float TouchDistance = 1e-5f;

    public static bool Overlap(Shape a, int childA, ref AeTransform xfA, Shape b, int childB, ref AeTransform xfB)
    {
        var input = new DistanceInput
        {
            ProxyA = new DistanceProxy(a, childA),
            ProxyB = new DistanceProxy(b, childB),
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance <= RoundRadius(a) + RoundRadius(b) + TouchDistance;
    }

    /// <summary>The part of a shape's radius that belongs to its outline (a circle's); a polygon's skin does not.</summary>
    public static float RoundRadius(Shape s) => s is CircleShape c ? c.Radius : 0f;
}
