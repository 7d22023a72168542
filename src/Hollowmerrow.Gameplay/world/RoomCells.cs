using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Sorts a room's carved cells into the candidate lists: floors to stand on, open air to fly in, ceilings and cliff tops.</summary>
/// <remarks>A floor cell is the air cell above a rock cell; a flyer's cell is the one above the open cell tested.
/// A cell inside an exit corridor or the ring around it is left out of every list but the decoration ones.</remarks>
public static class RoomCells
{
    public static void Sort(Room room, gridSpace[,] grid)
    {
        int w = grid.GetLength(0), h = grid.GetLength(1);
        var exits = new HashSet<Int2>(room.exitTiles);
        void Add(List<Int2> list, Int2 cell)
        {
            if (!exits.Contains(cell))
                list.Add(cell);
        }
        bool Air(int x, int y) => RoomGrid.IsAir(grid, x, y);

        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                if (Air(x, y))
                {
                    var above = new Int2(x, y + 1);
                    if (x > 0 && x < w - 1 && Air(x - 1, y) && Air(x + 1, y))
                        Add(room.airTiles, above);
                    if (x > 3 && x < w - 4 && y > 3 && y < h - 4 && Air(x, y + 1) && Air(x, y - 1) && Air(x + 1, y)
                        && Air(x + 1, y + 1) && Air(x + 1, y - 1) && Air(x - 1, y) && Air(x - 1, y + 1))
                        Add(room.bigLargeAirTiles, above);
                    if (x > 2 && x < w - 3 && y > 2 && y < h - 3 && Air(x, y + 1) && Air(x + 1, y) && Air(x + 1, y + 1))
                        Add(room.largeAirTiles, above);
                    if (y < h - 1 && !Air(x, y + 1))
                        room.topTiles.Add(new Int2(x, y));
                    continue;
                }
                if (x <= 0 || x >= w - 1 || y >= h - 1 || !Air(x, y + 1))
                    continue;
                var floor = new Int2(x, y + 1);
                room.decoGroundTiles.Add(floor);
                Add(room.groundTiles, floor);
                if (Air(x, y + 2))
                    Add(room.groundHeghtTiles, floor);
                if (Air(x + 1, y + 1) && !Air(x + 1, y))
                {
                    Add(room.dobleGroundTiles, floor);
                    if (Air(x, y + 2) && Air(x + 1, y + 2))
                        Add(room.dobleGroundHeghtTiles, floor);
                }
                if (Air(x - 1, y + 1) && Air(x + 1, y + 1))
                    Add(room.groundTilesNoHollow, floor);
                if (Air(x + 1, y) && Air(x + 1, y + 1))
                    Add(room.cliffTopTiles, new Int2(x + 1, y));
                if (Air(x - 1, y) && Air(x - 1, y + 1))
                    Add(room.cliffTopTiles, new Int2(x - 1, y));
            }
        }
    }
}
