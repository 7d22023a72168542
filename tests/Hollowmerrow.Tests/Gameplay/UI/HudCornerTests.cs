/*
 * Checks that the corner map and the on-screen buttons leave each other room, with and without
 * touch controls. Both are measured as rectangles in screen units and compared pair by pair, so a
 * button added to the touch panel is covered without changing the test.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.UI;

/// <summary>What shares the top-right corner of a floor room: the corner map, and in the phone build the small buttons.</summary>
public sealed class HudCornerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCornerMapShowsInAFloorRoomClearOfEveryOnScreenButton(bool touch)
    {
        using var run = new DungeonRun(touch: touch);
        // The complete map uses the same component, so it has to be filtered out to leave one.
        var map = Runtime.FindAll<HudMiniMap>().Single(m => !m.isCompleteMap);
        Assert.True(map.IsOpen);
        var mapRect = OnScreen(map.panel!.Get<UIRect>()!);

        var buttons = InputManager.Instance!.touchPanel!.Transform.Children
            .Where(t => t.Object.ActiveInHierarchy)
            .Select(t => (t.Object.Name, Rect: OnScreen(t.Object.Get<UIRect>()!)))
            .ToList();
        // Guards the check below, which would pass on an empty list: touch must show some buttons,
        // and no touch must show none.
        Assert.Equal(touch, buttons.Count > 0);
        Assert.All(buttons, b => Assert.False(Overlap(mapRect, b.Rect), $"the {b.Name} button covers the corner map"));
    }

    private static CanvasRect OnScreen(UIRect rect)
    {
        // Rectangles from canvases of different scale can't be compared directly; at scale 2, x =
        // 100 becomes 200.
        var scale = rect.Canvas!.Scale;
        var r = rect.CanvasRect;
        return new CanvasRect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap: a right side of 10
    /// against a left side of 10 is clear.
    /// </summary>
    private static bool Overlap(CanvasRect a, CanvasRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
}
