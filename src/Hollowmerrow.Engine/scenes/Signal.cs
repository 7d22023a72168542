namespace Hollowmerrow.Engine;

/// <summary>An argument-less notification whose listeners die with their owners.</summary>
/// <remarks>A handler that is a method of a component is owned by it; for a lambda, name the owner.</remarks>
public sealed class Signal
{
    private readonly SignalCore<Action> core = new();

    public int ListenerCount => core.Count;

    public void Add(Action handler) => core.Add(handler.Target as Component, handler);

    public void Add(Component owner, Action handler) => core.Add(owner, handler);

    public void Remove(Action handler) => core.Remove(handler);

    public void Clear() => core.Clear();

    public void Raise() => core.Raise(static (h, _) => h(), 0);

    public static Signal operator +(Signal signal, Action handler)
    {
        signal.Add(handler);
        return signal;
    }

    public static Signal operator -(Signal signal, Action handler)
    {
        signal.Remove(handler);
        return signal;
    }
}

/// <summary>A notification with one argument whose listeners die with their owners.</summary>
public sealed class Signal<T>
{
    private readonly SignalCore<Action<T>> core = new();

    public int ListenerCount => core.Count;

    public void Add(Action<T> handler) => core.Add(handler.Target as Component, handler);

    public void Add(Component owner, Action<T> handler) => core.Add(owner, handler);

    public void Remove(Action<T> handler) => core.Remove(handler);

    public void Clear() => core.Clear();

    public void Raise(T value) => core.Raise(static (h, v) => h(v), value);

    public static Signal<T> operator +(Signal<T> signal, Action<T> handler)
    {
        signal.Add(handler);
        return signal;
    }

    public static Signal<T> operator -(Signal<T> signal, Action<T> handler)
    {
        signal.Remove(handler);
        return signal;
    }
}
