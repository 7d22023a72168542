using System.Numerics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Whole-picture operations on masks and fields stored row by row, top row first.</summary>
internal static class PixelField
{
    /// <summary>Columns a vertical pass works through together.</summary>
    private const int ColumnBand = 64;

    /// <summary>The mean of each pixel's (2r + 1)² neighbourhood of a mask, read as 1 where set and 0 elsewhere, edges repeated outward.</summary>
    public static float[] BoxMean(bool[] mask, int w, int h, int r)
    {
        var tmp = new float[mask.Length];
        var n = 2 * r + 1;
        // Rows are independent, so they run side by side. A row's sums are whole numbers, counted exactly.
        Parallel.For(0, h, y =>
        {
            var row = mask.AsSpan(y * w, w);
            var means = tmp.AsSpan(y * w, w);
            var sum = 0;
            for (var k = -r; k <= r; k++)
                sum += row[Math.Clamp(k, 0, w - 1)] ? 1 : 0;
            for (var x = 0; x < w; x++)
            {
                means[x] = (float)sum / n;
                var enter = x + r + 1;
                var leave = x - r;
                sum += (row[enter < w ? enter : w - 1] ? 1 : 0) - (row[leave > 0 ? leave : 0] ? 1 : 0);
            }
        });
        return ColumnMeans(tmp, w, h, r);
    }

    /// <summary>The vertical half of a box mean: columns go down the picture together, a band of them at a time, so memory is read row by row.</summary>
    /// <remarks>Each column keeps a running sum, added to and taken from in the same order whatever the band's width, so the
    /// result does not depend on how many columns are summed at once.</remarks>
    private static float[] ColumnMeans(float[] tmp, int w, int h, int r)
    {
        var dst = new float[tmp.Length];
        var n = 2 * r + 1;
        Parallel.For(0, (w + ColumnBand - 1) / ColumnBand, band =>
        {
            var x0 = band * ColumnBand;
            var width = Math.Min(x0 + ColumnBand, w) - x0;
            Span<float> sums = stackalloc float[ColumnBand];
            sums.Clear();
            var live = sums[..width];
            for (var k = -r; k <= r; k++)
                Add(live, tmp.AsSpan(Math.Clamp(k, 0, h - 1) * w + x0, width));
            var divisor = new Vector<float>(n);
            for (var y = 0; y < h; y++)
            {
                var at = dst.AsSpan(y * w + x0, width);
                var enter = tmp.AsSpan(Math.Min(y + r + 1, h - 1) * w + x0, width);
                var leave = tmp.AsSpan(Math.Max(y - r, 0) * w + x0, width);
                var x = 0;
                for (; x + Vector<float>.Count <= width; x += Vector<float>.Count)
                {
                    var s = new Vector<float>(live[x..]);
                    (s / divisor).CopyTo(at[x..]);
                    (s + (new Vector<float>(enter[x..]) - new Vector<float>(leave[x..]))).CopyTo(live[x..]);
                }
                for (; x < width; x++)
                {
                    at[x] = live[x] / n;
                    live[x] += enter[x] - leave[x];
                }
            }
        });
        return dst;
    }

    /// <summary>Adds <paramref name="row"/> into <paramref name="sums"/>, element by element.</summary>
    private static void Add(Span<float> sums, ReadOnlySpan<float> row)
    {
        for (var x = 0; x < sums.Length; x++)
            sums[x] += row[x];
    }

    /// <summary>Depth of each set pixel below the nearest unset one (1 on the edge), counted up to <paramref name="cap"/>.</summary>
    /// <remarks>A two-pass chamfer (2 straight, 3 diagonal), halved: depths come out octagonal, not square or diamond. Outside the picture counts as set.</remarks>
    public static int[] Depth(bool[] set, int w, int h, int cap)
    {
        const int Straight = 2;
        const int Diagonal = 3;
        var big = cap * Straight;
        // The field sits in a frame one pixel wide held at the cap, so no neighbour needs a bounds test.
        var pw = w + 2;
        var f = new int[pw * (h + 2)];
        Array.Fill(f, big);
        for (var y = 0; y < h; y++)
        {
            var row = (y + 1) * pw + 1;
            for (var x = 0; x < w; x++)
            {
                if (!set[y * w + x])
                    f[row + x] = 0;
            }
        }
        for (var y = 1; y <= h; y++)
        {
            for (int i = y * pw + 1, end = i + w; i < end; i++)
            {
                if (f[i] == 0)
                    continue;
                var v = f[i];
                v = Math.Min(v, f[i - 1] + Straight);
                v = Math.Min(v, f[i - pw] + Straight);
                v = Math.Min(v, f[i - pw - 1] + Diagonal);
                v = Math.Min(v, f[i - pw + 1] + Diagonal);
                f[i] = v;
            }
        }
        for (var y = h; y >= 1; y--)
        {
            for (int i = y * pw + w, end = y * pw; i > end; i--)
            {
                if (f[i] == 0)
                    continue;
                var v = f[i];
                v = Math.Min(v, f[i + 1] + Straight);
                v = Math.Min(v, f[i + pw] + Straight);
                v = Math.Min(v, f[i + pw + 1] + Diagonal);
                v = Math.Min(v, f[i + pw - 1] + Diagonal);
                f[i] = v;
            }
        }
        var d = new int[set.Length];
        for (var y = 0; y < h; y++)
        {
            var row = (y + 1) * pw + 1;
            for (var x = 0; x < w; x++)
                d[y * w + x] = Math.Min((f[row + x] + 1) / Straight, cap);
        }
        return d;
    }

    public static bool At(bool[] m, int w, int h, int x, int y, bool outside = false) =>
        x < 0 || y < 0 || x >= w || y >= h ? outside : m[y * w + x];
}
