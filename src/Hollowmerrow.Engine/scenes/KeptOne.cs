namespace Hollowmerrow.Engine;

/// <summary>The services there is one of for the whole run (game, input, hero...), kept across scene loads.</summary>
public static class KeptOne
{
    /// <summary>
    /// Makes <paramref name="candidate"/> the one in <paramref name="slot"/> and keeps its object across loads, unless
    /// another live one is already there: then the newcomer's object is destroyed and the answer is false.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T candidate)
        where T : Component
    {
        if (slot.OrNull() is { } kept && kept != candidate)
        {
            candidate.Object.Destroy();
            return false;
        }
        slot = candidate;
        candidate.Object.KeepAcrossLoads();
        return true;
    }
}
