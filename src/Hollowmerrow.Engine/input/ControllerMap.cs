namespace Hollowmerrow.Engine.Input;

/// <summary>The bindings of one controller in one category, enabled or not, with its factory bindings kept for a reset.</summary>
public sealed class ControllerMap
{
    private readonly List<ElementBinding> bindings = [];
    private readonly Func<int, InputElement?> findElement;
    private readonly Action changed;
    private bool enabled;

    internal ControllerMap(ControllerMapLayout layout, int controllerId, bool enabled, Func<int, InputElement?> findElement, Action changed)
    {
        Layout = layout;
        ControllerId = controllerId;
        this.enabled = enabled;
        this.findElement = findElement;
        this.changed = changed;
        foreach (var definition in layout.Bindings)
        {
            var element = findElement(definition.ElementId);
            if (element == null)
            {
                Log.Error($"Map {layout.Name} binds {definition.Action} to {definition.ElementId}, which no {layout.Kind} element has");
                continue;
            }
            bindings.Add(new ElementBinding(this, definition.Action, element.Value, definition.Pole, definition.Fixed));
        }
    }

    public ControllerMapLayout Layout { get; }

    public ControllerKind Kind => Layout.Kind;

    public int Category => Layout.Category;

    public string Name => Layout.Name;

    /// <summary>The id of the controller of <see cref="Kind"/> this map belongs to (the pad's id; 0 for keyboard and touch).</summary>
    public int ControllerId { get; }

    public IReadOnlyList<ElementBinding> Bindings => bindings;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            changed();
        }
    }

    public IEnumerable<ElementBinding> BindingsOf(string action) => bindings.Where(b => b.Action == action);

    /// <summary>Whether a fixed binding of this map holds the element, so that no other binding may take it.</summary>
    public bool IsFixedElement(int elementId) => bindings.Exists(b => b.IsFixed && b.ElementId == elementId);

    /// <summary>The first binding of <paramref name="action"/> to the element, if any.</summary>
    public ElementBinding? BindingTo(string action, int elementId) =>
        bindings.FirstOrDefault(b => b.Action == action && b.ElementId == elementId);

    /// <summary>Puts every binding back to the element and pole the layout gave it.</summary>
    public void ResetToDefaults()
    {
        var defaults = Layout.Bindings.Where(d => findElement(d.ElementId) != null).ToList();
        for (var i = 0; i < bindings.Count && i < defaults.Count; i++)
        {
            bindings[i].SetElement(defaults[i].ElementId);
            bindings[i].Pole = defaults[i].Pole;
        }
    }

    internal InputElement? FindElement(int id) => findElement(id);

    internal void NotifyChanged() => changed();

    public override string ToString() => $"{Name} ({Kind} {ControllerId}, category {Category}{(enabled ? "" : ", off")})";
}
