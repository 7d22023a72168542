namespace Hollowmerrow.Engine.Graphics;

/// <summary>One letter laid out by a font: its pixels in the font's atlas and where they go, from the line's top-left (rows down).</summary>
public readonly record struct GlyphQuad(Image Atlas, PixelRect Source, int X, int Y);
