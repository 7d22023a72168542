using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Definitions;

/// <summary>Reads the hand-made rooms in assets/rooms: a grid of rock and air, turned into the three stored layers the room loader writes.</summary>
/// <remarks>Text form: lines starting "//" are notes; then one line per row, top row first, '#' rock and '.' air.
/// Layer 1 is the ground with the ring and the rock outside; layer 2 the floor and ceiling growth; layer 3 the back wall.</remarks>
public static class RoomTexts
{
    /// <summary>How far the rock around the room reaches, as the generated rooms paint it.</summary>
    private const int OutsideLeft = 5;
    private const int OutsideRight = 4;
    private const int OutsideBelow = 3;
    private const int OutsideAbove = 2;

    public static RoomRaw Load(AssetStore assets, string name, int outsideTile) =>
        Parse(name, assets.ReadText($"rooms/{name}.txt"), outsideTile);

    public static RoomRaw Parse(string name, string text, int outsideTile)
    {
        var rows = text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0 && !l.StartsWith("//", StringComparison.Ordinal)).ToList();
        var size = RoomGrid.DefaultSize;
        if (rows.Count != size.y || rows.Exists(r => r.Length != size.x || r.Any(c => c is not ('#' or '.'))))
            throw new FormatException($"room '{name}' must be {size.y} rows of {size.x} cells of '#' or '.'");
        bool Rock(int x, int y) => x < 0 || y < 0 || x >= size.x || y >= size.y || rows[size.y - 1 - y][x] == '#';
        var raw = new RoomRaw { name = name };
        for (var y = -OutsideBelow; y <= size.y + OutsideAbove; y++)
        {
            for (var x = -OutsideLeft; x <= size.x + OutsideRight; x++)
            {
                var inside = x >= 0 && y >= 0 && x < size.x && y < size.y;
                if (!inside)
                    raw.tileDataList1.Add(new TileDataRaw(x, y, TileWord.Pack(outsideTile)));
                else if (Rock(x, y))
                    raw.tileDataList1.Add(new TileDataRaw(x, y, TileWord.Pack(BaseSceneManager.GroundTile, BaseSceneManager.GroundBrush)));
                else if (Rock(x, y - 1) && y > 0)
                    raw.tileDataList2.Add(new TileDataRaw(x, y, TileWord.Pack(0, DecorationPainter.FloorBrush)));
                else if (Rock(x, y + 1) && y < size.y - 1)
                    raw.tileDataList2.Add(new TileDataRaw(x, y, TileWord.Pack(0, DecorationPainter.CeilingBrush)));
                if (x >= -1 && y >= -1 && x <= size.x && y <= size.y)
                    raw.tileDataList3.Add(new TileDataRaw(x, y, TileWord.Pack(0)));
            }
        }
        return raw;
    }
}
