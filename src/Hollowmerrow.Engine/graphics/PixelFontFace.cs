using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The game's pixel font as world text and the screen draw it: letters from its white atlas, tinted.</summary>
public sealed class PixelFontFace(PixelFont font) : IFontFace
{
    /// <summary>The letters baked for each half-step scale asked for so far, by half pixels a font pixel.</summary>
    private readonly Dictionary<int, HalfStepLetters> halfSteps = [];

    public PixelFont Font => font;

    public int LineHeight => font.LineHeight;

    public int Measure(ReadOnlySpan<char> line)
    {
        if (line.IsEmpty)
            return 0;
        var width = 0;
        foreach (var c in line)
            width += font.Advance(c);
        return width - font.Gap; // no gap after the last letter
    }

    public void Layout(ReadOnlySpan<char> line, List<GlyphQuad> glyphs)
    {
        var pen = 0;
        foreach (var c in line)
        {
            if (font.Glyph(c) is { } g)
            {
                var source = new PixelRect(g.Source.X, g.Source.Y, g.Source.Width, g.Source.Height);
                glyphs.Add(new GlyphQuad(font.Atlas, source, pen, font.Ascent + g.Top));
            }
            pen += font.Advance(c);
        }
    }

    public bool LayoutOnScreen(ReadOnlySpan<char> line, int halves, int x2, int y2, List<ScreenGlyph> glyphs)
    {
        if (halves < 3 || halves % 2 == 0)
            return false;
        if (!halfSteps.TryGetValue(halves, out var letters))
            halfSteps[halves] = letters = new HalfStepLetters(font, halves);
        var pen = 0;
        foreach (var c in line)
        {
            if (font.Glyph(c) is { } g)
            {
                var left = x2 + halves * pen;
                var top = y2 + halves * (font.Ascent + g.Top);
                var baked = letters.Get(g, (left & 1) != 0, (top & 1) != 0);
                // Halves to whole pixels, rounding down also left of the screen's edge.
                glyphs.Add(new ScreenGlyph(letters.Atlas, baked.Ink, baked.Ring, left >> 1, top >> 1, letters.Spread));
            }
            pen += font.Advance(c);
        }
        return true;
    }
}
