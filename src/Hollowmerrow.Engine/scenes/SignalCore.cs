/*
 * Holds handlers paired with an optional owning component and calls them when a signal is raised.
 * Raise works on a pooled copy of the list, so handlers may add, remove or raise again while it
 * runs. Entries whose owner is destroyed are skipped during a raise and removed by Prune, which
 * runs after a raise and before a count.
 */
using System.Buffers;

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

    /// <summary>
    /// Drops only the first equal entry, so a handler added twice needs two removals.
    /// </summary>
    public void Remove(THandler handler)
    {
        var i = listeners.FindIndex(l => l.Handler.Equals(handler));
        if (i >= 0)
            listeners.RemoveAt(i);
    }

    public void Clear() => listeners.Clear();

    /// <summary>Calls every live listener as the list stood when the signal was raised; a listener may raise it again.</summary>
    public void Raise<TArg>(Action<THandler, TArg> call, TArg arg)
    {
        var count = listeners.Count;
        var snapshot = ArrayPool<(Component? Owner, THandler Handler)>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                // The owner is checked just before its call, so one destroyed by an earlier
                // listener in this raise is skipped.
                var (owner, handler) = snapshot[i];
                if (owner is { IsDestroyed: true })
                    continue;
                try
                {
                    call(handler, arg);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"listener {handler.Method.Name} of {owner?.ToString() ?? "a signal"}");
                }
            }
        }
        finally
        {
            // The pooled array outlives this call; clearing the used part keeps it from holding on
            // to owners and handlers.
            Array.Clear(snapshot, 0, count);
            ArrayPool<(Component? Owner, THandler Handler)>.Shared.Return(snapshot);
        }
        Prune();
    }

    private void Prune() => listeners.RemoveAll(l => l.Owner is { IsDestroyed: true });
}
