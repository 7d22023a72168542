namespace Hollowmerrow.Engine.Graphics;

/// <summary>A size in whole pixels, such as the window's drawable area.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
