namespace Hollowmerrow.Engine.Input;

/// <summary>Listens for the next element a player presses and binds it to one binding, for remap screens.</summary>
/// <remarks>
/// Only presses after the start count: an element already held when the capture starts is taken only once pressed
/// again. The element filter sees every press; mouse axes are left out unless asked for. An element that a fixed
/// binding of the map holds is never taken.
/// </remarks>
public sealed class KeyCapture
{
    private readonly InputPlayer player;
    private double startedAt;

    internal KeyCapture(InputPlayer player, ElementBinding target, CaptureOptions options)
    {
        this.player = player;
        Target = target;
        Options = options;
    }

    public ElementBinding Target { get; }

    public CaptureOptions Options { get; }

    public bool IsRunning { get; private set; }

    public CaptureStopReason? StopReason { get; private set; }

    public Signal<KeyCapture> Started { get; } = new();

    public Signal<CaptureResult> Mapped { get; } = new();

    public Signal<KeyCapture> Stopped { get; } = new();

    public void Start()
    {
        if (IsRunning)
            return;
        if (Target.IsFixed)
        {
            Log.Error($"A capture was started for the fixed binding {Target}");
            StopReason = CaptureStopReason.Cancelled;
            return;
        }
        IsRunning = true;
        StopReason = null;
        startedAt = Time.RealNow;
        player.AddCapture(this);
        Started.Raise(this);
    }

    public void Stop() => Stop(CaptureStopReason.Cancelled);

    internal void Tick()
    {
        if (Options.Owner is { IsDestroyed: true })
            Stop(CaptureStopReason.Cancelled);
        else if (Options.TimeOut > 0 && Time.RealNow - startedAt >= Options.TimeOut)
            Stop(CaptureStopReason.TimedOut);
    }

    internal void Offer(CaptureCandidate candidate)
    {
        if (!IsRunning || IsIgnoredMouseAxis(candidate))
            return;
        if (Options.ElementFilter != null && !Options.ElementFilter(candidate))
            return;
        if (candidate.Kind != Target.Map.Kind || Target.Map.FindElement(candidate.Id) == null)
            return;
        if (candidate.Id != Target.ElementId && Target.Map.IsFixedElement(candidate.Id))
            return;
        Take(candidate);
    }

    private void Take(CaptureCandidate candidate)
    {
        var old = Target.Element;
        var pole = candidate.Element.IsAxis && player.Definition(Target.Action)?.Type == ActionType.Button
            ? candidate.Pole
            : Target.Pole;
        var other = candidate.Id != old.Id && Options.SwapOnConflict
            ? Target.Map.Bindings.FirstOrDefault(b => b != Target && b.ElementId == candidate.Id && b.Pole == Target.Pole)
            : null;
        player.Batch(() =>
        {
            Target.SetElement(candidate.Id);
            Target.Pole = pole;
            other?.SetElement(old.Id);
        });
        Mapped.Raise(new CaptureResult(Target, old, Target.Element, other));
        Stop(CaptureStopReason.Mapped);
    }

    private bool IsIgnoredMouseAxis(CaptureCandidate c) =>
        c.Kind == ControllerKind.Mouse
        && ((c.Id == MouseElements.XAxisId && Options.IgnoreMouseXAxis) || (c.Id == MouseElements.YAxisId && Options.IgnoreMouseYAxis));

    private void Stop(CaptureStopReason reason)
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        StopReason = reason;
        player.RemoveCapture(this);
        Stopped.Raise(this);
    }
}
