namespace Hollowmerrow.Engine.Input;

/// <summary>A factory binding of a map layout: an action, the element id it is bound to, and the pole it pushes.</summary>
public readonly record struct BindingDefinition(string Action, int ElementId, AxisPole Pole = AxisPole.Positive);
