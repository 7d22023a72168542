using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>
/// A pixel font's letters baked for one half-step scale (1.5 screen pixels a font pixel, 2.5, ...), white on clear,
/// to be drawn one screen pixel for one atlas pixel. A letter can sit on a whole screen pixel or half a pixel in, across
/// and down, and each of the four ways has its own bake (see <see cref="StrokeGrid"/>); beside each letter lies the
/// ring an outline fills, the letter grown by <see cref="Spread"/> pixels all round.
/// </summary>
internal sealed class HalfStepLetters
{
    private const int AtlasWidth = 512;

    private readonly Dictionary<char, BakedLetter[]> letters = [];

    public HalfStepLetters(PixelFont font, int halves)
    {
        Halves = halves;
        Spread = StrokeGrid.StrokeWidth(1, halves);
        var packer = new MaskAtlas(AtlasWidth);
        foreach (var glyph in font.Glyphs)
        {
            var ways = letters[glyph.Character] = new BakedLetter[4];
            for (var way = 0; way < 4; way++)
            {
                var ink = Bake(font, glyph, halves, (way & 1) != 0, (way & 2) != 0);
                ways[way] = new BakedLetter(Place(packer, ink), Place(packer, Grow(ink, Spread)));
            }
        }
        Atlas = packer.Paint();
    }

    public int Halves { get; }

    /// <summary>Screen pixels the outline ring reaches past the letter: the width of a thin stroke.</summary>
    public int Spread { get; }

    public Image Atlas { get; }

    /// <summary>The bake of <paramref name="glyph"/> for a start half a pixel in across (<paramref name="halfX"/>) and down (<paramref name="halfY"/>), or not.</summary>
    public BakedLetter Get(PixelGlyph glyph, bool halfX, bool halfY) => letters[glyph.Character][(halfX ? 1 : 0) | (halfY ? 2 : 0)];

    /// <summary>The letter on the screen's grid: each font pixel a block as wide as its column's and as high as its row's share.</summary>
    private static bool[,] Bake(PixelFont font, PixelGlyph glyph, int halves, bool halfX, bool halfY)
    {
        var (sx, sy, w, h) = (glyph.Source.X, glyph.Source.Y, glyph.Source.Width, glyph.Source.Height);
        bool Ink(int col, int row) => font.Atlas[sx + col, sy + row].A != 0;
        var columns = StrokeGrid.Edges(w, halves, halfX, h, Ink);
        var rows = StrokeGrid.Edges(h, halves, halfY, w, (row, col) => Ink(col, row));
        var pixels = new bool[columns[w], rows[h]];
        for (var row = 0; row < h; row++)
        {
            for (var col = 0; col < w; col++)
            {
                if (!Ink(col, row))
                    continue;
                for (var y = rows[row]; y < rows[row + 1]; y++)
                {
                    for (var x = columns[col]; x < columns[col + 1]; x++)
                        pixels[x, y] = true;
                }
            }
        }
        return pixels;
    }

    /// <summary>The letter grown by <paramref name="spread"/> pixels every way, corners included.</summary>
    private static bool[,] Grow(bool[,] ink, int spread)
    {
        var (w, h) = (ink.GetLength(0), ink.GetLength(1));
        var ring = new bool[w + 2 * spread, h + 2 * spread];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (!ink[x, y])
                    continue;
                for (var dy = 0; dy <= 2 * spread; dy++)
                {
                    for (var dx = 0; dx <= 2 * spread; dx++)
                        ring[x + dx, y + dy] = true;
                }
            }
        }
        return ring;
    }

    private static PixelRect Place(MaskAtlas packer, bool[,] pixels) =>
        packer.Add(pixels.GetLength(0), pixels.GetLength(1), (x, y) => pixels[x, y]);
}
