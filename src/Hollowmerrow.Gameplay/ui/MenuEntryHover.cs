using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>On a menu entry: a mouse pointer coming over it moves the cursor there, so pointing and the keys agree on what is selected.</summary>
/// <remarks>Only a pointer that moved there or pressed there does: a resting pointer that a newly shown menu appears under (or one the game hides)
/// must not steal the cursor from the keys.</remarks>
public sealed class MenuEntryHover : Component, IPointerEnterHandler
{
    private static Vector2? lastSeen;

    static MenuEntryHover() => Runtime.Resetting += () => lastSeen = null;

    public MenuScreen? screen;

    public void OnPointerEnter(PointerEventData pointer)
    {
        var moved = lastSeen is { } seen && seen != pointer.WindowPosition;
        var pressedHere = pointer.PressPosition == pointer.Position;
        lastSeen = pointer.WindowPosition;
        if (!(moved || pressedHere) || screen is not { IsAnswering: true } || Get<UIButton>() is not { } button)
            return;
        var slot = screen.buttons.IndexOf(button);
        if (slot >= 0 && slot != screen.SelectedIndex)
        {
            MenuSounds.Cursor();
            screen.ItemSelected(slot);
        }
    }
}
