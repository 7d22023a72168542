using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Rays, lines and swept circles.</summary>
public static partial class Physics
{
    /// <summary>The first collider along the ray; one that contains the origin is hit at distance 0.</summary>
    /// <param name="distance">How far to look; infinity looks up to <see cref="MaxRayLength"/>.</param>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, int mask, out RaycastHit hit, bool triggers = true) =>
        Engine.Raycast(origin, direction, distance, new QueryFilter(mask, triggers), out hit);

    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RaycastHit hit) =>
        Raycast(origin, direction, distance, LayerMask.All, out hit);

    /// <summary>Every collider along the ray, nearest first, each once.</summary>
    public static int RaycastAll(Vector2 origin, Vector2 direction, float distance, List<RaycastHit> into, int mask = LayerMask.All, bool triggers = true)
    {
        into.Clear();
        Engine.RaycastAll(origin, direction, distance, new QueryFilter(mask, triggers), into);
        return into.Count;
    }

    /// <summary>The first collider on the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static bool Linecast(Vector2 from, Vector2 to, int mask, out RaycastHit hit, bool triggers = true)
    {
        var d = to - from;
        var length = d.Length();
        return Engine.Raycast(from, length > 0 ? d / length : Vector2.Zero, length, new QueryFilter(mask, triggers), out hit);
    }

    public static int LinecastAll(Vector2 from, Vector2 to, List<RaycastHit> into, int mask = LayerMask.All, bool triggers = true)
    {
        var d = to - from;
        var length = d.Length();
        return RaycastAll(from, length > 0 ? d / length : Vector2.Zero, length, into, mask, triggers);
    }

    /// <summary>The first collider that a circle meets when swept along the direction; one overlapping it at the start is hit at distance 0.</summary>
    public static bool CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int mask, out RaycastHit hit, bool triggers = true) =>
        Engine.CircleCast(origin, radius, direction, distance, new QueryFilter(mask, triggers), out hit);
}
