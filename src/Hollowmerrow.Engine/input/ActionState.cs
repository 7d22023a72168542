namespace Hollowmerrow.Engine.Input;

/// <summary>The live state of one action: held, its value, and its presses and releases latched for frames and for physics steps.</summary>
public sealed class ActionState
{
    /// <summary>An action counts as held once pushed this far (either way for an axis action)...</summary>
    public const float HoldThreshold = 0.5f;

    /// <summary>...and lets go only below this, so a stick resting near the threshold does not chatter.</summary>
    public const float LetGoThreshold = 0.35f;

    private PressLatch framePress;
    private PressLatch frameRelease;
    private PressLatch stepPress;
    private PressLatch stepRelease;

    internal ActionState(ActionDefinition definition) => Definition = definition;

    public ActionDefinition Definition { get; }

    public string Name => Definition.Name;

    /// <summary>Held by the element state as it now stands, unless swallowed.</summary>
    public bool Held { get; private set; }

    /// <summary>Held across a change of maps: neither this hold nor its release acts until every element lets go.</summary>
    public bool Swallowed { get; private set; }

    /// <summary>The value after the dead zone, -1..1 (0..1 for a button action).</summary>
    public float Value { get; private set; }

    public bool FrameDown => framePress.Now;

    public bool FrameUp => frameRelease.Now;

    public bool StepDown => stepPress.Now;

    public bool StepUp => stepRelease.Now;

    /// <summary>Takes a new reading of the elements; a change of held latches a press or a release for both readers.</summary>
    internal void Read(float value)
    {
        Value = value;
        var held = IsHeldAt(value);
        if (Swallowed)
        {
            Swallowed = held;
            return;
        }
        if (held == Held)
            return;
        Held = held;
        if (held)
        {
            framePress.Add();
            stepPress.Add();
        }
        else
        {
            frameRelease.Add();
            stepRelease.Add();
        }
    }

    /// <summary>Takes a reading after the maps changed: a hold that appears or vanishes this way latches nothing,
    /// and an action left without a live binding keeps no press or release waiting.</summary>
    internal void Rebase(float value, bool bound)
    {
        Value = value;
        if (!bound)
            ClearLatches();
        var held = IsHeldAt(value);
        if (Swallowed)
        {
            Swallowed = held;
            return;
        }
        if (held == Held)
            return;
        ClearLatches();
        Held = false;
        Swallowed = held;
    }

    internal void AdvanceFrame()
    {
        framePress.Advance();
        frameRelease.Advance();
    }

    internal void AdvanceStep()
    {
        stepPress.Advance();
        stepRelease.Advance();
    }

    /// <summary>While the game is frozen no step reads; a burst of presses then waits as one.</summary>
    internal void TrimStepLatches()
    {
        stepPress.Trim(1);
        stepRelease.Trim(1);
    }

    internal void Clear()
    {
        ClearLatches();
        Held = false;
        Swallowed = false;
        Value = 0;
    }

    private void ClearLatches()
    {
        framePress.Clear();
        frameRelease.Clear();
        stepPress.Clear();
        stepRelease.Clear();
    }

    private bool IsHeldAt(float value)
    {
        var push = Definition.Type == ActionType.Button ? value : MathF.Abs(value);
        return push >= (Held || Swallowed ? LetGoThreshold : HoldThreshold);
    }
}
