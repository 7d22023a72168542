namespace Hollowmerrow.Engine.UI;

/// <summary>The one selected interface object, and the menu actions that go to it.</summary>
/// <remarks>
/// The game decides which of its input actions mean a step, confirm or back and calls <see cref="Move"/>,
/// <see cref="Submit"/> and <see cref="Cancel"/>; the selected object's handlers do the rest (a control's default move
/// handler selects its neighbour).
/// </remarks>
public static class UISelection
{
    private static SceneObject? current;

    static UISelection() => Runtime.Resetting += () =>
    {
        current = null;
        Changed.Clear();
    };

    /// <summary>The selected object; none once it has been destroyed.</summary>
    public static SceneObject? Current => current is { IsDestroyed: false } ? current : null;

    public static Selectable? CurrentSelectable => Current?.Get<Selectable>();

    /// <summary>Raised after the selection changed, with the new selection.</summary>
    public static Signal<SceneObject?> Changed { get; } = new();

    /// <summary>Makes <paramref name="obj"/> the selection: the old one hears its deselection, the new one its selection. The same object again changes nothing.</summary>
    public static void Select(SceneObject? obj)
    {
        if (obj == Current)
            return;
        var old = Current;
        current = obj;
        UIEvents.Send<IDeselectHandler>(old, static h => h.OnDeselect());
        // A deselection handler may have chosen another selection itself.
        if (current != obj)
            return;
        UIEvents.Send<ISelectHandler>(obj, static h => h.OnSelect());
        Changed.Raise(obj);
    }

    public static void Select(Component control) => Select(control.Object);

    public static void Clear() => Select((SceneObject?)null);

    public static bool IsSelected(SceneObject obj) => Current == obj;

    /// <summary>Sends a navigation step to the selection; true when a handler used it.</summary>
    public static bool Move(MoveDirection direction)
    {
        if (Current is not { ActiveInHierarchy: true } target)
            return false;
        var move = new MoveEvent(direction);
        UIEvents.Send<IMoveHandler>(target, h => h.OnMove(move));
        return move.Used;
    }

    /// <summary>The confirm action: goes to the nearest submit handler from the selection up.</summary>
    public static bool Submit() => Current is { ActiveInHierarchy: true } target && UIEvents.Bubble<ISubmitHandler>(target, static h => h.OnSubmit()) != null;

    /// <summary>The back action: goes to the nearest cancel handler from the selection up.</summary>
    public static bool Cancel() => Current is { ActiveInHierarchy: true } target && UIEvents.Bubble<ICancelHandler>(target, static h => h.OnCancel()) != null;
}
