namespace Hollowmerrow.Engine.Animation;

/// <summary>How a transition condition compares its parameter.</summary>
public enum ConditionMode
{
    If,
    IfNot,
    Greater,
    Less,
    Equals,
    NotEqual,
}

/// <summary>One test of a parameter.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0)
{
    internal bool Holds(AnimatorParameters p)
    {
        var v = p.Get(Parameter);
        return Mode switch
        {
            ConditionMode.If => v != 0,
            ConditionMode.IfNot => v == 0,
            ConditionMode.Greater => v > Threshold,
            ConditionMode.Less => v < Threshold,
            ConditionMode.Equals => v == Threshold,
            _ => v != Threshold,
        };
    }
}

/// <summary>A move from one state (or from any state) to another when all its conditions hold.</summary>
public sealed class AnimatorTransition(string? from, string to)
{
    private readonly List<AnimatorCondition> conditions = [];

    /// <summary>The source state; null for a transition from any state.</summary>
    public string? From { get; } = from;

    public string To { get; } = to;

    /// <summary>When set, the transition waits until the source has played this share of its length (1 = once through).</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Whether a transition from any state may restart the state already playing.</summary>
    public bool ToSelf { get; private set; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public AnimatorTransition When(string parameter, ConditionMode mode, float threshold = 0)
    {
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public AnimatorTransition WhenTrue(string parameter) => When(parameter, ConditionMode.If);

    public AnimatorTransition WhenFalse(string parameter) => When(parameter, ConditionMode.IfNot);

    public AnimatorTransition AfterExitTime(float normalizedTime = 1)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition AllowSelf()
    {
        ToSelf = true;
        return this;
    }

    internal bool CanFire(AnimatorParameters p, float normalizedTime)
    {
        if (ExitTime is { } exit && normalizedTime < exit)
            return false;
        if (ExitTime == null && conditions.Count == 0)
            return false;
        foreach (var c in conditions)
        {
            if (!c.Holds(p))
                return false;
        }
        return true;
    }

    internal void ConsumeTriggers(AnimatorParameters p)
    {
        foreach (var c in conditions)
        {
            if (p.IsTrigger(c.Parameter))
                p.ResetTrigger(c.Parameter);
        }
    }
}
