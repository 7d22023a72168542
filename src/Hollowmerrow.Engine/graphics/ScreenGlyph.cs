namespace Hollowmerrow.Engine.Graphics;

/// <summary>One letter laid out on the screen's own pixels, to be drawn one screen pixel for one atlas pixel.</summary>
/// <param name="Ink">The letter's pixels in <paramref name="Atlas"/>, drawn with their top-left at (<paramref name="X"/>, <paramref name="Y"/>).</param>
/// <param name="Ring">The pixels an outline fills, <paramref name="Spread"/> pixels up and left of the letter's.</param>
public readonly record struct ScreenGlyph(Image Atlas, PixelRect Ink, PixelRect Ring, int X, int Y, int Spread);
