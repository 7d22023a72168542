/*
 * Builds the cave that the rendering tests draw, from pictures painted in code and from the game's
 * own sprites and font. The constructor places each thing through Place, Torch or Add, and keeps
 * the renderers that tests measure or change as properties. The scene is not handed to the
 * graphics system: its objects are there once constructed, and GraphicsSystem.MakeFrame then draws
 * them. Sprites and font load on first use and are shared by later scenes, while objects and
 * painted pictures are new for each scene.
 */
using System.Numerics;
using Hollowmerrow.Content;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>A dark cave corner with two torches, the hero's light, a flashing goblin, a damage number and two lumps of ore.</summary>
internal sealed class RenderingScene
{
    private static readonly Lazy<SpriteLibrary> Library = new(() => SpriteLibrary.Load(AssetStore.Default));
    private static readonly Lazy<PixelFontFace> Font = new(() =>
        new PixelFontFace(PixelFontParser.Parse(AssetStore.Default.ReadText("text/font.txt"), "text/font.txt")["body"]));

    /// <summary>
    /// Blue is negative, so a torch takes blue away from the wall while it adds red; the lighting
    /// test checks both.
    /// </summary>
    public static readonly Vector3 TorchLight = new(0.8f, 0.42f, -0.05f);
    public static readonly Rgba TorchGlow = new(61, 26, 0);
    /// <summary>
    /// Art has 32 pixels to a world unit, so 104 pixels reach 3.25 units.
    /// </summary>
    public const float TorchRadius = 104 / 32f;
    public static readonly Vector3 HeroLight = new(0.55f, 0.5f, 0.25f);
    public const float HeroRadius = 100 / 32f;
    /// <summary>
    /// One step of red away from RenderingArt.Ink, which is (11, 9, 20). Tests count pixels of
    /// exactly this colour, so making the two equal would count the background and the outlines as
    /// wiped.
    /// </summary>
    public static readonly Rgba WipeColor = new(12, 9, 20);

    public RenderingScene()
    {
        Camera = Add("camera", new Vector2(8, 5)).Add(new Camera { OrthographicSize = 5, BackgroundColor = RenderingArt.Ink });
        // The view is 10 units high and about 17.8 wide around (8, 5), so 19 by 13 units from (-1,
        // -1) cover it with a margin. The pivot (0, 32) is the picture's bottom left corner, which
        // makes the tiles grow up and to the right.
        Place(RenderingArt.Wall(), new Vector2(-1, -1), SortingLayers.Wall, Lighting.Scenery, tiled: new Vector2(19, 13), pivot: new Vector2(0, 32));
        // Two units from -1 put the top of the ground at y = 1, where the figures stand.
        Place(RenderingArt.Rock(), new Vector2(-1, -1), SortingLayers.Terrain, Lighting.Scenery, tiled: new Vector2(19, 2), pivot: new Vector2(0, 32));
        Torches = [Torch(new Vector2(3, 3)), Torch(new Vector2(13, 3))];
        var art = Library.Value;
        Hero = Place(Frame("hero", "swing1"), new Vector2(6, 1), SortingLayers.Characters, Lighting.Sprite);
        Hero.Object.Add(new Light2D { Radius = HeroRadius, Color = HeroLight, Offset = new Vector2(0, 0.6f) });
        Goblin = Place(Frame("goblin", "hurt"), new Vector2(7.4f, 1), SortingLayers.Characters, Lighting.Sprite);
        Goblin.FlipX = true;
        var slash = Add("slash", new Vector2(6.25f, 1.6f)).Add(new SpriteRenderer
        {
            Sprite = Sprite.From(art.Slash),
            SortingLayer = SortingLayers.Effects,
            Lighting = Lighting.Unlit,
        });
        Place(Frame("chest", null), new Vector2(1.5f, 1), SortingLayers.Props, Lighting.Scenery);
        var glowcap = Place(Frame("glowcap", null), new Vector2(11.5f, 1), SortingLayers.Props, Lighting.Unlit);
        glowcap.Object.Add(new Light2D { Radius = 58 / 32f, Color = new Vector3(0.1f, 0.5f, 0.4f), Offset = new Vector2(0, 0.3f) });
        Damage = Add("damage", new Vector2(7.4f, 2.6f)).Add(new WorldText
        {
            Text = "24",
            Font = BodyFont,
            Color = RenderingArt.Gold[4],
            OutlineColor = RenderingArt.Ink,
            PixelScale = 2,
        });
        _ = slash;
        Goblin.FlashColor = Rgba.White;
        Goblin.FlashAmount = 1;
        var ore = RenderingArt.Ore();
        LitOre = Place(ore, new Vector2(13.6f, 2.6f), SortingLayers.Props, Lighting.Sprite);
        // The same picture as LitOre, so only light can make them differ. The nearest torch light
        // is about 3.9 units away and reaches 3.25; the hero's is about 4 away and reaches 3.125.
        // The glowcap's does reach here, but carries little red, the channel the test compares.
        DarkOre = Place(ore, new Vector2(10f, 1), SortingLayers.Props, Lighting.Sprite);
        Wipe = new Wipe(WipeMasks.Sweep(new Vector2(1, 0))) { Color = WipeColor };
    }

    public static PixelFontFace BodyFont => Font.Value;

    public Camera Camera { get; }

    public SpriteRenderer Hero { get; }

    public SpriteRenderer Goblin { get; }

    public WorldText Damage { get; }

    public SpriteRenderer LitOre { get; }

    public SpriteRenderer DarkOre { get; }

    public SpriteRenderer[] Torches { get; }

    public Wipe Wipe { get; }

    /// <summary>Adds <paramref name="count"/> small sprites spread over the view, sharing <paramref name="pictures"/> pictures.</summary>
    public void AddCrowd(int count, int pictures)
    {
        // A fixed seed gives the same crowd on each run.
        var random = new Random(7);
        // Each call paints a new Image, so pictures that look alike still count as separate ones
        // to upload.
        var shared = Enumerable.Range(0, pictures).Select(i => i % 4 == 0 ? RenderingArt.Imp() : RenderingArt.Ore()).ToArray();
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(random.NextSingle() * 16, 1 + random.NextSingle() * 8);
            var picture = shared[i % pictures];
            Place(picture, at, SortingLayers.Characters, i % 3 == 0 ? Lighting.Unlit : Lighting.Sprite).SortingOrder = i % 5;
        }
    }

    /// <summary>
    /// A pose that is null or not found gives the sprite's first frame.
    /// </summary>
    private static BakedFrame Frame(string sprite, string? pose)
    {
        var baked = Library.Value[sprite];
        return pose != null && baked.TryGetFrame(pose, out var frame) ? frame : baked.Frames[0];
    }

    private static SpriteRenderer Place(BakedFrame frame, Vector2 at, int layer, Lighting lighting)
    {
        var renderer = Place(frame.Image, at, layer, lighting);
        renderer.Sprite = Sprite.From(frame);
        return renderer;
    }

    /// <summary>
    /// The flame hangs from the stick, 15 of its 16 pixels up, so the two overlap by one pixel. The
    /// flame's renderer is returned, so positions read from Torches are the flame's foot: (3, 3.47)
    /// for the torch at (3, 3).
    /// </summary>
    private SpriteRenderer Torch(Vector2 at)
    {
        var stick = Place(RenderingArt.Stick(), at, SortingLayers.Props, Lighting.Scenery);
        var flame = new SceneObject("flame", stick.Transform);
        flame.Transform.LocalPosition = new Vector2(0, 15 / 32f);
        flame.Add(new SpriteRenderer { Sprite = Sprite.Feet(RenderingArt.Flame()), SortingLayer = SortingLayers.Props, SortingOrder = 1, Lighting = Lighting.Unlit });
        flame.Add(new Light2D { Radius = TorchRadius, Color = TorchLight, Glow = TorchGlow });
        return flame.Get<SpriteRenderer>()!;
    }

    private static SpriteRenderer Place(Image image, Vector2 at, int layer, Lighting lighting, Vector2? tiled = null, Vector2? pivot = null)
    {
        var sprite = pivot is { } p ? new Sprite(image, PixelRect.Of(image), p) : Sprite.Feet(image);
        return Add(image.GetHashCode().ToString(System.Globalization.CultureInfo.InvariantCulture), at).Add(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = layer,
            Lighting = lighting,
            DrawMode = tiled == null ? SpriteDrawMode.Simple : SpriteDrawMode.Tiled,
            Size = tiled ?? Vector2.One,
        });
    }

    private static SceneObject Add(string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        return obj;
    }
}
