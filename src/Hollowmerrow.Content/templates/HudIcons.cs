/*
 * Builds the HUD's icon row under a given parent and hands the pictures and texts to the
 * CharacterManager, which holds them from then on. Row makes one panel and fills it through the
 * local function Icon, whose shared slot counter sets the next free place.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The HUD's row of icons: bosses beaten, the four totem buffs, compass, revive, fury and boots.</summary>
public static class HudIcons
{
    /// <summary>
    /// HudTemplate places the ore column by its own IconSize, also 12, so a change to one needs the
    /// other changed too.
    /// </summary>
    public const int Size = 12;
    public const int Gap = 2;

    public static void Row(GameArt art, SceneObject parent, CharacterManager manager, Vector2 at)
    {
        var palette = art.Palette;
        var row = HudTemplate.Panel("icons", parent, at, new Vector2(9 * (Size + Gap), Size + 10));
        var slot = 0;
        // The counter moves on with each call, so the order of the calls below is the order on
        // screen: the first icon sits at x 0, the second at 14, the ninth at 112.
        UIImage Icon(string name, Engine.Graphics.Image picture, out UIText text)
        {
            var holder = HudTemplate.Panel(name, row, new Vector2(slot++ * (Size + Gap), 0), new Vector2(Size, Size + 10));
            var image = HudTemplate.Image(name + " icon", holder, picture, new Vector2(2, 0), new Vector2(picture.Width, picture.Height));
            text = HudTemplate.Text(name + " text", holder, art, new Vector2(0, 9), new Vector2(Size + 4, 9));
            return image;
        }
        manager.bossImage = Icon("boss", HudArt.Badge(palette, "violet"), out manager.bossText);
        manager.agiBuffImage = Icon("agility", HudArt.Badge(palette, "mithril"), out manager.agiBuffText);
        manager.forBuffImage = Icon("force", HudArt.Badge(palette, "red"), out manager.forBuffText);
        manager.vitBuffImage = Icon("vitality", HudArt.Badge(palette, "moss"), out manager.vitBuffText);
        manager.lucBuffImage = Icon("luck", HudArt.Badge(palette, "gold"), out manager.lucBuffText);
        manager.compassImage = Icon("compass", HudArt.Badge(palette, "steel"), out _);
        manager.reviveImage = Icon("revive", HudArt.Badge(palette, "fire"), out _);
        manager.wildFuriaRuneImage = Icon("fury", HudArt.Badge(palette, "flesh"), out _);
        manager.hermesShoesImage = Icon("boots", HudArt.Boot(palette), out _);
        manager.buffPanel = row;
    }
}
