namespace Hollowmerrow.Engine.UI;

/// <summary>A control that is on or off, flipped by a click or by confirm; in a group, one of a set of tabs.</summary>
public sealed class UIToggle : Selectable, IPointerClickHandler, ISubmitHandler
{
    private bool isOn;
    private UIToggleGroup? group;

    /// <summary>Raised with the new value whenever <see cref="IsOn"/> changes, not by <see cref="SetIsOnWithoutNotify"/>.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on (a check mark or a lit tab).</summary>
    public UIGraphic? Checkmark { get; set; }

    public UIToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Leave(this);
            group = value;
            group?.Join(this);
            if (isOn)
                group?.TurnedOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Changes the value and its look without telling the listeners (a screen showing a stored setting).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData pointer) => Flip();

    public void OnSubmit() => Flip();

    /// <summary>Flips the toggle as a player would; a grouped toggle that is on stays on unless the group allows none.</summary>
    public void Flip()
    {
        if (!IsInteractable || (isOn && group is { AllowSwitchOff: false }))
            return;
        IsOn = !isOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowCheckmark();
    }

    protected override void OnDestroy() => group?.Leave(this);

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        isOn = value;
        ShowCheckmark();
        if (value)
            group?.TurnedOn(this);
        if (notify)
            ValueChanged.Raise(value);
    }

    private void ShowCheckmark()
    {
        if (Checkmark is { IsDestroyed: false } mark)
            mark.Enabled = isOn;
    }
}
