using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Makes sure every room of a new floor can be crossed: its exit corridors and stepping stones, tried on a copy, leave one open cave.</summary>
public sealed partial class MapManager
{
    /// <summary>Caves carved for one room before the last one is kept whatever it is.</summary>
    public const int MaxCarves = 50;

    /// <summary>Gives hand-made rooms their grid and carves again every room whose exits would not meet in one cave.</summary>
    private void PrepareRooms(Map map)
    {
        var carver = levelGenerator ?? new LevelGenerator();
        foreach (var room in currentMapData!.rooms)
        {
            var raw = room.mapType switch
            {
                Room.MapType.Stair => map.stairRoom,
                Room.MapType.Entrance => map.firstRoom,
                _ => null,
            };
            if (raw != null)
            {
                room.grid = raw.ToGrid(mapSize.x, mapSize.y);
                continue;
            }
            for (var carve = 1; carve < MaxCarves && room.grid != null && !IsCrossable(room.grid, room.exits, borderSize, topExitSafeArea); carve++)
            {
                room.grid = carver.Create(mapSize.x, mapSize.y);
                FillShafts(room.grid);
            }
        }
    }

    /// <summary>Whether the room's corridors each meet the cave, and the cave they make is all one open space.</summary>
    public static bool IsCrossable(gridSpace[,] grid, IEnumerable<Room.Exit> exits, int border, Int2 topExitSafeArea)
    {
        var trial = RoomGrid.Copy(grid);
        var hasTop = false;
        foreach (var exit in exits)
        {
            if (exit.side == Side.NONE)
                continue;
            hasTop |= exit.side == Side.UP;
            if (!ExitCorridor.Carve(trial, exit.side, border, null))
                return false;
        }
        if (hasTop)
            TopExitSteps.Place(trial, topExitSafeArea);
        return OpenSpaces(trial) <= 1;
    }

    /// <summary>How many separate open spaces the grid holds (cells joined through their sides).</summary>
    public static int OpenSpaces(gridSpace[,] grid)
    {
        int w = grid.GetLength(0), h = grid.GetLength(1);
        var seen = new bool[w, h];
        var spaces = 0;
        var stack = new Stack<Int2>();
        for (var x = 0; x < w; x++)
        {
            for (var y = 0; y < h; y++)
            {
                if (seen[x, y] || grid[x, y] != gridSpace.Air)
                    continue;
                spaces++;
                seen[x, y] = true;
                stack.Push(new Int2(x, y));
                while (stack.TryPop(out var c))
                {
                    foreach (var n in (ReadOnlySpan<Int2>)[c + Int2.Up, c + Int2.Down, c + Int2.Left, c + Int2.Right])
                    {
                        if (RoomGrid.IsAir(grid, n.x, n.y) && !seen[n.x, n.y])
                        {
                            seen[n.x, n.y] = true;
                            stack.Push(n);
                        }
                    }
                }
            }
        }
        return spaces;
    }
}
