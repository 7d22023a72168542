using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Questions about the world: what lies at a point, in an area, along a line or a swept circle.</summary>
/// <remarks>
/// Every query takes a layer mask and, with <c>triggers: false</c>, leaves triggers out. The lists are the caller's and
/// are cleared first. Shapes are tested where they stand now, even if they moved since the last step.
/// </remarks>
public static partial class Physics
{
    /// <summary>A ray with no end goes this far.</summary>
    public const float MaxRayLength = 10_000f;

    /// <summary>The pull on every body, scaled by each body's gravity scale.</summary>
    public static Vector2 Gravity
    {
        get => PhysicsSystem.Require().Gravity;
        set => PhysicsSystem.Require().Gravity = value;
    }

    private static QueryEngine Engine
    {
        get
        {
            var system = PhysicsSystem.Require();
            system.SyncPending();
            return system.Queries;
        }
    }

    public static Collider? OverlapPoint(Vector2 point, int mask = LayerMask.All, bool triggers = true) =>
        Engine.OverlapPoint(point, new QueryFilter(mask, triggers), null);

    public static int OverlapPointAll(Vector2 point, List<Collider> into, int mask = LayerMask.All, bool triggers = true)
    {
        into.Clear();
        Engine.OverlapPoint(point, new QueryFilter(mask, triggers), into);
        return into.Count;
    }

    /// <summary>The first collider in the axis-aligned box with corners <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Collider? OverlapArea(Vector2 a, Vector2 b, int mask = LayerMask.All, bool triggers = true) =>
        Engine.OverlapBox((a + b) * 0.5f, Vector2.Abs(b - a), 0, new QueryFilter(mask, triggers), null);

    public static int OverlapAreaAll(Vector2 a, Vector2 b, List<Collider> into, int mask = LayerMask.All, bool triggers = true)
    {
        into.Clear();
        Engine.OverlapBox((a + b) * 0.5f, Vector2.Abs(b - a), 0, new QueryFilter(mask, triggers), into);
        return into.Count;
    }

    /// <summary>The first collider in a box of <paramref name="size"/> around <paramref name="center"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int mask = LayerMask.All, bool triggers = true) =>
        Engine.OverlapBox(center, size, angle, new QueryFilter(mask, triggers), null);

    public static int OverlapBoxAll(Vector2 center, Vector2 size, float angle, List<Collider> into, int mask = LayerMask.All, bool triggers = true)
    {
        into.Clear();
        Engine.OverlapBox(center, size, angle, new QueryFilter(mask, triggers), into);
        return into.Count;
    }

    public static Collider? OverlapCircle(Vector2 center, float radius, int mask = LayerMask.All, bool triggers = true) =>
        Engine.OverlapCircle(center, radius, new QueryFilter(mask, triggers), null);

    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider> into, int mask = LayerMask.All, bool triggers = true)
    {
        into.Clear();
        Engine.OverlapCircle(center, radius, new QueryFilter(mask, triggers), into);
        return into.Count;
    }
}
