namespace Hollowmerrow.Engine.Physics;

/// <summary>One key for an unordered pair of colliders.</summary>
internal static class PairKey
{
    public static long Of(Collider a, Collider b)
    {
        var (lo, hi) = a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
