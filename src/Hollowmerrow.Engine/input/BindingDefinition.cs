namespace Hollowmerrow.Engine.Input;

/// <summary>A factory binding of a map layout: an action, the element id it is bound to, and the pole it pushes.</summary>
/// <param name="Fixed">The binding can never be remapped, and no other binding of its map may take its element.</param>
public readonly record struct BindingDefinition(string Action, int ElementId, AxisPole Pole = AxisPole.Positive, bool Fixed = false);
