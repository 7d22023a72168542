namespace Hollowmerrow.Engine.Animation;

/// <summary>A state machine of clips; higher layers with weight draw over lower ones.</summary>
public sealed class AnimatorLayer
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> fromAny = [];

    internal AnimatorLayer(string name, int index)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    public int Index { get; }

    /// <summary>0 hides this layer's tracks and events; above 0 they apply over the layers below.</summary>
    public float Weight { get; set; } = 1;

    public string? DefaultState { get; private set; }

    public AnimatorState? Current { get; internal set; }

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime { get; internal set; }

    internal float PreviousTime { get; set; } = -1;

    internal IReadOnlyList<AnimatorTransition> AnyStateTransitions => fromAny;

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1)
    {
        var state = new AnimatorState(name, clip, speed);
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorLayer SetDefault(string name)
    {
        DefaultState = name;
        return this;
    }

    public AnimatorTransition AddTransition(string from, string to)
    {
        var t = new AnimatorTransition(from, to);
        if (!states.TryGetValue(from, out var state))
            throw new InvalidOperationException($"layer '{Name}' has no state '{from}'");
        state.Transitions.Add(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var t = new AnimatorTransition(null, to);
        fromAny.Add(t);
        return t;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    internal AnimatorState? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>How far through its clip the current state is (1 = once through).</summary>
    public float NormalizedTime => Current == null ? 0 : StateTime / Current.Clip.Length;
}

/// <summary>A named clip with its playback speed and the transitions that leave it.</summary>
public sealed class AnimatorState(string name, AnimationClip clip, float speed)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; set; } = speed;

    /// <summary>A float parameter that multiplies the speed, if any.</summary>
    public string? SpeedParameter { get; set; }

    public List<AnimatorTransition> Transitions { get; } = [];
}
