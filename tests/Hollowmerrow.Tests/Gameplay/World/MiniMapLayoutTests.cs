/*
 * Checks where the map puts its cells, how large it draws them and when it is open, leaving
 * colours to other tests. The corner window reuses a fixed set of cells around the hero, while the
 * complete map makes its cells for the whole floor and replaces them when the floor changes. Each
 * test sets a floor through the fixture, then calls MountMap, ShowMap or ChangeScene and reads
 * guiMapRooms, childs or the panel's state.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using static Hollowmerrow.Gameplay.World.Room.MapType;
using static Hollowmerrow.Gameplay.World.Side;

namespace Hollowmerrow.Tests.Gameplay.World;

public class MiniMapLayoutTests : MiniMapFixture
{
    [Fact]
    public void TheWindowCentresTheHeroWithNorthAtTheTop()
    {
        var data = Floor(1, (2, -1, Basic, true, []));
        StandIn(data, 2, -1);
        var map = Window(5, 5);
        map.MountMap();

        // Five cells centred on (2,-1) reach two each way: x from 0 to 4 and y from -3 to 1.
        var expected = from y in Enumerable.Range(-3, 5) from x in Enumerable.Range(0, 5) select new Int2(x, y);
        Assert.Equal(expected.ToHashSet(), map.guiMapRooms.Keys.ToHashSet());
        // The grid lays its children out from the top-left: that cell shows the highest row.
        var onScreen = map.content!.Transform.Children.Select(t => t.Object.Get<HudGuiMapRoomObject>()).ToList();
        Assert.Same(map.guiMapRooms[new Int2(0, 1)], onScreen[0]);
        Assert.Same(map.guiMapRooms[new Int2(4, -3)], onScreen[^1]);
        // Index 12 is the middle of 25 cells, where the hero's room belongs.
        Assert.Same(map.guiMapRooms[new Int2(2, -1)], onScreen[12]);
    }

    [Theory]
    [InlineData(-2, 13, 1 - 4f / 11)]
    [InlineData(0, 11, 1f)]
    [InlineData(3, 3, 1f)]
    public void TheCompleteMapShrinksOnlyPastItsRowLimit(int lowest, int highest, float scale)
    {
        // Rows 0 to 11 make 12 and keep full scale. Rows -2 to 13 make 16, which is four too many,
        // and the scale drops to 1 - 4/11, about 0.64.
        Floor(1, (0, lowest, Basic, true, []), (2, highest, Basic, true, []));
        var map = Complete();
        map.MountMap();

        Assert.Equal(new Vector2(scale), map.content!.Transform.LocalScale);
        Assert.Equal(3, map.gridLayout!.Count);
        // Rows are counted from 0 or lower, even when the lowest room is higher up: rooms at y = 3
        // alone still give 3 × 4 = 12 cells.
        Assert.Equal(3 * (highest - Math.Min(0, lowest) + 1), map.childs.Length);
    }

    [Fact]
    public void TheCompleteMapKeepsItsCellsForOneFloorAndMakesNewOnesForTheNext()
    {
        Floor(1, (0, 0, Entrance, true, [RIGHT]), (1, 0, Basic, false, [LEFT]));
        var map = Complete();
        map.MountMap();
        var first = map.childs;
        map.HideMap();
        map.ShowMap();
        // Hiding and showing on the same floor must keep the very same array, not an equal new
        // one.
        Assert.Same(first, map.childs);
        Assert.Equal(2, map.content!.Transform.Children.Count);

        Floor(2, (0, 0, Stair, true, [UP]), (0, 1, Basic, false, [DOWN]), (0, 2, Basic, false, []));
        map.ShowMap();
        // The frame lets the old cells be removed, so that the container holds just the three new
        // ones.
        Frame();
        Assert.All(first, c => Assert.True(c.IsDestroyed));
        Assert.Equal(3, map.childs.Length);
        Assert.Equal(3, map.content.Transform.Children.Count);
    }

    [Fact]
    public void TheMapHidesInTheHubAndShowsEverywhereElse()
    {
        Floor(1, (0, 0, Entrance, true, []));
        var map = Window(1, 1);
        map.ChangeScene();
        Assert.True(map.IsOpen);
        Assert.True(map.panel!.ActiveSelf);

        GameManager.IsHubScene = true;
        map.ShowMap();
        Assert.False(map.IsOpen);
        Assert.False(map.panel.ActiveSelf);
    }

    [Fact]
    public void WithNoFloorLaidOutTheMapStaysHiddenRatherThanShowBlankCells()
    {
        var map = Window(1, 1);
        // ChangeScene opens the map when a floor exists, so the missing layout is what keeps it
        // closed here.
        Floors.currentMapData = null;
        map.ChangeScene();
        Assert.False(map.IsOpen);
        Assert.False(map.panel!.ActiveSelf);
    }
}
