namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The stones of a style over one stretch of the world: which stone each pixel belongs to, the cracks between them, their lit and shaded rims.</summary>
/// <remarks>Seeds sit on a jittered staggered grid hashed from world coordinates, so any stretch agrees with its neighbours; each stretch is computed once and kept while its room is painted.</remarks>
internal sealed class StonePattern
{
    private const float DropShare = 0.18f;

    /// <summary>Stretches kept for the style in use: a floor's rooms share a handful of frames.</summary>
    private const int KeptStretches = 8;

    /// <summary>The stretches of the style painted last; another style's are dropped, so the cache never outgrows one floor.</summary>
    private static readonly Dictionary<(int, int, int, int), StonePattern> Cache = [];
    private static RockStyle? cachedStyle;

    /// <summary>A room's rock and back wall share its stretch while they are painted; once the room and those beside it
    /// are painted, the kept pictures serve any return, and the stretches (with what hangs on them, several bytes a
    /// pixel) would only hold memory.</summary>
    static StonePattern() => HeapTrim.Trimming += () =>
    {
        lock (Cache)
            Cache.Clear();
    };

    private StonePattern(int w, int h)
    {
        Width = w;
        Height = h;
        Id = new int[w * h];
        Gap = new bool[w * h];
        Rim = new sbyte[w * h];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Stone number of each pixel, 0 to <see cref="StoneCount"/> − 1.</summary>
    public int[] Id { get; }

    public bool[] Gap { get; }

    /// <summary>+1 on a lit rim just below a crack, −1 on a shaded rim just above one, else 0.</summary>
    public sbyte[] Rim { get; }
    public int StoneCount { get; private set; }

    /// <summary>Pixels of each stone within the stretch.</summary>
    public float[] Size { get; private set; } = [];

    /// <summary>Each stone's fixed random value.</summary>
    public float[] StoneRandom { get; private set; } = [];

    /// <summary>The pattern over the pixels whose world pixel coordinates start at (x0, top) and run right and down.</summary>
    public static StonePattern For(RockStyle style, int x0, int top, int w, int h)
    {
        lock (Cache)
        {
            if (!style.Equals(cachedStyle))
            {
                Cache.Clear();
                cachedStyle = style;
            }
            if (Cache.TryGetValue((x0, top, w, h), out var cached))
                return cached;
            var made = Build(style, x0, top, w, h);
            if (Cache.Count >= KeptStretches)
                Cache.Clear();
            Cache[(x0, top, w, h)] = made;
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
        var seeds = new SeedGrid(s, (int)MathF.Floor((x0 - s.Warp) / cw) - 3, (int)MathF.Floor((top - s.Warp) / ch) - 3, w / cw + 8, h / ch + 8);
        // Each pixel first holds the seed grid cell of its stone, then, numbered in the order first met, the stone.
        var cells = p.Id;
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                float px = x0 + x, py = top + y;
                if (s.Warp > 0)
                {
                    var wx = (warpX.At(px, py) - 0.5f) * s.Warp;
                    var wy = (warpY.At(px, py) - 0.5f) * s.Warp;
                    px += wx;
                    py += wy;
                }
                cells[y * w + x] = seeds.Nearest(px, py);
            }
        });
        var stoneOfCell = new int[seeds.CellCount];
        Array.Fill(stoneOfCell, -1);
        var randoms = new List<float>();
        for (var k = 0; k < cells.Length; k++)
        {
            var cell = cells[k];
            var id = stoneOfCell[cell];
            if (id < 0)
            {
                id = stoneOfCell[cell] = randoms.Count;
                var (gx, gy) = seeds.CellAt(cell);
                randoms.Add(Hashing.Unit(s.Seed + 5, gx, gy));
            }
            cells[k] = id;
        }
        p.StoneCount = randoms.Count;
        p.Size = new float[randoms.Count];
        p.StoneRandom = [.. randoms];
        foreach (var id in p.Id)
            p.Size[id]++;
        p.FindRims();
        return p;
    }

    /// <summary>The jittered, staggered stone seeds of a stretch, worked out once: dropped seeds lie far away.</summary>
    private sealed class SeedGrid
    {
        private readonly RockStyle style;
        private readonly int gx0;
        private readonly int gy0;
        private readonly int gw;
        private readonly int gh;
        private readonly float[] sx;
        private readonly float[] sy;

        public SeedGrid(RockStyle style, int gx0, int gy0, int gw, int gh)
        {
            this.style = style;
            this.gx0 = gx0;
            this.gy0 = gy0;
            this.gw = gw;
            this.gh = gh;
            sx = new float[gw * gh];
            sy = new float[gw * gh];
            for (var j = 0; j < gh; j++)
            {
                for (var i = 0; i < gw; i++)
                {
                    int gx = gx0 + i, gy = gy0 + j, k = j * gw + i;
                    var dropped = Hashing.Unit(style.Seed * 7 + 3, gx, gy) < DropShare;
                    sx[k] = dropped ? float.MaxValue / 4 : (gx + 0.5f * (gy & 1) + Hashing.Unit(style.Seed, gx, gy) * 0.8f) * style.StoneWidth;
                    sy[k] = (gy + Hashing.Unit(style.Seed + 1, gx, gy) * 0.8f + 0.1f) * style.StoneHeight;
                }
            }
        }

        public int CellCount => gw * gh;

        /// <summary>The grid coordinates of a cell numbered as <see cref="Nearest"/> numbers them.</summary>
        public (int X, int Y) CellAt(int cell) => (gx0 + cell % gw, gy0 + cell / gw);

        /// <summary>The cell, numbered row by row within the grid, of the seed nearest to a point under the style's metric.</summary>
        /// <remarks>Seeds are tried nearest cell first; one whose larger axis distance alone already loses is not measured.
        /// Equal distances go to the seed first in row order, so the answer never depends on the order tried.</remarks>
        public int Nearest(float px, float py)
        {
            var cw = style.StoneWidth;
            var ch = style.StoneHeight;
            var p = style.Roundness;
            var round = p == 2f;
            var gy0p = (int)MathF.Floor(py / ch) - gy0;
            var gx0p = (int)MathF.Floor(px / cw) - gx0;
            var best = float.MaxValue;
            var bestOrder = int.MaxValue;
            var reach = float.MaxValue;
            var bestCell = 0;
            foreach (var (j, i, order) in NearFirst)
            {
                var row = Math.Clamp(gy0p + j, 0, gh - 1);
                var col = Math.Clamp(gx0p + i, 0, gw - 1);
                var k = row * gw + col;
                var dy = py - sy[k];
                var ax = MathF.Abs((px - sx[k] + style.Skew * dy) / cw);
                var ay = MathF.Abs(dy / ch);
                if (MathF.Max(ax, ay) > reach)
                    continue;
                var d = round ? ax * ax + ay * ay : MathF.Pow(ax, p) + MathF.Pow(ay, p);
                if (d < best || (d == best && order < bestOrder))
                {
                    best = d;
                    bestOrder = order;
                    bestCell = k;
                    reach = (round ? MathF.Sqrt(best) : MathF.Pow(best, 1 / p)) * ReachMargin;
                }
            }
            return bestCell;
        }

        /// <summary>Slack on the cut-off distance, far above the rounding of a power, so no seed that could win is skipped.</summary>
        private const float ReachMargin = 1.001f;

        /// <summary>The 5 × 5 cells around a point, nearest first, each with its place in row order.</summary>
        private static readonly (int J, int I, int Order)[] NearFirst =
        [
            .. from j in Enumerable.Range(-2, 5)
               from i in Enumerable.Range(-2, 5)
               orderby Math.Max(Math.Abs(j), Math.Abs(i)), Math.Abs(j) + Math.Abs(i)
               select (j, i, (j + 2) * 5 + i + 2),
        ];
    }

    /// <summary>Cracks where stones meet (and fill narrow slivers), lit rims just below a crack, shaded rims just above.</summary>
    /// <remarks>Each pass reads only the one before it, so its rows are worked out side by side.</remarks>
    private void FindRims()
    {
        int w = Width, h = Height;
        var id = Id;
        var gap = Gap;
        var rim = Rim;
        var crack = new bool[w * h];
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                var i = y * w + x;
                crack[i] = (x + 1 < w && id[i + 1] != id[i]) || (y + 1 < h && id[i + w] != id[i]);
            }
        });
        var near = PixelField.BoxMean(crack, w, h, 2);
        Parallel.For(0, h, y =>
        {
            for (int i = y * w, end = i + w; i < end; i++)
                gap[i] = crack[i] || near[i] > 0.37f;
        });
        bool G(int x, int y) => PixelField.At(gap, w, h, x, y);
        Parallel.For(0, h, y =>
        {
            for (var x = 0; x < w; x++)
            {
                var hi = G(x, y - 1) || G(x, y - 2) || G(x - 1, y);
                var lo = G(x, y + 1) || G(x, y + 2) || G(x, y + 3) || G(x + 1, y) || G(x + 2, y + 1);
                rim[y * w + x] = (sbyte)(hi == lo ? 0 : hi ? 1 : -1);
            }
        });
    }
}
