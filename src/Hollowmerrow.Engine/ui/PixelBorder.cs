namespace Hollowmerrow.Engine.UI;

/// <summary>The widths of a nine-sliced picture's frame, in source pixels.</summary>
public readonly record struct PixelBorder(int Left, int Top, int Right, int Bottom)
{
    public static PixelBorder All(int pixels) => new(pixels, pixels, pixels, pixels);

    public bool IsEmpty => Left <= 0 && Top <= 0 && Right <= 0 && Bottom <= 0;
}
