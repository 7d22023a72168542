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
}
