namespace Hollowmerrow.Engine;

/// <summary>One component's delayed and repeating calls, on game time. They go on while the owner is inactive.</summary>
internal sealed class DelayedCallSet(Component owner)
{
    private readonly List<Entry> entries = [];

    public Component Owner => owner;

    public bool IsEmpty => entries.Count == 0;

    public void Add(Action call, float delay, float repeat) => entries.Add(new Entry(call, Time.Now + Math.Max(0f, delay), repeat));

    public void Cancel(Action call) => entries.RemoveAll(e => e.Call == call);

    public void CancelAll() => entries.Clear();

    public bool Contains(Action call) => entries.Exists(e => e.Call == call);

    /// <summary>Runs every call that is due, in the order they fall due.</summary>
    public void RunDue()
    {
        for (var i = 0; i < entries.Count && !owner.IsDestroyed; i++)
        {
            var e = entries[i];
            if (Time.Now < e.Due)
                continue;
            if (e.Repeat > 0)
                entries[i] = e with { Due = e.Due + e.Repeat };
            else
                entries.RemoveAt(i--);
            Lifecycle.Guard(owner, e.Call, "delayed call");
        }
    }

    private readonly record struct Entry(Action Call, double Due, float Repeat);
}
