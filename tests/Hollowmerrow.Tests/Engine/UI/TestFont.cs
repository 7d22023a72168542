using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Tests.Engine.UITests;

/// <summary>A fixed-width font for layout checks: every letter is 5 by 7 pixels on a 6-pixel advance, lines 8 apart.</summary>
internal sealed class TestFont : IFontFace
{
    public const int Advance = 6;
    public const int GlyphWidth = 5;
    public const int GlyphHeight = 7;

    public Image Atlas { get; } = new(Advance * 96, GlyphHeight);

    public int LineHeight => 8;

    // The last letter has no gap after it.
    public int Measure(ReadOnlySpan<char> line) => line.Length == 0 ? 0 : line.Length * Advance - 1;

    public void Layout(ReadOnlySpan<char> line, List<GlyphQuad> glyphs)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ' ')
                continue;
            var cell = Math.Clamp(line[i] - ' ', 0, 95);
            glyphs.Add(new GlyphQuad(Atlas, new PixelRect(cell * Advance, 0, GlyphWidth, GlyphHeight), i * Advance, 0));
        }
    }
}
