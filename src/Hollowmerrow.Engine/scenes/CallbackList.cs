namespace Hollowmerrow.Engine;

/// <summary>Components that receive one kind of callback, in the order they were enabled; safe to change while it runs.</summary>
internal sealed class CallbackList<T>
    where T : class
{
    private readonly List<(Component Owner, T Target)> items = [];
    private bool dirty;

    public void Add(Component owner, T target) => items.Add((owner, target));

    /// <summary>Forgets the owner's live entry; an entry already forgotten earlier in the frame is not it.</summary>
    public void Remove(Component owner)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Owner != owner || items[i].Target == null)
                continue;
            items[i] = (owner, null!);
            dirty = true;
            return;
        }
    }

    public void Clear() => items.Clear();

    public void ForEach(Action<T> call, string what)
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
        if (dirty)
        {
            items.RemoveAll(x => x.Target == null);
            dirty = false;
        }
    }
}
