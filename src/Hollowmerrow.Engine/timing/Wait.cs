namespace Hollowmerrow.Engine;

/// <summary>What a routine can wait for. Yield null for the next frame, an enumerator to run it as a sub-routine, or a <see cref="Routine"/> to wait for it to end.</summary>
public abstract class Wait
{
    /// <summary>The next frame.</summary>
    public static readonly object? Frame = null;

    /// <summary>After the next physics step.</summary>
    public static readonly Wait Step = new WaitStep();

    /// <summary>The end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new WaitEndOfFrame();

    private protected Wait()
    {
    }

    /// <summary>Game seconds (stand still while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);

    /// <summary>Real seconds (go on while game time is stopped).</summary>
    public static Wait RealSeconds(float seconds) => new WaitRealSeconds(seconds);

    public static Wait Until(Func<bool> condition) => new WaitUntil(condition, expected: true);

    public static Wait While(Func<bool> condition) => new WaitUntil(condition, expected: false);
}

/// <summary>Waits for game seconds; may be kept and yielded again.</summary>
public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; set; } = seconds;
}

/// <summary>Waits for real seconds; may be kept and yielded again.</summary>
public sealed class WaitRealSeconds(float seconds) : Wait
{
    public float Duration { get; set; } = seconds;
}

/// <summary>Waits until a condition reads as expected, tested once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition, bool expected) : Wait
{
    internal bool IsDone() => condition() == expected;
}

internal sealed class WaitStep : Wait
{
}

internal sealed class WaitEndOfFrame : Wait
{
}
