using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The menus' painted frames: a wood panel with gold corners, a gold cursor bracket and a key-cap, each nine-sliced.</summary>
public static class MenuFrames
{
    /// <summary>Panel picture size and the width of its sliced border, in pixels.</summary>
    public const int PanelSize = 32;
    public const int PanelBorder = 12;
    public const int CursorSize = 16;
    /// <summary>The bracket's arm and the ink tip that ends it stay inside the corner slices: the stretched edges then hold
    /// only the faint line, and it runs the whole way from bracket to bracket.</summary>
    public const int CursorBorder = CornerArm + 1;
    public const int KeyCapSize = 9;
    public const int KeyCapBorder = 3;

    private const int CornerArm = 6;
    private const int GoldArm = 10;
    private const int GoldWidth = 4;

    public static PixelBorder PanelSlices => PixelBorder.All(PanelBorder);

    public static PixelBorder CursorSlices => PixelBorder.All(CursorBorder);

    public static PixelBorder KeyCapSlices => PixelBorder.All(KeyCapBorder);

    /// <summary>The deep night-blue inside a panel.</summary>
    public static Rgba PanelFill(Palette p) => p["haze"][1];

    /// <summary>Ink outline, a bevelled wood rim, a dark groove, a night-blue inside and a gold bracket on each corner.</summary>
    public static Image Panel(Palette p)
    {
        var wood = p["wood"];
        var gold = p["gold"];
        var image = new Image(PanelSize, PanelSize);
        var last = PanelSize - 1;
        for (var y = 0; y < PanelSize; y++)
        {
            for (var x = 0; x < PanelSize; x++)
            {
                var ring = Math.Min(Math.Min(x, y), Math.Min(last - x, last - y));
                // Lit from the top left: the rim's top and left faces are a tone lighter than its bottom and right.
                var lit = Math.Min(x, y) == ring ? 1 : 0;
                image[x, y] = ring switch
                {
                    0 => p.Ink,
                    1 => wood[3 + lit],
                    2 or 3 => (x + 2 * y) % 7 == 0 ? wood[1 + lit] : wood[2 + lit],
                    4 => wood[1],
                    5 => p.Ink,
                    6 => p["haze"][0],
                    _ => PanelFill(p),
                };
            }
        }
        foreach (var (cx, cy) in Corners(PanelSize))
            GoldCorner(image, cx, cy, gold, p.Ink);
        return image;
    }

    /// <summary>Four gold brackets with an ink edge and a faint inner line; the middle stays clear, so the entry shows through.</summary>
    public static Image Cursor(Palette p)
    {
        var gold = p["gold"];
        var image = new Image(CursorSize, CursorSize);
        var last = CursorSize - 1;
        var line = gold[2].WithAlpha(150);
        for (var i = CornerArm; i <= last - CornerArm; i++)
        {
            image[i, 1] = line;
            image[i, last - 1] = line;
            image[1, i] = line;
            image[last - 1, i] = line;
        }
        foreach (var (cx, cy) in Corners(CursorSize))
            Bracket(image, cx, cy, gold, p.Ink);
        return image;
    }

    /// <summary>A small raised key for button hints: light top, dark bottom, ink edge.</summary>
    public static Image KeyCap(Palette p)
    {
        var stone = p["bone"];
        var image = new Image(KeyCapSize, KeyCapSize);
        var last = KeyCapSize - 1;
        for (var y = 0; y < KeyCapSize; y++)
        {
            for (var x = 0; x < KeyCapSize; x++)
            {
                var edge = x == 0 || y == 0 || x == last || y == last;
                var corner = (x == 0 || x == last) && (y == 0 || y == last);
                image[x, y] = corner ? Rgba.Transparent
                    : edge ? p.Ink
                    : y == last - 1 ? stone[1]
                    : y == 1 ? stone[5]
                    : stone[4];
            }
        }
        return image;
    }

    private static IEnumerable<(int X, int Y)> Corners(int size) => [(0, 0), (size - 1, 0), (0, size - 1), (size - 1, size - 1)];

    /// <summary>An L of gold over the corner at (cx, cy), lit on its outer edge and outlined in ink, with a rivet where the arms meet.</summary>
    private static void GoldCorner(Image image, int cx, int cy, ColourRamp gold, Rgba ink)
    {
        var sx = cx == 0 ? 1 : -1;
        var sy = cy == 0 ? 1 : -1;
        for (var i = 0; i <= GoldArm; i++)
        {
            for (var w = 0; w <= GoldWidth; w++)
            {
                var edge = i == 0 || i == GoldArm || w == 0 || w == GoldWidth;
                var tone = edge ? ink : w == 1 ? gold[4] : w == GoldWidth - 1 ? gold[2] : gold[3];
                image[cx + sx * i, cy + sy * w] = tone;
                image[cx + sx * w, cy + sy * i] = tone;
            }
        }
        image[cx + sx * 2, cy + sy * 2] = gold[5];
        image[cx + sx * 3, cy + sy * 3] = gold[1];
    }

    private static void Bracket(Image image, int cx, int cy, ColourRamp gold, Rgba ink)
    {
        var sx = cx == 0 ? 1 : -1;
        var sy = cy == 0 ? 1 : -1;
        for (var i = 0; i < CornerArm; i++)
        {
            image[cx + sx * i, cy] = ink;
            image[cx, cy + sy * i] = ink;
            image[cx + sx * i, cy + sy] = i == 0 ? ink : gold[4];
            image[cx + sx, cy + sy * i] = i == 0 ? ink : gold[4];
            image[cx + sx * i, cy + sy * 2] = i < 2 ? gold[3] : ink;
            image[cx + sx * 2, cy + sy * i] = i < 2 ? gold[3] : ink;
        }
        image[cx + sx, cy + sy] = gold[5];
        image[cx + sx * CornerArm, cy + sy] = ink;
        image[cx + sx, cy + sy * CornerArm] = ink;
    }
}
