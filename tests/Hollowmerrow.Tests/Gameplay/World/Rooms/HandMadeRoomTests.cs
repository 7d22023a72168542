/*
 * Proves that the hand-made stair rooms can be played with any set of exits, and that the importer
 * loads them faithfully. Each room text is built by the real level code, then its grid and
 * platforms go to a ClimbMap, which works out where a hero can get to from each entrance. The
 * remaining tests call the importer directly and compare tile layers before and after.
 */
using Hollowmerrow.Content;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class HandMadeRoomTests : RoomFixture
{
    /// <summary>
    /// Names come from the stored room texts, so a newly added room is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> RoomNames() => [.. AssetStore.Default.List("rooms", ".txt").Select(p => Path.GetFileNameWithoutExtension(p))];

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void EveryWayInReachesTheDoorAndEveryOtherWayOut(string name)
    {
        var raw = RoomTexts.Load(AssetStore.Default, name, Floor.idOutTile);
        Side[] sides = [Side.UP, Side.DOWN, Side.LEFT, Side.RIGHT];
        // Each bit of the mask stands for one side in the order of the array: 5 is binary 0101 and
        // gives UP and LEFT. Zero is skipped because a room without exits has no way in.
        for (var mask = 1; mask < 16; mask++)
        {
            var exits = sides.Where((_, i) => (mask & (1 << i)) != 0).ToArray();
            Floor.stairRoom = raw;
            var room = new Room { mapType = Room.MapType.Stair, stairID = 2, exits = [.. exits.Select(s => new Room.Exit(s))] };
            Floors.currentMapData = new MapData { id = FloorId, rooms = [room] };
            Revisit(room);
            // A platform's position is its leftmost cell, so one at (7, 13) with width 2 covers
            // (7, 13) and (8, 13).
            var planks = Named("platform").Concat(Named("exit platform"))
                .SelectMany(p => Enumerable.Range(0, p.Get<PlatformProbe>()!.Width).Select(i => Int2.Floor(p.Transform.Position) + new Int2(i, 0)));
            var climb = new ClimbMap(room.grid!, planks);
            var door = new[] { new Int2(7, 7), new Int2(8, 7) };
            Assert.All(door, c => Assert.True(climb.CanStand(c), $"{name}: the stair has no floor at {c}"));
            foreach (var from in exits)
            {
                // The entry point may hang in the air, so the hero is first dropped to where he
                // comes to rest, and the search starts there.
                var start = climb.Land(Entry(from).x, Entry(from).y);
                Assert.True(start != null, $"{name}: entering through {from} falls out of the room");
                var reached = climb.From(start!.Value);
                Assert.True(door.Any(reached.Contains), $"{name}: the stair cannot be reached from {from} (exits {string.Join(",", exits)})");
                foreach (var to in exits.Where(e => e != from))
                    Assert.True(Leaves(to, reached), $"{name}: {to} cannot be reached from {from} (exits {string.Join(",", exits)})");
            }
        }
    }

    [Fact]
    public void LoadingARoomReplacesWhatTheLayersHeldAndAMissingRoomChangesNothing()
    {
        var importer = Level.importer!;
        // These cells lie far outside a 16 by 14 room, so loading has to clear the whole layer to
        // remove them; painting over the room would not.
        Level.tilemap!.SetTile(40, 40, 3);
        Level.decoration!.SetTile(41, 41, 3);
        importer.room = RoomTexts.Load(AssetStore.Default, "floor1-stair", Floor.idOutTile);
        importer.LoadRoomRawAsset();
        Assert.False(Level.tilemap.HasTile(40, 40));
        Assert.False(Level.decoration.HasTile(41, 41));
        Assert.Equal(importer.room.tileDataList1, RawMapImporterExporter.SerializeTilemap(Level.tilemap));

        var before = Level.tilemap.AllTiles();
        importer.room = null;
        importer.LoadRoomRawAsset();
        Assert.Equal(["Precisa de um RoomRaw inserido no inspector"], Errors);
        Assert.Equal(before, Level.tilemap.AllTiles());
    }

    [Fact]
    public void AStoredTileWordComesBackUnchanged()
    {
        // The word carries a flip as well as a tile, and its cell lies left of and above the
        // room's 16 by 14 cells, so a loader that dropped either flags or outlying cells would
        // fail.
        var word = TileWord.Pack(12, 3, flipX: true);
        var raw = new RoomRaw { tileDataList2 = [new TileDataRaw(-2, 15, word)] };
        Level.importer!.room = raw;
        Level.importer.LoadRoomRawAsset();
        Assert.Equal(word, Level.decoration!.GetWord(-2, 15));
    }

    /// <summary>The cell a hero coming in through <paramref name="side"/> appears in.</summary>
    private static Int2 Entry(Side side) => Int2.Floor(BaseSceneManager.SideEntry(MapManager.SideVectorDict[side], RoomGrid.DefaultSize, 1));

    /// <summary>
    /// Reaching either of two cells is enough. For the sides these are the opening and the cell
    /// inside it; for the top they are in row 14, one above the grid, where he stands on the exit
    /// platform of row 13.
    /// </summary>
    private static bool Leaves(Side side, HashSet<Int2> reached) => side switch
    {
        Side.LEFT => reached.Contains(new Int2(0, 6)) || reached.Contains(new Int2(1, 6)),
        Side.RIGHT => reached.Contains(new Int2(15, 6)) || reached.Contains(new Int2(14, 6)),
        Side.DOWN => reached.Contains(new Int2(7, 1)) || reached.Contains(new Int2(8, 1)),
        _ => reached.Contains(new Int2(7, 14)) || reached.Contains(new Int2(8, 14)),
    };
}
