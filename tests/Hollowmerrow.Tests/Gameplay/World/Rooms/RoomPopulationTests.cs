/*
 * Checks what the room builder puts into a room besides platforms: torch, chest, cart, totem,
 * stones and enemies. The tests adjust the templates of the inherited Floor, build a room, then
 * read the Room record, the level's enemy list and the probes the templates spawned. Positions and
 * used flags live in the Room, so Revisit can destroy the scene and rebuild the same furnishing
 * from it. Template changes must come before the Build or Revisit that is meant to see them.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class RoomPopulationTests : RoomFixture
{
    public RoomPopulationTests()
    {
        // Chance 100 makes these rolls succeed and 0 makes them fail, so a test can switch one
        // furnishing off by changing its chance alone.
        Floor.chestTemplate = new TemplateChanceObject { chance = 100, objectTemplate = () => Probe("chest", new ChestProbe()) };
        Floor.mineCarTemplate = new TemplateChanceObject { chance = 100, objectTemplate = () => Probe("cart", new CartProbe()) };
        Floor.totemTemplate = new TemplateChanceObject { chance = 100, objectTemplate = () => Probe("totem", new TotemProbe()) };
    }

    private static Room Furnished(int seed)
    {
        Chance.Seed(seed);
        var grid = new LevelGenerator { percentToFill = 0.4f }.Create(16, 14);
        MapManager.FillShafts(grid);
        return new Room { grid = grid, exits = [new Room.Exit(Side.LEFT)], stones = [StoneType.Copper, StoneType.Gold] };
    }

    /// <summary>
    /// Copies positions per name in spawn order. The copy has to be taken before Revisit, which
    /// destroys the objects and empties Placed.
    /// </summary>
    private Dictionary<string, List<Vector2>> Snapshot() =>
        new[] { "torch", "chest", "cart", "totem", "stone" }.ToDictionary(k => k, k => Named(k).Select(o => o.Transform.Position).ToList());

    [Fact]
    public void AClearedRoomComesBackWithTheSameObjectsInTheirUsedStateAndNoEnemies()
    {
        Floor.enemyTemplates = [new TemplateChanceObject { chance = 100, spawnType = SpawnType.Ground, objectTemplate = () => Probe("walker", null) }];
        Floor.enemyCount = new RangeInt(2, 2);
        var room = Furnished(5);
        Build(room);
        Assert.NotEmpty(Level.enemyList);
        Assert.False(room.cleaned);
        var first = Snapshot();
        Assert.Single(first["cart"]);

        room.cleaned = true;
        room.chestConsumed = true;
        room.mineCarConsumed = true;
        room.buffConsumed = true;
        // stones and stonesPos run in parallel, so a mined stone must leave both at the same
        // index; removing from one alone would pair the remaining types with the wrong cells.
        var broken = room.stonesPos[0];
        room.stones.RemoveAt(0);
        room.stonesPos.RemoveAt(0);
        Revisit(room);

        var again = Snapshot();
        Assert.Equal(first["torch"], again["torch"]);
        Assert.Equal(first["chest"], again["chest"]);
        Assert.Equal(first["totem"], again["totem"]);
        Assert.Equal(first["cart"], again["cart"]);
        // A stone stands half a cell right of its recorded cell: cell (3,2) is spawned at (3.5,
        // 2).
        Assert.DoesNotContain(new Vector2(broken.x + 0.5f, broken.y), again["stone"]);
        Assert.Equal(first["stone"].Count - 1, again["stone"].Count);
        Assert.True(Named("chest").Single().Get<ChestProbe>()!.Consumed);
        Assert.True(Named("cart").Single().Get<CartProbe>()!.Used);
        Assert.True(Named("totem").Single().Get<TotemProbe>()!.Used);
        Assert.Empty(Level.enemyList);
        Assert.Empty(Named("walker"));
        Assert.All(Named("passage"), p => Assert.True(p.Get<PassageProbe>()!.Unlocked));
    }

    [Fact]
    public void AFailedRollIsKeptAndNoChestAppearsLater()
    {
        Floor.chestTemplate!.chance = 0;
        var room = Furnished(2);
        Build(room);
        Assert.True(room.chestInserted);
        // A certain chance no longer matters, because chestInserted already records that the roll
        // was made; a chestPosition of zero stands for no chest.
        Floor.chestTemplate.chance = 100;
        Revisit(room);
        Assert.Empty(Named("chest"));
        Assert.Equal(Int2.Zero, room.chestPosition);
    }

    [Fact]
    public void TheCartNeverStandsOverTheTorch()
    {
        Floor.chestTemplate!.chance = 0;
        Floor.totemTemplate!.chance = 0;
        for (var seed = 0; seed < 150; seed++)
        {
            var room = Furnished(seed);
            Revisit(room);
            // Zero means this seed's room got no cart, so there is nothing to compare.
            if (room.mineCarPosition == Int2.Zero)
                continue;
            Assert.NotEqual(room.fireTourchPosition, room.mineCarPosition);
            // The cart takes two cells, its own and the one to the right: a cart at (6,1) would
            // also cover a torch at (7,1).
            Assert.NotEqual(room.fireTourchPosition, room.mineCarPosition + Int2.Right);
        }
    }

    /// <summary>
    /// Row one wants six enemies from a single template capped at four, so picking ends at 4
    /// without an error. Row two wants three at chance 0: nothing can be picked, the loop gives up
    /// with its error message, and the room, having no enemies, counts as cleaned at once.
    /// </summary>
    [Theory]
    [InlineData(100, 6, 4, false)]
    [InlineData(0, 3, 0, true)]
    public void EnemyPicksStopAtTheirCapAndGiveUpLoudlyWhenNoneIsLikely(int chance, int target, int expected, bool gaveUp)
    {
        Floor.enemyTemplates = [new TemplateChanceObject { chance = chance, spawnType = SpawnType.Ground, objectTemplate = () => Probe("walker", null) }];
        Floor.enemyCount = new RangeInt(target, target);
        Floor.maxSameEnemy = 4;
        var room = RoomOf(Hall(), Room.MapType.Basic, Side.RIGHT);
        Build(room);
        Assert.Equal(expected, Level.enemyList.Count);
        Assert.Equal(gaveUp ? ["Loop quebrado!"] : [], Errors);
        Assert.Equal(expected == 0, room.cleaned);
    }

    /// <summary>
    /// A stairID below the floor's id leads up, one above it leads down. Floor 2 thus has a cart at
    /// stair 1 but not at stair 3, while floor 4 has one at its way down, stair 5.
    /// </summary>
    [Theory]
    [InlineData(1, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 3, false)]
    [InlineData(4, 5, true)]
    public void StairRoomsHaveACartOnTheLastFloorAndOnTheWayBackUp(int floorId, int stairId, bool cart)
    {
        Floor.id = floorId;
        GameManager.CurrentMap = floorId;
        Floor.stairRoom = new RoomRaw();
        var room = new Room { mapType = Room.MapType.Stair, stairID = stairId, exits = [new Room.Exit(Side.LEFT)] };
        // Must be set before Build, which would otherwise see an unknown room and wrap it in map
        // data carrying FloorId instead of this floor's id.
        Floors.currentMapData = new MapData { id = floorId, rooms = [room] };
        Build(room);
        Assert.Equal(cart ? [new Vector2(4, 1)] : [], Named("cart").Select(c => c.Transform.Position));
        Assert.Equal(new Vector2(8, 7), room.stairPosition);
    }
}
