/*
 * Builds the ore column as a framed panel whose column layout stacks five rows, copper first and
 * gold last. Build creates the MineResourcesCanvas early and then fills its fields: Row returns
 * the row's object and passes the count's text back through its out parameter, so the canvas can
 * reach both.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The HUD's ore column: a framed stack of ore icons with their counts; rows of ore the hero has none of fold away.</summary>
public static class OreCounterTemplate
{
    public const int Width = 44;
    public const int RowHeight = 11;
    public const int RowGap = 1;
    public const int IconWidth = 9;
    public const int DigitsWidth = 26;

    public static MineResourcesCanvas Build(GameArt art, SceneObject parent, Vector2 at)
    {
        var palette = art.Palette;
        var obj = HudTemplate.Panel("ore counters", parent, at, new Vector2(Width, RowHeight));
        var frame = obj.Add(new UIImage { Image = HudArt.Frame(palette), Kind = UIImageKind.Sliced, Border = PixelBorder.All(HudArt.FrameBorder), RaycastTarget = false });
        obj.Add(new ColumnLayout { Padding = RectPadding.All(HudArt.FrameBorder), Spacing = RowGap, FitHeight = true });
        var counters = obj.Add(new MineResourcesCanvas { frame = frame });
        // Rows become children of the panel in the order of these calls, so moving a call moves
        // its row in the stack.
        counters.cooperItem = Row(art, obj, "copper", OreCounterArt.Copper(palette), out counters.cooper);
        counters.silverItem = Row(art, obj, "silver", OreCounterArt.Silver(palette), out counters.silver);
        counters.ironItem = Row(art, obj, "iron", OreCounterArt.Iron(palette), out counters.iron);
        counters.mithrillItem = Row(art, obj, "mithril", OreCounterArt.Mithril(palette), out counters.Mithrill);
        counters.goldItem = Row(art, obj, "gold", OreCounterArt.Gold(palette), out counters.gold);
        return counters;
    }

    private static SceneObject Row(GameArt art, SceneObject parent, string name, Image icon, out UIText? digits)
    {
        var inner = Width - 2 * HudArt.FrameBorder;
        var row = HudTemplate.Panel(name, parent, Vector2.Zero, new Vector2(inner, RowHeight));
        // Integer division centres the icon to a whole pixel: a 7-high icon gets (11 - 7) / 2 = 2,
        // and a 6-high one also gets 2, with the odd pixel left on the far side.
        HudTemplate.Image(name + " icon", row, icon, new Vector2(1, (RowHeight - icon.Height) / 2), new Vector2(icon.Width, icon.Height));
        // The count's box ends at the row's right edge and its text is right-aligned, so numbers
        // of different lengths line up on their last digit.
        digits = HudTemplate.Text(name + " count", row, art, new Vector2(inner - DigitsWidth, 1), new Vector2(DigitsWidth, RowHeight - 2));
        digits.Alignment = TextAlignment.Right;
        return row;
    }
}
