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
    private const int Padding = 1;

    private readonly Dictionary<char, BakedLetter[]> letters = [];

    public HalfStepLetters(PixelFont font, int halves)
    {
        Halves = halves;
        Spread = StrokeGrid.StrokeWidth(1, halves);
        var baked = new List<(char C, int Way, bool[,] Ink, bool[,] Ring)>();
        foreach (var glyph in font.Glyphs)
        {
            for (var way = 0; way < 4; way++)
            {
                var ink = Bake(font, glyph, halves, (way & 1) != 0, (way & 2) != 0);
                baked.Add((glyph.Character, way, ink, Grow(ink, Spread)));
            }
        }
        var places = new List<(PixelRect Ink, PixelRect Ring)>();
        int x = Padding, y = Padding, row = 0;
        PixelRect Place(bool[,] pixels)
        {
            var (w, h) = (pixels.GetLength(0), pixels.GetLength(1));
            if (x + w + Padding > AtlasWidth)
            {
                (x, y, row) = (Padding, y + row + Padding, 0);
            }
            var rect = new PixelRect(x, y, w, h);
            x += w + Padding;
            row = Math.Max(row, h);
            return rect;
        }
        foreach (var (_, _, ink, ring) in baked)
            places.Add((Place(ink), Place(ring)));
        Atlas = new Image(AtlasWidth, y + row + Padding);
        for (var i = 0; i < baked.Count; i++)
        {
            var (c, way, ink, ring) = baked[i];
            Stamp(ink, places[i].Ink);
            Stamp(ring, places[i].Ring);
            if (!letters.TryGetValue(c, out var ways))
                letters[c] = ways = new BakedLetter[4];
            ways[way] = new BakedLetter(places[i].Ink, places[i].Ring);
        }
        Atlas.MarkChanged();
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

    private void Stamp(bool[,] pixels, PixelRect at)
    {
        for (var y = 0; y < at.Height; y++)
        {
            for (var x = 0; x < at.Width; x++)
            {
                if (pixels[x, y])
                    Atlas[at.X + x, at.Y + y] = Rgba.White;
            }
        }
    }
}
