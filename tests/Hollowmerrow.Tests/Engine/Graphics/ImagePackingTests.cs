/*
 * Checks that a picture can trade its pixels for a packed form and rebuild them unchanged, and
 * that it keeps them when packing failed or a change followed it.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine.Graphics;

public class ImagePackingTests
{
    /// <summary>A 64 × 40 picture of <paramref name="colours"/> colours in runs of uneven length, some of them transparent.</summary>
    private static Image Painted(int colours)
    {
        var image = new Image(64, 40);
        for (var i = 0; i < image.Pixels.Length; i++)
        {
            // Steps by 13 for each run of seven pixels. The 366 runs reach every value below 257,
            // so the picture holds exactly the asked number of colours.
            var c = i / 7 * 13 % colours;
            image.Pixels[i] = c == 0 ? Rgba.Transparent : new Rgba((byte)c, (byte)(c >> 8), 40, 200);
        }
        return image;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    [InlineData(256)]
    public void APictureOfFewColoursLetsItsPixelsGoAndGetsTheSameOnesBack(int colours)
    {
        var image = Painted(colours);
        var before = image.Pixels.ToArray();

        Assert.True(image.Pack());
        image.ReleasePixels();

        Assert.True(image.HeldBytes <= 64 * 40 + 256 * 4, $"{image.HeldBytes} bytes held once released");
        Assert.Equal(before, image.Pixels);
        Assert.Equal(before[64 * 3 + 5], image[5, 3]);
    }

    [Fact]
    public void APictureOfTooManyColoursOrChangedSincePackingKeepsItsPixels()
    {
        var many = Painted(257);
        Assert.False(many.Pack());
        var pixels = many.Pixels;
        many.ReleasePixels();
        Assert.Same(pixels, many.Pixels);

        var changed = Painted(8);
        Assert.True(changed.Pack());
        changed[0, 0] = Rgba.White;
        changed.MarkChanged();
        changed.ReleasePixels();
        Assert.Equal(Rgba.White, changed[0, 0]);
        // Beyond the full pixels, the count still includes one byte per pixel and the eight
        // colours packed before the change.
        Assert.Equal(64 * 40 * 4L, changed.HeldBytes - 64 * 40 - 8 * 4);
    }
}
