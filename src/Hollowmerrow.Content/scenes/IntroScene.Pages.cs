/*
 * Stages story pages out of the game's own sprites, each as a tree under one root object. A page
 * method makes the root, lays Backdrop and Ground, then adds figures with Place and lights with
 * Glow, and returns the root. All children are positioned relative to that root, so a page moves
 * as one. Sorting layers put the sky behind the hills, then the ground strip and the figures,
 * whose own order is the last argument of Place.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The intro's four pages: the quiet village, the mine waking, the legend of the spring below, and the oath.</summary>
public static partial class IntroScene
{
    /// <summary>The pages are staged two art pixels to a screen pixel larger than play, for a storybook look.</summary>
    public const float Stage = 1.5f;

    /// <summary>
    /// The shared ground line: the hills, the ground strip and the standing figures are all placed
    /// at this height, so changing it moves them together.
    /// </summary>
    public const float GroundY = -2.2f;

    private static SceneObject Village(GameArt art)
    {
        var page = new SceneObject("village");
        Backdrop(page, art, "slate");
        Ground(page, art, "moss");
        Place(page, art, "house", new Vector2(-5.5f, GroundY), 1, -2);
        Place(page, art, "cottage", new Vector2(5.2f, GroundY), 1, -2);
        Place(page, art, "lantern", new Vector2(2.2f, GroundY), 1, -1);
        // The light is set a little right of the lantern's origin and 0.9 above its foot, since
        // Glow knows nothing of the sprite it belongs to.
        Glow(page, new Vector2(2.55f, GroundY + 0.9f), 3.2f, new Vector3(0.85f, 0.5f, 0.05f));
        Glow(page, new Vector2(-5f, GroundY + 1.4f), 2.2f, new Vector3(0.7f, 0.45f, 0.1f));
        Place(page, art, "hero", "idle0", new Vector2(0, GroundY), Stage, 0);
        return page;
    }

    private static SceneObject MineWakes(GameArt art)
    {
        var page = new SceneObject("mine wakes");
        Backdrop(page, art, "haze");
        Ground(page, art, "stone");
        Place(page, art, "minedoor", new Vector2(0, GroundY), Stage, -2);
        Place(page, art, "goblin", art.Sprites["goblin"].Frames[0].Name, new Vector2(-1.2f, GroundY), Stage, 0);
        var right = Place(page, art, "goblin", art.Sprites["goblin"].Frames[0].Name, new Vector2(1.4f, GroundY), Stage, 0);
        // The flip turns this goblin the opposite way to the one on the other side of the door.
        // The renderer is there because Place adds it.
        right.Get<SpriteRenderer>()!.FlipX = true;
        Place(page, art, "bat", art.Sprites["bat"].Frames[0].Name, new Vector2(-4, 2), Stage, 0);
        // The second frame keeps the two bats from showing the same pose; the sprite must
        // therefore have at least two.
        Place(page, art, "bat", art.Sprites["bat"].Frames[1].Name, new Vector2(4.5f, 1.2f), Stage, 0);
        Glow(page, new Vector2(0, GroundY + 1.5f), 3.5f, new Vector3(0.7f, 0.1f, 0.05f));
        return page;
    }

    private static SceneObject Legend(GameArt art)
    {
        var page = new SceneObject("legend");
        Backdrop(page, art, "basalt");
        Ground(page, art, "basalt");
        var dragon = Place(page, art, "dragon", art.Sprites["dragon"].Frames[0].Name, new Vector2(2.8f, GroundY), Stage, -1);
        dragon.Get<SpriteRenderer>()!.FlipX = true;
        Place(page, art, "goldore", "rest", new Vector2(-5, GroundY), Stage, 0);
        Place(page, art, "copperore", "rest", new Vector2(-3.2f, GroundY), 1, 0);
        Place(page, art, "torch", art.Sprites["torch"].Frames[0].Name, new Vector2(-1.2f, GroundY), 1, 1);
        Glow(page, new Vector2(2.5f, GroundY + 1.2f), 5f, new Vector3(1f, 0.35f, 0f));
        return page;
    }

    private static SceneObject Oath(GameArt art)
    {
        var page = new SceneObject("oath");
        Backdrop(page, art, "slate");
        Ground(page, art, "mithril");
        // Shards stand at x = -4, -2, 0, 2 and 4, the odd ones raised by 0.1 to break the line.
        for (var i = 0; i < 5; i++)
            Place(page, art, "shard", art.Sprites["shard"].Frames[0].Name, new Vector2(-4 + i * 2f, GroundY + (i % 2) * 0.1f), Stage, -1);
        Glow(page, new Vector2(0, GroundY + 1), 6f, new Vector3(0.2f, 0.7f, 0.7f));
        // The hero is drawn at 1.5 * 1.3 = 1.95 times size, off the ground and in front of the
        // shards, whose order is -1.
        Place(page, art, "hero", "jump", new Vector2(0, GroundY + 0.4f), Stage * 1.3f, 1);
        return page;
    }

    private static void Backdrop(SceneObject page, GameArt art, string ramp)
    {
        var p = art.Palette;
        var sky = new SceneObject("sky", page.Transform);
        sky.Add(new SpriteRenderer { Sprite = Sprite.Centred(VillageBackdrop.Sky(p)), SortingLayer = SortingLayers.Background, Lighting = Lighting.Unlit });
        sky.Transform.LocalPosition = new Vector2(0, -0.8f);
        var hills = new SceneObject("hills", page.Transform);
        // The fifth argument comes from the length of the ramp's name, not from its colours:
        // "slate" gives 65, "haze" 52 and "basalt" 78. Names of equal length give the same number.
        hills.Add(new SpriteRenderer { Sprite = Sprite.Feet(VillageBackdrop.Mountains(p, ramp, 760, 150, ramp.Length * 13, 1)), SortingLayer = SortingLayers.Background + 1, Lighting = Lighting.Unlit });
        hills.Transform.LocalPosition = new Vector2(0, GroundY);
    }

    private static void Ground(SceneObject page, GameArt art, string ramp)
    {
        var strip = new SceneObject("ground", page.Transform);
        // The pivot is the middle of row 0, the outline on top of the lip, so the strip's upper
        // edge lies on GroundY with the earth below it.
        strip.Add(new SpriteRenderer { Sprite = new Sprite(GroundStrip(art.Palette, ramp), new PixelRect(0, 0, GroundWidth, GroundHeight), new Vector2(GroundWidth / 2f, 0)), SortingLayer = SortingLayers.Terrain, Lighting = Lighting.Unlit });
        strip.Transform.LocalPosition = new Vector2(0, GroundY);
    }

    private const int GroundWidth = 700;
    private const int GroundHeight = 120;

    /// <summary>A band of earth with a lit lip, under the page's figures.</summary>
    private static Image GroundStrip(Palette p, string ramp)
    {
        var image = new Image(GroundWidth, GroundHeight);
        var stone = p["stone"];
        var lip = p[ramp];
        for (var y = 0; y < GroundHeight; y++)
        {
            // Rows 0 and 6 are ink, 1 to 5 the lip in two shades, and stone starts at row 7.
            // Blocks darken by one shade every 30 rows: index 2 up to row 29, 1 up to row 59, then
            // 0, where the seams have the same colour and vanish.
            for (var x = 0; x < GroundWidth; x++)
                image[x, y] = y == 0 ? p.Ink : y < 3 ? lip[4] : y < 6 ? lip[3] : y == 6 ? p.Ink
                    : StoneSeam(x, y) ? stone[0] : stone[Math.Max(0, 2 - y / 30)];
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>Courses of stone under the lip: a seam every 14 rows, and joints staggered between courses.</summary>
    private static bool StoneSeam(int x, int y)
    {
        const int Course = 14;
        const int Block = 38;
        // Expects y of 7 or more, which GroundStrip ensures by testing the lip rows first. Seams
        // fall on rows 7, 21, 35 and so on. Each course shifts the joints by 19, half a block:
        // they are at x = 0, 38 in course 0 and at 19, 57 in course 1.
        var course = (y - 7) / Course;
        return (y - 7) % Course == 0 || (x + course * (Block / 2)) % Block == 0;
    }

    /// <summary>
    /// Takes the sprite's first frame as its pose, for things that need no particular one.
    /// </summary>
    private static SceneObject Place(SceneObject page, GameArt art, string sprite, Vector2 at, float scale, int order) =>
        Place(page, art, sprite, art.Sprites[sprite].Frames[0].Name, at, scale, order);

    /// <summary>
    /// Returns the new object so that a caller can adjust it, as the flipped goblin and dragon are.
    /// </summary>
    private static SceneObject Place(SceneObject page, GameArt art, string sprite, string pose, Vector2 at, float scale, int order)
    {
        var obj = new SceneObject(sprite, page.Transform);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector2(scale, scale);
        obj.Add(new SpriteRenderer { Sprite = art.Pose(sprite, pose), SortingLayer = SortingLayers.Props, SortingOrder = order, Lighting = Lighting.Scenery });
        return obj;
    }

    private static void Glow(SceneObject page, Vector2 at, float radius, Vector3 colour)
    {
        var light = new SceneObject("light", page.Transform);
        light.Transform.LocalPosition = at;
        // Glow is the light's colour scaled by 60 and cut to whole bytes: (0.85, 0.5, 0.05) gives
        // (51, 30, 3). Components must be from 0 to 4.25, or the result does not fit a byte.
        light.Add(new Light2D { Radius = radius, Color = colour, Glow = new Rgba((byte)(colour.X * 60), (byte)(colour.Y * 60), (byte)(colour.Z * 60)) });
    }
}
