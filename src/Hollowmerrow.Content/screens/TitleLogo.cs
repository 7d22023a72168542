using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Screens;

/// <summary>The game's name as the title shows it: the body face's capitals blown up into chunky gold letters, lit
/// from above, cut deep like a carved sign and outlined in ink, over a ruled bar with a gem at each end.</summary>
public static class TitleLogo
{
    public const string Name = "HOLLOWMERROW";

    /// <summary>Logo pixels to each pixel of the face.</summary>
    public const int Scale = 3;

    /// <summary>Rows of the dark cut below each letter.</summary>
    public const int Depth = 4;

    /// <summary>Room around the letters for the outline and the rule.</summary>
    private const int Margin = 2;

    private const int RuleGap = 5;

    public static Image Paint(PixelFont font, Palette p)
    {
        var face = font.Render(Name, Rgba.White);
        var letterWidth = face.Width * Scale;
        var letterHeight = face.Height * Scale;
        var ruleTop = Margin + letterHeight + Depth + RuleGap;
        var image = new Image(letterWidth + 2 * Margin + 8, ruleTop + 5 + Margin);
        var left = Margin + 4;
        bool Letter(int x, int y)
        {
            x -= left;
            y -= Margin;
            return x >= 0 && y >= 0 && x < letterWidth && y < letterHeight && !face[x / Scale, y / Scale].IsTransparent;
        }
        // Where the letters reach top and bottom, so the gold steps down evenly whatever the face's descent.
        var rows = Enumerable.Range(0, image.Height).Where(y => Enumerable.Range(0, image.Width).Any(x => Letter(x, y))).ToList();
        var top = rows.Count > 0 ? rows[0] : 0;
        var bottom = rows.Count > 0 ? rows[^1] : 1;
        var gold = p["gold"];
        var copper = p["copper"];

        // The cut first, then the letters over it.
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (Letter(x, y))
                {
                    var t = (float)(y - top) / Math.Max(1, bottom - top);
                    var tone = t < 0.22f ? gold[5] : t < 0.5f ? gold[4] : t < 0.78f ? gold[3] : gold[2];
                    if (!Letter(x, y - 1))
                        tone = gold[5];
                    else if (!Letter(x - 1, y) && t < 0.78f)
                        tone = gold[t < 0.5f ? 5 : 4];
                    else if (!Letter(x + 1, y) || !Letter(x, y + 1))
                        tone = t < 0.5f ? gold[3] : copper[3];
                    image[x, y] = tone;
                    continue;
                }
                for (var d = 1; d <= Depth; d++)
                {
                    if (Letter(x, y - d) || Letter(x - 1, y - d))
                    {
                        image[x, y] = d <= 1 ? copper[2] : d < Depth ? copper[1] : copper[0];
                        break;
                    }
                }
            }
        }
        Rule(image, p, left, ruleTop, letterWidth);
        Outline(image, p.Ink);
        image.MarkChanged();
        return image;
    }

    /// <summary>A two-tone gold bar under the name, tapering to a gem at each end.</summary>
    private static void Rule(Image image, Palette p, int left, int top, int width)
    {
        var gold = p["gold"];
        var gem = p["red"];
        for (var x = left + 10; x < left + width - 10; x++)
        {
            image[x, top + 1] = gold[4];
            image[x, top + 2] = gold[2];
        }
        foreach (var cx in new[] { left + 6, left + width - 7 })
        {
            for (var dy = -2; dy <= 2; dy++)
            {
                for (var dx = -(2 - Math.Abs(dy)); dx <= 2 - Math.Abs(dy); dx++)
                    image[cx + dx, top + 2 + dy] = dy < 0 || (dy == 0 && dx < 0) ? gem[4] : gem[3];
            }
            image[cx - 1, top + 1] = gem[5];
        }
    }

    /// <summary>A one-pixel ink line around every painted pixel, four-way, so nothing bleeds into the cave behind.</summary>
    private static void Outline(Image image, Rgba ink)
    {
        var edge = new List<(int X, int Y)>();
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (!image[x, y].IsTransparent)
                    continue;
                if (Painted(image, x - 1, y) || Painted(image, x + 1, y) || Painted(image, x, y - 1) || Painted(image, x, y + 1))
                    edge.Add((x, y));
            }
        }
        foreach (var (x, y) in edge)
            image[x, y] = ink;
    }

    private static bool Painted(Image image, int x, int y) => image.Contains(x, y) && !image[x, y].IsTransparent;
}
