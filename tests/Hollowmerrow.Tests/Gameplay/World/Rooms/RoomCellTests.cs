/*
 * Checks how a room's cells are sorted into candidate lists and how enemies are placed from them.
 * Generated rooms, repeatable by seed, test the rules over many shapes, while small rooms drawn as
 * text pin down exact cells. Most checks go through the fixture's build, which digs the exits and
 * spawns from the floor's settings, so templates and counts must be set before building.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.World;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

public class RoomCellTests : RoomFixture
{
    /// <summary>
    /// Seeding first makes the grid depend on the seed alone, so a seed named in a failure message
    /// rebuilds the same cave.
    /// </summary>
    private static Room Generated(int seed, params Side[] exits)
    {
        Chance.Seed(seed);
        var grid = new LevelGenerator { percentToFill = 0.4f }.Create(16, 14);
        MapManager.FillShafts(grid);
        return new Room { grid = grid, exits = [.. exits.Select(s => new Room.Exit(s))] };
    }

    [Fact]
    public void CandidateListsKeepOutOfTheExitsAndStandOnRock()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var room = Generated(seed, Side.LEFT, Side.UP, Side.RIGHT, Side.DOWN);
            Build(room);
            var g = room.grid!;
            var exits = room.exitTiles.ToHashSet();
            // decoGroundTiles and topTiles are not among the guarded lists, so this test allows
            // exit cells in them.
            List<Int2>[] guarded = [room.groundTiles, room.groundHeghtTiles, room.dobleGroundTiles, room.dobleGroundHeghtTiles,
                room.groundTilesNoHollow, room.cliffTopTiles, room.airTiles, room.largeAirTiles, room.bigLargeAirTiles];
            for (var i = 0; i < guarded.Length; i++)
                Assert.False(guarded[i].Exists(exits.Contains), $"seed {seed}: list {i} holds {guarded[i].Find(exits.Contains)}");
            Assert.All(room.groundTiles, c => Assert.Contains(c, room.decoGroundTiles));
            // A ground cell is open and has rock directly below it; topTiles further down is the
            // mirror case, with rock directly above.
            Assert.All(room.decoGroundTiles, c => Assert.True(RoomGrid.IsAir(g, c.x, c.y) && !RoomGrid.IsAir(g, c.x, c.y - 1), $"seed {seed}: {c}"));
            Assert.All(room.cliffTopTiles, c => Assert.True(RoomGrid.IsAir(g, c.x, c.y + 1)));
            Assert.All(room.topTiles, c => Assert.True(RoomGrid.IsAir(g, c.x, c.y) && !RoomGrid.IsAir(g, c.x, c.y + 1)));
        }
    }

    [Fact]
    public void ACellUnderTheCeilingIsNeverGivenToAFlyer()
    {
        // Three open cells in a row under a rock ceiling: the only open cell of its column is listed for flyers,
        // but a flyer there would sit in the rock above it.
        var rows = Enumerable.Repeat("################", 14).ToArray();
        // Rows are written from the top down, so height y is at index 13 - y. This opens (6, 6),
        // (7, 6) and (8, 6).
        rows[13 - 6] = "######...#######";
        var room = RoomOf(rows);
        RoomCells.Sort(room, room.grid!);
        // The list holds (7, 7), one above the open cell (7, 6) that was tested, and here that
        // cell is rock. Being listed is therefore not enough, and placement has to check the body
        // as well.
        Assert.Contains(new Int2(7, 7), room.airTiles);

        Floor.enemyTemplates = [new TemplateChanceObject { chance = 100, spawnType = SpawnType.Air, objectTemplate = () => Probe("bat", null) }];
        Floor.enemyCount = new RangeInt(1, 1);
        Build(RoomOf(rows));
        Assert.Empty(Level.enemyList);
        Assert.True(Level.room!.cleaned, "a room left without enemies opens at once");
    }

    [Theory]
    [InlineData(SpawnType.Ground)]
    [InlineData(SpawnType.Air)]
    [InlineData(SpawnType.AirLarge)]
    [InlineData(SpawnType.GroundLarge)]
    public void EveryPlacedEnemyHasOpenAirForItsWholeBody(SpawnType type)
    {
        // A single template with a chance of 100 supplies all enemies, so the limit on equal
        // enemies is raised to the four asked for.
        Floor.enemyTemplates = [new TemplateChanceObject { chance = 100, spawnType = type, objectTemplate = () => Probe("enemy", null) }];
        Floor.enemyCount = new RangeInt(4, 4);
        Floor.maxSameEnemy = 4;
        var placed = 0;
        for (var seed = 0; seed < 40; seed++)
        {
            var room = Generated(seed, Side.LEFT, Side.RIGHT);
            Revisit(room);
            room.cleaned = false;
            foreach (var enemy in Level.enemyList)
            {
                placed++;
                // The fit is tested against the finished grid and the enemy's final position, so
                // it covers both the choice of cell and the offset added to it.
                Assert.True(EnemyBody.Fits(room.grid!, enemy.Transform.Position, EnemyBody.DefaultSize(type), type), $"seed {seed}: {type} at {enemy.Transform.Position}");
                var p = enemy.Transform.Position;
                Assert.InRange(p.X, 0, 16);
                Assert.InRange(p.Y, 0, 14);
            }
        }
        // The loop above passes when nothing is placed, so this demands more than 40 of the 160
        // enemies asked for over 40 seeds.
        Assert.True(placed > 40, $"only {placed} {type} enemies were placed");
        Assert.True(Errors.Count == 0, string.Join("; ", Errors));
    }

    [Fact]
    public void AFlyerIsPlacedAtTheMiddleOfTheCellAboveTheOneTested()
    {
        Floor.enemyTemplates = [new TemplateChanceObject { chance = 100, spawnType = SpawnType.Air, objectTemplate = () => Probe("bat", null) }];
        Floor.enemyCount = new RangeInt(1, 1);
        var rows = Enumerable.Repeat("################", 14).ToArray();
        rows[13 - 6] = "######...#######";
        // Compared with the ceiling case, (7, 7) is now open too, which gives the flyer room.
        rows[13 - 7] = "#######.########";
        Build(RoomOf(rows));
        var bat = Assert.Single(Level.enemyList);
        // Cell (7, 6) was tested, so the flyer goes to column 7, centred at 7.5, and height 7.
        Assert.Equal(new Vector2(7.5f, 7), bat.Transform.Position);
    }
}
