namespace Hollowmerrow.Engine.UI;

/// <summary>Keeps at most one of its toggles on: tabs and exclusive choices.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> toggles = [];

    /// <summary>Whether clicking the toggle that is on may leave none on.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<UIToggle> Toggles => toggles;

    public UIToggle? ActiveToggle => toggles.Find(static t => t.IsOn);

    internal void Join(UIToggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(UIToggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns the others off (telling their listeners) once <paramref name="on"/> has come on.</summary>
    internal void TurnedOn(UIToggle on)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t != on && t.IsOn)
                t.IsOn = false;
        }
    }
}
