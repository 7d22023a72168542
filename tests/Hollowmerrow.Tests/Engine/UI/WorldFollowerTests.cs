/*
 * Checks that an interface element with a UIWorldFollower is placed by layout over a scene object,
 * and is placed anew when that object or the camera has moved.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class WorldFollowerTests : UITestBase
{
    [Fact]
    public void FloatingPromptStaysOverItsTargetAsTheTargetAndTheCameraMove()
    {
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = 5.625f });
        var chest = new SceneObject("chest");
        chest.Transform.Position = new Vector2(3, -1);
        var prompt = new SceneObject("prompt", Canvas.Transform).Add(new UIRect());
        prompt.Place(UIAlignment.Bottom, Vector2.Zero, new Vector2(16, 16));
        prompt.Object.Add(new UIWorldFollower { Target = chest.Transform, WorldOffset = new Vector2(0, 1) });

        Layout();
        // 720 pixels show 11.25 units: 64 window pixels, 32 canvas units, to a unit. The prompt's foot is one unit over the chest.
        Assert.Equal(new CanvasRect(320 + 96 - 8, 180 - 16, 16, 16), prompt.CanvasRect);

        chest.Transform.Position += new Vector2(-1, 0);
        camera.Transform.Position = new Vector2(0, 2);
        Layout();
        // The point is now (2, 0) and the camera looks at (0, 2), so the prompt sits 64 right and
        // 64 below the centre, as canvas y grows downwards.
        Assert.Equal(new CanvasRect(320 + 64 - 8, 180 + 64 - 16, 16, 16), prompt.CanvasRect);
    }
}
