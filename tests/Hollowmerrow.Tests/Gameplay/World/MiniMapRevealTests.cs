/*
 * Checks how much of a floor the map gives away, from what is cleared, where the hero stands,
 * whether the boss is beaten and whether the compass is owned. Each test draws a small floor, sets
 * those conditions before mounting, then reads single cells by position. A cell whose room is null
 * is one the map keeps hidden. The colours come from the fixture, so each assertion tells explored
 * from unexplored parts.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.World;
using static Hollowmerrow.Gameplay.World.Room.MapType;
using static Hollowmerrow.Gameplay.World.Side;

namespace Hollowmerrow.Tests.Gameplay.World;

public class MiniMapRevealTests : MiniMapFixture
{
    [Fact]
    public void TheHeroInAnUnclearedRoomSeesItWholeAndOnlyTheWaysIntoItsNeighbours()
    {
        // E(0,0) cleared entrance — H(1,0) hero — N(2,0); U(1,1) above H; F(2,-1) below N, touching nothing cleared.
        var data = Floor(1,
            (0, 0, Entrance, true, [RIGHT]),
            (1, 0, Basic, false, [LEFT, RIGHT, UP]),
            (2, 0, Basic, false, [LEFT, DOWN]),
            (1, 1, Basic, false, [DOWN]),
            (2, -1, Basic, false, [UP]));
        StandIn(data, 1, 0);
        // Three by three around (1,0) covers x 0 to 2 and y -1 to 1, which takes in all five
        // rooms.
        var map = Window(3, 3);
        map.MountMap();

        var hero = map.guiMapRooms[new Int2(1, 0)];
        Assert.True(hero.playerIcon!.ActiveSelf);
        // The room is not cleared, yet the hero's presence is enough to draw it as explored.
        Assert.Equal(Explored, hero.bg!.Color);
        // Sides come in the order up, down, left, right; the room has no way down, so the second
        // stays transparent.
        Assert.Equal([ExploredExit, Rgba.Transparent, ExploredExit, ExploredExit], hero.sides.Select(s => s!.Color));

        var next = map.guiMapRooms[new Int2(2, 0)];
        Assert.Same(data.RoomAt(new Int2(2, 0)), next.room);
        Assert.Equal(Unexplored, next.bg!.Color);
        Assert.Equal(UnexploredBorder, next.border!.Color);
        Assert.Equal(UnexploredExit, Side(next, LEFT).Color);
        // N does have an exit down, but it leads to F, which is still hidden, so the map must not
        // hint at it.
        Assert.Equal(Rgba.Transparent, Side(next, DOWN).Color);
        Assert.Equal(UnexploredExit, Side(map.guiMapRooms[new Int2(1, 1)], DOWN).Color);

        var far = map.guiMapRooms[new Int2(2, -1)];
        Assert.Null(far.room);
        Assert.Equal(Empty, far.bg!.Color);

        var entrance = map.guiMapRooms[Int2.Zero];
        Assert.True(entrance.entranceIcon!.ActiveSelf);
        Assert.Equal(ExploredBorder, entrance.border!.Color);
        Assert.False(entrance.playerIcon!.ActiveSelf);
    }

    [Fact]
    public void WithTheBossBeatenAndTheCompassTheWayDownShowsBeforeItIsVisited()
    {
        // Nothing cleared; the path runs (0,0) → (1,0) → (2,0), with a side room above (1,0).
        var data = Floor(1,
            (0, 0, Entrance, false, [RIGHT]),
            (1, 0, Basic, false, [LEFT, RIGHT, UP]),
            (2, 0, Stair, false, [LEFT]),
            (1, 1, Basic, false, [DOWN]));
        // Beaten bosses are recorded by floor id, so 1 matches the floor drawn above.
        Game.playerData.bossKilled.Add(1);
        Game.CompassBuyed = true;
        var map = Complete();
        map.MountMap();

        Assert.Equal([new Int2(0, 0), new Int2(1, 0), new Int2(2, 0)], map.shotPath);
        var middle = map.guiMapRooms[new Int2(1, 0)];
        Assert.NotNull(middle.room);
        // The two exits along the path are drawn, while the one up to the side room stays
        // invisible even though the room itself is shown.
        Assert.Equal([UnexploredExit, UnexploredExit, Rgba.Transparent], new[] { LEFT, RIGHT, UP }.Select(s => Side(middle, s).Color));
        var stair = map.guiMapRooms[new Int2(2, 0)];
        Assert.True(stair.bossIcon!.ActiveSelf);
        // The stair is drawn as explored although it has not been cleared.
        Assert.Equal(Explored, stair.bg!.Color);
        var aside = map.guiMapRooms[new Int2(1, 1)];
        Assert.Null(aside.room);
        Assert.False(aside.border!.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void WithoutTheCompassOnlyABeatenBossShowsItsStair(bool bossBeaten, bool shown)
    {
        // The stair is two rooms away from the cleared entrance, so being next to a cleared room
        // cannot reveal it; only the beaten boss can.
        Floor(1, (0, 0, Entrance, true, [RIGHT]), (1, 0, Basic, false, [LEFT, RIGHT]), (2, 0, Stair, false, [LEFT]));
        if (bossBeaten)
            Game.playerData.bossKilled.Add(1);
        var map = Window(5, 1);
        map.MountMap();

        var stair = map.guiMapRooms[new Int2(2, 0)];
        Assert.Equal(shown, stair.room != null);
        Assert.Equal(shown, stair.bossIcon!.ActiveSelf);
        // The path needs the compass, so it stays empty even in the case where the stair is shown.
        Assert.Empty(map.shotPath);
    }

    [Theory]
    [InlineData(true, 4, false, true)]
    [InlineData(true, 4, true, false)]
    [InlineData(true, 0, false, false)]
    [InlineData(false, 4, false, false)]
    public void ACartIsMarkedWhilePlacedAndUnused(bool placed, int x, bool used, bool marked)
    {
        var data = Floor(1, (0, 0, Entrance, true, [RIGHT]), (1, 0, Basic, true, [LEFT]));
        // The mark needs all three values to agree. The third case has the inserted flag set but
        // the position at (0,0), and that counts as not placed.
        var room = data.RoomAt(new Int2(1, 0))!;
        (room.mineCarInserted, room.mineCarPosition, room.mineCarConsumed) = (placed, new Int2(x, 0), used);
        var map = Window(3, 1);
        map.MountMap();

        Assert.Equal(marked, map.guiMapRooms[new Int2(1, 0)].mineCarIcon!.ActiveSelf);
    }
}
