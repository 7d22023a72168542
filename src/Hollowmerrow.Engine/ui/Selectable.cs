using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>A control that can be selected, navigated to and from, highlighted and pressed; the base of buttons, toggles and sliders.</summary>
/// <remarks>Used on its own it makes a list row that menus select and move through.</remarks>
public class Selectable : Component, IMoveHandler, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    private static readonly List<Selectable> Live = [];
    private int pointersOver;
    private int pointersDown;
    private bool swapped;
    private Sprite? ownSprite;

    static Selectable() => Runtime.Resetting += Live.Clear;

    public bool Interactable { get; set; } = true;

    public NavigationMode Navigation { get; set; } = NavigationMode.Automatic;

    /// <summary>The neighbours of explicit navigation; none ends the step there.</summary>
    public Selectable? SelectOnUp { get; set; }

    public Selectable? SelectOnDown { get; set; }

    public Selectable? SelectOnLeft { get; set; }

    public Selectable? SelectOnRight { get; set; }

    /// <summary>The graphic that shows the state; the image on the same object when none is given.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public SelectableLooks Looks { get; set; } = SelectableLooks.Default;

    /// <summary>Interactable itself, in a group that allows it, and live.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    public bool IsSelected => UISelection.Current == Object;

    public bool IsPressed => pointersDown > 0 && IsInteractable;

    public bool IsHighlighted => pointersOver > 0 && IsInteractable;

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPressed ? SelectionState.Pressed
        : IsSelected ? SelectionState.Selected
        : IsHighlighted ? SelectionState.Highlighted
        : SelectionState.Normal;

    public UIRect Rect => Get<UIRect>() ?? Object.Add(new UIRect());

    internal static IReadOnlyList<Selectable> All => Live;

    /// <summary>Every live control shows the look of its state (run before drawing).</summary>
    public static void RefreshAllLooks()
    {
        foreach (var s in Live.ToArray())
            s.RefreshLook();
    }

    public void Select() => UISelection.Select(Object);

    /// <summary>The neighbour a step in <paramref name="direction"/> leads to, if any.</summary>
    public Selectable? FindSelectable(MoveDirection direction) => Navigator.Find(this, direction);

    /// <summary>Selects the neighbour in the step's direction. Controls that use some steps themselves override this.</summary>
    public virtual void OnMove(MoveEvent move)
    {
        if (FindSelectable(move.Direction) is { } next)
        {
            next.Select();
            move.Used = true;
        }
    }

    public virtual void OnPointerEnter(PointerEventData pointer) => pointersOver++;

    public virtual void OnPointerExit(PointerEventData pointer) => pointersOver = Math.Max(0, pointersOver - 1);

    /// <summary>Presses the control and selects it.</summary>
    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (!IsInteractable)
            return;
        pointersDown++;
        Select();
    }

    public virtual void OnPointerUp(PointerEventData pointer) => pointersDown = Math.Max(0, pointersDown - 1);

    protected override void OnCreate()
    {
        _ = Rect;
        TargetGraphic ??= Get<UIImage>();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        pointersDown = 0;
        pointersOver = 0;
        RefreshLook();
    }

    protected void RefreshLook()
    {
        if (TargetGraphic is not { IsDestroyed: false } graphic)
            return;
        var state = State;
        graphic.StateTint = Looks.TintFor(state);
        if (graphic is not UIImage image)
            return;
        var sprite = Looks.SpriteFor(state);
        if (sprite != null)
        {
            if (!swapped)
                ownSprite = image.Sprite;
            swapped = true;
            image.Sprite = sprite;
        }
        else if (swapped)
        {
            swapped = false;
            image.Sprite = ownSprite;
        }
    }
}
