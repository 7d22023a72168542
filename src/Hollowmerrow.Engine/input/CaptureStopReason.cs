namespace Hollowmerrow.Engine.Input;

/// <summary>Why a key capture ended.</summary>
public enum CaptureStopReason
{
    /// <summary>An element was taken (or it was the one already bound).</summary>
    Mapped,
    TimedOut,
    Cancelled,
}
