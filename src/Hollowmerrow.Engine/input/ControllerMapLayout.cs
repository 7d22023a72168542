namespace Hollowmerrow.Engine.Input;

/// <summary>The factory bindings of one kind of controller in one category; every controller of the kind gets a map from it.</summary>
public sealed class ControllerMapLayout(ControllerKind kind, int category, string name, bool enabledAtStart = true)
{
    private readonly List<BindingDefinition> bindings = [];

    public ControllerKind Kind { get; } = kind;

    public int Category { get; } = category;

    public string Name { get; } = name;

    public bool EnabledAtStart { get; } = enabledAtStart;

    public IReadOnlyList<BindingDefinition> Bindings => bindings;

    public ControllerMapLayout Bind(string action, int elementId, AxisPole pole = AxisPole.Positive)
    {
        bindings.Add(new BindingDefinition(action, elementId, pole));
        return this;
    }

    /// <summary>Makes the binding added last a fixed one (the arrow keys beside remappable letters, say).</summary>
    public ControllerMapLayout Fixed()
    {
        if (bindings.Count > 0)
            bindings[^1] = bindings[^1] with { Fixed = true };
        return this;
    }

    public ControllerMapLayout Bind(string action, Key key, AxisPole pole = AxisPole.Positive) =>
        Bind(action, KeyboardElements.Id(key), pole);

    public ControllerMapLayout Bind(string action, PadButton button, AxisPole pole = AxisPole.Positive) =>
        Bind(action, PadElements.Id(button), pole);

    public ControllerMapLayout Bind(string action, PadAxis axis, AxisPole pole = AxisPole.Positive) =>
        Bind(action, PadElements.Id(axis), pole);
}
