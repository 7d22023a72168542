namespace Hollowmerrow.Engine.Graphics;

/// <summary>A pixel font as the renderers see it: line height, widths, and letters laid out as quads.</summary>
public interface IFontFace
{
    /// <summary>Pixels from one line's top to the next.</summary>
    int LineHeight { get; }

    /// <summary>The width in pixels of one line of text.</summary>
    int Measure(ReadOnlySpan<char> line);

    /// <summary>Adds the glyphs of one line of text, starting at x 0 on the line's top edge.</summary>
    void Layout(ReadOnlySpan<char> line, List<GlyphQuad> glyphs);

    /// <summary>
    /// Adds the letters of one line laid out on the screen's pixels at a half-step scale, <paramref name="halves"/> half
    /// pixels a font pixel (3 for 1.5), with the line's top-left at (<paramref name="x2"/>, <paramref name="y2"/>) in
    /// screen half pixels. A font that cannot returns false and adds nothing; the text is then scaled from <see cref="Layout"/>.
    /// </summary>
    bool LayoutOnScreen(ReadOnlySpan<char> line, int halves, int x2, int y2, List<ScreenGlyph> glyphs) => false;
}
