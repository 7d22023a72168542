namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Packs a font's glyphs, white on clear, into rows of one atlas image.</summary>
internal static class FontAtlasBuilder
{
    private const int AtlasWidth = 128;
    private const int Padding = 1;

    public static PixelFont Build(string name, Dictionary<char, GlyphDraft> drafts, int ascent, int descent, int gap, int space, int lineHeight)
    {
        var ordered = drafts.OrderBy(d => d.Key).ToList();
        var rowHeight = ordered.Count == 0 ? 1 : ordered.Max(d => d.Value.Height) + Padding;
        var placements = new List<(char C, GlyphDraft Draft, int X, int Y)>();
        int x = Padding, y = Padding;
        foreach (var (c, draft) in ordered)
        {
            if (x + draft.Width + Padding > AtlasWidth)
            {
                x = Padding;
                y += rowHeight;
            }
            placements.Add((c, draft, x, y));
            x += draft.Width + Padding;
        }
        var atlas = new Image(AtlasWidth, y + rowHeight + Padding);
        var glyphs = new Dictionary<char, PixelGlyph>();
        foreach (var (c, draft, gx, gy) in placements)
        {
            for (var row = 0; row < draft.Height; row++)
            {
                for (var col = 0; col < draft.Width; col++)
                {
                    if (draft.IsInk(col, row))
                        atlas[gx + col, gy + row] = Rgba.White;
                }
            }
            glyphs[c] = new PixelGlyph(c, new GlyphRect(gx, gy, draft.Width, draft.Height), draft.Top, draft.Width + gap);
        }
        atlas.MarkChanged();
        return new PixelFont(name, atlas, glyphs, ascent, descent, gap, space, lineHeight);
    }
}
