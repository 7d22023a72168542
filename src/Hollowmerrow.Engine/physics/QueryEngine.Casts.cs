/*
 * Casts rays through the broad phase, for the nearest hit or for all of them. Both entry points
 * test the origin first, then CastRay starts the walk, and TestRayAgainst and ReportRayHit deal
 * with the fixtures met on the way. The filter, length and results pass through fields, so one
 * cast must finish before the next begins. A null rayAll selects nearest-only mode.
 */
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
    private QueryFilter rayFilter;
    private List<RaycastHit>? rayAll;
    private RaycastHit rayBest;
    private float rayBestFraction;
    private float rayLength;

    public bool Raycast(Vector2 origin, Vector2 direction, float distance, QueryFilter filter, out RaycastHit hit)
    {
        var dir = SafeNormal(direction);
        var start = OverlapPoint(origin, filter, null);
        if (start != null)
        {
            // No surface is crossed here, so the normal simply faces back along the ray; it is
            // zero if the direction was zero.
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

    /// <summary>
    /// The list must arrive empty, as Physics.RaycastAll ensures: ReportRayHit searches it for
    /// colliders already hit, so a leftover entry would pass for a hit of this ray.
    /// </summary>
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
        // Infinity and NaN both become the maximum, and a finite 20000 is cut to 10000.
        rayLength = float.IsFinite(distance) ? Math.Min(distance, Physics.MaxRayLength) : Physics.MaxRayLength;
        // A line between two equal points ends up here, so only the overlap test at the origin can
        // give it a hit.
        if (dir == Vector2.Zero || rayLength <= 0)
            return;
        rayFilter = filter;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + dir * rayLength).ToAether(), MaxFraction = 1f };
        broadPhase.RayCast(report, ref input);
    }

    /// <summary>A fixture whose box the ray crosses: the exact test, then the report.</summary>
    private float TestRayAgainst(ref RayCastInput input, int proxyId)
    {
        var proxy = broadPhase.GetProxy(proxyId);
        // Returning the current fraction on a miss leaves the ray as long as it was.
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
        // The fraction is a share of the clamped length: 0.25 of a ray of 8 is a distance of 2.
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
        // A collider can have several fixtures, so its entry is replaced only by a nearer hit. One
        // that contains the origin is already listed at 0 and keeps that entry.
        for (var i = 0; i < rayAll.Count; i++)
        {
            if (rayAll[i].Collider != part.Collider)
                continue;
            if (hit.Distance < rayAll[i].Distance)
                rayAll[i] = hit;
            return 1;
        }
        rayAll.Add(hit);
        // Keeps the full ray, since farther colliders must be reported too.
        return 1;
    }

    /// <summary>
    /// Normalizing a zero vector would give NaN, so zero is passed on for the casts to recognise.
    /// </summary>
    private static Vector2 SafeNormal(Vector2 v) => v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.Zero;

    /// <summary>Nearest hit first.</summary>
    private sealed class HitComparer : IComparer<RaycastHit>
    {
        /// <summary>
        /// List.Sort is not stable, so hits at equal distance come in no fixed order.
        /// </summary>
        public int Compare(RaycastHit a, RaycastHit b) => a.Distance.CompareTo(b.Distance);
    }
}
