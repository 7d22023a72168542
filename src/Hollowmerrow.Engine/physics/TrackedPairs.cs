namespace Hollowmerrow.Engine.Physics;

/// <summary>A pair of colliders followed from step to step: seen this step or not, and new or already known.</summary>
internal interface ITrackedPair
{
    Collider A { get; }

    Collider B { get; }

    /// <summary>The step in which the pair was last seen touching.</summary>
    int Stamp { get; set; }

    bool IsNew { get; set; }
}

/// <summary>The pairs a tracker knows, in the order they began, turned into enter, stay and exit once a step.</summary>
internal sealed class TrackedPairs<TPair>
    where TPair : class, ITrackedPair
{
    private readonly Dictionary<long, TPair> pairs = [];
    private readonly List<TPair> order = [];
    private readonly HashSet<TPair> interrupted = [];

    /// <summary>The current step's stamp; pairs seen in it carry it.</summary>
    public int Stamp { get; private set; }

    public void BeginStep() => Stamp++;

    public bool TryGet(long key, out TPair pair) => pairs.TryGetValue(key, out pair!);

    public void Add(long key, TPair pair)
    {
        pairs.Add(key, pair);
        order.Add(pair);
    }

    /// <summary>The pairs of <paramref name="collider"/>, switched off: should it be on again by the next step, they
    /// read as left and met again there rather than as staying.</summary>
    public void Interrupt(Collider collider)
    {
        foreach (var pair in order)
        {
            if (pair.A == collider || pair.B == collider)
                interrupted.Add(pair);
        }
    }

    /// <summary>Enter or stay for every pair seen this step with both sides live; exit (and forget) for the rest.</summary>
    public void Emit(List<(ContactPhase Phase, TPair Pair)> events)
    {
        for (var i = 0; i < order.Count; i++)
        {
            var pair = order[i];
            if (pair.Stamp == Stamp && pair.A.IsLive && pair.B.IsLive)
            {
                if (interrupted.Contains(pair) && !pair.IsNew)
                {
                    events.Add((ContactPhase.Exit, pair));
                    pair.IsNew = true;
                }
                events.Add((pair.IsNew ? ContactPhase.Enter : ContactPhase.Stay, pair));
                pair.IsNew = false;
            }
            else
            {
                events.Add((ContactPhase.Exit, pair));
                pairs.Remove(PairKey.Of(pair.A, pair.B));
                order.RemoveAt(i--);
            }
        }
        interrupted.Clear();
    }

    public void Clear()
    {
        pairs.Clear();
        order.Clear();
        interrupted.Clear();
    }
}
