using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>On a menu entry: a mouse pointer coming over it moves the cursor there, so pointing and the keys agree on what is selected.</summary>
public sealed class MenuEntryHover : Component, IPointerEnterHandler
{
    public MenuScreen? screen;

    public void OnPointerEnter(PointerEventData pointer)
    {
        if (screen is not { IsAnswering: true } || Get<UIButton>() is not { } button)
            return;
        var slot = screen.buttons.IndexOf(button);
        if (slot >= 0 && slot != screen.SelectedIndex)
        {
            MenuSounds.Cursor();
            screen.ItemSelected(slot);
        }
    }
}
