using System.Runtime.CompilerServices;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Paints the cave's back wall: dim stones near the rock, opening farther out onto haze with far stalagmites.</summary>
/// <remarks>The layer's <see cref="TileLayer.reference"/> is the ground, rebuilt first; the wall covers the layer's own cells.</remarks>
public sealed class BackWallPainter(RockStyle style) : ITilePainter
{
    /// <summary>Mean distance from rock, in pixels, beyond which a wall stone gives way to the haze behind.</summary>
    private const float OpeningDistance = 31;
    private const float OpeningNoise = 46;
    private const int DistanceCap = 60;

    public RockStyle Style { get; } = style;

    public Image Paint(TileLayer layer, Int2 min, Int2 max)
    {
        var ppc = layer.tileSet?.PixelsPerCell ?? 32;
        int w = (max.x - min.x + 1) * ppc, h = (max.y - min.y + 1) * ppc;
        var image = new Image(w, h);
        var rock = RockMask(layer, min, max, ppc, w, h);
        var air = new bool[rock.Length];
        for (var i = 0; i < rock.Length; i++)
            air[i] = !rock[i];
        var distance = PixelField.Depth(air, w, h, DistanceCap);
        var worldLeft = min.x * ppc;
        var worldTop = -(max.y + 1) * ppc;
        var stones = StonePattern.For(Style, worldLeft, worldTop, w, h);
        var opening = Openings(stones, distance, worldLeft, worldTop, w, h);
        var haze = new HazeBackdrop(Style.Haze ?? Style.Wall, w, h, worldLeft);
        var tones = StoneTones();
        var overhang = PixelField.BoxMean(Shifted(rock, w, h, 2, 5), w, h, 5);
        var cellsW = max.x - min.x + 1;
        var walled = new bool[cellsW * (max.y - min.y + 1)];
        for (var cy = 0; cy <= max.y - min.y; cy++)
        {
            for (var cx = 0; cx < cellsW; cx++)
                walled[cy * cellsW + cx] = layer.HasTile(min.x + cx, max.y - cy);
        }
        var walls = new WallRows(stones, opening, overhang, walled, cellsW, ppc, haze, tones, image.Pixels);
        Parallel.For(0, h, walls.Paint);
        image.MarkChanged();
        return image;
    }

    /// <summary>What painting a row of the wall reads, held in fields the row copies to locals so its loop stays in registers.</summary>
    private sealed class WallRows(StonePattern stones, bool[] opening, float[] overhang, bool[] walled, int cellsW, int ppc, HazeBackdrop haze, Rgba[] tones, Rgba[] pixels)
    {
        public void Paint(int y)
        {
            int w = stones.Width, h = stones.Height;
            bool[] open = opening, gap = stones.Gap;
            var rims = stones.Rim;
            var ids = stones.Id;
            var random = stones.StoneRandom;
            var shade = overhang;
            var walledRow = y / ppc * cellsW;
            for (int x = 0, i = y * w; x < w; x++, i++)
            {
                if (!walled[walledRow + x / ppc])
                    continue;
                if (open[i])
                {
                    pixels[i] = haze.At(x, y);
                    continue;
                }
                // Beside an opening, outside the picture counting as none.
                var rim = (x > 0 && open[i - 1]) || (x + 1 < w && open[i + 1]) || (y > 0 && open[i - w]) || (y + 1 < h && open[i + w]);
                var look = (random[ids[i]] > 0.6f ? Pale : 0) | (rims[i] > 0 ? Lit : 0) | (rims[i] < 0 ? Shaded : 0)
                    | (gap[i] ? Crack : 0) | (rim ? Rim : 0) | (shade[i] > 0.25f ? Overhung : 0);
                pixels[i] = tones[look];
            }
        }
    }

    /// <summary>What a wall pixel's tone depends on, one bit each.</summary>
    private const int Pale = 1, Lit = 2, Shaded = 4, Crack = 8, Rim = 16, Overhung = 32, Looks = 64;

    /// <summary>The colour of every combination of a wall pixel's looks.</summary>
    private Rgba[] StoneTones()
    {
        var colours = new Rgba[Looks];
        for (var look = 0; look < Looks; look++)
        {
            float t = 1.8f + ((look & Pale) != 0 ? 0.35f : 0) + ((look & Lit) != 0 ? 0.5f : 0) - ((look & Shaded) != 0 ? 0.3f : 0);
            if ((look & Crack) != 0)
                t = 1.2f;
            if ((look & Rim) != 0)
                t = 3;
            if ((look & Overhung) != 0)
                t -= 0.8f;
            colours[look] = RockPainter.Blend(Style.Wall, Math.Max(t, 0));
        }
        return colours;
    }

    private static bool[] RockMask(TileLayer layer, Int2 min, Int2 max, int ppc, int w, int h)
    {
        var mask = new bool[w * h];
        if (layer.reference?.Picture is not { } rock)
            return mask;
        var ox = (layer.reference.PictureMinCell.x - min.x) * ppc;
        var oy = (max.y - (layer.reference.PictureMinCell.y + rock.Height / ppc - 1)) * ppc;
        for (var y = 0; y < rock.Height; y++)
        {
            for (var x = 0; x < rock.Width; x++)
            {
                int px = x + ox, py = y + oy;
                if ((uint)px < (uint)w && (uint)py < (uint)h && !rock[x, y].IsTransparent)
                    mask[py * w + px] = true;
            }
        }
        return mask;
    }

    /// <summary>Whole stones far enough from the rock open onto the haze, smoothed so no speck stands alone.</summary>
    private bool[] Openings(StonePattern stones, int[] distance, int worldLeft, int worldTop, int w, int h)
    {
        var wobble = Wobble.GetValue(stones, s => WobbleOver(s, worldLeft, worldTop));
        var sum = new float[stones.StoneCount];
        for (var i = 0; i < distance.Length; i++)
            sum[stones.Id[i]] += distance[i] + wobble[i];
        var open = new bool[w * h];
        for (var i = 0; i < open.Length; i++)
            open[i] = sum[stones.Id[i]] / stones.Size[stones.Id[i]] > OpeningDistance;
        var smooth = PixelField.BoxMean(open, w, h, 3);
        for (var i = 0; i < open.Length; i++)
            open[i] = smooth[i] > 0.5f;
        return open;
    }

    /// <summary>How far the noise moves each pixel's distance from the rock, kept with its stretch of stones: every room's wall sees the same.</summary>
    private static readonly ConditionalWeakTable<StonePattern, float[]> Wobble = [];

    private float[] WobbleOver(StonePattern stones, int worldLeft, int worldTop)
    {
        var noise = new ValueNoise(Style.Seed + 60, 60, 60);
        var wobble = new float[stones.Width * stones.Height];
        for (var y = 0; y < stones.Height; y++)
        {
            for (var x = 0; x < stones.Width; x++)
                wobble[y * stones.Width + x] = (noise.At(worldLeft + x, worldTop + y) - 0.5f) * OpeningNoise;
        }
        return wobble;
    }

    /// <summary>The mask moved right by dx and down by dy.</summary>
    private static bool[] Shifted(bool[] m, int w, int h, int dx, int dy)
    {
        var s = new bool[m.Length];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
                s[y * w + x] = PixelField.At(m, w, h, x - dx, y - dy);
        }
        return s;
    }
}
