/*
 * Moves components through creation, enabling, disabling and destruction, keeping their state
 * flags in step with the callback lists of Runtime. Activate creates a component once and hands it
 * to Enable, which subscribes it and queues its start; Disable takes the subscription back.
 * HierarchyActiveChanged and Destroy carry this down a tree of objects. Component callbacks go
 * through Guard, so one that throws is logged and the rest still run.
 */
namespace Hollowmerrow.Engine;

/// <summary>Creation, enabling, disabling and destruction of components, in the engine's order.</summary>
internal static class Lifecycle
{
    /// <summary>Runs one engine callback; an exception is logged and play goes on.</summary>
    public static void Guard(Component c, Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.{what} on '{c.Object?.Name}'");
        }
    }

    /// <summary>Runs one engine callback with an argument, so that a per-frame call needs no closure.</summary>
    public static void Guard<T>(Component c, Action<T> call, T arg, string what)
    {
        try
        {
            call(arg);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{c.GetType().Name}.{what} on '{c.Object?.Name}'");
        }
    }

    /// <summary>The component's object is active: create it if needed and enable it.</summary>
    public static void Activate(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (!c.created)
        {
            // Set before the callback, so an OnCreate that leads back here is not run twice, and
            // one that throws is not retried.
            c.created = true;
            Guard(c, static c => c.RaiseCreate(), c, "OnCreate");
            // OnCreate may itself have destroyed the component or switched its object off.
            if (c.IsDestroyed || !c.Object.ActiveInHierarchy)
                return;
        }
        if (c.Enabled)
            Enable(c);
    }

    public static void Enable(Component c)
    {
        if (c.live || c.IsDestroyed)
            return;
        // Set before OnEnable runs, so that a callback disabling its own component finds something
        // for Disable to undo.
        c.live = true;
        Runtime.Subscribe(c);
        Guard(c, static c => c.RaiseEnable(), c, "OnEnable");
        if (!c.started)
            Runtime.QueueStart(c);
    }

    public static void Disable(Component c)
    {
        if (!c.live)
            return;
        c.live = false;
        Runtime.Unsubscribe(c);
        Guard(c, static c => c.RaiseDisable(), c, "OnDisable");
    }

    /// <summary>An object switched on or off in the hierarchy: its components and its active children follow.</summary>
    public static void HierarchyActiveChanged(SceneObject obj, bool active)
    {
        if (active)
        {
            foreach (var c in Snapshot(obj))
            {
                // Asked again for each component, since an earlier one's callback may have
                // switched the object off.
                if (obj.ActiveInHierarchy)
                    Activate(c);
            }
        }
        else
        {
            foreach (var c in Snapshot(obj))
            {
                Disable(c);
                // Routines end when the object goes inactive; clearing Enabled alone leaves them
                // running.
                c.routines?.StopAll();
            }
        }
        foreach (var child in obj.Transform.Children.ToArray())
        {
            if (child.Object.ActiveSelf && !child.Object.IsDestroyed)
                HierarchyActiveChanged(child.Object, active);
        }
    }

    public static void Destroy(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        foreach (var child in obj.Transform.Children.ToArray())
            Destroy(child.Object);
        var wasActive = obj.ActiveInHierarchy;
        if (wasActive)
        {
            foreach (var c in Snapshot(obj))
            {
                Disable(c);
                c.routines?.StopAll();
            }
        }
        // Set before OnDestroy is raised, so a callback that destroys the object again returns at
        // the top.
        obj.IsDestroyed = true;
        foreach (var c in Snapshot(obj))
            MarkDestroyed(c);
        Runtime.QueueRemoval(obj);
    }

    public static void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        Disable(c);
        c.routines?.StopAll();
        MarkDestroyed(c);
    }

    private static void MarkDestroyed(Component c)
    {
        c.IsDestroyed = true;
        c.delayedCalls?.CancelAll();
        // A component whose object was never active had no OnCreate and so gets no OnDestroy.
        if (c.created)
            Guard(c, static c => c.RaiseDestroy(), c, "OnDestroy");
    }

    private static Component[] Snapshot(SceneObject obj) => [.. obj.Components];
}
