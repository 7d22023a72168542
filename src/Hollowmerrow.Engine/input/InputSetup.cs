namespace Hollowmerrow.Engine.Input;

/// <summary>What the game tells the input system at start-up: its actions and the factory map layouts.</summary>
public sealed class InputSetup
{
    private readonly List<ActionDefinition> actions = [];
    private readonly List<ControllerMapLayout> layouts = [];
    private readonly List<TouchElementDefinition> touchElements = [];

    public IReadOnlyList<ActionDefinition> Actions => actions;

    public IReadOnlyList<ControllerMapLayout> Layouts => layouts;

    public IReadOnlyList<TouchElementDefinition> TouchElements => touchElements;

    public InputSetup Button(params string[] names)
    {
        foreach (var name in names)
            actions.Add(ActionDefinition.Button(name));
        return this;
    }

    public InputSetup Axis(string name, float deadZone = ActionDefinition.DefaultDeadZone)
    {
        actions.Add(ActionDefinition.Axis(name, deadZone));
        return this;
    }

    /// <summary>Adds an on-screen button to the touch controller.</summary>
    public InputSetup TouchButton(int id, string name)
    {
        touchElements.Add(new TouchElementDefinition(id, null, name));
        return this;
    }

    /// <summary>Adds an on-screen stick whose horizontal and vertical axes have the two ids.</summary>
    public InputSetup TouchStick(int xId, int yId, string name)
    {
        touchElements.Add(new TouchElementDefinition(xId, yId, name));
        return this;
    }

    /// <summary>Adds the layout of one kind and category; <paramref name="bind"/> lists its factory bindings.</summary>
    public InputSetup Map(ControllerKind kind, int category, string name, Action<ControllerMapLayout> bind, bool enabledAtStart = true)
    {
        var layout = new ControllerMapLayout(kind, category, name, enabledAtStart);
        bind(layout);
        layouts.Add(layout);
        return this;
    }
}
