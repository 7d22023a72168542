using System.Numerics;

namespace Hollowmerrow.Engine;

/// <summary>The frame loop and the registry of everything that lives in it.</summary>
public static partial class Runtime
{
    /// <summary>The parts of a frame, in order.</summary>
    public enum Phase
    {
        Idle,
        Input,
        Start,
        Step,
        AfterStep,
        Frame,
        Late,
        EndOfFrame,
    }

    private static readonly List<SceneObject> Objects = [];
    private static readonly List<SceneObject> Pending = [];
    private static readonly List<SceneObject> Removals = [];
    private static readonly List<Component> StartQueue = [];
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCallSet> Delayed = [];
    private static readonly List<(SceneObject Obj, double Due)> TimedDestroys = [];
    private static readonly List<IEngineSystem> Systems = [];
    private static readonly CallbackList<IUpdate> Updates = new();
    private static readonly CallbackList<IFixedStep> Steps = new();
    private static readonly CallbackList<ILateUpdate> LateUpdates = new();
    private static int buildDepth;

    public static Phase CurrentPhase { get; private set; }

    /// <summary>Raised by <see cref="Reset"/> so that every static of the game can clear itself.</summary>
    public static event Action? Resetting;

    public static IReadOnlyList<SceneObject> AllObjects => Objects;

    public static int SceneGeneration { get; private set; }

    /// <summary>Adds a system; one of the same type already there is replaced.</summary>
    public static void AddSystem(IEngineSystem system)
    {
        Systems.RemoveAll(s => s.GetType() == system.GetType());
        Systems.Add(system);
        Systems.Sort((a, b) => a.Order.CompareTo(b.Order));
        systemsSnapshot = null;
    }

    public static void RemoveSystem(IEngineSystem system)
    {
        Systems.Remove(system);
        systemsSnapshot = null;
    }

    /// <summary>Removes every system (tests that build their own engine).</summary>
    public static void RemoveAllSystems()
    {
        Systems.Clear();
        systemsSnapshot = null;
    }

    public static T? GetSystem<T>()
        where T : class, IEngineSystem
    {
        foreach (var s in Systems)
        {
            if (s is T t)
                return t;
        }
        return null;
    }

    /// <summary>Runs one whole frame of <paramref name="realSeconds"/>.</summary>
    public static void RunFrame(float realSeconds)
    {
        Time.BeginFrame(realSeconds);

        CurrentPhase = Phase.Input;
        foreach (var s in SystemsSnapshot())
            s.BeginFrame();

        CurrentPhase = Phase.Start;
        RunStarts();

        while (Time.TryBeginStep())
        {
            CurrentPhase = Phase.Step;
            foreach (var s in SystemsSnapshot())
                s.BeforeStep();
            RunStarts();
            Steps.ForEach(static c => c.FixedStep(), "FixedStep");
            foreach (var s in SystemsSnapshot())
                s.Simulate();
            Time.EndStep();
            CurrentPhase = Phase.AfterStep;
            ResumeRoutines(Phase.AfterStep);
        }
        Time.EndSteps();
        foreach (var s in SystemsSnapshot())
            s.AfterSteps();

        CurrentPhase = Phase.Frame;
        Updates.ForEach(static c => c.Update(), "Update");
        RunDelayedCalls();
        ResumeRoutines(Phase.Frame);
        LateUpdates.ForEach(static c => c.LateUpdate(), "LateUpdate");

        CurrentPhase = Phase.Late;
        foreach (var s in SystemsSnapshot())
            s.LateFrame();

        CurrentPhase = Phase.EndOfFrame;
        ResumeRoutines(Phase.EndOfFrame);
        RunTimedDestroys();
        FlushRemovals();
        foreach (var s in SystemsSnapshot())
            s.EndFrame();
        SceneLoader.LoadRequested();
        HeapTrim.EndFrame();
        CurrentPhase = Phase.Idle;
    }

    /// <summary>Destroys everything and clears every static, for a fresh game in the same process.</summary>
    public static void Reset()
    {
        foreach (var obj in Objects.ToArray())
        {
            if (obj.Transform.Parent == null)
                Lifecycle.Destroy(obj);
        }
        foreach (var obj in Pending.ToArray())
            obj.IsDestroyed = true;
        Objects.Clear();
        Pending.Clear();
        Removals.Clear();
        StartQueue.Clear();
        Routines.Clear();
        Delayed.Clear();
        TimedDestroys.Clear();
        Updates.Clear();
        Steps.Clear();
        LateUpdates.Clear();
        buildDepth = 0;
        SceneGeneration = 0;
        foreach (var s in Systems.ToArray())
            s.Reset();
        Time.Reset();
        SceneLoader.ResetState();
        Resetting?.Invoke();
        CurrentPhase = Phase.Idle;
    }

    /// <summary>Runs <paramref name="build"/> with creation held back, then brings every object it made to life.</summary>
    /// <remarks>So a template sets every field before any component's creation step runs.</remarks>
    public static T Build<T>(Func<T> build)
    {
        buildDepth++;
        T result;
        try
        {
            result = build();
        }
        finally
        {
            buildDepth--;
        }
        if (buildDepth == 0)
            BringPendingToLife();
        return result;
    }

    public static void Build(Action build) => Build(() =>
    {
        build();
        return 0;
    });

    /// <summary>Builds an object from a template at a position, optionally under a parent.</summary>
    public static SceneObject Spawn(Func<SceneObject> template, Vector2 position, Transform? parent = null)
    {
        return Build(() =>
        {
            var obj = template();
            if (parent != null)
                obj.Transform.SetParent(parent, keepWorldPosition: false);
            obj.Transform.Position = position;
            return obj;
        });
    }

    /// <summary>Tells every listener that the window gained or lost focus.</summary>
    public static void NotifyFocus(bool focused)
    {
        foreach (var listener in FindAll<IFocusListener>())
            Lifecycle.Guard((Component)listener, () => listener.OnFocusChanged(focused), "OnFocusChanged");
    }

    /// <summary>Tells every listener that the program quits.</summary>
    public static void NotifyQuit()
    {
        foreach (var listener in FindAll<IQuitListener>())
            Lifecycle.Guard((Component)listener, listener.OnQuit, "OnQuit");
    }

    /// <summary>The systems as they were when the list last changed: a system added or removed while they run waits for the next stage.</summary>
    /// <remarks>Kept until the list changes, so a frame makes no copy.</remarks>
    private static IEngineSystem[] SystemsSnapshot() => systemsSnapshot ??= [.. Systems];

    private static IEngineSystem[]? systemsSnapshot;
}
