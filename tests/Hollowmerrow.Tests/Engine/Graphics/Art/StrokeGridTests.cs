using Hollowmerrow.Content;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

/// <summary>How letters fall on the screen's pixels at 1.5 and 2.5 screen pixels a font pixel.</summary>
public class StrokeGridTests
{
    /// <summary>A letter three rows high with <paramref name="row"/> in each, so its lone pixels are upright strokes.</summary>
    private static int[] Columns(string row, int halves, bool halfIn) =>
        StrokeGrid.Edges(row.Length, halves, halfIn, 3, (x, _) => row[x] == '#');

    private static List<int> InkWidths(string row, int[] edges)
    {
        var widths = new List<int>();
        for (var x = 0; x < row.Length; x++)
        {
            if (row[x] == '#' && (x == 0 || row[x - 1] != '#'))
                widths.Add(0);
            if (row[x] == '#')
                widths[^1] += edges[x + 1] - edges[x];
        }
        return widths;
    }

    [Theory]
    [InlineData("#.#.#", 3, false, new[] { 2, 2, 2 }, 8)]
    [InlineData("#.#.#", 3, true, new[] { 2, 2, 2 }, 8)]
    [InlineData(".#..#", 3, true, new[] { 2, 2 }, 8)]
    [InlineData("##.##", 3, false, new[] { 3, 3 }, 8)]
    [InlineData("##.##", 3, true, new[] { 3, 3 }, 8)]
    [InlineData("#.#.#", 5, false, new[] { 3, 3, 3 }, 13)]
    [InlineData("#.#.#", 5, true, new[] { 3, 3, 3 }, 13)]
    public void EveryThinStrokeTakesItsRoundedUpWidthWhereverTheLetterStarts(string row, int halves, bool halfIn, int[] widths, int span)
    {
        var edges = Columns(row, halves, halfIn);
        Assert.Equal(widths, InkWidths(row, edges));
        // The outer edges round outward, the same for every letter, so letters on one baseline stay on it.
        Assert.Equal((0, span), (edges[0], edges[^1]));
        Assert.All(edges.Zip(edges.Skip(1), (a, b) => b - a), w => Assert.InRange(w, halves / 2, halves / 2 + 1));
    }

    [Fact]
    public void AWholeScaleIsNotAHalfStep() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Columns("#.#", 4, false));

    /// <summary>The game's own lettering: of all the one-pixel strokes of every letter, at both ways a letter can sit on
    /// the screen, hardly any miss two screen pixels at 1.5 (on the plain grid a quarter to a half of them get one).</summary>
    [Theory]
    [InlineData("body", false)]
    [InlineData("body", true)]
    [InlineData("hud", false)]
    [InlineData("hud", true)]
    public void TheGameFontsHairlinesAreAllButEvenAtOneAndAHalf(string name, bool halfIn)
    {
        var font = PixelFontParser.Parse(AssetStore.Default.ReadText("text/font.txt"), "text/font.txt")[name];
        int strokes = 0, missed = 0;
        foreach (var g in font.Glyphs)
        {
            var (w, h) = (g.Source.Width, g.Source.Height);
            bool Ink(int x, int y) => font.Atlas[g.Source.X + x, g.Source.Y + y].A != 0;
            var columns = StrokeGrid.Edges(w, 3, halfIn, h, Ink);
            var rows = StrokeGrid.Edges(h, 3, halfIn, w, (y, x) => Ink(x, y));
            // An upright hairline: a pixel with no ink either side that goes on up or down; and the same lying down.
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    if (!Ink(x, y))
                        continue;
                    var upright = (x == 0 || !Ink(x - 1, y)) && (x == w - 1 || !Ink(x + 1, y)) && ((y > 0 && Ink(x, y - 1)) || (y < h - 1 && Ink(x, y + 1)));
                    var lying = (y == 0 || !Ink(x, y - 1)) && (y == h - 1 || !Ink(x, y + 1)) && ((x > 0 && Ink(x - 1, y)) || (x < w - 1 && Ink(x + 1, y)));
                    strokes += (upright ? 1 : 0) + (lying ? 1 : 0);
                    missed += (upright && columns[x + 1] - columns[x] != 2 ? 1 : 0) + (lying && rows[y + 1] - rows[y] != 2 ? 1 : 0);
                }
            }
        }
        Assert.True(strokes > 40);
        Assert.True(missed * 20 < strokes, $"{missed} of {strokes} hairlines are not two pixels wide");
    }
}
