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
        var haze = new HazeBackdrop(Style.Wall, h, worldLeft);
        var overhang = PixelField.BoxMean(Shifted(rock, w, h, 2, 5), w, h, 5);
        var cellsW = max.x - min.x + 1;
        var walled = new bool[cellsW * (max.y - min.y + 1)];
        for (var cy = 0; cy <= max.y - min.y; cy++)
        {
            for (var cx = 0; cx < cellsW; cx++)
                walled[cy * cellsW + cx] = layer.HasTile(min.x + cx, max.y - cy);
        }
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                if (!walled[y / ppc * cellsW + x / ppc])
                    continue;
                if (opening[i])
                {
                    image.Pixels[i] = haze.At(x, y);
                    continue;
                }
                float t = 1.8f + (stones.Random[i] > 0.6f ? 0.35f : 0) + (stones.High[i] ? 0.5f : 0) - (stones.Low[i] ? 0.3f : 0);
                if (stones.Gap[i])
                    t = 1.2f;
                if (NextToOpening(opening, w, h, x, y))
                    t = 3;
                if (overhang[i] > 0.25f)
                    t -= 0.8f;
                image.Pixels[i] = RockPainter.Blend(Style.Wall, Math.Max(t, 0));
            }
        });
        image.MarkChanged();
        return image;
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
        var wobble = new ValueNoise(Style.Seed + 60, 60, 60);
        var sum = new float[stones.StoneCount];
        var count = new float[stones.StoneCount];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                sum[stones.Id[i]] += distance[i] + (wobble.At(worldLeft + x, worldTop + y) - 0.5f) * OpeningNoise;
                count[stones.Id[i]]++;
            }
        }
        var open = new bool[w * h];
        for (var i = 0; i < open.Length; i++)
            open[i] = sum[stones.Id[i]] / count[stones.Id[i]] > OpeningDistance;
        var smooth = PixelField.BoxMean(open, w, h, 3);
        for (var i = 0; i < open.Length; i++)
            open[i] = smooth[i] > 0.5f;
        return open;
    }

    private static bool NextToOpening(bool[] open, int w, int h, int x, int y) =>
        PixelField.At(open, w, h, x - 1, y) || PixelField.At(open, w, h, x + 1, y) || PixelField.At(open, w, h, x, y - 1) || PixelField.At(open, w, h, x, y + 1);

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
