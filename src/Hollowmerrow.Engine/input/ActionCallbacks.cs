/*
 * Keeps a list of handlers and, on Dispatch, calls those whose action is in the matching phase.
 * Dispatch works from a snapshot, so handlers may add or remove entries while it runs. Entries of
 * destroyed owners are skipped during dispatch and pruned after it, or when Count is read.
 */
namespace Hollowmerrow.Engine.Input;

/// <summary>Handlers of actions by phase, each owned by a component and dropped when that component is destroyed.</summary>
internal sealed class ActionCallbacks
{
    private static readonly ActionPhase[] Phases = [ActionPhase.JustPressed, ActionPhase.Held, ActionPhase.JustReleased];

    private readonly List<Entry> entries = [];

    public int Count
    {
        get
        {
            Prune();
            return entries.Count;
        }
    }

    public void Add(Component owner, string action, ActionPhase phase, Action<ActionEvent> handler) =>
        entries.Add(new Entry(owner, action, phase, handler));

    public void Remove(Component owner, string action, ActionPhase phase, Action<ActionEvent> handler)
    {
        // Takes out the first match only, so a handler added twice needs two removals.
        var i = entries.FindIndex(e => e.Owner == owner && e.Action == action && e.Phase == phase && e.Handler.Equals(handler));
        if (i >= 0)
            entries.RemoveAt(i);
    }

    public void RemoveAll(Component owner) => entries.RemoveAll(e => e.Owner == owner);

    public void Clear() => entries.Clear();

    /// <summary>Calls the handlers whose action is in their phase now: presses first, then holds, then releases,
    /// each in the order the handlers were added.</summary>
    public void Dispatch(Func<string, ActionState?> state)
    {
        if (entries.Count == 0)
            return;
        // A handler added during this dispatch is not in the snapshot and waits for the next one.
        var snapshot = entries.ToArray();
        foreach (var phase in Phases)
        {
            foreach (var entry in snapshot)
            {
                // Checked again before every call, since an earlier handler may have destroyed the
                // owner or removed the entry. ReferenceEquals is needed because records compare by
                // value, and an equal entry added later would otherwise stand in for the removed
                // one.
                if (entry.Phase != phase || entry.Owner.IsDestroyed || !entries.Exists(e => ReferenceEquals(e, entry)))
                    continue;
                var s = state(entry.Action);
                if (s == null || !IsIn(s, phase))
                    continue;
                // A handler that throws is logged, and the remaining ones still run.
                try
                {
                    entry.Handler(new ActionEvent(entry.Action, phase, s.Value));
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{phase} handler of {entry.Action} on {entry.Owner.Object?.Name}");
                }
            }
        }
        Prune();
    }

    private static bool IsIn(ActionState s, ActionPhase phase) => phase switch
    {
        ActionPhase.JustPressed => s.FrameDown,
        ActionPhase.JustReleased => s.FrameUp,
        _ => s.Held,
    };

    private void Prune() => entries.RemoveAll(e => e.Owner.IsDestroyed);

    private sealed record Entry(Component Owner, string Action, ActionPhase Phase, Action<ActionEvent> Handler);
}
