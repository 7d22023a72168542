/*
 * Supplies the two halves of a selectable list: List makes the inset and the column, and Build
 * makes one row for it. A window calls List once and passes Build to its screen as the row
 * factory. The rows carry no position, because the column stacks them by their preferred size.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>A row of the pedlar's and the rune stone's lists: icon, name and worn mark, lit while it is the selection.</summary>
public static class ListRowTemplate
{
    public static readonly Vector2 Size = new(192, 24);

    /// <summary>
    /// Returns an inactive row with no icon or name set, so the caller fills it and then activates
    /// it.
    /// </summary>
    public static RuneCanvasItem Build(Transform parent)
    {
        var p = ShopParts.Palette;
        var rect = new SceneObject("row", parent).Add(new UIRect { PreferredHeight = Size.Y, PreferredWidth = Size.X });
        var back = rect.Object.Add(new UIImage());
        // Selection is shown by tinting the back image through the button's looks. Normal and
        // Disabled are transparent, which lets the inset show through.
        rect.Object.Add(new UIButton
        {
            TargetGraphic = back,
            Looks = new SelectableLooks
            {
                Normal = Rgba.Transparent,
                Highlighted = p["haze"][3].WithAlpha(160),
                Pressed = p["wood"][3],
                Selected = p["wood"][2],
                Disabled = Rgba.Transparent,
            },
        });
        var icon = ShopParts.Icon(rect.Transform, "icon", new Vector2(4, 2), new Vector2(20, 20));
        var name = ShopParts.Text(rect.Transform, "name", new Vector2(30, 0), new Vector2(146, Size.Y));
        name.Wrap = false;
        var worn = ShopParts.Icon(rect.Transform, "worn", new Vector2(Size.X - 14, 8), new Vector2(8, 8));
        worn.Image = Templates.HudArt.Badge(p, "goblin");
        rect.Object.SetActive(false);
        return rect.Object.Add(new RuneCanvasItem { icon = icon, runeName = name, equipedImage = worn.Object });
    }

    /// <summary>The list's dark inset and the column the rows stack in.</summary>
    public static Transform List(Transform window, Vector2 at, Vector2 size)
    {
        ShopParts.Inset(window, "list", at, size);
        var content = new SceneObject("rows", window).Add(new UIRect());
        // Insetting by 4 on either side turns a 200 wide list into 192, the width of a row.
        content.Place(UIAlignment.TopLeft, at + new Vector2(4, 4), size - new Vector2(8, 8));
        content.Object.Add(new ColumnLayout { Spacing = 2, ChildAlignment = UIAlignment.TopLeft, ControlChildWidth = true, ControlChildHeight = true });
        return content.Transform;
    }
}
