/*
 * Checks how a canvas turns window pixels into canvas units and how elements hold their places in
 * it. Tests set GraphicsSystem.ScreenSize, then call Layout to read rectangles in units, or Draw
 * to read quads in screen pixels, which are the units times Canvas.Scale. The last test goes
 * through whole frames instead, with a queue standing as the pointer source, to cover input and
 * drawing together.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class CanvasScalingTests : UITestBase
{
    /// <summary>
    /// The expected scales start from the smaller of width / 640 and height / 360. Smooth keeps
    /// that figure, while Stepped goes down to an allowed step: 1024×768 gives 1.6 and becomes 1.5,
    /// 1600×900 gives 2.5 and becomes 2, and 800×600 gives 1.25 and becomes 1. The size in units is
    /// the window divided by the scale, so a window of another shape gets more units along one
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, CanvasScaleMode.Stepped, 2f, 640f, 360f)]
    [InlineData(1920, 1080, CanvasScaleMode.Stepped, 3f, 640f, 360f)]
    [InlineData(800, 600, CanvasScaleMode.Stepped, 1f, 800f, 600f)]
    [InlineData(1024, 768, CanvasScaleMode.Stepped, 1.5f, 682.6667f, 512f)]
    [InlineData(960, 540, CanvasScaleMode.Stepped, 1.5f, 640f, 360f)]
    [InlineData(1600, 900, CanvasScaleMode.Stepped, 2f, 800f, 450f)]
    [InlineData(1680, 720, CanvasScaleMode.Stepped, 2f, 840f, 360f)]
    [InlineData(800, 600, CanvasScaleMode.Smooth, 1.25f, 640f, 480f)]
    [InlineData(320, 180, CanvasScaleMode.Stepped, 0.5f, 640f, 360f)]
    public void CanvasFillsTheWindowAtTheScaleItsModeAllows(int width, int height, CanvasScaleMode mode, float scale, float unitsWide, float unitsHigh)
    {
        GraphicsSystem.ScreenSize = new PixelSize(width, height);
        Canvas.ScaleMode = mode;
        Layout();
        Assert.Equal(scale, Canvas.Scale, 4);
        Assert.Equal(new Vector2(unitsWide, unitsHigh), Canvas.Size);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void AnchoredElementsKeepToTheirCornersAndEdgesInWholePixels(int width, int height)
    {
        GraphicsSystem.ScreenSize = new PixelSize(width, height);
        var portrait = With(Box("portrait", Canvas, new Vector2(4, 4), new Vector2(30, 30)), new UIImage());
        var minimap = new SceneObject("minimap", Canvas.Transform).Add(new UIRect());
        // The canvas's y runs downwards, so (-4, 4) moves in from the top right corner. The left
        // edge ends up 4 + 70 = 74 units from the window's right side.
        minimap.Place(UIAlignment.TopRight, new Vector2(-4, 4), new Vector2(70, 50));
        minimap.Object.Add(new UIImage());
        var bar = new SceneObject("bar", Canvas.Transform).Add(new UIRect());
        // Anchors at both ends of the bottom edge make the width follow the canvas. SizeDelta then
        // takes 20 units off, 10 at each end, and the pivot at the bottom with -2 puts the top 2 +
        // 10 = 12 units above the window's edge.
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.AnchoredPosition = new Vector2(0, -2);
        bar.SizeDelta = new Vector2(-20, 10);
        bar.Object.Add(new UIImage());

        var quads = Draw();
        var s = Canvas.Scale;
        Assert.Equal(3, quads.Count);
        Assert.Equal(new Vector2(4, 4) * s, quads[0].Position);
        Assert.Equal(new Vector2(30, 30) * s, quads[0].Size);
        Assert.Equal(new Vector2(width - 74 * s, 4 * s), quads[1].Position);
        Assert.Equal(new Vector2(width - 20 * s, 10 * s), quads[2].Size);
        Assert.Equal(height - 12 * s, quads[2].Position.Y);
        Assert.Equal(10 * s, quads[2].Position.X);
        Assert.All(quads, q => Assert.Equal(q.Position, new Vector2(MathF.Round(q.Position.X), MathF.Round(q.Position.Y))));
    }

    [Fact]
    public void MovingTheTransformMovesTheElementAndLayoutKeepsItThere()
    {
        var list = Box("list", Canvas, new Vector2(200, 40), new Vector2(100, 100));
        list.Object.Add(new ColumnLayout { Padding = RectPadding.All(6), Spacing = 4 });
        var labels = Enumerable.Range(0, 3).Select(i => Box($"label {i}", list, Vector2.Zero, new Vector2(60, 12))).ToList();
        var frame = new SceneObject("frame", Canvas.Transform).Add(new UIRect());
        frame.Place(UIAlignment.BottomRight, new Vector2(-8, -8), new Vector2(10, 10));
        Layout();

        // The third label lies at x = 200 + 6 and y = 40 + 6 + 2 × (12 + 4) = 78. The frame takes
        // over its size too, though it was placed from the opposite corner.
        frame.Cover(labels[2]);
        Layout();
        Assert.Equal(new CanvasRect(206, 78, 60, 12), frame.CanvasRect);

        // One list step is 12 + 4 = 16 units, so this lands on the second label. The Layout after
        // it must not put the frame back.
        frame.Position += new Vector2(0, -16);
        Layout();
        Assert.Equal(new CanvasRect(206, 62, 60, 12), frame.CanvasRect);
    }

    [Fact]
    public void FrameLaidOverAnEntryStaysOnItWhenTheWindowChangesSize()
    {
        var list = new SceneObject("list", Canvas.Transform).Add(new UIRect());
        list.Place(UIAlignment.Center, Vector2.Zero, new Vector2(100, 100));
        list.Object.Add(new ColumnLayout { Padding = RectPadding.All(6), Spacing = 4 });
        var labels = Enumerable.Range(0, 3).Select(i => Box($"label {i}", list, Vector2.Zero, new Vector2(60, 12))).ToList();
        // Pinned by its corner while the list keeps to the middle, as a frame on a parent of its own may be.
        var frame = Box("frame", Canvas, Vector2.Zero, Vector2.One);
        Layout();
        // Called once, before the window changes, so the frame has to follow the centred list
        // through the later layouts without another call.
        frame.Cover(labels[1]);

        foreach (var size in new[] { new PixelSize(1024, 768), new PixelSize(1680, 720), new PixelSize(1920, 1080) })
        {
            GraphicsSystem.ScreenSize = size;
            Layout();
            Assert.Equal(labels[1].CanvasRect, frame.CanvasRect);
        }
    }

    [Fact]
    public void GroupsFadeTheirSubtreeAndHiddenObjectsDrawNothing()
    {
        var panel = Box("panel", Canvas, Vector2.Zero, new Vector2(50, 50));
        var group = panel.Object.Add(new CanvasGroup { Alpha = 0.5f });
        With(Box("icon", panel, Vector2.Zero, new Vector2(10, 10)), new UIImage { Color = new Rgba(255, 255, 255, 200) });
        var hidden = With(Box("hidden", Canvas, Vector2.Zero, new Vector2(10, 10)), new UIImage());
        hidden.Object.SetActive(false);

        // The group's 0.5 halves the icon's alpha of 200. Single also proves that the hidden image
        // gave no quad.
        Assert.Equal(100, Assert.Single(Draw()).Tint.A);
        group.Alpha = 0;
        Assert.Empty(Draw());
    }

    [Fact]
    public void FrameTakesPointerReportsWithTheInputAndDrawsTheLaidOutCanvasIntoThePicture()
    {
        Runtime.AddSystem(new GraphicsSystem());
        var feed = new QueuedPointers();
        Ui.PointerFeed = feed;
        var owner = new SceneObject("npc");
        owner.Transform.Position = new Vector2(12, -3);
        // The canvas hangs under an object that stands away from the origin, yet the quad expected
        // below is just the button's rectangle times 2: the owner's position must not shift it.
        var shop = new SceneObject("shop", owner.Transform).Add(new Canvas { SortOrder = 3 });
        var button = With(Box("buy", shop, new Vector2(10, 10), new Vector2(40, 20)), new UIImage()).Object.Add(new UIButton());
        var clicks = 0;
        button.Click.Add(button, () => clicks++);

        Frame();
        var quad = Assert.Single(GraphicsSystem.LastFrame.Screen.Quads);
        Assert.Equal((new Vector2(20, 20), new Vector2(80, 40)), (quad.Position, quad.Size));

        // Press and release arrive in the same frame and must still make one click. The point lies
        // within the drawn quad, which spans 20 to 100 across and 20 to 60 down.
        feed.Queue.Add(PointerInput.Down(0, 30, 30));
        feed.Queue.Add(PointerInput.Up(0, 30, 30));
        Frame();
        Assert.Equal(1, clicks);
    }

    private sealed class QueuedPointers : IPointerFeed
    {
        public readonly List<PointerInput> Queue = [];

        public void TakePointerInputs(List<PointerInput> into)
        {
            // Adds to the caller's list and then empties the queue, so a report is handed over
            // once and cannot click again on a later frame.
            into.AddRange(Queue);
            Queue.Clear();
        }
    }
}
