/*
 * Keeps bool, float, int and trigger values alike as floats in one table, each entry holding its
 * kind and starting value. A name must be defined before the setters can write it, and they share
 * one private write path. Conditions read the raw float through Get when a transition is tested,
 * and ConsumeTriggers on a transition uses IsTrigger to find which parameters to set back to 0.
 */
namespace Hollowmerrow.Engine.Animation;

/// <summary>The kinds of value an animator's transitions test.</summary>
public enum ParameterKind
{
    Bool,
    Float,
    Int,
    Trigger,
}

/// <summary>Named values that transitions test; triggers stay set until a transition uses them.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, (ParameterKind Kind, float Value, float Default)> values = new(StringComparer.Ordinal);

    /// <summary>
    /// Defining a name again replaces its kind, current value and default together.
    /// </summary>
    public void Define(string name, ParameterKind kind, float initial = 0) => values[name] = (kind, initial, initial);

    public bool Has(string name) => values.ContainsKey(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1 : 0, ParameterKind.Bool);

    public void SetFloat(string name, float value) => Set(name, value, ParameterKind.Float);

    /// <summary>
    /// The int is stored as a float, so beyond 16,777,216 not every whole number survives.
    /// </summary>
    public void SetInt(string name, int value) => Set(name, value, ParameterKind.Int);

    public void SetTrigger(string name) => Set(name, 1, ParameterKind.Trigger);

    public void ResetTrigger(string name) => Set(name, 0, ParameterKind.Trigger);

    public bool GetBool(string name) => Get(name) != 0;

    public float GetFloat(string name) => Get(name);

    public int GetInt(string name) => (int)Get(name);

    /// <summary>
    /// An unknown name logs an error and reads as 0, so an IfNot condition on it holds.
    /// </summary>
    internal float Get(string name) => values.TryGetValue(name, out var v) ? v.Value : Missing(name);

    internal bool IsTrigger(string name) => values.TryGetValue(name, out var v) && v.Kind == ParameterKind.Trigger;

    internal void RestoreDefaults()
    {
        foreach (var key in values.Keys.ToArray())
        {
            var v = values[key];
            values[key] = v with { Value = v.Default };
        }
    }

    private void Set(string name, float value, ParameterKind kind)
    {
        if (!values.TryGetValue(name, out var v))
        {
            Missing(name);
            return;
        }
        // A mismatch is only reported and the value is still stored. A float sent to an Int
        // parameter passes quietly and is rounded below, halves going to the even number: 2.5
        // becomes 2 and 3.5 becomes 4.
        if (v.Kind != kind && !(v.Kind == ParameterKind.Int && kind == ParameterKind.Float))
            Log.Error($"Animator parameter '{name}' is a {v.Kind}, not a {kind}");
        values[name] = v with { Value = v.Kind == ParameterKind.Int ? MathF.Round(value) : value };
    }

    private static float Missing(string name)
    {
        Log.Error($"Animator has no parameter '{name}'");
        return 0;
    }
}
