namespace Hollowmerrow.Engine.Input;

/// <summary>The one player of the game: named actions read through controller maps of the keyboard, the pads and the touch controller.</summary>
/// <remarks>
/// Presses and releases are latched twice. Per-frame code and physics-step code each see every press exactly once,
/// even a tap that goes down and up within one frame: <see cref="GetButtonDown"/> answers for the phase the caller runs in.
/// </remarks>
public sealed partial class InputPlayer
{
    private readonly Dictionary<string, ActionState> actions = [];
    private readonly List<ActionState> actionOrder = [];
    private readonly ActionCallbacks callbacks = new();
    private readonly HashSet<string> reportedUnknown = [];

    internal InputPlayer(InputSetup setup, TouchController touch)
    {
        this.touch = touch;
        foreach (var definition in setup.Actions)
        {
            if (actions.ContainsKey(definition.Name))
            {
                Log.Error($"The action {definition.Name} is defined twice");
                continue;
            }
            var state = new ActionState(definition);
            actions[definition.Name] = state;
            actionOrder.Add(state);
        }
        layouts.AddRange(setup.Layouts);
        foreach (var (layout, binding) in layouts.SelectMany(l => l.Bindings.Select(b => (l, b))))
        {
            if (!actions.ContainsKey(binding.Action))
                Log.Error($"Map {layout.Name} binds {binding.Action}, which is no input action");
        }
        foreach (var layout in layouts)
            categoryEnabled.TryAdd((layout.Kind, layout.Category), layout.EnabledAtStart);
        CreateMaps(ControllerKind.Keyboard, KeyboardId);
        CreateMaps(ControllerKind.Touch, TouchId);
        touch.Changed += OnMapsChanged;
    }

    public int Id => 0;

    public IReadOnlyList<ActionState> Actions => actionOrder;

    public ActionDefinition? Definition(string action) => actions.TryGetValue(action, out var s) ? s.Definition : null;

    /// <summary>The action's state; null, with an error logged once, for a name the game never defined.</summary>
    public ActionState? State(string action)
    {
        if (actions.TryGetValue(action, out var state))
            return state;
        if (reportedUnknown.Add(action))
            Log.Error($"No input action is called {action}");
        return null;
    }

    public bool GetButton(string action) => State(action)?.Held ?? false;

    /// <summary>Whether the caller is physics-step code: a step callback, the world step, or a routine resumed after a step.</summary>
    public static bool InStepPhase => Time.InStep || Runtime.CurrentPhase == Runtime.Phase.AfterStep;

    /// <summary>Pressed since this reader's last turn: per frame in frame code, per physics step in step code.</summary>
    public bool GetButtonDown(string action) => State(action) is { } s && (InStepPhase ? s.StepDown : s.FrameDown);

    public bool GetButtonUp(string action) => State(action) is { } s && (InStepPhase ? s.StepUp : s.FrameUp);

    /// <summary>The action's value, -1..1, with each stick's dead zone applied.</summary>
    public float GetAxis(string action) => State(action)?.Value ?? 0f;

    /// <summary>Calls <paramref name="handler"/> in the input stage of each frame the action is in <paramref name="phase"/>,
    /// for as long as <paramref name="owner"/> lives.</summary>
    public void AddCallback(Component owner, string action, ActionPhase phase, Action<ActionEvent> handler)
    {
        if (State(action) != null)
            callbacks.Add(owner, action, phase, handler);
    }

    public void RemoveCallback(Component owner, string action, ActionPhase phase, Action<ActionEvent> handler) =>
        callbacks.Remove(owner, action, phase, handler);

    public void RemoveCallbacks(Component owner) => callbacks.RemoveAll(owner);

    public int CallbackCount => callbacks.Count;

    internal void AdvanceFrame()
    {
        foreach (var s in actionOrder)
            s.AdvanceFrame();
    }

    internal void TrimStepLatches()
    {
        foreach (var s in actionOrder)
            s.TrimStepLatches();
    }

    internal void AdvanceStep()
    {
        foreach (var s in actionOrder)
            s.AdvanceStep();
    }

    internal void DispatchCallbacks() => callbacks.Dispatch(name => actions.GetValueOrDefault(name));

    /// <summary>Takes a new reading of every action from the elements as they stand.</summary>
    internal void ReadActions()
    {
        foreach (var s in actionOrder)
            s.Read(Evaluate(s));
    }

    /// <summary>Back to a fresh game: nothing held, no callbacks or captures, factory bindings, maps as at start.</summary>
    internal void Reset()
    {
        callbacks.Clear();
        foreach (var c in captures.ToArray())
            c.Stop();
        batch++;
        foreach (var layout in layouts)
            categoryEnabled[(layout.Kind, layout.Category)] = layout.EnabledAtStart;
        foreach (var map in maps)
        {
            map.Enabled = categoryEnabled[(map.Kind, map.Category)];
            map.ResetToDefaults();
        }
        controllerEnabled.Clear();
        batch--;
        changePending = false;
        ReleaseDevices();
        dirty = true;
        foreach (var s in actionOrder)
            s.Clear();
    }

    private float Evaluate(ActionState state)
    {
        var best = 0f;
        foreach (var binding in ActiveBindings(state.Name))
        {
            var c = binding.Contribution(RawValue(binding), state.Definition);
            if (MathF.Abs(c) > MathF.Abs(best))
                best = c;
        }
        return Math.Clamp(best, -1f, 1f);
    }
}
