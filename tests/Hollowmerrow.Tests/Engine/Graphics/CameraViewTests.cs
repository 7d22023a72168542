using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine;

public class CameraViewTests
{
    [Theory]
    [InlineData(1280, 720, 5f, 2.25f, 3)] // the follow zoom on a 720p window
    [InlineData(1280, 720, 6f, 1.875f, 2)] // the whole-room zoom
    [InlineData(1920, 1080, 5.625f, 3f, 3)] // whole: drawn at its own scale
    [InlineData(640, 360, 11.25f, 0.5f, 1)] // zoomed out past one pixel: never below 1
    public void The_world_is_drawn_at_the_next_whole_multiple_of_the_zoom(int width, int height, float halfHeight, float zoom, int scale)
    {
        var view = new CameraView(Vector2.Zero, halfHeight, new PixelSize(width, height));

        Assert.Equal(zoom, view.Zoom, 4);
        Assert.Equal(scale, view.RenderScale);
        // The world picture covers the window once scaled down, margin included, and has an even size.
        var (_, placedScale) = view.Placement();
        Assert.True(view.RenderSize.Width * placedScale >= width && view.RenderSize.Height * placedScale >= height);
        Assert.Equal(0, view.ArtSize.Width % 2);
        Assert.Equal(0, view.ArtSize.Height % 2);
    }

    [Theory]
    [InlineData(3.31f, 7.07f)]
    [InlineData(-12.0157f, 0.4999f)]
    [InlineData(8f, 7f)]
    public void Art_pixels_land_on_whole_pixels_of_the_world_picture_wherever_the_camera_stands(float x, float y)
    {
        var view = new CameraView(new Vector2(x, y), 5f, new PixelSize(1280, 720));
        foreach (var world in new[] { new Vector2(8, 7), new Vector2(8 + 5 / 32f, 7 - 11 / 32f), new Vector2(x + 1 / 32f * 3, y) })
        {
            var snapped = CameraView.Snap(world, 1 / 32f);
            var p = view.WorldToRender(snapped);
            Assert.Equal(MathF.Round(p.X), p.X, 2);
            Assert.Equal(MathF.Round(p.Y), p.Y, 2);
        }
    }

    [Fact]
    public void The_placed_picture_keeps_the_unsnapped_centre_in_the_middle_of_the_window()
    {
        // The camera between pixel positions: the remainder moves the picture rather than jumping.
        var view = new CameraView(new Vector2(3.0101f, 2.0049f), 5f, new PixelSize(1280, 720));
        var (topLeft, scale) = view.Placement();
        var centreOnScreen = topLeft + view.WorldToRender(view.Center) * scale;

        Assert.Equal(640f, centreOnScreen.X, 2);
        Assert.Equal(360f, centreOnScreen.Y, 2);
        Assert.Equal(view.Center, view.ScreenToWorld(view.WorldToScreen(view.Center)));
        Assert.Equal(new Vector2(3.0101f - 640 / 72f, 2.0049f + 360 / 72f), view.ScreenToWorld(Vector2.Zero));
    }

    [Fact]
    public void Views_overlap_what_the_window_shows_and_no_more()
    {
        var view = new CameraView(new Vector2(10, 5), 5f, new PixelSize(1280, 720)); // 8.89 by 5 units each side
        Assert.True(view.Overlaps(18, 9, 19, 11));
        Assert.False(view.Overlaps(19.2f, 0, 20, 1));
        Assert.False(view.Overlaps(0, -2, 1, -0.2f));
    }
}
