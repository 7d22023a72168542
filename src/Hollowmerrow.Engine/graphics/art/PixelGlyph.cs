namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>One character of a pixel font: where it is in the atlas, how high it sits, how far the pen moves.</summary>
/// <param name="Top">Row of the glyph's top edge relative to the baseline (negative is above).</param>
/// <param name="Advance">Pen movement after the glyph, including the gap to the next one.</param>
public sealed record PixelGlyph(char Character, GlyphRect Source, int Top, int Advance);
