/*
 * Places each drafted glyph in a shared atlas, records where it landed, and paints the image once
 * all are placed.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Packs a font's glyphs, white on clear, into rows of one atlas image.</summary>
internal static class FontAtlasBuilder
{
    private const int AtlasWidth = 128;

    public static PixelFont Build(string name, Dictionary<char, GlyphDraft> drafts, int ascent, int descent, int gap, int space, int lineHeight)
    {
        var packer = new MaskAtlas(AtlasWidth);
        var glyphs = new Dictionary<char, PixelGlyph>();
        // Sorting by character keeps the packing independent of dictionary order.
        foreach (var (c, draft) in drafts.OrderBy(d => d.Key))
        {
            var at = packer.Add(draft.Width, draft.Height, draft.IsInk);
            // The gap is added to the width here, so a glyph 5 wide with gap 1 gets 6.
            glyphs[c] = new PixelGlyph(c, new GlyphRect(at.X, at.Y, at.Width, at.Height), draft.Top, draft.Width + gap);
        }
        return new PixelFont(name, packer.Paint(), glyphs, ascent, descent, gap, space, lineHeight);
    }
}
