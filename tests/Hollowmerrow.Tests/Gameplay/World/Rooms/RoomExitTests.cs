/*
 * Checks what building does around a room's exits: corridors, wall openings, passages, platforms
 * and stepping stones. Rooms drawn as text go through the fixture's build, and the tests then read
 * three results that must agree: the grid, the painted tiles and the named probe objects. The last
 * two tests call the map and scene helpers directly, to check that exits can be crossed and where
 * a hero enters. Rows are written top first, so height y is at index 13 - y.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class RoomExitTests : RoomFixture
{
    /// <summary>A cave open only in its middle, so that every corridor has to dig in from the wall.</summary>
    private static readonly string[] Pocket =
    [
        "################",
        "################",
        "################",
        "################",
        "####........####",
        "####........####",
        "####........####",
        "####........####",
        "####........####",
        "####........####",
        "################",
        "################",
        "################",
        "################",
    ];

    [Fact]
    public void ARightExitDigsToTheCaveOpensTheWallAndGetsItsPassage()
    {
        // Pocket is shared by the tests, so the row is changed in a copy.
        var rows = (string[])Pocket.Clone();
        rows[13 - 5] = "####........#..#"; // (14, 5) is open before the corridor is dug
        var room = RoomOf(rows, Room.MapType.Basic, Side.RIGHT);
        Build(room);

        var passage = Assert.Single(Named("passage"));
        // The passage sits half a cell outside the 16 cell wide room and is mirrored by a scale of
        // -1.
        Assert.Equal(new Vector2(16.5f, 7), passage.Transform.Position);
        Assert.Equal(-1, passage.Transform.LocalScale.X);
        Assert.Same(room.exits[0], passage.Get<PassageProbe>()!.exit);
        // The cave ends at x = 11, so cells 12 to 15 had to be dug. The corridor is two cells
        // high, rows 6 and 7, and the rock at (12, 8) stays.
        for (var x = 12; x <= 15; x++)
        {
            Assert.Equal(gridSpace.Air, room.grid![x, 6]);
            Assert.Equal(gridSpace.Air, room.grid[x, 7]);
        }
        Assert.Equal(gridSpace.Ground, room.grid![12, 8]);
        // The ledge appears because (14, 5), the cell under the corridor, was open beforehand; a
        // right exit turns it round.
        var ledge = Assert.Single(Named("platform"), p => p.Transform.Position == new Vector2(14, 5));
        Assert.True(ledge.Get<PlatformProbe>()!.Flipped);
        var ground = Level.tilemap!;
        Assert.False(ground.HasTile(15, 6) || ground.HasTile(15, 7));
        // The wall cells directly above and below the opening must carry the plain ground tile and
        // brush.
        Assert.Equal(TileWord.Pack(BaseSceneManager.GroundTile, BaseSceneManager.GroundBrush), ground.GetWord(15, 8));
        Assert.Equal(TileWord.Pack(BaseSceneManager.GroundTile, BaseSceneManager.GroundBrush), ground.GetWord(15, 5));
        Assert.True(ground.HasTile(16, 6) && ground.HasTile(16, 7), "the ring behind the opening stays solid");
        Assert.True(passage.Get<PassageProbe>()!.Unlocked, "a room where no enemy could be placed opens at once");
    }

    [Fact]
    public void ASideLedgeIsLeftOutWhereTheCellUnderTheExitIsRock()
    {
        Build(RoomOf(Pocket, Room.MapType.Basic, Side.LEFT));
        // Here the cell under the corridor is rock, which the hero can stand on, so no ledge is
        // placed.
        Assert.DoesNotContain(Named("platform"), p => p.Transform.Position == new Vector2(1, 5));
        Assert.Equal(new Vector2(-0.5f, 7), Assert.Single(Named("passage")).Transform.Position);
    }

    [Fact]
    public void ATopExitOverAnOpenHallGetsBothSteppingStonesAndABottomExitItsPlatform()
    {
        var room = RoomOf(Hall(), Room.MapType.Basic, Side.UP, Side.DOWN);
        Build(room);

        Assert.Equal(gridSpace.Ground, room.grid![8, 8]);
        Assert.Equal(gridSpace.Ground, room.grid[7, 7]);
        // Both platforms start at column 7 and are two wide, covering columns 7 and 8 on either
        // side of the passages' x = 8.
        Assert.Contains(Named("exit platform"), p => p.Transform.Position == new Vector2(7, 13) && p.Get<PlatformProbe>()!.Width == 2);
        Assert.Contains(Named("platform"), p => p.Transform.Position == new Vector2(7, 0) && p.Get<PlatformProbe>()!.Width == 2);
        var top = Assert.Single(Named("passage"), p => p.Transform.Position == new Vector2(8, 14.5f));
        Assert.Equal(90, top.Transform.LocalRotation);
        Assert.Single(Named("passage"), p => p.Transform.Position == new Vector2(8, -0.5f));
        Assert.True(Level.tilemap!.IsSolid(8, 8), "the stepping stone is painted");
    }

    [Fact]
    public void NoSteppingStoneWhereTheSpaceUnderTheTopExitIsNotOpen()
    {
        var room = RoomOf(Pocket, Room.MapType.Basic, Side.UP);
        // Building digs into the room's own grid, so the comparison needs a copy taken first.
        var before = RoomGrid.Copy(room.grid!);
        Build(room);
        // Rows 0 to 3 are the rock under the pocket, whose lowest open row is 4; a top exit must
        // leave them as they were.
        for (var x = 4; x < 12; x++)
        {
            for (var y = 0; y < 4; y++)
                Assert.Equal(before[x, y], room.grid![x, y]);
        }
        Assert.Equal(gridSpace.Air, room.grid![8, 8]);
    }

    [Fact]
    public void ACorridorThatMeetsNoCaveIsNotCrossableAndANewFloorNeverKeepsOne()
    {
        var blind = RoomOf(Pocket).grid!;
        for (var x = 0; x < 16; x++)
        {
            // The pattern reads as y being 2 or 3, so the only air is a hole three wide and two
            // high at the lower left. A corridor from the right in rows 6 and 7 passes above it.
            for (var y = 0; y < 14; y++)
                blind[x, y] = x < 3 && y is 2 or 3 ? gridSpace.Air : gridSpace.Ground;
        }
        Assert.False(MapManager.IsCrossable(blind, [new Room.Exit(Side.RIGHT)], 1, TopExitSteps.DefaultSafeArea));
        // The open pocket with two exits is the counterpart, showing that the check does not
        // simply refuse everything.
        Assert.True(MapManager.IsCrossable(RoomOf(Pocket).grid!, [new Room.Exit(Side.RIGHT), new Room.Exit(Side.UP)], 1, TopExitSteps.DefaultSafeArea));

        for (var seed = 0; seed < 40; seed++)
        {
            Chance.Seed(seed);
            // Maps from the previous seed are cleared so that each pass creates its floor anew.
            // The id runs from 1 to 4 and starts over, giving each id ten of the 40 seeds.
            Floors.mapDatas.Clear();
            Floors.currentMapData = null;
            var floor = Floors.CreateMap(new Map { id = 1 + seed % 4, roomsCount = new RangeInt(8, 14), stairsIDs = [2] });
            foreach (var room in floor.rooms.Where(r => r.mapType == Room.MapType.Basic))
                Assert.True(MapManager.IsCrossable(room.grid!, room.exits, 1, TopExitSteps.DefaultSafeArea), $"seed {seed}, room {room.position}");
        }
    }

    [Fact]
    public void EntryPointsJustInsideEachWall()
    {
        var size = RoomGrid.DefaultSize;
        // With an inset of 1, the side entries are the centres of columns 1 and 14 in a room 16
        // wide. The top and bottom entries use x = 8, the line between the two middle columns.
        Assert.Equal(new Vector2(1.5f, 6), BaseSceneManager.SideEntry(Int2.Left, size, 1));
        Assert.Equal(new Vector2(14.5f, 6), BaseSceneManager.SideEntry(Int2.Right, size, 1));
        Assert.Equal(new Vector2(8, 1), BaseSceneManager.SideEntry(Int2.Down, size, 1));
        Assert.Equal(new Vector2(8, 12), BaseSceneManager.SideEntry(Int2.Up, size, 1));

        // Aimed into rock, the hero starts on the nearest open floor instead.
        var grid = RoomOf(Pocket).grid!;
        // A point already in the open is returned unchanged.
        Assert.Equal(new Vector2(1.5f, 6), BaseSceneManager.OutOfRock(RoomOf(Hall()).grid!, new Vector2(1.5f, 6)));
        // The pocket's floor is row 4. From x = 8 the cell centres 7.5 and 8.5 are equally near,
        // and the left one is expected.
        Assert.Equal(new Vector2(7.5f, 4), BaseSceneManager.OutOfRock(grid, new Vector2(8, 1)));
    }
}
