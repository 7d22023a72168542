/*
 * Checks that a hero can cross carved rooms from one exit to another. RoomReach works on plain
 * grids here: CarveExits opens the exits and yields ledges, PlaceSteps adds stones where a climb
 * is too high, and Reachable or Unreachable judges the result. One test sweeps generated maps over
 * many seeds, the other uses a drawn hall whose failing exits are known beforehand. The grid and
 * the ledge and exit tile lists are passed from step to step, so the order of calls matters.
 */
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class RoomReachTests : EngineTestBase
{
    private const int Seeds = 200;

    /// <summary>The cells of a carved room as the room builder leaves them, with the ledges its exits bring.</summary>
    private static (gridSpace[,] Grid, List<Int2> Ledges, List<Int2> Stones) Built(Room room)
    {
        // Works on a copy, because the steps below change the cells and the room's own grid should
        // stay as generated.
        var grid = RoomGrid.Copy(room.grid!);
        var exitTiles = new List<Int2>();
        var ledges = RoomReach.CarveExits(grid, room.exits, 1, exitTiles);
        if (room.HasExit(Side.UP))
            TopExitSteps.Place(grid, TopExitSteps.DefaultSafeArea);
        // Runs last, since it has to judge the climb with the exits carved and the top exit's
        // steps in place.
        var stones = RoomReach.PlaceSteps(grid, ledges, room.exits, exitTiles);
        // A second pass over the same grid must find nothing left to add, which holds only if the
        // first pass left its steps in the data it was given.
        Assert.Empty(RoomReach.PlaceSteps(grid, ledges, room.exits, exitTiles));
        return (grid, ledges, stones);
    }

    /// <summary>
    /// Draws the top row first, as y grows upwards: '#' is rock, 'o' a reached cell and '.' air
    /// that was not reached.
    /// </summary>
    private static string Picture(gridSpace[,] grid, bool[,] reached) => string.Join("\n", Enumerable.Range(0, grid.GetLength(1)).Reverse().Select(y =>
        string.Concat(Enumerable.Range(0, grid.GetLength(0)).Select(x => grid[x, y] == gridSpace.Ground ? '#' : reached[x, y] ? 'o' : '.'))));

    [Fact]
    public void EveryExitOfEveryGeneratedRoomIsReachableFromEveryArrival()
    {
        var failures = new List<string>();
        var rooms = 0;
        for (var seed = 0; seed < Seeds; seed++)
        {
            foreach (var map in Floors.All())
            {
                // Seeds before the service is built and the map made, so a failure can be repeated
                // from its message: seed 2 on floor 3 uses 11. Ids 1 to 4 give no two runs the
                // same value.
                Chance.Seed(seed * 4 + map.id);
                var service = Runtime.Build(() =>
                {
                    var obj = new SceneObject("floors");
                    obj.Add(new LevelGenerator { percentToFill = Floors.PercentToFill });
                    return obj.Add(new MapManager { maps = [map] });
                });
                foreach (var room in service.CreateMap(map).rooms.Where(r => r.mapType == Room.MapType.Basic))
                {
                    rooms++;
                    var (grid, ledges, _) = Built(room);
                    foreach (var from in room.exits)
                    {
                        var reached = RoomReach.Reachable(grid, ledges, [RoomReach.Arrival(from.side, RoomGrid.DefaultSize)]);
                        // An exit counts as reached when any one of its cells is. Misses are
                        // collected rather than asserted, so the final message can give the total
                        // and draw the first five.
                        var missing = room.exits.Where(to => !RoomReach.ExitCells(to.side, RoomGrid.DefaultSize).Any(c => reached[c.x, c.y])).ToList();
                        if (missing.Count > 0)
                            failures.Add($"seed {seed} floor {map.id} room {room.position}, from {from.side} to {string.Join(", ", missing.Select(m => m.side))}:\n{Picture(grid, reached)}");
                    }
                }
                Runtime.Reset();
            }
        }
        Assert.True(failures.Count == 0, $"{failures.Count} crossings in {rooms} rooms fail:\n{string.Join("\n", failures.Take(5))}");
    }

    [Fact]
    public void AShelfTooHighGetsStonesUpToItAndAShaftIsClimbedWallToWall()
    {
        // Exits over a tall open hall: the shaft's lip is eight rows above the floor and the left ledge five, beyond any jump.
        string[] rows =
        [
            "#######..#######",
            "#######..#######",
            "#######..#######",
            "######....######",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "#..............#",
            "################",
        ];
        var grid = new gridSpace[16, 14];
        for (var y = 0; y < 14; y++)
        {
            for (var x = 0; x < 16; x++)
                grid[x, y] = rows[13 - y][x] == '#' ? gridSpace.Ground : gridSpace.Air;
        }
        List<Room.Exit> exits = [new() { side = Side.UP }, new() { side = Side.LEFT }];
        var exitTiles = new List<Int2>();
        var ledges = RoomReach.CarveExits(grid, exits, 1, exitTiles);
        // Both exits fail before stones are placed. The result is compared in order, left before
        // up, although the list above names up first.
        Assert.Equal([Side.LEFT, Side.UP], RoomReach.Unreachable(grid, ledges, exits));
        var stones = RoomReach.PlaceSteps(grid, ledges, exits, exitTiles);
        Assert.NotEmpty(stones);
        Assert.Empty(RoomReach.Unreachable(grid, ledges, exits));
        // Columns 7 and 8 above row 9 are the shaft; a stone there would close the way it is meant
        // to open.
        Assert.All(stones, s => Assert.False(s.x is 7 or 8 && s.y > 9, $"stone {s} blocks the shaft"));
        // A low hall under a long two-wide shaft: nothing to stand on in it, but wall jumps climb it.
        for (var x = 2; x < 15; x++)
        {
            // Rewrites columns 2 to 14 of rows 1 to 12, stones included: rows 4 to 6 become the
            // hall, rows 7 to 12 stay open only at x 7 and 8, and the rest is rock.
            for (var y = 1; y < 13; y++)
                grid[x, y] = y is >= 4 and <= 6 || (y > 6 && x is 7 or 8) ? gridSpace.Air : gridSpace.Ground;
        }
        Assert.Empty(RoomReach.Unreachable(grid, ledges, exits));
    }
}
