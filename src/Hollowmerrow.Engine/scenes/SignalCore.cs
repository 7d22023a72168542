namespace Hollowmerrow.Engine;

/// <summary>The listener list behind <see cref="Signal"/>: skips and drops listeners whose owner was destroyed.</summary>
internal sealed class SignalCore<THandler>
    where THandler : Delegate
{
    private readonly List<(Component? Owner, THandler Handler)> listeners = [];

    public int Count
    {
        get
        {
            Prune();
            return listeners.Count;
        }
    }

    public void Add(Component? owner, THandler handler) => listeners.Add((owner, handler));

    public void Remove(THandler handler)
    {
        var i = listeners.FindIndex(l => l.Handler.Equals(handler));
        if (i >= 0)
            listeners.RemoveAt(i);
    }

    public void Clear() => listeners.Clear();

    public void Raise(Action<THandler> call)
    {
        var snapshot = listeners.ToArray();
        foreach (var (owner, handler) in snapshot)
        {
            if (owner is { IsDestroyed: true })
                continue;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"listener {handler.Method.Name} of {owner?.ToString() ?? "a signal"}");
            }
        }
        Prune();
    }

    private void Prune() => listeners.RemoveAll(l => l.Owner is { IsDestroyed: true });
}
