namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A rectangle of pixels in an atlas image.</summary>
public readonly record struct GlyphRect(int X, int Y, int Width, int Height);
