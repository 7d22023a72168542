namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The stones of a style over one stretch of the world: which stone each pixel belongs to, the cracks between them, their lit and shaded rims.</summary>
/// <remarks>Seeds sit on a jittered staggered grid hashed from world coordinates, so any stretch agrees with its neighbours; each stretch is computed once and kept.</remarks>
internal sealed class StonePattern
{
    private const float DropShare = 0.18f;
    private static readonly Dictionary<(RockStyle, int, int, int, int), StonePattern> Cache = [];

    private StonePattern(int w, int h)
    {
        Width = w;
        Height = h;
        Id = new int[w * h];
        Random = new float[w * h];
        Gap = new bool[w * h];
        High = new bool[w * h];
        Low = new bool[w * h];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Stone number of each pixel, 0 to <see cref="StoneCount"/> − 1.</summary>
    public int[] Id { get; }

    /// <summary>A fixed random value of each pixel's stone.</summary>
    public float[] Random { get; }

    public bool[] Gap { get; }
    public bool[] High { get; }
    public bool[] Low { get; }
    public int StoneCount { get; private set; }

    /// <summary>The pattern over the pixels whose world pixel coordinates start at (x0, top) and run right and down.</summary>
    public static StonePattern For(RockStyle style, int x0, int top, int w, int h)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((style, x0, top, w, h), out var cached))
                return cached;
            var made = Build(style, x0, top, w, h);
            if (Cache.Count > 64)
                Cache.Clear();
            Cache[(style, x0, top, w, h)] = made;
            return made;
        }
    }

    private static StonePattern Build(RockStyle s, int x0, int top, int w, int h)
    {
        var p = new StonePattern(w, h);
        var cw = s.StoneWidth;
        var ch = s.StoneHeight;
        var warpX = new ValueNoise(s.Seed * 31 + 1, 14, 14);
        var warpY = new ValueNoise(s.Seed * 31 + 2, 14, 14);
        var ids = new Dictionary<long, int>();
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                float px = x0 + x, py = top + y;
                if (s.Warp > 0)
                {
                    px += (warpX.At(px, py) - 0.5f) * s.Warp;
                    py += (warpY.At(px, py) - 0.5f) * s.Warp;
                }
                var gy0 = (int)MathF.Floor(py / ch);
                var gx0 = (int)MathF.Floor(px / cw);
                var best = float.MaxValue;
                long bestKey = 0;
                for (var j = -2; j <= 2; j++)
                {
                    for (var i = -2; i <= 2; i++)
                    {
                        int gx = gx0 + i, gy = gy0 + j;
                        if (Hashing.Unit(s.Seed * 7 + 3, gx, gy) < DropShare)
                            continue;
                        var sx = (gx + 0.5f * (gy & 1) + Hashing.Unit(s.Seed, gx, gy) * 0.8f) * cw;
                        var sy = (gy + Hashing.Unit(s.Seed + 1, gx, gy) * 0.8f + 0.1f) * ch;
                        var dy = py - sy;
                        var d = MathF.Pow(MathF.Abs((px - sx + s.Skew * dy) / cw), s.Roundness) + MathF.Pow(MathF.Abs(dy / ch), s.Roundness);
                        if (d < best)
                        {
                            best = d;
                            bestKey = ((long)gx << 32) | (uint)gy;
                        }
                    }
                }
                if (!ids.TryGetValue(bestKey, out var id))
                {
                    id = ids.Count;
                    ids[bestKey] = id;
                }
                var k = y * w + x;
                p.Id[k] = id;
                p.Random[k] = Hashing.Unit(s.Seed + 5, (int)(bestKey >> 32), (int)bestKey);
            }
        }
        p.StoneCount = ids.Count;
        p.FindRims();
        return p;
    }

    /// <summary>Cracks where stones meet (and fill narrow slivers), lit rims just below a crack, shaded rims just above.</summary>
    private void FindRims()
    {
        int w = Width, h = Height;
        var crack = new bool[w * h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                crack[i] = (x + 1 < w && Id[i + 1] != Id[i]) || (y + 1 < h && Id[i + w] != Id[i]);
            }
        }
        var near = PixelField.BoxMean(crack, w, h, 2);
        for (var i = 0; i < crack.Length; i++)
            Gap[i] = crack[i] || near[i] > 0.37f;
        bool G(int x, int y) => PixelField.At(Gap, w, h, x, y);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var hi = G(x, y - 1) || G(x, y - 2) || G(x - 1, y);
                var lo = G(x, y + 1) || G(x, y + 2) || G(x, y + 3) || G(x + 1, y) || G(x + 2, y + 1);
                High[y * w + x] = hi && !lo;
                Low[y * w + x] = lo && !hi;
            }
        }
    }
}
