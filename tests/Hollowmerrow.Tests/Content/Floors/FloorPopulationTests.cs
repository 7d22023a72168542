/*
 * Checks who and what lives on the four floors. The first test compares the rosters alone; the
 * others generate rooms through EveryBasicRoom and inspect each one inside the callback, using the
 * level's enemyList and the components found in the runtime. Positions are turned into grid cells
 * by Cell, and AssertStands holds the rule for whatever rests on the ground.
 */
using System.Numerics;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Content.Floors;

public class FloorPopulationTests : FurnishedFloors
{
    /// <summary>Floors generated per floor and test: enough rooms to meet every kind and every corner case of the carver.</summary>
    private const int Generations = 6;

    [Fact]
    public void EachFloorBringsFourToSixKindsAndAtLeastThreeNotMetAbove()
    {
        // Kinds met on earlier floors. A floor's own are added only after its check, so on floor 1
        // everything counts as new.
        var seen = new HashSet<FloorRosters.Kind>();
        for (var floor = 1; floor <= 4; floor++)
        {
            var kinds = FloorRosters.ForFloor(floor).Select(e => e.Kind).ToList();
            Assert.InRange(kinds.Distinct().Count(), 4, 6);
            Assert.True(kinds.Count(k => !seen.Contains(k)) >= 3, $"floor {floor} brings too few kinds of its own");
            seen.UnionWith(kinds);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryRoomHoldsThreeToSevenEnemiesOfItsOwnFloorOnly(int floor)
    {
        // One enemy of each kind is made just to learn its type, at (-50, -50), away from the
        // room's cells. Kinds sharing a type count once.
        var own = FloorRosters.ForFloor(floor).Select(e => e.Kind.Make(Art, new Vector2(-50, -50)).GetType()).ToHashSet();
        var met = new HashSet<Type>();
        EveryBasicRoom(floor, Generations, (room, level) =>
        {
            Assert.InRange(level.enemyList.Count, 3, 7);
            foreach (var enemy in level.enemyList)
            {
                var kind = enemy.Get<BaseEnemy>()!.GetType();
                Assert.Contains(kind, own);
                met.Add(kind);
            }
        });
        // Every kind of the floor turns up somewhere in a few floors' worth of rooms.
        Assert.Equal(own.Count, met.Count);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryEnemyAndObjectStartsInOpenAirAndWhatStandsStandsOnGround(int floor)
    {
        EveryBasicRoom(floor, Generations, (room, level) =>
        {
            var grid = room.grid!;
            foreach (var enemy in level.enemyList)
            {
                var e = enemy.Get<BaseEnemy>()!;
                var at = enemy.Transform.Position;
                // A flier needs open air at half its size above its position, and no ground: at
                // height 3.2 with size 1, the cell tested is row 3.
                if (EnemyBody.Flies(e.spawnType))
                    Assert.True(RoomGrid.IsAir(grid, Cell(at.X), Cell(at.Y + e.size / 2)), $"{enemy.Name} at {at} is in rock");
                else
                    AssertStands(grid, enemy.Name, at);
            }
            foreach (var thing in Standing())
                AssertStands(grid, thing.Object.Name, thing.Transform.Position);
            foreach (var platform in Runtime.FindAll<Platform>())
            {
                var at = platform.Transform.Position;
                // The collider's upper edge: position plus offset plus half the height.
                var top = platform.coll!.Offset.Y + platform.coll.Size.Y / 2 + at.Y;
                Assert.True(RoomGrid.IsAir(grid, Cell(at.X), Cell(at.Y)), $"a platform at {at} lies in rock");
                // The edge must lie on the upper border of the platform's cell. At height 3, an
                // offset of 0.9 and a thickness of 0.2 give 3 + 0.9 + 0.1 = 4.
                Assert.Equal(MathF.Round(at.Y) + 1, top, 3);
            }
        });
    }

    /// <summary>The room's things that stand on a floor: torch, totem, chest, stones, boxes.</summary>
    private static IEnumerable<Component> Standing() =>
        Runtime.FindAll<FireTorch>().Cast<Component>()
            .Concat(Runtime.FindAll<BuffTotem>())
            .Concat(Runtime.FindAll<Chest>())
            .Concat(Runtime.FindAll<BaseStone>())
            .Concat(Runtime.FindAll<DestructibleBox>());

    /// <summary>Feet in an open cell, on the top of the rock cell under it.</summary>
    private static void AssertStands(gridSpace[,] grid, string name, Vector2 at)
    {
        var x = Cell(at.X);
        // The nudge counts feet at 2.995 as in row 3, so the rock tests look at the open cell and
        // the ground below it, not one row too low.
        var y = Cell(at.Y + 0.01f);
        Assert.True(RoomGrid.IsAir(grid, x, y), $"{name} at {at} stands in rock");
        Assert.False(RoomGrid.IsAir(grid, x, y - 1), $"{name} at {at} stands on nothing");
        // Feet may hover slightly but not sink: over row 3, 3.04 passes, while 3.06 and 2.995
        // fail.
        Assert.InRange(at.Y - y, 0f, 0.05f);
    }

    /// <summary>
    /// Floor rather than a bare cast, which would turn -0.5 into column 0 instead of -1 and so
    /// place a point outside the grid inside it.
    /// </summary>
    private static int Cell(float v) => (int)MathF.Floor(v);
}
