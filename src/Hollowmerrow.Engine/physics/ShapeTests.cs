using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Exact overlap of two shapes: cores measured without the library's skin, so resting bodies do not count.</summary>
internal static class ShapeTests
{
    /// <summary>Shapes this close count as touching.</summary>
    private const float TouchDistance = 1e-5f;

    public static bool Overlap(in DistanceProxy a, float roundA, ref AeTransform xfA, in DistanceProxy b, float roundB, ref AeTransform xfB)
    {
        var input = new DistanceInput
        {
            ProxyA = a,
            ProxyB = b,
            TransformA = xfA,
            TransformB = xfB,
            UseRadii = false,
        };
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance <= roundA + roundB + TouchDistance;
    }

    /// <summary>Whether a fixture of ours overlaps a probe shape standing at <paramref name="probeXf"/>.</summary>
    public static bool Overlap(in DistanceProxy probe, float probeRound, ref AeTransform probeXf, Fixture f)
    {
        f.Body.GetTransform(out var xf);
        var part = (ColliderPart)f.Tag;
        return Overlap(probe, probeRound, ref probeXf, part.ProxyOf(f), RoundRadius(f.Shape), ref xf);
    }

    /// <summary>The part of a shape's radius that belongs to its outline (a circle's); a polygon's skin does not.</summary>
    public static float RoundRadius(Shape s) => s is CircleShape c ? c.Radius : 0f;
}
