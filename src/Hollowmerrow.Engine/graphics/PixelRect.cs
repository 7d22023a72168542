namespace Hollowmerrow.Engine.Graphics;

/// <summary>A rectangle of whole pixels in an image: left, top, width and height (rows run downward).</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static PixelRect Of(Image image) => new(0, 0, image.Width, image.Height);

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;
}
