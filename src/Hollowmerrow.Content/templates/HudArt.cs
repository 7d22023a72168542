using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The HUD's pictures: the wooden frame with gold corners, bar fills, the heart, the blood drop and the hero's face.</summary>
public static class HudArt
{
    public const int FrameSize = 12;

    /// <summary>Pixels of the frame's edge that do not stretch.</summary>
    public const int FrameBorder = 4;

    public static Image Frame(Palette palette)
    {
        var image = new Image(FrameSize, FrameSize);
        var wood = palette["wood"];
        var gold = palette["gold"];
        var inside = palette["slate"][0];
        for (var y = 0; y < FrameSize; y++)
        {
            for (var x = 0; x < FrameSize; x++)
            {
                var edge = Math.Min(Math.Min(x, y), Math.Min(FrameSize - 1 - x, FrameSize - 1 - y));
                image[x, y] = edge switch
                {
                    0 => palette.Ink,
                    1 => x == 1 || y == 1 ? wood[4] : wood[2],
                    2 => wood[3],
                    _ => inside,
                };
            }
        }
        // Gold corner caps, lit from the top left.
        foreach (var (cx, cy) in new[] { (0, 0), (FrameSize - 3, 0), (0, FrameSize - 3), (FrameSize - 3, FrameSize - 3) })
        {
            for (var y = 0; y < 3; y++)
            {
                for (var x = 0; x < 3; x++)
                    image[cx + x, cy + y] = x + y == 0 ? gold[5] : x + y < 3 ? gold[4] : gold[2];
            }
        }
        return image;
    }

    /// <summary>A bar's fill: a bright top line over the body colour and a dark foot.</summary>
    public static Image Bar(Palette palette, string ramp, int width, int height)
    {
        var tones = palette[ramp];
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = y == 0 ? tones[5] : y == height - 1 ? tones[2] : tones[3];
        }
        return image;
    }

    /// <summary>A long bar's fill, with a second lit line and a dark notch at every <paramref name="notches"/>th of its length,
    /// so the share of life left can be read at a glance.</summary>
    public static Image NotchedBar(Palette palette, string ramp, int width, int height, int notches)
    {
        var tones = palette[ramp];
        var image = Bar(palette, ramp, width, height);
        for (var x = 0; x < width; x++)
            image[x, 1] = tones[4];
        for (var k = 1; k < notches; k++)
        {
            var x = k * width / notches;
            for (var y = 1; y < height; y++)
                image[x, y] = tones[2];
        }
        return image;
    }

    /// <summary>The charge's fill while it builds: a warm copper bar cut into quarters, so how near a full swing is reads at a glance.</summary>
    public static Image ChargeBar(Palette palette, int width, int height) => NotchedBar(palette, "copper", width, height, ChargeQuarters);

    /// <summary>The charge when full: bright gold with no notches, and a white glint at its leading end.</summary>
    public static Image ChargeFull(Palette palette, int width, int height)
    {
        var gold = palette["gold"];
        var image = new Image(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = y == 0 ? gold[5] : y == height - 1 ? gold[3] : gold[4];
        }
        for (var y = 0; y < height - 1; y++)
        {
            for (var x = width - GlintLength; x < width; x++)
                image[x, y] = gold[5];
        }
        return image;
    }

    /// <summary>The charge bar is notched in quarters.</summary>
    public const int ChargeQuarters = 4;

    /// <summary>Pixels of the white glint at the full charge's end.</summary>
    private const int GlintLength = 3;

    /// <summary>The health bar's heart: a bright body, lit on its upper lobe and shaded on the right, so it stands apart from the red bar under it.</summary>
    public static Image Heart(Palette palette)
    {
        string[] rows = [".aaa.aaa.", "accbabbba", "acbbbbbda", "abbbbbbda", ".abbbbda.", "..abbda..", "...ada...", "....a...."];
        var image = Stamp(rows, palette.Ink, palette["red"][4]);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (rows[y][x] == 'c')
                    image[x, y] = palette["red"][5];
                else if (rows[y][x] == 'd')
                    image[x, y] = palette["red"][3];
            }
        }
        return image;
    }

    public static Image Drop(Palette palette)
    {
        string[] rows = ["..a..", ".aba.", "abbba", "abbba", ".aaa."];
        return Stamp(rows, palette.Ink, palette["red"][3]);
    }

    public static Image Boot(Palette palette)
    {
        string[] rows = [".aaa.", ".aba.", ".aba.", "abbba", "aaaaa"];
        return Stamp(rows, palette.Ink, palette["wood"][4]);
    }

    /// <summary>A small square badge of one colour for the buff icons.</summary>
    public static Image Badge(Palette palette, string ramp)
    {
        string[] rows = [".aaaaa.", "abbbbba", "abbcbba", "abcccba", "abbcbba", "abbbbba", ".aaaaa."];
        var image = Stamp(rows, palette.Ink, palette[ramp][3]);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (rows[y][x] == 'c')
                    image[x, y] = palette[ramp][5];
            }
        }
        return image;
    }

    /// <summary>The hero's head, cut from his standing pose.</summary>
    public static Image Face(BakedFrameCrop crop) => crop.Cut();

    private static Image Stamp(string[] rows, Rgba outline, Rgba fill)
    {
        var image = new Image(rows[0].Length, rows.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                image[x, y] = rows[y][x] switch
                {
                    'a' => outline,
                    'b' or 'c' => fill,
                    _ => Rgba.Transparent,
                };
            }
        }
        return image;
    }
}
