/*
 * Checks the quads that images and text produce and how text is wrapped and measured. Most tests
 * place one element on the canvas, call Draw and compare source rectangles in picture pixels with
 * destinations in screen pixels, which are twice the canvas units unless the window is changed.
 * Wrapping and nine-slice splitting are also called directly. TestFont letters are 5 wide with a
 * gap of 1, so n letters measure 6n - 1.
 */
using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class ImageAndTextTests : UITestBase
{
    private readonly Image bar = new(40, 8);

    /// <summary>
    /// The box at (5, 10) covers 80 by 16 screen pixels from (10, 20). A quarter from the right
    /// takes source columns 30 to 40 and starts at 10 + 60 = 70. Half from the bottom takes source
    /// rows 4 to 8 and starts at 20 + 8 = 28. The amount of 1.7 is held to 1, in the property as
    /// well as in the quad.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Left, 0.25f, 0, 0, 10, 8, 10, 20, 20, 16)]
    [InlineData(FillOrigin.Right, 0.25f, 30, 0, 10, 8, 70, 20, 20, 16)]
    [InlineData(FillOrigin.Bottom, 0.5f, 0, 4, 40, 4, 10, 28, 80, 8)]
    [InlineData(FillOrigin.Left, 1.7f, 0, 0, 40, 8, 10, 20, 80, 16)]
    public void FilledBarShowsItsShareFromItsOriginInWholeSourcePixels(FillOrigin origin, float amount, int sx, int sy, int sw, int sh, float x, float y, float w, float h)
    {
        var rect = Box("bar", Canvas, new Vector2(5, 10), new Vector2(40, 8));
        var image = With(rect, new UIImage { Image = bar, Kind = UIImageKind.Filled, FillOrigin = origin, FillAmount = amount });

        var quad = Assert.Single(Draw());

        Assert.Equal(Math.Clamp(amount, 0, 1), image.FillAmount);
        Assert.Equal(new PixelRect(sx, sy, sw, sh), quad.Source);
        Assert.Equal(new Vector2(x, y), quad.Position);
        Assert.Equal(new Vector2(w, h), quad.Size);
    }

    [Fact]
    public void EmptyBarDrawsNothing()
    {
        With(Box("bar", Canvas, Vector2.Zero, new Vector2(40, 8)), new UIImage { Image = bar, Kind = UIImageKind.Filled, FillAmount = 0 });
        Assert.Empty(Draw());
    }

    [Fact]
    public void SlicedFrameKeepsItsCornersAndStretchesItsEdges()
    {
        var frame = new Image(12, 12);
        With(Box("frame", Canvas, new Vector2(10, 10), new Vector2(100, 30)), new UIImage { Image = frame, Kind = UIImageKind.Sliced, Border = PixelBorder.All(4) });

        var quads = Draw();

        // Pieces come row by row from the top left, so index 4 is the middle and 8 the bottom
        // right corner. The frame covers 200 by 60 screen pixels; corners stay at 4 × 2 = 8, which
        // leaves 184 by 44 for the middle.
        Assert.Equal(9, quads.Count);
        Assert.Equal((new PixelRect(0, 0, 4, 4), new Vector2(20, 20), new Vector2(8, 8)), (quads[0].Source, quads[0].Position, quads[0].Size));
        Assert.Equal((new PixelRect(4, 0, 4, 4), new Vector2(28, 20), new Vector2(184, 8)), (quads[1].Source, quads[1].Position, quads[1].Size));
        Assert.Equal((new PixelRect(4, 4, 4, 4), new Vector2(28, 28), new Vector2(184, 44)), (quads[4].Source, quads[4].Position, quads[4].Size));
        Assert.Equal((new PixelRect(8, 8, 4, 4), new Vector2(212, 72), new Vector2(8, 8)), (quads[8].Source, quads[8].Position, quads[8].Size));
    }

    [Fact]
    public void SlicedFrameAtAFractionalScaleLeavesNoGapsBetweenItsPieces()
    {
        // Smooth scaling gives 1.25 here, so the frame's edges fall between pixels. The sums below
        // are compared exactly: neighbouring pieces must share the same edge after rounding, or a
        // seam would show.
        GraphicsSystem.ScreenSize = new PixelSize(800, 600);
        Canvas.ScaleMode = CanvasScaleMode.Smooth;
        With(Box("frame", Canvas, new Vector2(3.3f, 7.1f), new Vector2(37.7f, 21.3f)), new UIImage { Image = new Image(12, 12), Kind = UIImageKind.Sliced, Border = PixelBorder.All(5) });

        var quads = Draw();

        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 2; col++)
                Assert.Equal(quads[row * 3 + col].Position.X + quads[row * 3 + col].Size.X, quads[row * 3 + col + 1].Position.X);
        }
        // The first six pieces are the upper two rows, and the piece below each is three places
        // further on.
        for (var i = 0; i < 6; i++)
            Assert.Equal(quads[i].Position.Y + quads[i].Size.Y, quads[i + 3].Position.Y);
    }

    [Fact]
    public void SliceTooSmallForItsBordersShrinksThemAndLeavesNoMiddle()
    {
        // The caller supplies room for the largest result, and only the first count entries are
        // filled in for this call.
        var pieces = new (PixelRect Source, CanvasRect Destination)[NineSlice.MaxPieces];
        var count = NineSlice.Pieces(new PixelRect(0, 0, 12, 12), PixelBorder.All(4), new CanvasRect(0, 0, 4, 16), pieces);

        // Borders of 4 + 4 do not fit in a width of 4, so each shrinks to 2 and the middle column
        // vanishes. The height of 16 still has room for three rows: 2 × 3 = 6 pieces.
        Assert.Equal(6, count);
        Assert.All(pieces[..count], p => Assert.Equal(2, p.Destination.Width));
    }

    [Fact]
    public void PreservedAspectFitsThePictureInTheMiddle()
    {
        With(Box("icon", Canvas, Vector2.Zero, new Vector2(40, 20)), new UIImage { Image = new Image(10, 10), PreserveAspect = true });
        var quad = Assert.Single(Draw());
        // A square picture in a box of 40 by 20 units becomes 20 by 20, with 10 units free on
        // either side; at scale 2 that is x = 20 and a size of 40.
        Assert.Equal((new Vector2(20, 0), new Vector2(40, 40)), (quad.Position, quad.Size));
    }

    [Fact]
    public void TextWrapsAtSpacesAndBreaksAWordLongerThanALine()
    {
        var lines = new List<string>();
        // Nine letters measure 6 × 9 - 1 = 53, exactly the width given. The line break in the text
        // is kept, and the rest of the broken word shares its line with the word after it.
        TextWrap.Lines("ore pack\nunbreakable stone", new TestFont(), 53, lines);
        Assert.Equal(["ore pack", "unbreakab", "le stone"], lines);
    }

    [Fact]
    public void TextThatDoesNotFitIsMeasuredAsOverflowing()
    {
        // Ten letters are exactly 59 wide, so a text that just fills its box does not overflow.
        var label = With(Box("label", Canvas, Vector2.Zero, new Vector2(59, 8)), new UIText { Font = new TestFont(), Text = "Blacksmith" });
        Layout();
        Assert.False(label.Overflows);

        label.Text = "Blacksmith shop";
        Layout();
        Assert.True(label.Overflows);
        // The second word wraps onto a second line, which makes 16 in a box 8 high.
        Assert.Equal(new Vector2(59, 16), label.MeasuredSize);

        label.Scale = 2;
        label.Wrap = false;
        Layout();
        // On one line, fifteen letters measure 89 by 8, and the text's own scale doubles both.
        Assert.Equal(new Vector2(178, 16), label.MeasuredSize);
    }

    [Fact]
    public void CentredScaledTextWithOutlineDrawsEachLetterNineTimesOnWholePixels()
    {
        var font = new TestFont();
        var label = With(Box("label", Canvas, new Vector2(0, 0), new Vector2(100, 30)), new UIText
        {
            Font = font,
            Text = "LV 7",
            Scale = 2,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Outline = Rgba.Black,
            Color = new Rgba(250, 210, 80),
        });

        var quads = Draw();

        // Three letters (the space draws nothing), eight outline copies and the letter itself.
        Assert.Equal(3 * 9, quads.Count);
        // The outline copies are black, so the tint picks out the letters themselves.
        var letters = quads.Where(q => q.Tint == label.Color).ToList();
        Assert.Equal(3, letters.Count);
        // 23 font pixels wide at scale 2 is 46 units: (100 - 46) / 2 = 27; 16 high in 30: 7.
        Assert.Equal(new Vector2(27, 7) * 2, letters[0].Position);
        // One factor of 2 is the text's scale and the other the canvas's.
        Assert.Equal(new Vector2(TestFont.GlyphWidth, TestFont.GlyphHeight) * 2 * 2, letters[0].Size);
    }

    /// <summary>Labels a whole step apart whose text centres on half a unit must still land a whole step apart:
    /// rounding halves to even once set every other line of a list a unit off.</summary>
    [Fact]
    public void MiddledLinesAnOddStepApartStayEvenlySpaced()
    {
        var font = new TestFont();
        const int Step = 15;
        var labels = Enumerable.Range(0, 4).Select(i => With(Box("line " + i, Canvas, new Vector2(0, i * Step), new Vector2(100, 13)), new UIText
        {
            Font = font,
            Text = "L",
            VerticalAlignment = TextVerticalAlignment.Middle,
            Alignment = TextAlignment.Center,
            Color = new Rgba(10, 20, (byte)(30 + i)),
        })).ToList();

        var quads = Draw();

        // Text 8 high in a box of 13 starts 2.5 units down, so the tops fall at 2.5, 17.5, 32.5
        // and 47.5. Rounding halves to even would give 2, 18, 32 and 48, with gaps of 16, 14 and
        // 16 units.
        var tops = labels.Select(l => quads.Single(q => q.Tint == l.Color).Position.Y).ToList();
        var gaps = tops.Zip(tops.Skip(1), (a, b) => b - a).Distinct().ToList();
        Assert.Equal(Step * 2, Assert.Single(gaps));
    }

    [Fact]
    public void TextWithoutAFontIsReportedOnce()
    {
        With(Box("label", Canvas, Vector2.Zero, new Vector2(50, 10)), new UIText { Text = "gold" });
        Draw();
        // The second draw meets the same missing font and must not add another error.
        Draw();
        Assert.Single(Errors);
        // Removes the expected error so that it does not remain in the list when the test ends.
        Errors.Clear();
    }
}
