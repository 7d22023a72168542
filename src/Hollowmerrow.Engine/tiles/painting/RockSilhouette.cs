namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Rounds a canvas's cells into rock: the cells blurred and nudged by whole stones, floors kept flat on their
/// collision line, ceilings kept on theirs, then smoothed.</summary>
/// <remarks>
/// Every rule looks at most <see cref="Reach"/> pixels away, so a cell whose eight neighbours are all as solid as it is comes
/// out exactly as its cells say. Only the cells along an edge between rock and air are worked out pixel by pixel, with the
/// neighbourhoods counted from a table of running sums instead of blurred over the whole picture.
/// </remarks>
internal sealed class RockSilhouette
{
    /// <summary>Pixels of box blur that round the cell silhouette into rock.</summary>
    public const int Blur = 6;

    /// <summary>Radius of the neighbourhood that decides whether rock under open air keeps its cells' edge.</summary>
    private const int Near = 3;

    /// <summary>Share of <see cref="Near"/>'s neighbourhood that has to be rock for a ceiling to keep its edge.</summary>
    private const float NearShare = 0.45f;

    private const float StoneInfluence = 0.62f;
    private const float SolidThreshold = 0.47f;

    /// <summary>Air this close above a floor stays air, so the floor sits flat on its collision line.</summary>
    public const int FloorClearance = 8;

    /// <summary>Rock this close under open air keeps its cells' edge, so a ceiling does not recede from its collision line.</summary>
    public const int RoofLip = 5;

    /// <summary>The farthest any rule looks, the last smoothing included.</summary>
    public const int Reach = FloorClearance + 1;

    private readonly RockCanvas canvas;
    private readonly StonePattern stones;
    private readonly int w;
    private readonly int h;
    private readonly bool[] cells;

    /// <summary>Running sums of the cells' mask, padded by <see cref="Blur"/> pixels that repeat the edges outward.</summary>
    private readonly int[] sums;
    private readonly int sumsWidth;

    public RockSilhouette(RockCanvas canvas, StonePattern stones)
    {
        this.canvas = canvas;
        this.stones = stones;
        w = canvas.Width;
        h = canvas.Height;
        cells = canvas.Solid;
        sumsWidth = w + 2 * Blur + 1;
        sums = new int[sumsWidth * (h + 2 * Blur + 1)];
    }

    public bool[] Solid()
    {
        var push = StonePush();
        var edge = EdgeCells();
        FillSums();
        var rounded = (bool[])cells.Clone();
        EachEdgeRun(edge, (y, x0, x1) =>
        {
            for (var x = x0; x < x1; x++)
                rounded[y * w + x] = Rounded(x, y, y * w + x, push);
        });
        var solid = (bool[])rounded.Clone();
        EachEdgeRun(edge, (y, x0, x1) => Smooth(rounded, solid, y, x0, x1));
        return solid;
    }

    /// <summary>How far each whole stone pushes its pixels towards rock (mostly inside) or air (mostly outside).</summary>
    private float[] StonePush()
    {
        var inside = new float[stones.StoneCount];
        for (var i = 0; i < cells.Length; i++)
        {
            if (cells[i])
                inside[stones.Id[i]]++;
        }
        var push = new float[stones.StoneCount];
        for (var id = 0; id < push.Length; id++)
            push[id] = StoneInfluence * (inside[id] / stones.Size[id] - 0.5f);
        return push;
    }

    /// <summary>Cells that have a neighbour of the other kind, outside the canvas counting as its edge cell repeated; null, for
    /// every cell, when the cells are too small for the rules to stay within their neighbours.</summary>
    private bool[]? EdgeCells()
    {
        var ppc = canvas.PixelsPerCell;
        int cw = w / ppc, ch = h / ppc;
        if (ppc <= Reach || cw * ppc != w || ch * ppc != h)
            return null;
        var edge = new bool[cw * ch];
        bool Cell(int cx, int cy) => cells[Math.Clamp(cy, 0, ch - 1) * ppc * w + Math.Clamp(cx, 0, cw - 1) * ppc];
        for (var cy = 0; cy < ch; cy++)
        {
            for (var cx = 0; cx < cw; cx++)
            {
                var kind = Cell(cx, cy);
                for (var dy = -1; dy <= 1 && !edge[cy * cw + cx]; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        if (Cell(cx + dx, cy + dy) != kind)
                        {
                            edge[cy * cw + cx] = true;
                            break;
                        }
                    }
                }
            }
        }
        return edge;
    }

    /// <summary>Runs <paramref name="work"/> on each row's runs of edge-cell pixels, given as the row and the run's first and
    /// past-last column (on whole rows when <paramref name="edge"/> is null), rows side by side.</summary>
    private void EachEdgeRun(bool[]? edge, Action<int, int, int> work)
    {
        var ppc = canvas.PixelsPerCell;
        var cw = w / ppc;
        Parallel.For(0, h, y =>
        {
            if (edge == null)
            {
                work(y, 0, w);
                return;
            }
            var row = y / ppc * cw;
            for (var cx = 0; cx < cw; cx++)
            {
                if (!edge[row + cx])
                    continue;
                var first = cx;
                while (cx + 1 < cw && edge[row + cx + 1])
                    cx++;
                work(y, first * ppc, (cx + 1) * ppc);
            }
        });
    }

    /// <summary>Sums of the padded mask over every rectangle from the top left corner, one row and column of zeros first.</summary>
    private void FillSums()
    {
        var pw = w + 2 * Blur;
        var ph = h + 2 * Blur;
        for (var py = 0; py < ph; py++)
        {
            var row = Math.Clamp(py - Blur, 0, h - 1) * w;
            var above = py * sumsWidth;
            var at = above + sumsWidth;
            var run = 0;
            for (var px = 0; px < pw; px++)
            {
                run += cells[row + Math.Clamp(px - Blur, 0, w - 1)] ? 1 : 0;
                sums[at + px + 1] = sums[above + px + 1] + run;
            }
        }
    }

    /// <summary>Rock pixels in the (2r + 1)² square around (x, y), edges repeated outward.</summary>
    private int Count(int x, int y, int r)
    {
        int left = x + Blur - r, top = y + Blur - r, right = x + Blur + r + 1, bottom = y + Blur + r + 1;
        return sums[bottom * sumsWidth + right] - sums[top * sumsWidth + right] - sums[bottom * sumsWidth + left] + sums[top * sumsWidth + left];
    }

    private bool Rounded(int x, int y, int i, float[] push)
    {
        var blurSide = 2 * Blur + 1;
        var nearSide = 2 * Near + 1;
        var blurred = (float)Count(x, y, Blur) / (blurSide * blurSide);
        var v = blurred + push[stones.Id[i]] > SolidThreshold;
        if (cells[i])
        {
            if (!v && (float)Count(x, y, Near) / (nearSide * nearSide) > NearShare && AirAboveWithin(x, y, RoofLip))
                v = true;
        }
        else if (v && RockBelowWithin(x, y, FloorClearance))
            v = false;
        return v;
    }

    private bool RockBelowWithin(int x, int y, int rows)
    {
        for (var k = 1; k <= rows && y + k < h; k++)
        {
            if (cells[(y + k) * w + x])
                return true;
        }
        return false;
    }

    private bool AirAboveWithin(int x, int y, int rows)
    {
        for (var k = 1; k <= rows && y - k >= 0; k++)
        {
            if (!cells[(y - k) * w + x])
                return true;
        }
        return false;
    }

    /// <summary>Sets each pixel of row <paramref name="y"/> from <paramref name="x0"/> to before <paramref name="x1"/> to whether
    /// most of the 3 × 3 pixels around it are rock, edges repeated outward.</summary>
    private void Smooth(bool[] rounded, bool[] solid, int y, int x0, int x1)
    {
        var above = Math.Max(y - 1, 0) * w;
        var here = y * w;
        var below = Math.Min(y + 1, h - 1) * w;
        int Column(int x) => (rounded[above + x] ? 1 : 0) + (rounded[here + x] ? 1 : 0) + (rounded[below + x] ? 1 : 0);
        var left = Column(Math.Max(x0 - 1, 0));
        var middle = Column(x0);
        for (var x = x0; x < x1; x++)
        {
            var right = Column(Math.Min(x + 1, w - 1));
            solid[here + x] = left + middle + right >= 5;
            left = middle;
            middle = right;
        }
    }
}
