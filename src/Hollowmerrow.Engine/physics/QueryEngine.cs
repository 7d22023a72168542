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
    private readonly QueryReportFixtureDelegate collect;
    private readonly PolygonShape box;
    private readonly CircleShape circle = new(0.5f, 1f);

    public QueryEngine(World world)
    {
        this.world = world;
        collect = f =>
        {
            candidates.Add(f);
            return true;
        };
        box = new PolygonShape(PolygonTools(0.5f), 1f);
        report = ReportRayHit;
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
        var h = size * 0.5f;
        // The scratch box keeps its corner order, so its normals stay right; only the corners change.
        var v = box.Vertices;
        v[0] = new AVector2(-h.X, -h.Y);
        v[1] = new AVector2(h.X, -h.Y);
        v[2] = new AVector2(h.X, h.Y);
        v[3] = new AVector2(-h.X, h.Y);
        var xf = new AeTransform(center.ToAether(), degrees * Conversions.DegreesToRadians);
        box.ComputeAABB(out AABB aabb, ref xf, 0);
        return Overlap(box, ref xf, aabb, filter, into);
    }

    public Collider? OverlapCircle(Vector2 center, float radius, QueryFilter filter, List<Collider>? into)
    {
        circle.Radius = Math.Max(radius, 0f);
        circle.Position = default;
        var xf = new AeTransform(center.ToAether(), 0f);
        var r = new AVector2(radius, radius);
        return Overlap(circle, ref xf, new AABB(center.ToAether() - r, center.ToAether() + r), filter, into);
    }

    private Collider? Overlap(Shape probe, ref AeTransform probeXf, AABB aabb, QueryFilter filter, List<Collider>? into)
    {
        Gather(aabb);
        foreach (var f in candidates)
        {
            var part = (ColliderPart)f.Tag;
            if (!filter.Accepts(part))
                continue;
            if (into != null && into.Contains(part.Collider))
                continue;
            f.Body.GetTransform(out var xf);
            for (var child = 0; child < f.Shape.ChildCount; child++)
            {
                if (!ShapeTests.Overlap(probe, 0, ref probeXf, f.Shape, child, ref xf))
                    continue;
                if (into == null)
                    return part.Collider;
                into.Add(part.Collider);
                break;
            }
        }
        return null;
    }

    /// <summary>Fixtures whose boxes meet <paramref name="aabb"/>; the broad phase's boxes are fattened, so exact tests follow.</summary>
    private void Gather(AABB aabb)
    {
        candidates.Clear();
        world.QueryAABB(collect, ref aabb);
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
