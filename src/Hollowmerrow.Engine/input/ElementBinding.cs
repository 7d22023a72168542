namespace Hollowmerrow.Engine.Input;

/// <summary>One binding of a controller map: an action, the element that drives it, and the pole it pushes.</summary>
/// <remarks>
/// A button element pushes an axis action to +1 or -1 by its pole; an axis element drives an axis action
/// with its value (inverted for the negative pole) and presses a button action when pushed far enough toward its pole.
/// </remarks>
public sealed class ElementBinding
{
    private InputElement element;
    private AxisPole pole;

    internal ElementBinding(ControllerMap map, string action, InputElement element, AxisPole pole, bool isFixed)
    {
        Map = map;
        IsFixed = isFixed;
        Action = action;
        this.element = element;
        this.pole = pole;
    }

    public ControllerMap Map { get; }

    public string Action { get; }

    public InputElement Element => element;

    /// <summary>A fixed binding keeps its element and pole for good.</summary>
    public bool IsFixed { get; }

    public int ElementId => element.Id;

    public string ElementName => element.Name;

    public ElementType ElementType => element.Type;

    public AxisPole Pole
    {
        get => pole;
        set
        {
            if (pole == value || RefusedAsFixed())
                return;
            pole = value;
            Map.NotifyChanged();
        }
    }

    /// <summary>Binds another element of the map's controller kind by its id; false (and a logged error) for an unknown id.</summary>
    public bool SetElement(int elementId)
    {
        if (elementId == element.Id)
            return true;
        if (RefusedAsFixed())
            return false;
        var found = Map.FindElement(elementId);
        if (found == null)
        {
            Log.Error($"No {Map.Kind} element has the id {elementId} (binding of {Action} in {Map.Name})");
            return false;
        }
        element = found.Value;
        Map.NotifyChanged();
        return true;
    }

    private bool RefusedAsFixed()
    {
        if (IsFixed)
            Log.Warning($"The binding {this} in {Map.Name} is fixed and keeps its element");
        return IsFixed;
    }

    /// <summary>How far this binding pushes its action now, toward the positive side; 0 when idle.</summary>
    internal float Contribution(float raw, ActionDefinition action)
    {
        var sign = pole == AxisPole.Negative ? -1f : 1f;
        if (element.Type == ElementType.Button)
            return raw > 0 ? (action.Type == ActionType.Axis ? sign : 1f) : 0f;
        if (MathF.Abs(raw) < action.DeadZone)
            return 0f;
        var pushed = raw * sign;
        return action.Type == ActionType.Axis ? pushed : Math.Max(0f, pushed);
    }

    public override string ToString() => $"{Action} <- {element.Name}{(pole == AxisPole.Negative ? " -" : " +")}";
}
