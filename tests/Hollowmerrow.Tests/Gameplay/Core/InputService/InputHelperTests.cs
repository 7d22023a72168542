/*
 * Checks two small interface helpers: MobileOnly, which shows or hides things depending on the
 * build, and the scroll view call that brings a row into view. Both tests change static state, the
 * mobile flag or the screen size, and the second also adds a UISystem, so Dispose restores all of
 * it for the tests that follow.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public sealed class InputHelperTests : EngineTestBase
{
    /// <summary>
    /// A thing is shown exactly when the two flags differ: on the phone unless hided is set, on a
    /// computer only if it is.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void PhoneOnlyThingsShowInOneBuild(bool phone, bool hided, bool shown)
    {
        // The build is chosen before the objects exist, so their first frame already sees it.
        InputManager.IsMobile = phone;
        var (withImage, image, bare) = Runtime.Build(() =>
        {
            var a = new SceneObject("with image");
            var picture = a.Add(new UIImage());
            a.Add(new MobileOnly { hided = hided, image = picture });
            var b = new SceneObject("bare");
            b.Add(new MobileOnly { hided = hided });
            return (a, picture, b);
        });
        Frame();
        // With an image assigned only the image is switched and the object stays active; without
        // one the whole object is switched.
        Assert.True(withImage.ActiveSelf);
        Assert.Equal(shown, image.Enabled);
        Assert.Equal(shown, bare.ActiveSelf);
    }

    [Fact]
    public void AListSnapsItsRowToTheTopAsFarAsItsEndsAllow()
    {
        Runtime.AddSystem(new UISystem());
        GraphicsSystem.ScreenSize = new PixelSize(1280, 720);
        var (scroll, rows) = Runtime.Build(() =>
        {
            var canvas = new SceneObject("canvas").Add(new Canvas());
            var view = new SceneObject("view", canvas.Transform).Add(new UIRect());
            // The view is 60 high and the content 200, so the content can scroll by at most 140.
            // Ten rows of 20 fill it exactly.
            view.Place(UIAlignment.TopLeft, new Vector2(10, 10), new Vector2(100, 60));
            var content = new SceneObject("content", view.Transform).Add(new UIRect());
            content.Place(UIAlignment.TopLeft, Vector2.Zero, new Vector2(100, 200));
            var list = new List<UIRect>();
            for (var i = 0; i < 10; i++)
            {
                var row = new SceneObject("row" + i, content.Transform).Add(new UIRect());
                row.Place(UIAlignment.TopLeft, new Vector2(0, i * 20), new Vector2(100, 20));
                list.Add(row);
            }
            return (view.Object.Add(new UIScrollView { Viewport = view, Content = content }), list);
        });
        Frame();

        scroll.ContentPosition = scroll.GetSnapToPositionToBringChildIntoView(rows[3]);
        // The rectangles compared next come from the layout, so it is rebuilt after the content
        // has moved.
        LayoutSystem.ForceRebuild();
        // Row 3 starts at 60, within the 140 available, so it can reach the top of the view.
        Assert.Equal(scroll.Viewport.CanvasRect.Y, rows[3].CanvasRect.Y, 3);

        scroll.ContentPosition = scroll.GetSnapToPositionToBringChildIntoView(rows[9]);
        LayoutSystem.ForceRebuild();
        // Row 9 starts at 180 and would need more than 140. Scrolling stops at the end of the
        // content, which puts the row's lower edge on the view's lower edge.
        Assert.Equal(scroll.Viewport.CanvasRect.Bottom, rows[9].CanvasRect.Bottom, 3);
    }

    public override void Dispose()
    {
        InputManager.IsMobile = false;
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        base.Dispose();
        Runtime.RemoveAllSystems();
    }
}
