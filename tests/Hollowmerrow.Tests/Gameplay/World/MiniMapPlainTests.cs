/*
 * Checks the simpler MiniMap, which draws when its object is activated rather than through a mount
 * call. Plain builds it closed, with a template for room cells and one foreign child in its
 * container. The tests then switch the object on and off and look at what the container holds, or
 * at whether the map stays on at all.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.World;
using static Hollowmerrow.Gameplay.World.Room.MapType;
using static Hollowmerrow.Gameplay.World.Side;

namespace Hollowmerrow.Tests.Gameplay.World;

public class MiniMapPlainTests : MiniMapFixture
{
    private static MiniMap Plain() => Runtime.Build(() =>
    {
        var obj = new SceneObject("plain map");
        // Starts inactive, so that each SetActive(true) in a test is an opening.
        obj.SetActive(false);
        obj.Add(new UIRect());
        var content = new SceneObject("content", obj.Transform);
        // Stands for a child that the map did not create and must not clear away with its room
        // cells.
        new SceneObject("backdrop", content.Transform).Add(new UIRect());
        return obj.Add(new MiniMap
        {
            content = content.Add(new UIRect()),
            roomTemplate = () =>
            {
                var cell = new SceneObject("cell");
                cell.Add(new UIRect { SizeDelta = new System.Numerics.Vector2(10) });
                cell.Add(new GuiMapRoomObject { entranceIcon = new SceneObject("entrance", cell.Transform) });
                return cell;
            },
        });
    });

    [Fact]
    public void EachOpeningRedrawsEveryRoomAndKeepsTheContainersOwnChild()
    {
        var data = Floor(1, (0, 0, Entrance, false, [UP]), (0, 1, Basic, false, [DOWN, RIGHT]), (1, 1, Stair, false, [LEFT]));
        var map = Plain();
        // The second opening shows whether old cells are cleared: three rooms and the backdrop
        // must give 4 children both times, not 7.
        for (var opening = 0; opening < 2; opening++)
        {
            map.Object.SetActive(true);
            Frame();
            var children = map.content!.Transform.Children;
            Assert.Equal(1 + data.rooms.Count, children.Count);
            Assert.Equal("backdrop", children[0].Object.Name);
            map.Object.SetActive(false);
        }
        // The entrance was laid out with cleaned set to false, so this flag has changed by the end
        // of the openings.
        Assert.True(data.RoomAt(Int2.Zero)!.cleaned);
    }

    [Fact]
    public void WithNoFloorThePlainMapHidesItself()
    {
        var map = Plain();
        map.Object.SetActive(true);
        // No frame is run first: the map switches itself off during the activation.
        Assert.False(map.Object.ActiveSelf);
    }
}
