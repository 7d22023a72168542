using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The game's pixel font as world text and the screen draw it: letters from its white atlas, tinted.</summary>
public sealed class PixelFontFace(PixelFont font) : IFontFace
{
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
}
