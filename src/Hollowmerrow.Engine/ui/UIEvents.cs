namespace Hollowmerrow.Engine.UI;

/// <summary>Delivers interface events to components, each call guarded so a failing handler is logged and the rest go on.</summary>
public static class UIEvents
{
    /// <summary>The nearest object from <paramref name="start"/> upward with a live component that handles <typeparamref name="T"/>.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? start)
        where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            if (Handles<T>(t.Object))
                return t.Object;
        }
        return null;
    }

    public static bool Handles<T>(SceneObject obj)
        where T : class
    {
        if (obj.IsDestroyed)
            return false;
        foreach (var c in obj.Components)
        {
            if (c is T && c.IsActiveAndEnabled)
                return true;
        }
        return false;
    }

    /// <summary>Tells every live handler of <typeparamref name="T"/> on <paramref name="obj"/>; false when there was none.</summary>
    public static bool Send<T>(SceneObject? obj, Action<T> call)
        where T : class
    {
        if (obj == null || obj.IsDestroyed)
            return false;
        var sent = false;
        foreach (var c in obj.Components.ToArray())
        {
            if (c is T handler && c.IsActiveAndEnabled)
            {
                sent = true;
                Lifecycle.Guard(c, call, handler, typeof(T).Name);
            }
        }
        return sent;
    }

    /// <summary>Tells the nearest handler from <paramref name="start"/> upward; returns the object that handled it.</summary>
    public static SceneObject? Bubble<T>(SceneObject? start, Action<T> call)
        where T : class
    {
        var target = HandlerOf<T>(start);
        Send(target, call);
        return target;
    }
}
