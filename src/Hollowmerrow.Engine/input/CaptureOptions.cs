namespace Hollowmerrow.Engine.Input;

/// <summary>How a key capture listens: for how long, what it ignores, and what it does on a clash.</summary>
public sealed class CaptureOptions
{
    /// <summary>Real seconds before the capture gives up; 0 listens until stopped.</summary>
    public float TimeOut { get; init; }

    public bool IgnoreMouseXAxis { get; init; } = true;

    public bool IgnoreMouseYAxis { get; init; } = true;

    /// <summary>Asked about every pressed element (of any controller); the capture takes only those it allows.</summary>
    public Func<CaptureCandidate, bool>? ElementFilter { get; init; }

    /// <summary>When the element already drives another binding of the same map and pole, that binding gets the old element.</summary>
    public bool SwapOnConflict { get; init; } = true;

    /// <summary>Stops the capture when this component is destroyed.</summary>
    public Component? Owner { get; init; }

    /// <summary>Whatever the caller wants back in the notifications (an action row, say).</summary>
    public object? Context { get; init; }
}
