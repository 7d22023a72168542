namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Whole-picture operations on masks and fields stored row by row, top row first.</summary>
internal static class PixelField
{
    /// <summary>Columns a vertical pass works through together.</summary>
    private const int ColumnBand = 64;

    /// <summary>A run length that stands for "none in this direction".</summary>
    private const int Never = int.MaxValue / 2;

    /// <summary>The mean of each pixel's (2r + 1)² neighbourhood, edges repeated outward.</summary>
    public static float[] BoxMean(float[] src, int w, int h, int r)
    {
        var tmp = new float[src.Length];
        var dst = new float[src.Length];
        var n = 2 * r + 1;
        // Rows and columns are independent, so each pass runs them side by side; every sum keeps its own order.
        Parallel.For(0, h, y =>
        {
            var row = y * w;
            float sum = 0;
            for (var k = -r; k <= r; k++)
                sum += src[row + Math.Clamp(k, 0, w - 1)];
            for (var x = 0; x < w; x++)
            {
                tmp[row + x] = sum / n;
                sum += src[row + Math.Min(x + r + 1, w - 1)] - src[row + Math.Max(x - r, 0)];
            }
        });
        // Columns go down the picture together, a band of them at a time, so memory is read row by row.
        Parallel.For(0, (w + ColumnBand - 1) / ColumnBand, band =>
        {
            var x0 = band * ColumnBand;
            var x1 = Math.Min(x0 + ColumnBand, w);
            var sums = new float[x1 - x0];
            for (var k = -r; k <= r; k++)
            {
                var row = Math.Clamp(k, 0, h - 1) * w;
                for (var x = x0; x < x1; x++)
                    sums[x - x0] += tmp[row + x];
            }
            for (var y = 0; y < h; y++)
            {
                var at = y * w;
                var enter = Math.Min(y + r + 1, h - 1) * w;
                var leave = Math.Max(y - r, 0) * w;
                for (var x = x0; x < x1; x++)
                {
                    dst[at + x] = sums[x - x0] / n;
                    sums[x - x0] += tmp[enter + x] - tmp[leave + x];
                }
            }
        });
        return dst;
    }

    public static float[] ToField(bool[] mask)
    {
        var f = new float[mask.Length];
        for (var i = 0; i < mask.Length; i++)
            f[i] = mask[i] ? 1 : 0;
        return f;
    }

    public static float[] BoxMean(bool[] mask, int w, int h, int r) => BoxMean(ToField(mask), w, h, r);

    /// <summary>Depth of each set pixel below the nearest unset one (1 on the edge), counted up to <paramref name="cap"/>.</summary>
    /// <remarks>A two-pass chamfer (2 straight, 3 diagonal), halved: depths come out octagonal, not square or diamond. Outside the picture counts as set.</remarks>
    public static int[] Depth(bool[] set, int w, int h, int cap)
    {
        const int Straight = 2;
        const int Diagonal = 3;
        var big = cap * Straight;
        var d = new int[set.Length];
        for (var i = 0; i < set.Length; i++)
            d[i] = set[i] ? big : 0;
        int Get(int x, int y) => x < 0 || y < 0 || x >= w || y >= h ? big : d[y * w + x];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                if (d[i] == 0)
                    continue;
                var v = d[i];
                v = Math.Min(v, Get(x - 1, y) + Straight);
                v = Math.Min(v, Get(x, y - 1) + Straight);
                v = Math.Min(v, Get(x - 1, y - 1) + Diagonal);
                v = Math.Min(v, Get(x + 1, y - 1) + Diagonal);
                d[i] = v;
            }
        }
        for (var y = h - 1; y >= 0; y--)
        {
            for (var x = w - 1; x >= 0; x--)
            {
                var i = y * w + x;
                if (d[i] == 0)
                    continue;
                var v = d[i];
                v = Math.Min(v, Get(x + 1, y) + Straight);
                v = Math.Min(v, Get(x, y + 1) + Straight);
                v = Math.Min(v, Get(x + 1, y + 1) + Diagonal);
                v = Math.Min(v, Get(x - 1, y + 1) + Diagonal);
                d[i] = v;
            }
        }
        for (var i = 0; i < d.Length; i++)
            d[i] = Math.Min((d[i] + 1) / Straight, cap);
        return d;
    }

    /// <summary>For each pixel, how many rows down the nearest pixel whose mask equals <paramref name="value"/> lies (1 for the next row); past the bottom counts as never.</summary>
    /// <remarks>One pass over the rows, so a test for "any such pixel within n below" costs one lookup.</remarks>
    public static int[] RunBelow(bool[] m, int w, int h, bool value)
    {
        var d = new int[m.Length];
        var next = new int[w];
        Array.Fill(next, Never);
        for (var y = h - 1; y >= 0; y--)
        {
            var row = y * w;
            for (var x = 0; x < w; x++)
            {
                d[row + x] = next[x];
                next[x] = m[row + x] == value ? 1 : next[x] + 1;
            }
        }
        return d;
    }

    /// <summary>For each pixel, how many rows up the nearest pixel whose mask equals <paramref name="value"/> lies; past the top counts as never.</summary>
    public static int[] RunAbove(bool[] m, int w, int h, bool value)
    {
        var d = new int[m.Length];
        var next = new int[w];
        Array.Fill(next, Never);
        for (var y = 0; y < h; y++)
        {
            var row = y * w;
            for (var x = 0; x < w; x++)
            {
                d[row + x] = next[x];
                next[x] = m[row + x] == value ? 1 : next[x] + 1;
            }
        }
        return d;
    }

    public static bool At(bool[] m, int w, int h, int x, int y, bool outside = false) =>
        x < 0 || y < 0 || x >= w || y >= h ? outside : m[y * w + x];
}
