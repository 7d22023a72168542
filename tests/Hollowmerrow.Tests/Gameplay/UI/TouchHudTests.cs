/*
 * Starts the touch build in a dungeon room and checks that the corner map's rectangle overlaps
 * none of the eight on-screen buttons. OnScreen brings both sides to screen units first, since
 * each rectangle is measured in its own canvas, which may have its own scale.
 */
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.UI;

public sealed class TouchHudTests : EngineTestBase
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-touch-hud-");

    [Fact]
    public void OnAPhoneTheCornerMapStandsClearOfTheOnScreenButtons()
    {
        // The phone build started in the first room of the old mine, as the command line's scene option starts it.
        GameContent.Install(new GameOptions(IsTouch: true, DataDir: data.FullName, Seed: 1));
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        GameContent.Start(GameManager.TutorialScenePrefix + "1");
        Run(1);

        var corner = Runtime.FindAll<HudMiniMap>().Single(m => !m.isCompleteMap).panel!.Get<UIRect>()!;
        var buttons = Runtime.FindAll<TouchPanelButton>().Select(b => b.Object.Get<UIRect>()!).ToList();
        Assert.Equal(8, buttons.Count);
        var map = OnScreen(corner);
        foreach (var button in buttons)
        {
            var b = OnScreen(button);
            // The comparisons are strict, so a button that only touches the map's edge, say with
            // map.Right and b.X both 300, does not count as covering it.
            var overlap = b.X < map.Right && map.X < b.Right && b.Y < map.Bottom && map.Y < b.Bottom;
            Assert.False(overlap, $"the {button.Object.Name} button covers the map: {b} over {map}");
        }
    }

    private static CanvasRect OnScreen(UIRect rect)
    {
        var scale = rect.Canvas!.Scale;
        var r = rect.CanvasRect;
        return new CanvasRect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
    }

    public override void Dispose()
    {
        // The flag is static, so a touch run must not leave it set for the tests that follow.
        InputManager.IsMobile = false;
        base.Dispose();
        data.Delete(recursive: true);
    }
}
