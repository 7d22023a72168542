using System.Numerics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Scroll positions for lists that follow the selected row.</summary>
public static class ScrollRectExtensions
{
    /// <summary>The content position that brings <paramref name="child"/> to the start of the view (its top, or its left in a
    /// sideways list), as far as the content's ends allow; the layout is brought up to date first.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this UIScrollView scrollRect, UIRect child)
    {
        LayoutSystem.ForceRebuild();
        var view = scrollRect.Viewport.CanvasRect;
        var item = child.CanvasRect;
        var shift = new Vector2(
            scrollRect.Horizontal ? view.X - item.X : 0,
            scrollRect.Vertical ? view.Y - item.Y : 0);
        return scrollRect.Content.AnchoredPosition + shift;
    }
}
