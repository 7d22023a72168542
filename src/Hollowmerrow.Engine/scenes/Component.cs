namespace Hollowmerrow.Engine;

/// <summary>A piece of behaviour or data attached to a scene object.</summary>
/// <remarks>
/// Creation (<see cref="OnCreate"/>) runs when the object first becomes active, after its template has
/// set every field; then <see cref="OnEnable"/>; <see cref="OnStart"/> comes before the first frame.
/// Per-frame work is opted into with <see cref="IUpdate"/>, <see cref="IFixedStep"/> and <see cref="ILateUpdate"/>.
/// </remarks>
public abstract class Component
{
    private bool enabled = true;

    internal bool created;
    internal bool started;
    internal bool live; // OnEnable has run and OnDisable has not
    internal RoutineSet? routines;
    internal DelayedCallSet? delayedCalls;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the component takes part: enabled itself and on an active object.</summary>
    public bool IsActiveAndEnabled => live;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (IsDestroyed || !created || !Object.ActiveInHierarchy)
                return;
            if (value)
                Lifecycle.Enable(this);
            else
                Lifecycle.Disable(this);
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void RaiseCreate() => OnCreate();

    internal void RaiseEnable() => OnEnable();

    internal void RaiseStart() => OnStart();

    internal void RaiseDisable() => OnDisable();

    internal void RaiseDestroy() => OnDestroy();

    /// <summary>Runs <paramref name="body"/> at once up to its first wait, then on from there each time its wait is over.</summary>
    public Routine StartRoutine(System.Collections.IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (IsDestroyed || !Object.ActiveInHierarchy)
        {
            Log.Error($"'{Object.Name}' cannot start a routine while it is inactive");
            routine.Finish();
            return routine;
        }
        routines ??= new RoutineSet();
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
            routine.Stop();
    }

    public void StopAllRoutines() => routines?.StopAll();

    /// <summary>Calls <paramref name="call"/> once after <paramref name="delay"/> game seconds, even while inactive.</summary>
    public void Invoke(Action call, float delay) => DelayedCalls().Add(call, delay, repeat: -1);

    /// <summary>Calls <paramref name="call"/> after <paramref name="delay"/> and then every <paramref name="interval"/> game seconds.</summary>
    public void InvokeRepeating(Action call, float delay, float interval) => DelayedCalls().Add(call, delay, Math.Max(interval, 0.0001f));

    public void CancelInvoke(Action call) => delayedCalls?.Cancel(call);

    public void CancelInvoke() => delayedCalls?.CancelAll();

    public bool IsInvoking(Action call) => delayedCalls?.Contains(call) ?? false;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Get<T>() ?? throw new InvalidOperationException($"'{Object.Name}' has no {typeof(T).Name}");

    private DelayedCallSet DelayedCalls()
    {
        if (delayedCalls == null)
        {
            delayedCalls = new DelayedCallSet(this);
            Runtime.Register(delayedCalls);
        }
        return delayedCalls;
    }

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";
}
