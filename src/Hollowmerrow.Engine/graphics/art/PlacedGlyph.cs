namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Where one glyph of laid-out text goes: its atlas source and its top-left, relative to the text's top-left.</summary>
public readonly record struct PlacedGlyph(PixelGlyph Glyph, int X, int Y);
