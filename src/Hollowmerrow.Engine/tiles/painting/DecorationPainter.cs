using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Paints what grows on floors (brush 1) and hangs from ceilings (brush 2), sitting on the ground layer's rock.</summary>
/// <remarks>The layer's <see cref="TileLayer.reference"/> must be the ground, rebuilt first: its picture tells where the rock really ends.</remarks>
public sealed class DecorationPainter(RockStyle style) : ITilePainter
{
    public const int FloorBrush = 1;
    public const int CeilingBrush = 2;

    public RockStyle Style { get; } = style;

    public Image Paint(TileLayer layer, Int2 min, Int2 max)
    {
        var ppc = layer.tileSet?.PixelsPerCell ?? 32;
        var image = new Image((max.x - min.x + 1) * ppc, (max.y - min.y + 1) * ppc);
        var ground = layer.reference;
        if (ground?.Picture is not { } rock)
            return image;
        var rockLeft = (ground.PictureMinCell.x - min.x) * ppc;
        var rockTop = (max.y - (ground.PictureMinCell.y + rock.Height / ppc - 1)) * ppc;
        bool IsRock(int x, int y)
        {
            var rx = x - rockLeft;
            var ry = y - rockTop;
            return rock.Contains(rx, ry) && !rock[rx, ry].IsTransparent;
        }
        var growth = new GrowthDrawing(Style, image, IsRock);
        foreach (var tile in layer.AllTiles())
        {
            var brush = TileWord.BrushId(tile.tileData);
            var left = (tile.gridX - min.x) * ppc;
            var cellTop = (max.y - tile.gridY) * ppc;
            for (var x = left; x < left + ppc; x++)
            {
                var wx = tile.gridX * ppc + (x - left);
                if (brush == FloorBrush)
                {
                    var floor = FindDown(IsRock, x, cellTop, cellTop + ppc + 4);
                    if (floor >= 0)
                        growth.Floor(x, floor, wx);
                }
                else if (brush == CeilingBrush)
                {
                    var ceiling = FindUp(IsRock, x, cellTop + ppc - 1, cellTop - 6);
                    if (ceiling >= 0)
                        growth.Ceiling(x, ceiling, wx);
                }
            }
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>The first rock row at or below <paramref name="from"/> in a column, or −1.</summary>
    private static int FindDown(Func<int, int, bool> isRock, int x, int from, int to)
    {
        for (var y = from; y <= to; y++)
        {
            if (isRock(x, y))
                return y;
        }
        return -1;
    }

    /// <summary>The last rock row going up from <paramref name="from"/>: the underside of a ceiling, or −1.</summary>
    private static int FindUp(Func<int, int, bool> isRock, int x, int from, int to)
    {
        for (var y = from; y >= to; y--)
        {
            if (isRock(x, y))
                return y;
        }
        return -1;
    }
}
