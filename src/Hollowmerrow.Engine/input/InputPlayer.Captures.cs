namespace Hollowmerrow.Engine.Input;

/// <summary>The player's running key captures.</summary>
public sealed partial class InputPlayer
{
    private readonly List<KeyCapture> captures = [];

    public IReadOnlyList<KeyCapture> Captures => captures;

    public bool IsCapturing => captures.Count > 0;

    /// <summary>Starts listening for the element to bind to <paramref name="binding"/>.</summary>
    public KeyCapture StartCapture(ElementBinding binding, CaptureOptions? options = null)
    {
        var capture = new KeyCapture(this, binding, options ?? new CaptureOptions());
        capture.Start();
        return capture;
    }

    /// <summary>Makes a capture without starting it, so that handlers can be added first.</summary>
    public KeyCapture CreateCapture(ElementBinding binding, CaptureOptions? options = null) =>
        new(this, binding, options ?? new CaptureOptions());

    internal void AddCapture(KeyCapture capture) => captures.Add(capture);

    internal void RemoveCapture(KeyCapture capture) => captures.Remove(capture);

    internal void OfferToCaptures(CaptureCandidate candidate)
    {
        foreach (var c in captures.ToArray())
            c.Offer(candidate);
    }

    internal void TickCaptures()
    {
        foreach (var c in captures.ToArray())
            c.Tick();
    }
}
