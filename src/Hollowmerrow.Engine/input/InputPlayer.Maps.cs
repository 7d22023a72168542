namespace Hollowmerrow.Engine.Input;

/// <summary>The player's controller maps: made per controller from the layouts, switched per kind and category.</summary>
public sealed partial class InputPlayer
{
    public const int KeyboardId = 0;
    public const int TouchId = 0;

    private readonly List<ControllerMapLayout> layouts = [];
    private readonly List<ControllerMap> maps = [];
    private readonly Dictionary<(ControllerKind Kind, int Category), bool> categoryEnabled = [];
    private readonly Dictionary<ControllerKind, bool> controllerEnabled = [];
    private readonly Dictionary<string, List<ElementBinding>> activeBindings = [];
    private static readonly List<ElementBinding> NoBindings = [];
    private bool dirty = true;
    private bool changePending;
    private int batch;

    /// <summary>Raised after maps were switched or bindings changed (remaps, resets, controllers coming and going).</summary>
    public Signal MapsChanged { get; } = new();

    public IReadOnlyList<ControllerMap> Maps => maps;

    /// <summary>The maps of a kind, optionally of one controller and one category, in the order they were made.</summary>
    public IEnumerable<ControllerMap> MapsOf(ControllerKind kind, int? controllerId = null, int? category = null) =>
        maps.Where(m => m.Kind == kind && (controllerId == null || m.ControllerId == controllerId) && (category == null || m.Category == category));

    /// <summary>Switches every map of a kind and category, including those of pads plugged in later.</summary>
    public void SetMapsEnabled(ControllerKind kind, int category, bool enabled)
    {
        categoryEnabled[(kind, category)] = enabled;
        Batch(() =>
        {
            foreach (var map in MapsOf(kind, category: category))
                map.Enabled = enabled;
        });
    }

    public bool AreMapsEnabled(ControllerKind kind, int category) => categoryEnabled.GetValueOrDefault((kind, category));

    /// <summary>Switches a whole kind of controller off (its maps stay as they are) or back on.</summary>
    public void SetControllerEnabled(ControllerKind kind, bool enabled)
    {
        if (IsControllerEnabled(kind) == enabled)
            return;
        controllerEnabled[kind] = enabled;
        OnMapsChanged();
    }

    public bool IsControllerEnabled(ControllerKind kind) => controllerEnabled.GetValueOrDefault(kind, true);

    /// <summary>The first binding of the action on a controller, whether its map is enabled or not.</summary>
    public ElementBinding? FindBinding(ControllerKind kind, int controllerId, string action) =>
        MapsOf(kind, controllerId).SelectMany(m => m.BindingsOf(action)).FirstOrDefault();

    /// <summary>With a <paramref name="pole"/>, the action's first button that pushes that way, else its first whole axis.</summary>
    public ElementBinding? FindBinding(ControllerKind kind, int controllerId, string action, AxisPole? pole)
    {
        if (pole is not { } way)
            return FindBinding(kind, controllerId, action);
        var bindings = MapsOf(kind, controllerId).SelectMany(m => m.BindingsOf(action)).ToList();
        return bindings.Find(b => !b.Element.IsAxis && b.Pole == way) ?? bindings.Find(b => b.Element.IsAxis);
    }

    /// <summary>Puts the bindings of a kind (or of all kinds) back to their factory elements.</summary>
    public void ResetBindings(ControllerKind? kind = null) => Batch(() =>
    {
        foreach (var map in maps.Where(m => kind == null || m.Kind == kind))
            map.ResetToDefaults();
    });

    /// <summary>Runs several map changes as one, so the actions are re-read once at the end.</summary>
    public void Batch(Action changes)
    {
        batch++;
        try
        {
            changes();
        }
        finally
        {
            batch--;
        }
        if (batch == 0 && changePending)
            OnMapsChanged();
    }

    private void CreateMaps(ControllerKind kind, int controllerId)
    {
        Func<int, InputElement?> find = kind switch
        {
            ControllerKind.Keyboard => KeyboardElements.Find,
            ControllerKind.Gamepad => PadElements.Find,
            ControllerKind.Touch => touch.FindElement,
            _ => static _ => null,
        };
        foreach (var layout in layouts.Where(l => l.Kind == kind))
            maps.Add(new ControllerMap(layout, controllerId, categoryEnabled[(kind, layout.Category)], find, OnMapsChanged));
        OnMapsChanged();
    }

    private void RemoveMaps(ControllerKind kind, int controllerId)
    {
        maps.RemoveAll(m => m.Kind == kind && m.ControllerId == controllerId);
        OnMapsChanged();
    }

    /// <summary>The maps changed: actions are re-read without latching presses, so a press that switched maps
    /// does not also act in the maps that follow.</summary>
    private void OnMapsChanged()
    {
        dirty = true;
        changePending = batch > 0;
        if (changePending)
            return;
        foreach (var s in actionOrder)
            s.Rebase(Evaluate(s), ActiveBindings(s.Name).Count > 0);
        MapsChanged.Raise();
    }

    private List<ElementBinding> ActiveBindings(string action)
    {
        if (dirty)
        {
            activeBindings.Clear();
            foreach (var map in maps.Where(IsLive))
            {
                foreach (var b in map.Bindings)
                {
                    if (!activeBindings.TryGetValue(b.Action, out var list))
                        activeBindings[b.Action] = list = [];
                    list.Add(b);
                }
            }
            dirty = false;
        }
        return activeBindings.TryGetValue(action, out var found) ? found : NoBindings;
    }

    private bool IsLive(ControllerMap map) => map.Enabled && IsControllerEnabled(map.Kind) && map.Kind switch
    {
        ControllerKind.Touch => touch.Active,
        ControllerKind.Gamepad => Pad(map.ControllerId) != null,
        _ => true,
    };
}
