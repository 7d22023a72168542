/*
 * Runs an iterator body piece by piece between waits. Resume advances the top enumerator until it
 * yields something to wait for; Begin stores that wait as a Kind plus the frame, step, phase or
 * clock time to compare, and IsReady tests it for a given phase. Kind stays None until the first
 * Resume, so IsReady is false before then and that first call cannot depend on it. IsRunning turns
 * false in Finish alone, whether the body ends, throws or is stopped.
 */
using System.Collections;

namespace Hollowmerrow.Engine;

/// <summary>A running routine: the handle by which it is waited for or stopped.</summary>
public sealed class Routine
{
    internal enum WaitKind
    {
        None,
        Frame,
        Step,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Other,
    }

    /// <summary>
    /// Nested enumerators, innermost on top; the one beneath goes on once the top is popped.
    /// </summary>
    private readonly Stack<IEnumerator> stack = new();
    private WaitUntil? condition;
    private Routine? awaited;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal WaitKind Kind { get; private set; }

    internal long YieldFrame { get; private set; }

    internal long YieldStep { get; private set; }

    internal int YieldPhase { get; private set; }

    internal double WakeTime { get; private set; }

    public void Stop() => Finish();

    internal void Finish()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Kind = WaitKind.None;
        stack.Clear();
    }

    /// <summary>Whether the wait is over at this point of the frame.</summary>
    internal bool IsReady(Runtime.Phase phase)
    {
        switch (Kind)
        {
            case WaitKind.Step:
                // A yield made at step count 7 is met after step 8 at the earliest.
                return phase == Runtime.Phase.AfterStep && Time.StepCount > YieldStep;
            case WaitKind.EndOfFrame:
                // A yield made before the end-of-frame phase is met in the same frame; one made
                // during that phase waits for the next frame, or it would be ready again at once.
                // The comparison relies on the order of the Phase values.
                return phase == Runtime.Phase.EndOfFrame && (Time.FrameCount > YieldFrame || YieldPhase < (int)Runtime.Phase.EndOfFrame);
            case WaitKind.None:
                return false;
        }
        // The remaining kinds are tested only in the Frame phase of a later frame, so even a wait
        // of zero seconds begun in frame 10 lasts until frame 11.
        if (phase != Runtime.Phase.Frame || Time.FrameCount <= YieldFrame)
            return false;
        return Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.GameTime => Time.Now >= WakeTime,
            WaitKind.RealTime => Time.RealNow >= WakeTime,
            WaitKind.Condition => Poll(),
            WaitKind.Other => awaited == null || !awaited.IsRunning,
            _ => false,
        };
    }

    private bool Poll()
    {
        try
        {
            return condition!.IsDone();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"routine condition of {Owner}");
            // A condition that throws ends the routine, so it is not polled and logged again each
            // frame.
            Finish();
            return false;
        }
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Resume()
    {
        Kind = WaitKind.None;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"routine of {Owner}");
                Finish();
                return;
            }
            // The body may have stopped its own routine while it ran; the stack is then already
            // empty and Pop would throw.
            if (!IsRunning)
                return;
            if (!more)
            {
                // The parent enumerator resumes within this same call, so the end of a sub-routine
                // costs no frame.
                stack.Pop();
                continue;
            }
            if (Begin(top.Current))
                return;
        }
        Finish();
    }

    /// <summary>Starts waiting for what the routine yielded; false when it can go on at once.</summary>
    private bool Begin(object? yielded)
    {
        YieldFrame = Time.FrameCount;
        YieldStep = Time.StepCount;
        YieldPhase = (int)Runtime.CurrentPhase;
        switch (yielded)
        {
            case null:
                Kind = WaitKind.Frame;
                return true;
            case IEnumerator sub:
                stack.Push(sub);
                return false;
            case Routine other:
                if (!other.IsRunning)
                    return false;
                awaited = other;
                Kind = WaitKind.Other;
                return true;
            case WaitSeconds s:
                Kind = WaitKind.GameTime;
                WakeTime = Time.Now + s.Duration;
                return true;
            case WaitRealSeconds r:
                Kind = WaitKind.RealTime;
                WakeTime = Time.RealNow + r.Duration;
                return true;
            case WaitUntil u:
                condition = u;
                Kind = WaitKind.Condition;
                return true;
            case WaitStep:
                Kind = WaitKind.Step;
                return true;
            case WaitEndOfFrame:
                Kind = WaitKind.EndOfFrame;
                return true;
            default:
                Kind = WaitKind.Frame;
                return true;
        }
    }
}
