/*
 * Holds one glyph as text rows plus the row its top sits on, and merges it with an accent mark
 * into a new draft, leaving both sources unchanged.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A glyph's pixels as read, before it is packed into the atlas.</summary>
internal sealed class GlyphDraft(int top, IReadOnlyList<string> rows)
{
    public int Top { get; private set; } = top;

    public List<string> Rows { get; } = [.. rows];

    public int Width => Rows.Count == 0 ? 0 : Rows.Max(r => r.Length);

    public int Height => Rows.Count;

    /// <summary>
    /// Rows may differ in length; anything outside them reads as paper, which lets WithMark probe
    /// both grids freely.
    /// </summary>
    public bool IsInk(int x, int y) => y >= 0 && y < Rows.Count && x >= 0 && x < Rows[y].Length && Rows[y][x] == PixelFontParser.InkPixel;

    /// <summary>This glyph with <paramref name="mark"/> one clear row above it (or straight below it), centred.</summary>
    public GlyphDraft WithMark(GlyphDraft mark, bool below)
    {
        // An odd spare column goes to the left: width 5 with a mark 2 wide starts it at column 2.
        var markLeft = (Width - mark.Width + 1) / 2;
        // The mark's own Top is not used. Above a glyph with Top -5, a mark 2 high starts at -8,
        // leaving row -6 clear.
        var markTop = below ? Top + Height : Top - 1 - mark.Height;
        var left = Math.Min(0, markLeft);
        var top = Math.Min(Top, markTop);
        var right = Math.Max(Width, markLeft + mark.Width);
        var bottom = Math.Max(Top + Height, markTop + mark.Height);
        var rows = new List<string>();
        for (var y = top; y < bottom; y++)
        {
            var row = new char[right - left];
            for (var x = left; x < right; x++)
            {
                var ink = IsInk(x, y - Top) || mark.IsInk(x - markLeft, y - markTop);
                row[x - left] = ink ? PixelFontParser.InkPixel : PixelFontParser.PaperPixel;
            }
            rows.Add(new string(row));
        }
        return new GlyphDraft(top, rows);
    }
}
