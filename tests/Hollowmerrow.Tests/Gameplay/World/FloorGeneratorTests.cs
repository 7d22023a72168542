/*
 * Builds a MapManager beside a LevelGenerator and checks the floors it lays out: links between
 * rooms, stairs, carved grids, and what GetRoom returns between visits. Most tests turn rows of
 * one table into Map definitions through Floor, pass them to NewService, then lay a floor out with
 * CreateMap or ask for a room with GetRoom. Tests that expect a failure compare the whole Errors
 * list with one message. The tutorial test restores a designed floor instead of generating one.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

public class FloorGeneratorTests : EngineTestBase
{
    /// <summary>
    /// Each id is one more than its index, so Floor(2) defines floor 3. Stairs holds the ids of the
    /// floors that the stairs lead to.
    /// </summary>
    private static readonly (int Id, RangeInt Rooms, int[] Stairs, bool Entrance)[] Floors =
    [
        (1, new RangeInt(6, 9), [2], true),
        (2, new RangeInt(8, 12), [1, 3], false),
        (3, new RangeInt(12, 16), [2, 4], false),
        (4, new RangeInt(16, 22), [3, 5], false),
    ];

    private static MapManager NewService(params Map[] maps) => Runtime.Build(() =>
    {
        var obj = new SceneObject("floors");
        obj.Add(new LevelGenerator { percentToFill = 0.4f });
        return obj.Add(new MapManager { maps = [.. maps] });
    });

    private static Map Floor(int i) => new()
    {
        id = Floors[i].Id,
        roomsCount = Floors[i].Rooms,
        stairsIDs = Floors[i].Stairs,
        hasEntrance = Floors[i].Entrance,
    };

    [Fact]
    public void EveryFloorIsLinkedBothWaysAndHasItsStairs()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            // Seeding comes before the layout, so the seed named in a failure message gives the
            // same floor again.
            Chance.Seed(seed);
            // Sixty seeds over four definitions give each floor 15 layouts; seed 6, for example,
            // takes index 2, which is floor 3.
            var floor = seed % 4;
            var service = NewService(Floor(floor));
            var data = service.CreateMap(service.maps[0]);
            var positions = new HashSet<Int2>();
            foreach (var room in data.rooms)
            {
                Assert.True(positions.Add(room.position), $"seed {seed}: two rooms at {room.position}");
                // Two exits on one side would make the distinct count smaller than the total.
                Assert.Equal(room.exits.Count, room.exits.Select(e => e.side).Distinct().Count());
                foreach (var exit in room.exits)
                {
                    var other = data.RoomAt(room.position + MapManager.SideVectorDict[exit.side]);
                    Assert.NotNull(other);
                    // The vector back to the room gives the facing side: from a neighbour at (1,0)
                    // to a room at (0,0) it is (-1,0), so a one-way link fails here.
                    Assert.True(other!.HasExit(MapManager.VectorSideDict[room.position - other.position]));
                }
            }
            Assert.NotNull(data.DownStair);
            if (!Floors[floor].Entrance)
                Assert.Equal(Room.MapType.Stair, data.RoomAt(Int2.Zero)!.mapType);
            else
                Assert.Equal(Room.MapType.Entrance, data.RoomAt(Int2.Zero)!.mapType);
            var path = data.BossShortPath;
            // The path has to end on the stair, and each step has to pass through an exit, so a
            // path that jumps between unlinked rooms fails.
            Assert.Equal(data.DownStair!.position, path[^1]);
            for (var i = 1; i < path.Count; i++)
                Assert.True(data.RoomAt(path[i - 1])!.HasExit(MapManager.VectorSideDict[path[i] - path[i - 1]]));
            // Clears the scene before the next seed builds its own manager.
            Runtime.Reset();
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void CarvedCavesKeepTheirRingAndHaveNoClosedShafts()
    {
        Chance.Seed(7);
        var service = NewService(Floor(3));
        var data = service.CreateMap(service.maps[0]);
        foreach (var room in data.rooms)
        {
            var g = room.grid!;
            int w = g.GetLength(0), h = g.GetLength(1);
            var air = 0;
            for (var x = 0; x < w; x++)
            {
                for (var y = 0; y < h; y++)
                {
                    if (g[x, y] != gridSpace.Air)
                        continue;
                    air++;
                    // The outermost cells must stay uncarved, or the cave would be open at its
                    // border.
                    Assert.True(x > 0 && y > 0 && x < w - 1 && y < h - 1);
                }
            }
            Assert.True(air >= 45, $"only {air} carved cells");
            // x skips both side columns and y stops below the top row, because the check reads x -
            // 1, x + 1 and y + 1.
            for (var x = 1; x < w - 1; x++)
            {
                for (var y = 0; y < h - 1; y++)
                {
                    // A pit is a ground cell with air above it and ground on both sides of that
                    // air, which is the bottom of a shaft one cell wide.
                    var pit = g[x, y] == gridSpace.Ground && g[x, y + 1] == gridSpace.Air && g[x - 1, y + 1] == gridSpace.Ground && g[x + 1, y + 1] == gridSpace.Ground;
                    Assert.False(pit, $"pit at {x},{y} in room {room.position}");
                }
            }
        }
    }

    [Fact]
    public void ASingleRoomFloorHasNoExitsAndCannotPlaceItsStair()
    {
        // The entrance takes the only room, so none is left for the stair to floor 2; the layout
        // still returns its data and reports an error.
        var service = NewService(new Map { id = 1, roomsCount = new RangeInt(1, 1), stairsIDs = [2], hasEntrance = true });
        var data = service.CreateMap(service.maps[0]);
        var room = Assert.Single(data.rooms);
        Assert.Empty(room.exits);
        Assert.Equal(Room.MapType.Entrance, room.mapType);
        Assert.Equal(["Loop quebrado"], Errors);
    }

    [Fact]
    public void AFloorEnteredAgainDuringATripIsTheSameFloor()
    {
        var service = NewService(Floor(0), Floor(1));
        var first = service.GetRoom(1, Int2.Zero)!;
        first.cleaned = true;
        // Visiting floor 2 must not cause floor 1 to be laid out again: mapDatas keeps one entry
        // per visited floor, and the same Room object carries its cleaned flag.
        service.GetRoom(2, Int2.Zero);
        Assert.Same(first, service.GetRoom(1, Int2.Zero));
        Assert.True(first.cleaned);
        Assert.Equal(2, service.mapDatas.Count);
    }

    [Fact]
    public void AFloorWithNoDefinitionIsAnError()
    {
        var service = NewService(Floor(0));
        Assert.Null(service.GetRoom(9, Int2.Zero));
        Assert.Equal(["O mapa não foi encontrado na lista do inspector"], Errors);
    }

    [Fact]
    public void AnArrivalByStairStartsInTheStairRoomLeadingBack()
    {
        var service = NewService(Floor(2));
        // Both fields are set before GetRoom because they decide the arrival room. Floor 3 has
        // stairs to 2 and 4, so a hero coming from 4 must start at the stair to 4.
        service.isOtherDungeon = true;
        service.lastDungeonID = 4;
        var room = service.GetRoom(3, Int2.Zero)!;
        Assert.Equal(Room.MapType.Stair, room.mapType);
        Assert.Equal(4, room.stairID);
    }

    [Fact]
    public void TheTutorialSnapshotGivesBackTheDesignedFloor()
    {
        var grid = new gridSpace[16, 14];
        grid[3, 4] = gridSpace.Air;
        var tutorial = new MapData { id = 0, rooms = [new Room { id = 1, grid = grid, chestPosition = new Int2(5, 2), exits = [new Room.Exit(Side.RIGHT)] }] };
        var service = Runtime.Build(() => new SceneObject("floors").Add(new MapManager { TutorialMapData = tutorial }));
        // Both edits go into the live room and its grid array, so a snapshot that shared either of
        // them would lose the designed values.
        tutorial.rooms[0].chestConsumed = true;
        tutorial.rooms[0].grid![3, 4] = gridSpace.Ground;
        service.RestoreTutorial();
        var room = service.TutorialMapData!.rooms[0];
        Assert.False(room.chestConsumed);
        Assert.Equal(gridSpace.Air, room.grid![3, 4]);
        Assert.Equal(new Int2(5, 2), room.chestPosition);
        Assert.Equal(Side.RIGHT, room.exits[0].side);
    }
}
