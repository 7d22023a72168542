/*
 * Checks how the room builder rolls a room's platforms and keeps them in the room's record. The
 * tests make a Room, carved from a seed or drawn by hand, let the inherited Build or Revisit run
 * the real builder on it, then read room.platforms and the spawned probes. The Room outlives the
 * level scene, which is what lets a second visit be compared with the first.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class RoomPlatformTests : RoomFixture
{
    private Room GeneratedRoom(int seed)
    {
        Chance.Seed(seed);
        var grid = new LevelGenerator { percentToFill = 0.4f }.Create(16, 14);
        MapManager.FillShafts(grid);
        return new Room { grid = grid, exits = [new Room.Exit(Side.LEFT), new Room.Exit(Side.RIGHT)] };
    }

    [Fact]
    public void PlatformsNeverOverlapNorRunPastFiveCellsAndComeBackTheSameOnALaterVisit()
    {
        var platforms = 0;
        for (var seed = 0; seed < 80; seed++)
        {
            var room = GeneratedRoom(seed);
            Revisit(room);
            var placed = room.platforms;
            Assert.True(placed.Count <= BaseSceneManager.MaxPlatforms);
            for (var i = 0; i < placed.Count; i++)
            {
                Assert.InRange(placed[i].size, 1, 5);
                for (var j = 0; j < i; j++)
                {
                    var (a, b) = (placed[i], placed[j]);
                    // Spans are half-open: size 2 at x=3 covers cells 3 and 4, so a neighbour on
                    // the same row that starts at 5 only touches it and passes.
                    var overlap = a.position.y == b.position.y && a.position.x < b.position.x + b.size && b.position.x < a.position.x + a.size;
                    Assert.False(overlap, $"seed {seed}: platforms at {a.position}+{a.size} and {b.position}+{b.size}");
                }
            }
            platforms += placed.Count;
            // Named is lazy and Revisit clears Placed, so the values must be copied into a list
            // now; sorting keeps spawn order out of the comparison.
            var first = Named("platform").Select(p => (p.Transform.Position, p.Get<PlatformProbe>()!.Width)).OrderBy(p => p.Position.X).ThenBy(p => p.Position.Y).ToList();
            Revisit(room);
            var again = Named("platform").Select(p => (p.Transform.Position, p.Get<PlatformProbe>()!.Width)).OrderBy(p => p.Position.X).ThenBy(p => p.Position.Y).ToList();
            Assert.Equal(first, again);
        }
        Assert.True(platforms > 80, $"only {platforms} platforms in 80 rooms");
    }

    [Fact]
    public void PlatformsAreRolledOnceEvenWhenNoneFits()
    {
        var room = RoomOf(Enumerable.Repeat("################", 14).ToArray());
        Build(room);
        Assert.Empty(room.platforms);
        Assert.True(room.platformsInserted);
        // Open space replaces the solid rock, yet the list stays empty: the recorded roll counts,
        // not the new grid.
        room.grid = RoomOf(Hall()).grid;
        Revisit(room);
        Assert.Empty(room.platforms);
    }

    [Fact]
    public void ABridgeSpansFromItsCliffToTheFarWall()
    {
        // One cliff top only, five cells from the far wall: a bridge across the whole gap.
        var rows = Enumerable.Repeat("################", 14).ToArray();
        for (var y = 1; y < 13; y++)
            rows[13 - y] = "#####.....######";
        // Row 6 also opens x=4, which makes the rock at (4,5) a ledge. The gap beside it is cells
        // 5 to 9, hence a bridge at (5,5) of size 5.
        rows[13 - 6] = "####......######";
        rows[13 - 5] = "#####.....######";
        var room = RoomOf(rows);
        for (var y = 1; y <= 5; y++)
            room.grid![4, y] = gridSpace.Ground;
        Build(room);
        var bridge = Assert.Single(room.platforms, p => p.position.y == 5);
        Assert.Equal(new Int2(5, 5), bridge.position);
        Assert.Equal(5, bridge.size);
    }
}
