using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Rays and circle casts: the origin is tested first, since the library's rays miss from inside a shape.</summary>
internal sealed partial class QueryEngine
{
    private static readonly HitComparer ByDistance = new();

    private readonly BroadPhaseRayCastCallback report;
    private readonly List<Collider> inside = [];
    private readonly TOIInput toi = new();
    private readonly Dictionary<float, DistanceProxy> circleProbes = [];
    private QueryFilter rayFilter;
    private List<RaycastHit>? rayAll;
    private RaycastHit rayBest;
    private float rayBestFraction;
    private float rayLength;
    private Vector2 rayOrigin;

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, QueryFilter filter, out RaycastHit hit)
    {
        var dir = SafeNormal(direction);
        var start = OverlapPoint(origin, filter, null);
        if (start != null)
        {
            hit = new RaycastHit(start, origin, -dir, 0);
            return true;
        }
        rayAll = null;
        rayBest = default;
        rayBestFraction = float.MaxValue;
        CastRay(origin, dir, distance, filter);
        hit = rayBest;
        return rayBest.Collider != null;
    }

    public void RaycastAll(Vector2 origin, Vector2 direction, float distance, QueryFilter filter, List<RaycastHit> into)
    {
        var dir = SafeNormal(direction);
        inside.Clear();
        OverlapPoint(origin, filter, inside);
        foreach (var c in inside)
            into.Add(new RaycastHit(c, origin, -dir, 0));
        rayAll = into;
        CastRay(origin, dir, distance, filter);
        rayAll = null;
        into.Sort(ByDistance);
    }

    private void CastRay(Vector2 origin, Vector2 dir, float distance, QueryFilter filter)
    {
        rayLength = float.IsFinite(distance) ? Math.Min(distance, Physics.MaxRayLength) : Physics.MaxRayLength;
        if (dir == Vector2.Zero || rayLength <= 0)
            return;
        rayFilter = filter;
        rayOrigin = origin;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + dir * rayLength).ToAether(), MaxFraction = 1f };
        broadPhase.RayCast(report, ref input);
    }

    /// <summary>A fixture whose box the ray crosses: the exact test, then the report.</summary>
    private float TestRayAgainst(ref RayCastInput input, int proxyId)
    {
        var proxy = broadPhase.GetProxy(proxyId);
        if (!proxy.Fixture.RayCast(out var output, ref input, proxy.ChildIndex))
            return input.MaxFraction;
        var t = output.Fraction;
        var point = (input.Point1 * (1 - t)) + (input.Point2 * t);
        return ReportRayHit(proxy.Fixture, point, output.Normal, t);
    }

    private float ReportRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        var part = (ColliderPart)fixture.Tag;
        if (!rayFilter.Accepts(part))
            return -1; // not there for this ray: the broad phase goes on as before
        var hit = new RaycastHit(part.Collider, point.ToNumerics(), normal.ToNumerics(), fraction * rayLength);
        if (rayAll == null)
        {
            if (fraction < rayBestFraction)
            {
                rayBestFraction = fraction;
                rayBest = hit;
            }
            return fraction; // only nearer hits matter now
        }
        for (var i = 0; i < rayAll.Count; i++)
        {
            if (rayAll[i].Collider != part.Collider)
                continue;
            if (hit.Distance < rayAll[i].Distance)
                rayAll[i] = hit;
            return 1;
        }
        rayAll.Add(hit);
        return 1;
    }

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
        var sweptBox = Bounds.FromCorners(origin - r, origin + r).Union(Bounds.FromCorners(end - r, end + r));
        Gather(new AABB(sweptBox.Min.ToAether(), sweptBox.Max.ToAether()));
        circle.Radius = radius;
        circle.Position = default;
        var bestT = float.MaxValue;
        foreach (var f in candidates)
        {
            var part = (ColliderPart)f.Tag;
            if (!filter.Accepts(part))
                continue;
            var t = TimeOfImpactAlong(origin, end, f, part);
            if (t < bestT)
            {
                bestT = t;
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
        toi.SweepB = new nkast.Aether.Physics2D.Common.Sweep
        {
            LocalCenter = body.LocalCenter,
            C0 = body.WorldCenter,
            C = body.WorldCenter,
            A0 = body.Rotation,
            A = body.Rotation,
        };
        toi.TMax = 1f;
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
            var gap = output.Distance - ShapeTests.RoundRadius(f.Shape);
            if (gap >= best)
                continue;
            best = gap;
            var away = center - output.PointB.ToNumerics();
            normal = away.LengthSquared() > 0 ? Vector2.Normalize(away) : normal;
            point = output.PointB.ToNumerics() - normal * ShapeTests.RoundRadius(f.Shape);
        }
        return hit with { Point = point, Normal = normal };
    }

    /// <summary>The distance proxy of a swept circle; the sweep needs its radius, so one is kept per radius.</summary>
    private DistanceProxy CircleProbe(float radius)
    {
        if (circleProbes.TryGetValue(radius, out var known))
            return known;
        if (circleProbes.Count >= RememberedProbeSizes)
            circleProbes.Clear();
        var made = new DistanceProxy(circle, 0);
        circleProbes.Add(radius, made);
        return made;
    }

    private static Vector2 SafeNormal(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>Nearest hit first.</summary>
    private sealed class HitComparer : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit a, RaycastHit b) => a.Distance.CompareTo(b.Distance);
    }
}
