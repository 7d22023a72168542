using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AeTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Hollowmerrow.Engine.Physics;

/// <summary>The overlap tests behind <see cref="Physics"/>, with scratch shapes so that a query allocates nothing.</summary>
internal sealed partial class QueryEngine
{
    private readonly World world;
    private readonly List<Fixture> candidates = [];
    private readonly BroadPhaseQueryCallback collect;
    private readonly IBroadPhase<FixtureProxy> broadPhase;
    /// <summary>Probe boxes of this many sizes are remembered; a new size beyond that starts the memory afresh.</summary>
    private const int RememberedProbeSizes = 64;

    private readonly PolygonShape box;
    private readonly CircleShape circle = new(0.5f, 1f);
    private readonly Dictionary<Vector2, DistanceProxy> boxProbes = [];
    private readonly DistanceProxy pointProbe;

    public QueryEngine(World world)
    {
        this.world = world;
        // Straight to the broad phase: the world's own query wraps the callback anew each time.
        broadPhase = (IBroadPhase<FixtureProxy>)world.ContactManager.BroadPhase;
        collect = proxyId =>
        {
            candidates.Add(broadPhase.GetProxy(proxyId).Fixture);
            return true;
        };
        box = new PolygonShape(PolygonTools(0.5f), 1f);
        // Without radii a circle is its centre; the tests add the radius themselves.
        pointProbe = new DistanceProxy(circle, 0);
        report = TestRayAgainst;
    }

    public Collider? OverlapPoint(Vector2 point, QueryFilter filter, List<Collider>? into)
    {
        var p = point.ToAether();
        Gather(new AABB(p, p));
        foreach (var f in candidates)
        {
            var part = (ColliderPart)f.Tag;
            if (!filter.Accepts(part) || !f.TestPoint(ref p))
                continue;
            if (into == null)
                return part.Collider;
            AddOnce(into, part.Collider);
        }
        return null;
    }

    public Collider? OverlapBox(Vector2 center, Vector2 size, float degrees, QueryFilter filter, List<Collider>? into)
    {
        var h = ProbeHalf(size);
        SetBox(h);
        var xf = new AeTransform(center.ToAether(), degrees * Conversions.DegreesToRadians);
        box.ComputeAABB(out AABB aabb, ref xf, 0);
        return Overlap(BoxProbe(h), 0, ref xf, aabb, filter, into);
    }

    public Collider? OverlapCircle(Vector2 center, float radius, QueryFilter filter, List<Collider>? into)
    {
        radius = Math.Max(radius, 0f);
        var xf = new AeTransform(center.ToAether(), 0f);
        var r = new AVector2(radius, radius);
        return Overlap(pointProbe, radius, ref xf, new AABB(center.ToAether() - r, center.ToAether() + r), filter, into);
    }

    /// <summary>Steps a probe box's half size is kept to, far below anything a body can tell apart.</summary>
    public const float ProbeSizeStep = 1f / 65536;

    /// <summary>Half of <paramref name="size"/> on the probe sizes' grid.</summary>
    /// <remarks>A box given by two corners in the world, such as the hero's ground probe, comes out a few millionths wider
    /// or narrower from one place to the next; kept to the grid it is one remembered probe, not a new one every step.</remarks>
    private static Vector2 ProbeHalf(Vector2 size) =>
        new(MathF.Round(size.X * 0.5f / ProbeSizeStep) * ProbeSizeStep, MathF.Round(size.Y * 0.5f / ProbeSizeStep) * ProbeSizeStep);

    private void SetBox(Vector2 h)
    {
        // The scratch box keeps its corner order, so its normals stay right; only the corners change.
        var v = box.Vertices;
        v[0] = new AVector2(-h.X, -h.Y);
        v[1] = new AVector2(h.X, -h.Y);
        v[2] = new AVector2(h.X, h.Y);
        v[3] = new AVector2(-h.X, h.Y);
    }

    /// <summary>The distance proxy of a probe box; made once per size, since making one copies the corners.</summary>
    private DistanceProxy BoxProbe(Vector2 half)
    {
        if (boxProbes.TryGetValue(half, out var known))
            return known;
        if (boxProbes.Count >= RememberedProbeSizes)
            boxProbes.Clear();
        var made = new DistanceProxy(box, 0);
        boxProbes.Add(half, made);
        return made;
    }

    private Collider? Overlap(in DistanceProxy probe, float probeRound, ref AeTransform probeXf, AABB aabb, QueryFilter filter, List<Collider>? into)
    {
        Gather(aabb);
        foreach (var f in candidates)
        {
            var part = (ColliderPart)f.Tag;
            if (!filter.Accepts(part))
                continue;
            if (into != null && into.Contains(part.Collider))
                continue;
            if (!ShapeTests.Overlap(probe, probeRound, ref probeXf, f))
                continue;
            if (into == null)
                return part.Collider;
            into.Add(part.Collider);
        }
        return null;
    }

    /// <summary>Fixtures whose boxes meet <paramref name="aabb"/>; the broad phase's boxes are fattened, so exact tests follow.</summary>
    private void Gather(AABB aabb)
    {
        candidates.Clear();
        broadPhase.Query(collect, ref aabb);
    }

    private static void AddOnce(List<Collider> into, Collider c)
    {
        if (!into.Contains(c))
            into.Add(c);
    }

    private static nkast.Aether.Physics2D.Common.Vertices PolygonTools(float half) =>
    [
        new AVector2(-half, -half),
        new AVector2(half, -half),
        new AVector2(half, half),
        new AVector2(-half, half),
    ];
}
