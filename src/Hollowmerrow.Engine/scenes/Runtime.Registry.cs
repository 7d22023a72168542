/*
 * Fills and drains the lists that RunFrame works through. New objects enter by Adopt, at once or
 * by way of Pending while a Build is running; Lifecycle subscribes components and queues their
 * starts and the removal of their objects. Callbacks may add to a list while it is walked:
 * RunStarts takes such additions in the same pass, ResumeRoutines and RunDelayedCalls leave them
 * for the next.
 */
namespace Hollowmerrow.Engine;

/// <summary>How objects, callbacks, routines and delayed calls enter and leave the frame.</summary>
public static partial class Runtime
{
    internal static void Adopt(SceneObject obj)
    {
        obj.SceneGeneration = SceneGeneration;
        if (buildDepth > 0)
        {
            Pending.Add(obj);
            return;
        }
        Objects.Add(obj);
        obj.IsLive = true;
    }

    internal static void Subscribe(Component c)
    {
        if (c is IUpdate u)
            Updates.Add(c, u);
        if (c is IFixedStep s)
            Steps.Add(c, s);
        if (c is ILateUpdate l)
            LateUpdates.Add(c, l);
    }

    internal static void Unsubscribe(Component c)
    {
        if (c is IUpdate)
            Updates.Remove(c);
        if (c is IFixedStep)
            Steps.Remove(c);
        if (c is ILateUpdate)
            LateUpdates.Remove(c);
    }

    internal static void QueueStart(Component c) => StartQueue.Add(c);

    internal static void Schedule(Routine routine) => Routines.Add(routine);

    internal static void Register(DelayedCallSet calls) => Delayed.Add(calls);

    internal static void QueueRemoval(SceneObject obj) => Removals.Add(obj);

    internal static void DestroyLater(SceneObject obj, float delay)
    {
        // With a delay of 2 at time 10 the object is due at 12 and goes at the end of the first
        // frame to reach that; zero or less destroys it here.
        if (delay <= 0)
            obj.Destroy();
        else
            TimedDestroys.Add((obj, Time.Now + delay));
    }

    private static void BringPendingToLife()
    {
        while (Pending.Count > 0)
        {
            var batch = Pending.ToArray();
            // Emptied before any callback runs, so a Build inside OnCreate, which comes back here,
            // does not handle this batch twice.
            Pending.Clear();
            foreach (var obj in batch)
            {
                if (obj.IsDestroyed)
                    continue;
                // The whole batch is registered before the first component is activated, so
                // OnCreate can already find the objects built with it.
                obj.IsLive = true;
                Objects.Add(obj);
            }
            // Roots first, then children, each in the order they were made.
            foreach (var obj in batch)
            {
                if (obj.IsDestroyed || !obj.ActiveInHierarchy)
                    continue;
                foreach (var c in obj.Components.ToArray())
                {
                    if (obj.ActiveInHierarchy)
                        Lifecycle.Activate(c);
                }
            }
        }
    }

    private static void RunStarts()
    {
        for (var i = 0; i < StartQueue.Count; i++)
        {
            var c = StartQueue[i];
            // A component that is disabled now stays queued until it is enabled. One enabled twice
            // before starting is queued twice, and the started flag skips the second entry.
            if (c.started || c.IsDestroyed || !c.IsActiveAndEnabled)
                continue;
            c.started = true;
            Lifecycle.Guard(c, static c => c.RaiseStart(), c, "OnStart");
        }
        StartQueue.RemoveAll(c => c.started || c.IsDestroyed);
    }

    private static void ResumeRoutines(Phase phase)
    {
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = Routines[i];
            if (r.IsRunning && r.IsReady(phase))
                r.Resume();
        }
        Routines.RemoveAll(r => !r.IsRunning);
    }

    private static void RunDelayedCalls()
    {
        var count = Delayed.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Delayed[i].Owner.IsDestroyed)
                Delayed[i].RunDue();
        }
        Delayed.RemoveAll(d => d.Owner.IsDestroyed);
    }

    private static void RunTimedDestroys()
    {
        // Backwards, because RemoveAt shifts only later entries, which have been visited already.
        for (var i = TimedDestroys.Count - 1; i >= 0; i--)
        {
            if (Time.Now >= TimedDestroys[i].Due)
            {
                var obj = TimedDestroys[i].Obj;
                TimedDestroys.RemoveAt(i);
                obj.Destroy();
            }
        }
    }

    private static void FlushRemovals()
    {
        if (Removals.Count == 0)
            return;
        foreach (var obj in Removals)
        {
            // Only a surviving parent needs its child list corrected; a destroyed one leaves along
            // with its children.
            if (obj.Transform.Parent is { Object.IsDestroyed: false })
                obj.Transform.Parent.DetachChild(obj.Transform);
            Objects.Remove(obj);
        }
        Removals.Clear();
    }

    internal static void UnloadSceneObjects()
    {
        foreach (var obj in Objects.ToArray())
        {
            // Destroy takes the children along, so only roots are tested, and a child's own
            // KeepsAcrossLoads is not consulted.
            if (obj.Transform.Parent == null && !obj.KeepsAcrossLoads && !obj.IsDestroyed)
                Lifecycle.Destroy(obj);
        }
        FlushRemovals();
        TimedDestroys.RemoveAll(t => t.Obj.IsDestroyed);
        // Raised after the old objects are gone, so objects adopted for the next scene carry the
        // new number while kept ones retain theirs.
        SceneGeneration++;
        foreach (var s in SystemsSnapshot())
            s.SceneUnloaded();
    }
}
