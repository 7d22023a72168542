/*
 * Runs one state per layer, each layer with its own clock, over one shared set of parameters.
 * AnimationSystem calls Advance once a frame: a layer takes at most one transition, moves its
 * clock, raises the events it passed and then applies its clip's tracks. Play, Restart and
 * transitions all go through Enter, which sets the clock and applies the clip at once, so a new
 * state shows without waiting for the next advance.
 */
namespace Hollowmerrow.Engine.Animation;

/// <summary>Plays clips by named states, moves between them by parameters, and raises the clips' events.</summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorLayer> layers = [];

    public AnimatorParameters Parameters { get; } = new();

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Playback speed of every layer.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Advance on real time, so the clips run while game time is stopped (menus, wipes).</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Keep states and parameters when the object is switched off; otherwise it starts over on enable.</summary>
    public bool KeepStateOnDisable { get; set; }

    public AnimatorLayer AddLayer(string name, float weight = 1)
    {
        var layer = new AnimatorLayer(name, layers.Count) { Weight = weight };
        layers.Add(layer);
        return layer;
    }

    /// <summary>
    /// Reading this adds a layer named "Base" when there is none, so it changes the animator.
    /// </summary>
    public AnimatorLayer BaseLayer => layers.Count > 0 ? layers[0] : AddLayer("Base");

    public void SetBool(string name, bool value) => Parameters.SetBool(name, value);

    public void SetFloat(string name, float value) => Parameters.SetFloat(name, value);

    public void SetInteger(string name, int value) => Parameters.SetInt(name, value);

    public void SetTrigger(string name) => Parameters.SetTrigger(name);

    public void ResetTrigger(string name) => Parameters.ResetTrigger(name);

    public bool GetBool(string name) => Parameters.GetBool(name);

    public float GetFloat(string name) => Parameters.GetFloat(name);

    /// <summary>Plays <paramref name="state"/> from <paramref name="normalizedTime"/> on a layer, or on the first layer that has it when <paramref name="layer"/> is -1.</summary>
    public void Play(string state, int layer = -1, float normalizedTime = 0)
    {
        // A layer number outside the list is treated like -1: the first layer that has the state
        // is used.
        var target = layer >= 0 && layer < layers.Count ? layers[layer] : layers.Find(l => l.HasState(state));
        var found = target?.Find(state);
        if (target == null || found == null)
        {
            Log.Error($"'{Object.Name}' has no animation state '{state}'{(layer >= 0 ? $" on layer {layer}" : "")}");
            return;
        }
        Enter(target, found, normalizedTime * found.Clip.Length);
    }

    public bool IsInState(string state, int layer = 0) => layer < layers.Count && layers[layer].Current?.Name == state;

    public string? CurrentState(int layer = 0) => layer < layers.Count ? layers[layer].Current?.Name : null;

    public float NormalizedTime(int layer = 0) => layer < layers.Count ? layers[layer].NormalizedTime : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Count)
            layers[layer].Weight = weight;
    }

    protected override void OnEnable()
    {
        // Even when state is kept, the first enable must restart, as no layer has entered a state
        // yet.
        if (!KeepStateOnDisable || layers.TrueForAll(l => l.Current == null))
            Restart();
        AnimationSystem.Track(this);
    }

    protected override void OnDisable() => AnimationSystem.Untrack(this);

    /// <summary>Every layer back to its default state, parameters to their first values.</summary>
    public void Restart()
    {
        Parameters.RestoreDefaults();
        foreach (var layer in layers)
        {
            // A layer without a default state, or whose default cannot be found, stays in the
            // state it had.
            if (layer.DefaultState != null && layer.Find(layer.DefaultState) is { } s)
                Enter(layer, s, 0);
        }
    }

    /// <summary>Advances every layer by <paramref name="seconds"/>: transitions, then time, then events and tracks.</summary>
    internal void Advance(float seconds)
    {
        var dt = seconds * Speed;
        foreach (var layer in layers)
        {
            if (layer.Current == null)
                continue;
            // Taken before the clock moves, so a state entered here already receives this frame's
            // time.
            TakeTransition(layer);
            var state = layer.Current!;
            // The factors multiply: animator speed 2, state speed 0.5 and a parameter of 3 play at
            // three times normal.
            var speed = state.Speed * (state.SpeedParameter is { } p ? Parameters.GetFloat(p) : 1);
            layer.StateTime += dt * speed;
            // A clip that does not loop stops at its end, so later frames cover no time and its
            // end event is not raised again. A looping clock keeps growing, and RaiseEvents counts
            // laps from it.
            if (!state.Clip.Loop)
                layer.StateTime = Math.Min(layer.StateTime, state.Clip.Length);
            // A weightless upper layer still changes state and keeps time, but raises no events
            // and applies no tracks. Moving PreviousTime along stops the missed events from all
            // firing when the weight returns. The base layer plays whatever its weight.
            if (layer.Weight <= 0 && layer.Index > 0)
            {
                layer.PreviousTime = layer.StateTime;
                continue;
            }
            RaiseEvents(layer, state);
            // Enter has already applied the new state's clip; applying the old one now would
            // overwrite it.
            if (layer.Current != state)
                continue;
            // An upper layer draws over whatever the layers below changed this frame.
            if (layer.Index > 0)
                Invalidate(state.Clip);
            state.Clip.Apply(ClipTime(state.Clip, layer.StateTime));
        }
    }

    private void TakeTransition(AnimatorLayer layer)
    {
        var current = layer.Current!;
        var fromAny = layer.AnyStateTransitions;
        for (var i = 0; i < fromAny.Count; i++)
        {
            var t = fromAny[i];
            // Without ToSelf, a transition to the current state is passed over; otherwise it would
            // restart that state each frame while its condition held.
            if ((t.ToSelf || t.To != current.Name) && t.CanFire(Parameters, layer.NormalizedTime))
            {
                Fire(layer, t);
                return;
            }
        }
        foreach (var t in current.Transitions)
        {
            if (t.CanFire(Parameters, layer.NormalizedTime))
            {
                Fire(layer, t);
                return;
            }
        }
    }

    private void Fire(AnimatorLayer layer, AnimatorTransition t)
    {
        t.ConsumeTriggers(Parameters);
        if (layer.Find(t.To) is { } next)
            Enter(layer, next, 0);
        else
            Log.Error($"'{Object.Name}' has no animation state '{t.To}'");
    }

    private static void Enter(AnimatorLayer layer, AnimatorState state, float time)
    {
        layer.Current = state;
        layer.StateTime = time;
        layer.PreviousTime = time - 1e-6f; // events at the start time fire on the first advance
        Invalidate(state.Clip);
        state.Clip.Apply(ClipTime(state.Clip, time));
    }

    private static void Invalidate(AnimationClip clip)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            if (tracks[i] is IInvalidatable track)
                track.Invalidate();
        }
    }

    private static void RaiseEvents(AnimatorLayer layer, AnimatorState state)
    {
        var clip = state.Clip;
        var from = layer.PreviousTime;
        var to = layer.StateTime;
        // Stored before any event is called, because an event may play a state and Enter then sets
        // its own PreviousTime, which must stand.
        layer.PreviousTime = to;
        if (clip.Events.Count == 0 || to <= from)
            return;
        // Entering at 0 leaves PreviousTime just below zero, which would floor to lap -1 and place
        // an end event at time 0, firing it at once.
        var startLap = (int)MathF.Floor(Math.Max(from, 0) / clip.Length);
        var endLap = clip.Loop ? (int)MathF.Floor(to / clip.Length) : 0;
        for (var lap = startLap; lap <= endLap; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var e = clip.Events[i];
                // For a looping 0.5 s clip with an event at 0.1, going from 0.45 to 0.65 covers
                // laps 0 and 1: 0.1 is already past, 0.6 fires.
                var at = lap * clip.Length + e.Time;
                // Open at the start and closed at the end, so an event exactly on a frame's time
                // fires in that frame and not again in the next.
                if (at > from && at <= to)
                {
                    e.Call();
                    if (layer.Current != state)
                        return; // an event changed the state: the old clip says no more
                }
            }
        }
    }

    private static float ClipTime(AnimationClip clip, float time)
    {
        if (!clip.Loop)
            return Math.Clamp(time, 0, clip.Length);
        // The remainder keeps the sign of the time, so playing backwards needs the wrap: -0.25 in
        // a 1 s clip becomes 0.75.
        var t = time % clip.Length;
        return t < 0 ? t + clip.Length : t;
    }
}
