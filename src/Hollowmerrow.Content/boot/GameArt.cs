using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Boot;

/// <summary>The baked sprites, the palette and the fonts, made once when the program starts.</summary>
public sealed class GameArt
{
    public const string FontFile = "text/font.txt";

    private GameArt(SpriteLibrary sprites, PixelFontFace body, PixelFontFace hud)
    {
        Sprites = sprites;
        Body = body;
        Hud = hud;
    }

    public static GameArt? Current { get; private set; }

    public SpriteLibrary Sprites { get; }

    public Palette Palette => Sprites.Palette;

    /// <summary>The proportional font of every text.</summary>
    public PixelFontFace Body { get; }

    /// <summary>The heavy digits of the HUD and the floating numbers.</summary>
    public PixelFontFace Hud { get; }

    /// <summary>Bakes everything once; later calls return what was baked.</summary>
    public static GameArt Load(AssetStore assets)
    {
        if (Current != null)
            return Current;
        var sprites = SpriteLibrary.Load(assets);
        var fonts = PixelFontParser.Parse(assets.ReadText(FontFile), FontFile);
        Current = new GameArt(sprites, new PixelFontFace(fonts["body"]), new PixelFontFace(fonts["hud"]));
        return Current;
    }

    /// <summary>One pose of a sprite ("hero", "idle0").</summary>
    public Sprite Pose(string sprite, string pose) => Sprite.From(Sprites[sprite].Frame(pose));

    /// <summary>The frames of a clip in order ("hero", "run" gives run0 to run5).</summary>
    public IReadOnlyList<Sprite> Clip(string sprite, string clip) => Sprites[sprite].Clip(clip).Select(Sprite.From).ToList();
}
