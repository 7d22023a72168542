/*
 * Bakes tiny sprites from text and reads the tones back out of the picture to check outline,
 * light, contact shading, rims and flash. Bake parses the text and bakes its first sprite with the
 * shared palette, and Tone and Inside turn the resulting colours back into ramp steps. That only
 * works because the palette's colours encode their own step, so palette and helpers must change
 * together. Coordinates in the sprite text are relative to the origin, hence the OriginX and
 * OriginY offsets when pixels are read.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

public class SpriteBakerTests
{
    /// <summary>
    /// Step n of a ramp has n * 16 as its brightest channel, which Tone divides out again: 000030
    /// gives 48 / 16 = 3. The darkest steps hold 1 instead of 0, so they differ from ink when
    /// colours are compared although Tone gives 0 for both.
    /// </summary>
    private static readonly Palette Colours = Palette.Parse("""
        ink 000000
        ramp blue 000001 000010 000020 000030 000040 000050
        ramp red  010000 100000 200000 300000 400000 500000
        ramp steel 010101 101010 202020 303030 404040 505050 metal
        """, "colours.txt");

    private static BakedFrame Bake(string text, string? pose = null)
    {
        var sprite = SpriteParser.Parse(text, "fixture.txt")[0];
        var baker = new SpriteBaker(Colours);
        return pose == null ? baker.Bake(sprite).Frames[0] : baker.Bake(sprite).Frame(pose);
    }

    /// <summary>Tone of a fixture pixel: its ramp step, 0 for ink, -1 for clear.</summary>
    private static int Tone(Image image, int x, int y)
    {
        var p = image.GetOrTransparent(x, y);
        if (p.A == 0)
            return -1;
        return Math.Max(p.R, Math.Max(p.G, p.B)) / 16;
    }

    /// <summary>
    /// Tone 0 is left out because both outline colours, ink and a ramp's darkest step, read as 0.
    /// </summary>
    private static bool Inside(Image image, int x, int y) => Tone(image, x, y) >= 1;

    [Fact]
    public void OutlineIsOnePixelWithoutDiagonalsDarkAboveAndLeftInkBelowAndRight()
    {
        var frame = Bake("sprite ball\nell blue 0 -5 5 5\n");
        var image = frame.Image;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Neighbours may lie outside the picture at its border, where the lookup reads as
                // clear.
                var side = Inside(image, x - 1, y) || Inside(image, x + 1, y) || Inside(image, x, y - 1) || Inside(image, x, y + 1);
                if (Inside(image, x, y))
                    continue;
                // Every pixel beside the shape is outline; nothing else (not even a diagonal neighbour) is.
                Assert.Equal(side, image[x, y].A != 0);
                if (!side)
                    continue;
                // Ink goes under the shape, or to its right when nothing lies on the other side. A
                // pixel with the shape only below it or only to its right gets the ramp's darkest
                // step instead.
                var inkSide = Inside(image, x, y - 1) || (!Inside(image, x + 1, y) && Inside(image, x - 1, y));
                Assert.Equal(inkSide ? Colours.Ink : Colours["blue"][0], image[x, y]);
            }
        }
    }

    [Fact]
    public void LightComesFromTheUpperLeftAndTheFeetSitAtTheOrigin()
    {
        var frame = Bake("sprite ball\nell blue 0 -5 5 5\n");
        var image = frame.Image;
        var (ox, oy) = (frame.OriginX, frame.OriginY);
        Assert.True(Tone(image, ox - 3, oy - 9) > Tone(image, ox + 3, oy - 3), "upper left should be brighter than lower right");
        // The ball is centred at y -5 with radius 5, so its lowest row is -1 and the origin row
        // holds only the outline.
        Assert.True(Inside(image, ox, oy - 1) && !Inside(image, ox, oy), "the ball should rest on the origin row");
        Assert.Equal(Colours.Ink, image[ox, oy]);
    }

    [Fact]
    public void GridsMoveByWholePixelsAndNeverTurn()
    {
        const string text = """
            sprite eye
            part head root 0 -4
            grid red -1 -4
            |12
            |34
            pose still
            pose tilt head:0.6,0,40
            """;
        var rest = Bake(text, "still");
        var tilted = Bake(text, "tilt");
        int At(BakedFrame f, int x, int y) => Tone(f.Image, f.OriginX + x, f.OriginY + y);
        Assert.Equal([1, 2, 3, 4], new[] { At(rest, -1, -4), At(rest, 0, -4), At(rest, -1, -3), At(rest, 0, -3) });
        // The pose shifts the head by 0.6 and turns it by 40 degrees. The shift rounds to one
        // whole pixel and the turn leaves the grid alone, so the same four digits appear one
        // column to the right.
        Assert.Equal([1, 2, 3, 4], new[] { At(tilted, 0, -4), At(tilted, 1, -4), At(tilted, 0, -3), At(tilted, 1, -3) });
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(" soft", false)]
    public void ShapesBehindANearerShapeDarkenWhereTheyTouchItAndJustBelowIt(string frontOption, bool darkens)
    {
        var frame = Bake($"sprite pair\nbox blue -8 -12 8 0\nbox red -2 -20 2 -6{frontOption}\n");
        int At(int x, int y) => Tone(frame.Image, frame.OriginX + x, frame.OriginY + y);
        Assert.Equal(3, At(-6, -2));
        // The red box covers columns -2 to 1 and ends above row -6. Column 2 and row -6 therefore
        // touch it and drop from tone 3 to 1, row -5 drops to 2, and row -4 is back at 3. With
        // "soft" on the front shape, nothing behind it darkens.
        Assert.Equal(darkens ? 1 : 3, At(2, -9));
        Assert.Equal(darkens ? 1 : 3, At(0, -6));
        Assert.Equal(darkens ? 2 : 3, At(0, -5));
        Assert.Equal(3, At(0, -4));
    }

    [Fact]
    public void FarLimbsShadeDarkerAndMetalsCatchAnExtraHighlight()
    {
        int Brightest(string shape) => Bake($"sprite s\n{shape}\n").Image.Pixels.Max(p => Math.Max(p.R, Math.Max(p.G, p.B)) / 16);
        // The same ellipse peaks at step 4 in a plain ramp, one lower with t=-1, and one higher
        // when the ramp is marked "metal" in the palette.
        Assert.Equal(4, Brightest("ell blue 0 -8 7 7"));
        Assert.Equal(3, Brightest("ell blue 0 -8 7 7 t=-1"));
        Assert.Equal(5, Brightest("ell steel 0 -8 7 7"));
    }

    [Fact]
    public void WarningPosesGainARimAndEveryFrameHasAWhiteFlash()
    {
        const string text = "sprite imp\nell blue 0 -5 4 4\npose calm\npose warn rim=red\n";
        var calm = Bake(text, "calm");
        var warn = Bake(text, "warn");
        Assert.Equal((calm.Width, calm.Height), (warn.Width, warn.Height));
        var rim = Colours["red"][SpriteBaker.RimTone];
        Assert.DoesNotContain(rim, calm.Image.Pixels);
        // The rim must be added around the calm shape without replacing any of it, so the opaque
        // count grows by exactly the number of rim pixels. Counting by colour needs the rim colour
        // to be absent from the calm frame, which is checked first.
        Assert.Equal(calm.Image.Pixels.Count(p => p.A != 0) + warn.Image.Pixels.Count(p => p == rim), warn.Image.Pixels.Count(p => p.A != 0));
        Assert.All(Enumerable.Range(0, calm.Image.Pixels.Length), i =>
            Assert.Equal(calm.Image.Pixels[i].A == 0 ? Rgba.Transparent : Rgba.White, calm.Flash.Pixels[i]));
    }

    [Fact]
    public void AnUnknownRampIsReportedAtItsShape()
    {
        var sprite = SpriteParser.Parse("sprite s\n\nell plaid 0 0 2 2\n", "fixture.txt")[0];
        // Parsing accepts any ramp name because it has no palette. The name is looked up while
        // baking, and the error still carries the shape's line, counting the blank one.
        var error = Assert.Throws<ArtFormatException>(() => new SpriteBaker(Colours).Bake(sprite));
        Assert.Equal(("fixture.txt", 3), (error.File, error.Line));
    }
}
