namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The pixels a layer's picture covers, top row first, with the cells' solid mask and where they lie in the world.</summary>
internal sealed class RockCanvas
{
    private RockCanvas(int w, int h, int left, int top, int ppc)
    {
        Width = w;
        Height = h;
        WorldLeft = left;
        WorldTop = top;
        PixelsPerCell = ppc;
        Solid = new bool[w * h];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>World pixel column of the picture's left edge.</summary>
    public int WorldLeft { get; }

    /// <summary>World pixel row of the picture's top edge, counted downward (the negated world height).</summary>
    public int WorldTop { get; }

    public int PixelsPerCell { get; }
    public bool[] Solid { get; }

    public static RockCanvas FromCells(TileLayer layer, Int2 min, Int2 max, int ppc)
    {
        var cellsW = max.x - min.x + 1;
        var cellsH = max.y - min.y + 1;
        var c = new RockCanvas(cellsW * ppc, cellsH * ppc, min.x * ppc, -(max.y + 1) * ppc, ppc);
        for (var cy = min.y; cy <= max.y; cy++)
        {
            for (var cx = min.x; cx <= max.x; cx++)
            {
                if (!layer.IsSolid(cx, cy))
                    continue;
                var px0 = (cx - min.x) * ppc;
                var py0 = (max.y - cy) * ppc;
                for (var y = 0; y < ppc; y++)
                    Array.Fill(c.Solid, true, (py0 + y) * c.Width + px0, ppc);
            }
        }
        return c;
    }
}
