/*
 * Paints the ending's still pictures in code and names the caption keys that go with them. Each
 * slide is a chain on its own SlidePainter: a backdrop first, then light, water and props, with
 * the hero stamped last so that he stands in front, and Finish yields the image. First, Yes and No
 * return three images each, in the order of their key arrays, so a slide added to one needs a key
 * in the other. Each call paints anew, so callers should keep the result.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>The ending's pictures and their captions: after the last guardian, the spring and its offer, then the
/// two endings, "yes" (youth) and "no" (a long life's rest).</summary>
public static class EndingSlides
{
    public const string HeroSprite = "hero";
    public const string YoungSprite = "heroyoung";

    public static readonly string[] FirstKeys = ["Ending1", "Ending2", "Ending3"];
    public static readonly string[] YesKeys = ["EndingYes1", "EndingYes2", "EndingYes3"];
    public static readonly string[] NoKeys = ["EndingNo1", "EndingNo2", "EndingNo3"];

    public static List<Image> First(GameArt art) =>
    [
        Depths(art, 3).Glow(236, 110, 60, "violet", 0.5f).Pool(236, 112, 26, 14, "violet").Pool(236, 112, 20, 2, "slate").Stamp(HeroSprite, "idle0", 96, 150).Finish(),
        Depths(art, 5).Glow(200, 150, 90, "mithril").Pool(200, 152, 44, 7, "mithril").Stamp(HeroSprite, "run2", 96, 150).Finish(),
        Depths(art, 8).Glow(170, 140, 110, "mithril", 0.75f).Pool(170, 152, 60, 9, "mithril").Sparkles(170, 120, 60, "mithril", 40, 3).Stamp(HeroSprite, "idle1", 112, 150, 3).Finish(),
    ];

    /// <summary>
    /// Uses the same cave seed, 8, as the last opening slide and the first "yes" slide, so the
    /// scene holds still around the choice while the glow rises from 0.75 to 0.85 to 0.95.
    /// </summary>
    public static Image Question(GameArt art) =>
        Depths(art, 8).Glow(160, 140, 120, "mithril", 0.85f).Pool(160, 152, 70, 10, "mithril").Sparkles(160, 110, 80, "mithril", 70, 9)
            .Stamp(HeroSprite, "idle0", 132, 150, 3).Finish();

    public static List<Image> Yes(GameArt art) =>
    [
        Depths(art, 8).Glow(160, 130, 150, "mithril", 0.95f).Pool(160, 152, 70, 10, "mithril").Sparkles(160, 100, 100, "mithril", 120, 4)
            .Stamp(HeroSprite, "swing3", 150, 150, 3).Finish(),
        new SlidePainter(art).Backdrop("mithril", 0, 2).Glow(160, 100, 130, "gold", 0.7f).Sparkles(160, 90, 120, "gold", 60, 6)
            .Stamp(YoungSprite, "idle0", 160, 158, 4).Finish(),
        new SlidePainter(art).Backdrop("blue", 1, 4).Glow(260, 40, 60, "gold", 0.8f).Village(150).Stamp(YoungSprite, "run3", 120, 152, 2).Finish(),
    ];

    /// <summary>
    /// Opens with seed 5, the cave of the second opening slide, but with a dimmer glow and the hero
    /// flipped, so he is seen heading back the way he came.
    /// </summary>
    public static List<Image> No(GameArt art) =>
    [
        Depths(art, 5).Glow(230, 150, 70, "mithril", 0.35f).Pool(230, 152, 40, 6, "mithril").Stamp(HeroSprite, "run1", 120, 150, 2, flip: true).Finish(),
        new SlidePainter(art).Backdrop("stone", 0, 2).Cave("stone", 150, 17).Glow(90, 120, 70, "fire", 0.6f).Stamp("torch", null, 90, 150, 2)
            .Stamp("cart", null, 190, 150, 2).Stamp(HeroSprite, "run4", 146, 150, 2).Finish(),
        new SlidePainter(art).Backdrop("slate", 0, 2).Glow(90, 60, 50, "bone", 0.5f).Village(150).Glow(150, 140, 60, "fire", 0.5f)
            .Stamp("chest", null, 196, 152, 2).Stamp(HeroSprite, "idle0", 150, 152, 2).Finish(),
    ];

    /// <summary>
    /// Starts a fresh painter on each call, so slides share no canvas; the seed is all that differs
    /// between one cave and another.
    /// </summary>
    private static SlidePainter Depths(GameArt art, int seed) =>
        new SlidePainter(art).Backdrop("violet", 0, 2).Cave("flesh", 152, seed);
}
