using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>Where the game's picture lies in a window: all of it, unless the window is wider or narrower than the game is
/// framed for. Then the picture keeps the nearest framed shape, centred, with black bars beside or above and below it,
/// so a wide screen never looks past the painted rock around a room and a tall one never cuts a room short.</summary>
public readonly record struct PictureArea(int X, int Y, int Width, int Height)
{
    /// <summary>Width over height: the widest a room is painted for, and the narrowest that still shows a whole room.</summary>
    public const float WidestShape = 16f / 9;
    public const float NarrowestShape = 4f / 3;

    public PixelSize Size => new(Width, Height);

    public Rectangle Bounds => new(X, Y, Width, Height);

    /// <summary>True when the picture leaves bars in a window of this size.</summary>
    public bool HasBars(int windowWidth, int windowHeight) => Width != windowWidth || Height != windowHeight;

    public static PictureArea Fit(int windowWidth, int windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return new PictureArea(0, 0, Math.Max(0, windowWidth), Math.Max(0, windowHeight));
        var shape = (float)windowWidth / windowHeight;
        var width = shape > WidestShape ? (int)MathF.Round(windowHeight * WidestShape) : windowWidth;
        var height = shape < NarrowestShape ? (int)MathF.Round(windowWidth / NarrowestShape) : windowHeight;
        return new PictureArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A point of the window in the picture's own pixels; over a bar it lies below 0 or beyond the picture's size.</summary>
    public (float X, float Y) ToPicture(float windowX, float windowY) => (windowX - X, windowY - Y);
}
