using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>The intro's four pictures: old Durin's quiet village under the moon, the mine waking with goblins, the
/// elder's tale of the spring below and what guards it, and the old dwarf setting out with the years' promise before him.</summary>
/// <remarks>The caption panel covers the bottom fifth of each picture, so what matters stands above <see cref="Horizon"/>.</remarks>
public static class IntroSlides
{
    public const int Horizon = 140;

    public static List<Image> All(GameArt art) => [Village(art), MineWakes(art), Legend(art), Oath(art)];

    private static Image Village(GameArt art) =>
        new SlidePainter(art).Backdrop("slate", 0, 2).Stars(110, 90, 3).Moon(262, 34, 12)
            .Ridge("blue", 1, 118, 46, 5).Ridge("haze", 0, 132, 20, 11, 0.06f)
            .Village(Horizon)
            .Glow(61, 110, 34, "fire", 0.35f).Glow(181, 108, 30, "fire", 0.3f)
            .Glow(156, 122, 40, "fire", 0.3f).Stamp("torch", null, 146, Horizon, 1)
            .Stamp(EndingSlides.HeroSprite, "idle0", 158, Horizon, 1, tint: art.Palette["fire"][3], tintAmount: 0.12f)
            .Finish();

    private static Image MineWakes(GameArt art)
    {
        var p = art.Palette;
        var painter = new SlidePainter(art).Backdrop("violet", 0, 2).Stars(70, 40, 8)
            .Ridge("stone", 1, 132, 96, 2, 0.02f).Ridge("stone", 0, 146, 14, 6, 0.05f)
            .MineMouth(160, Horizon, 26, 38, p.Ink)
            .Glow(160, 124, 80, "fire", 0.55f).Glow(160, 128, 26, "red", 0.5f)
            .Eyes(150, 112, "red").Eyes(166, 118, "red").Eyes(157, 128, "red")
            .Ground(Horizon, "stone")
            .Stamp("cart", null, 64, Horizon, 1, tint: p.Ink, tintAmount: 0.55f);
        // Goblins spill out of the mine, lit red from behind.
        foreach (var (x, flip) in new[] { (126, true), (194, false), (216, false) })
            painter.Stamp("goblin", "walk0", x, Horizon, 1, flip, p["red"][1], 0.35f);
        foreach (var (x, y) in new[] { (70, 40), (250, 30), (214, 56) })
            painter.Stamp("bat", null, x, y, 1, tint: p.Ink, tintAmount: 0.8f);
        return painter.Finish();
    }

    private static Image Legend(GameArt art)
    {
        var p = art.Palette;
        return new SlidePainter(art).Backdrop("basalt", 0, 1).Cave("basalt", 150, 4)
            .Glow(248, 118, 84, "fire", 0.6f)
            .Stamp("dragon", null, 252, 146, 1, flip: true, tint: p["basalt"][0], tintAmount: 0.85f)
            .Eyes(40, 52, "violet").Eyes(78, 38, "red").Eyes(296, 34, "violet")
            .Glow(146, 134, 74, "mithril", 0.65f).Pool(146, 142, 38, 7, "mithril").Sparkles(146, 110, 44, "mithril", 36, 5)
            .Stamp("sage", null, 66, 146, 1, tint: p["mithril"][2], tintAmount: 0.15f)
            .Finish();
    }

    private static Image Oath(GameArt art)
    {
        var p = art.Palette;
        return new SlidePainter(art).Backdrop("red", 1, 4).Glow(160, Horizon, 150, "gold", 0.55f)
            .Ridge("basalt", 1, 136, 84, 2, 0.02f).MineMouth(162, Horizon, 22, 32, p.Ink)
            .Glow(162, 100, 56, "mithril", 0.5f).Sparkles(162, 86, 40, "mithril", 30, 12)
            .Stamp(EndingSlides.YoungSprite, "idle0", 162, 98, 1, tint: p["mithril"][4], tintAmount: 0.55f)
            .Ground(Horizon, "moss")
            .Stamp(EndingSlides.HeroSprite, "run2", 72, Horizon, 2)
            .Finish();
    }
}
