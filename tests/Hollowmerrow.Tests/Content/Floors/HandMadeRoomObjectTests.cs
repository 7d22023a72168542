/*
 * Checks the hand-made rooms in two ways. The theory furnishes one floor's map, builds the objects
 * of its entrance or stair room alone and looks up the grid cell under each one. The fact starts a
 * dungeon run on floor 1, walks the hero over the plate and measures the door.
 */
using System.Numerics;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.World;

namespace Hollowmerrow.Tests.Content.Floors;

/// <summary>The mechanisms and scenery of the hand-made rooms: they stand in the open, and the mossy entrance's puzzle works.</summary>
public sealed class HandMadeRoomObjectTests : EngineTestBase
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-rooms-");

    public override void Dispose()
    {
        base.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Each pair is a floor number, counted from 1, and whether to take its entrance; false takes
    /// its stair room.
    /// </summary>
    public static TheoryData<int, bool> Rooms => new() { { 1, true }, { 1, false }, { 2, false }, { 3, false }, { 4, false } };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_object_of_a_hand_made_room_stands_in_its_open_cave(int floor, bool entrance)
    {
        GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: 1));
        var map = Hollowmerrow.Content.Definitions.Floors.All()[floor - 1];
        FloorFurnishing.Furnish(map, GameArt.Current!, AssetStore.Default, paint: false);
        var place = entrance ? map.firstRoomObjects : map.stairRoomObjects;
        var raw = entrance ? map.firstRoom! : map.stairRoom!;
        var size = RoomGrid.DefaultSize;
        var grid = raw.ToGrid(size.x, size.y);
        // The objects that exist beforehand are remembered, so what is new after the build is what
        // the room placed. Objects with a parent are passed over.
        var before = Runtime.AllObjects.ToHashSet();
        Runtime.Build(place!);
        var placed = Runtime.AllObjects.Where(o => o.Transform.Parent == null && !before.Contains(o)).ToList();
        // Without this, a room that placed nothing would pass, as the loop below would have
        // nothing to check.
        Assert.NotEmpty(placed);
        foreach (var obj in placed)
        {
            // The hundredth added to the height forgives a small rounding error: an object at
            // 2.995 counts as standing in cell 3, not in cell 2 beneath it.
            var at = obj.Transform.Position;
            // Objects stand on a floor: the cell they stand in is open.
            var cell = new Int2((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y + 0.01f));
            Assert.True(RoomGrid.IsAir(grid, cell.x, cell.y), $"{obj.Name} at {at} stands in rock");
        }
    }

    [Fact]
    public void In_the_mossy_entrance_a_step_on_the_plate_lowers_the_door_of_the_nook_for_good()
    {
        using var run = new DungeonRun(floor: 1);
        Assert.Equal(Room.MapType.Entrance, DungeonRun.Room.mapType);
        var door = Runtime.FindFirst<DoorObject>()!;
        var plate = Runtime.FindFirst<ButtonObject>()!;
        var height = door.Height;
        run.PlaceHero(new Vector2(4.2f, 1.02f));
        // The key stays down for half a second after the plate gives way, which carries the hero
        // beyond it.
        run.Hold(Key.D).Until(() => plate.pressed, limit: 2).Wait(0.5f).Release(Key.D);
        Assert.True(DungeonRun.Hero.Transform.Position.X > 6, "he walked on past the plate");
        // The wait outlasts the door's own moving time by half a second. The plate must still be
        // pressed then, although the hero has left it.
        run.Wait(door.timeToChange + 0.5f);
        Assert.True(plate.pressed);
        Assert.True(door.Height < height / 4, "the door sank into the floor");
    }
}
