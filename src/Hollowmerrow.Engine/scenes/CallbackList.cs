namespace Hollowmerrow.Engine;

/// <summary>Components that receive one kind of callback, in the order they were enabled; safe to change while it runs.</summary>
internal sealed class CallbackList<T>
    where T : class
{
    private readonly List<(Component Owner, T Target)> items = [];
    private int running;
    private bool dirty;

    public void Add(Component owner, T target) => items.Add((owner, target));

    /// <summary>Takes the owner's live entry out at once, or, while callbacks run, blanks its place to be swept when
    /// they end; an entry already forgotten earlier in the frame is not it.</summary>
    /// <remarks>A list that is rarely run (steps while the game is frozen) must not hold on to what was destroyed meanwhile.</remarks>
    public void Remove(Component owner)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Owner != owner || items[i].Target == null)
                continue;
            if (running == 0)
            {
                items.RemoveAt(i);
                return;
            }
            items[i] = (owner, null!);
            dirty = true;
            return;
        }
    }

    public void Clear() => items.Clear();

    public void ForEach(Action<T> call, string what)
    {
        running++;
        try
        {
            var count = items.Count;
            for (var i = 0; i < count; i++)
            {
                var (owner, target) = items[i];
                if (target == null || !owner.IsActiveAndEnabled)
                    continue;
                try
                {
                    call(target);
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"{owner.GetType().Name}.{what} on '{owner.Object.Name}'");
                }
            }
        }
        finally
        {
            running--;
        }
        if (dirty && running == 0)
        {
            items.RemoveAll(x => x.Target == null);
            dirty = false;
        }
    }
}
