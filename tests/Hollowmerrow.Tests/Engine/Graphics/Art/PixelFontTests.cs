/*
 * Parses a small font written as text and checks measuring, wrapping, accent placement and
 * rendering against sizes worked out by hand from that text. The well-formed cases share one
 * parsed font, Tiny, so a change to the fixture's metrics or glyph rows shifts the expected
 * numbers in several tests at once. The malformed cases parse their own short texts and look only
 * at the error.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

public class PixelFontTests
{
    // 'a' is 3 wide, 'b' 2 wide, 'g' descends; a space is 2; one pixel between letters; there is no '?'.
    private const string Fixture = """
        font tiny
        ascent 6
        descent 1
        gap 1
        space 2
        line 8
        glyph a
        |###
        |#.#
        |###
        glyph b
        |#.
        |##
        glyph g drop=1
        |##
        |.#
        mark acute
        |.#
        |#.
        compose á a acute
        compose ç a acute below
        """;

    private static readonly PixelFont Tiny = PixelFontParser.Parse(Fixture, "tiny.txt")["tiny"];

    /// <summary>
    /// The gap goes between characters, spaces included: "a b" is 3+1+2+1+2 = 9. A character
    /// without a glyph takes the width of a space, so "a?" is 3+1+2 = 6, and text with a line break
    /// measures as its widest line.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("a", 3)]
    [InlineData("ab", 6)]
    [InlineData("a b", 9)]
    [InlineData("ab\na", 6)]
    [InlineData("a?", 6)]
    public void MeasuresProportionalWidthWithoutATrailingGap(string text, int width) =>
        Assert.Equal(width, Tiny.MeasureWidth(text));

    /// <summary>
    /// A line may fill the width exactly: "ab ab" is 6+1+2+1+6 = 16. At width 9 "aa" takes 7 and
    /// "aaa" would take 11, so the long word splits in twos and its last letter shares a line with
    /// "b". Runs of spaces shrink to one, while an empty line is kept.
    /// </summary>
    [Theory]
    [InlineData("ab ab ab", 16, new[] { "ab ab", "ab" })]
    [InlineData("ab ab ab", 50, new[] { "ab ab ab" })]
    [InlineData("ab  ab\n\nb", 50, new[] { "ab ab", "", "b" })]
    [InlineData("aaaaa b", 9, new[] { "aa", "aa", "a b" })]
    public void WrapsAtSpacesAndSplitsOnlyWordsTooLongForALine(string text, int width, string[] lines)
    {
        var wrapped = Tiny.Wrap(text, width);
        Assert.Equal(lines, wrapped);
        // A single character may be wider than the limit, since it can't be split further.
        Assert.All(wrapped, l => Assert.True(Tiny.MeasureWidth(l) <= width || l.Length == 1));
    }

    [Fact]
    public void AccentsSitOneClearRowAboveTheLetterOrJustBelowIt()
    {
        var a = Tiny.Glyph('a')!;
        var acute = Tiny.Glyph('á')!;
        var cedilla = Tiny.Glyph('ç')!;
        Assert.Equal(-3, a.Top);
        // The acute has two rows and one clear row below it, so the glyph starts three rows higher
        // and grows by three. Placed below, the same mark adds just its two rows and leaves the
        // top alone.
        Assert.Equal((a.Top - 3, a.Source.Height + 3), (acute.Top, acute.Source.Height));
        Assert.Equal((a.Top, a.Source.Height + 2), (cedilla.Top, cedilla.Source.Height));
        // The mark's row next to the gap is clear paper between it and the letter.
        Assert.All(Enumerable.Range(0, acute.Source.Width), x =>
            Assert.Equal(0, Tiny.Atlas[acute.Source.X + x, acute.Source.Y + 2].A));
    }

    [Fact]
    public void RendersGlyphsOnTheBaselineFromTheAtlas()
    {
        var image = Tiny.Render("ag", Rgba.White);
        // Width is 3+1+2 and height is ascent 6 plus descent 1. The baseline lies under row 5, so
        // 'a' fills rows 3 to 5, and 'g', dropped by one, fills rows 5 and 6.
        Assert.Equal((6, 7), (image.Width, image.Height));
        string Row(int y) => string.Concat(Enumerable.Range(0, image.Width).Select(x => image[x, y].A == 0 ? '.' : '#'));
        Assert.Equal(["###...", "#.#...", "###.##"], new[] { Row(3), Row(4), Row(5) });
        Assert.Equal("......", Row(2));
        Assert.Equal(".....#", Row(6));
    }

    [Fact]
    public void OutlineSurroundsEveryInkPixelInTheOutlineColour()
    {
        var image = Tiny.Render("b", Rgba.White, TextStyle.Outline, Rgba.Black);
        // The outline adds a pixel on each side of the 2 by 7 text, which moves the ink to columns
        // 1 and 2, rows 5 and 6. The black pixels at (0, 4) and (3, 7) touch ink only at a corner,
        // so diagonals are outlined too.
        Assert.Equal((4, 9), (image.Width, image.Height));
        Assert.Equal(Rgba.White, image[1, 5]);
        Assert.Equal(Rgba.Black, image[0, 4]);
        Assert.Equal(Rgba.Black, image[3, 7]);
        Assert.Equal(Rgba.Transparent, image[3, 3]);
    }

    /// <summary>
    /// A missing font setting is reported at the 'font' line, and a repeated glyph at its second
    /// appearance.
    /// </summary>
    [Theory]
    [InlineData("glyph a\n|#\n", 1, "inside a 'font")]
    [InlineData("font f\nascent 5\ndescent 1\nglyph a\n|#x\n", 5, "neither ink")]
    [InlineData("font f\nascent 5\ndescent 1\nglyph ab\n|#\n", 4, "single character")]
    [InlineData("font f\nascent 5\ndescent 1\nglyph a\n|#\nglyph a\n|#\n", 6, "already has")]
    [InlineData("font f\nascent 5\ndescent 1\ncompose á a acute\n", 4, "does not have")]
    [InlineData("font f\nascent 5\ndescent 1\nglyph a\n|#\ncompose á a acute\n", 6, "no mark")]
    [InlineData("font f\nascent 5\nglyph a\n|#\n", 1, "needs 'descent")]
    [InlineData("font f\nascent 5\ndescent 1\nglyph a tall\n|#\n", 4, "unknown option")]
    public void MalformedFontsNameTheFileAndLine(string text, int line, string problem)
    {
        var error = Assert.Throws<ArtFormatException>(() => PixelFontParser.Parse(text, "f.txt"));
        Assert.Equal(("f.txt", line), (error.File, error.Line));
        Assert.Contains(problem, error.Message);
    }
}
