namespace Hollowmerrow.Engine.UI;

/// <summary>A control that does something when clicked, tapped or confirmed while selected.</summary>
/// <remarks>A click listener that throws is logged; the other listeners still run and the button keeps working.</remarks>
public sealed class UIButton : Selectable, IPointerClickHandler, ISubmitHandler
{
    public Signal Click { get; } = new();

    /// <summary>Clicks the button as a player would: nothing happens while it is not interactable.</summary>
    public void Press()
    {
        if (IsInteractable)
            Click.Raise();
    }

    public void OnPointerClick(PointerEventData pointer) => Press();

    public void OnSubmit() => Press();
}
