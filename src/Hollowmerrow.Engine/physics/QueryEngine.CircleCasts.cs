/*
 * Sweeps a circle along a straight line and reports the first collider it meets. CircleCast checks
 * for an overlap at the origin, gathers fixtures from the box around the whole sweep, and asks
 * TimeOfImpactAlong how far along each is reached. Finish then fills in point and normal for the
 * nearest. The circle, the impact input, the candidates and the probe cache are reused between
 * casts, so casts must not overlap.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Circle casts: an overlap at the origin, then the time of impact against each collider in the swept box.</summary>
internal sealed partial class QueryEngine
{
    private readonly TOIInput toi = new();
    private readonly Dictionary<float, DistanceProxy> circleProbes = [];

    public bool CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, QueryFilter filter, out RaycastHit hit)
    {
        var dir = SafeNormal(direction);
        var start = OverlapCircle(origin, radius, filter, null);
        if (start != null)
        {
            hit = new RaycastHit(start, origin, -dir, 0);
            return true;
        }
        hit = default;
        var length = float.IsFinite(distance) ? Math.Min(distance, Physics.MaxRayLength) : Physics.MaxRayLength;
        if (dir == Vector2.Zero || length <= 0)
            return false;
        var end = origin + dir * length;
        var r = new Vector2(radius);
        // Covers the circle at both ends: radius 1 swept from (0, 0) to (5, 0) gives a box from
        // (-1, -1) to (6, 1).
        var sweptBox = Bounds.FromCorners(origin - r, origin + r).Union(Bounds.FromCorners(end - r, end + r));
        Gather(new AABB(sweptBox.Min.ToAether(), sweptBox.Max.ToAether()));
        // Set before the loop because CircleProbe builds its proxy from this circle. It stays
        // centred on zero, as the sweep supplies the position.
        circle.Radius = radius;
        circle.Position = default;
        var bestT = float.MaxValue;
        foreach (var f in candidates)
        {
            var part = (ColliderPart)f.Tag;
            if (!filter.Accepts(part))
                continue;
            var t = TimeOfImpactAlong(origin, end, f, part);
            // A miss returns MaxValue and so cannot pass this test; on a tie the earlier candidate
            // stays.
            if (t < bestT)
            {
                bestT = t;
                // Only collider and distance are known yet. A share of 0.5 on a sweep of 6 gives
                // 3.
                hit = new RaycastHit(part.Collider, default, default, t * length);
            }
        }
        if (hit.Collider == null)
            return false;
        hit = Finish(hit, origin + dir * hit.Distance);
        return true;
    }

    /// <summary>The share of the sweep at which the circle reaches the fixture, or MaxValue when it does not.</summary>
    private float TimeOfImpactAlong(Vector2 from, Vector2 to, Fixture f, ColliderPart part)
    {
        toi.ProxyA = CircleProbe(circle.Radius);
        toi.ProxyB = part.ProxyOf(f);
        toi.SweepA = new nkast.Aether.Physics2D.Common.Sweep { C0 = from.ToAether(), C = to.ToAether() };
        var body = f.Body;
        // Start and end are the same, so the body stands still where it is now and only the circle
        // moves.
        toi.SweepB = new nkast.Aether.Physics2D.Common.Sweep
        {
            LocalCenter = body.LocalCenter,
            C0 = body.WorldCenter,
            C = body.WorldCenter,
            A0 = body.Rotation,
            A = body.Rotation,
        };
        toi.TMax = 1f;
        // A readonly field cannot be passed by ref, hence the local.
        var input = toi;
        TimeOfImpact.CalculateTimeOfImpact(out var output, ref input);
        return output.State switch
        {
            TOIOutputState.Touching => output.T,
            TOIOutputState.Overlapped => 0f,
            _ => float.MaxValue,
        };
    }

    /// <summary>Where the swept circle touches the collider it reached, and the surface normal there.</summary>
    private RaycastHit Finish(RaycastHit hit, Vector2 center)
    {
        // The hit names a collider, not a fixture, so each of its fixtures is measured from the
        // circle's centre and the closest decides.
        var best = float.MaxValue;
        var point = center;
        var normal = Vector2.UnitY;
        foreach (var f in hit.Collider.Fixtures)
        {
            f.Body.GetTransform(out var xf);
            var input = new DistanceInput
            {
                ProxyA = pointProbe,
                ProxyB = ((ColliderPart)f.Tag).ProxyOf(f),
                TransformA = new nkast.Aether.Physics2D.Common.Transform(center.ToAether(), 0f),
                TransformB = xf,
                UseRadii = false,
            };
            Distance.ComputeDistance(out var output, out _, input);
            // The distance was measured without radii, so the shape's rounding is taken off here:
            // 0.5 with a rounding of 0.1 leaves a gap of 0.4.
            var gap = output.Distance - ShapeTests.RoundRadius(f.Shape);
            if (gap >= best)
                continue;
            best = gap;
            var away = center - output.PointB.ToNumerics();
            // If the centre lies exactly on the closest point there is no direction, so the last
            // normal stays, which is straight up at first.
            normal = away.LengthSquared() > 0 ? Vector2.Normalize(away) : normal;
            point = output.PointB.ToNumerics() - normal * ShapeTests.RoundRadius(f.Shape);
        }
        return hit with { Point = point, Normal = normal };
    }

    /// <summary>The distance proxy of a swept circle; the sweep needs its radius, so one is kept per radius.</summary>
    private DistanceProxy CircleProbe(float radius)
    {
        // Radii are matched exactly, so a slightly different one gets its own entry.
        if (circleProbes.TryGetValue(radius, out var known))
            return known;
        // A full cache is emptied whole; a radius that returns later is simply built again.
        if (circleProbes.Count >= RememberedProbeSizes)
            circleProbes.Clear();
        // The shared circle must already have the radius asked for, or the entry would be stored
        // under the wrong key.
        var made = new DistanceProxy(circle, 0);
        circleProbes.Add(radius, made);
        return made;
    }
}
