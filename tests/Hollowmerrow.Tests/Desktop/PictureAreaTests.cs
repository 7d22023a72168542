using Hollowmerrow.Desktop.Rendering;

namespace Hollowmerrow.Tests.Desktop;

public sealed class PictureAreaTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)] // 16:9 fills the window
    [InlineData(1024, 768, 0, 0, 1024, 768)] // so does 4:3
    [InlineData(1280, 800, 0, 0, 1280, 800)] // and anything between
    [InlineData(2560, 1080, 320, 0, 1920, 1080)] // 21:9: bars beside
    [InlineData(2340, 1080, 210, 0, 1920, 1080)] // a phone's 19.5:9
    [InlineData(1080, 1080, 0, 135, 1080, 810)] // square: bars above and below
    [InlineData(721, 1280, 0, 369, 721, 541)] // upright, odd width
    [InlineData(0, 720, 0, 0, 0, 720)] // a minimised window draws nothing
    public void The_picture_keeps_a_framed_shape_centred_in_the_window(int width, int height, int x, int y, int w, int h) =>
        Assert.Equal(new PictureArea(x, y, w, h), PictureArea.Fit(width, height));
}
