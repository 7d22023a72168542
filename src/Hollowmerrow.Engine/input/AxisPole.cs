namespace Hollowmerrow.Engine.Input;

/// <summary>Which way a binding pushes its action: positive is right or up, negative is left or down.</summary>
public enum AxisPole
{
    Positive = 0,
    Negative = 1,
}
