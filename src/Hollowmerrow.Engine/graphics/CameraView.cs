using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>What the camera shows this frame and how world units become pixels.</summary>
/// <remarks>
/// The zoom (screen pixels per art pixel) is rarely whole. The world is drawn at the next whole multiple,
/// <see cref="RenderScale"/>, so every art pixel covers the same square of pixels, and that picture is scaled
/// down smoothly to the window: pixels stay even and never shimmer as the camera moves.
/// </remarks>
public readonly record struct CameraView(Vector2 Center, float HalfHeight, PixelSize Screen, float PixelsPerUnit = Sprite.DefaultPixelsPerUnit)
{
    /// <summary>A zoom this close to a whole number is drawn at that number, with no scaling at all.</summary>
    public const float WholeZoomTolerance = 0.001f;

    /// <summary>Extra art pixels drawn round the edges so the smooth scaling has neighbours to sample.</summary>
    public const int MarginArtPixels = 2;

    /// <summary>Screen pixels per art pixel.</summary>
    public float Zoom => Screen.Height / (2f * HalfHeight * PixelsPerUnit);

    /// <summary>Pixels per art pixel in the world picture: the zoom rounded up to a whole number.</summary>
    public int RenderScale => Math.Max(1, (int)MathF.Ceiling(Zoom - WholeZoomTolerance));

    /// <summary>Half the visible width in world units.</summary>
    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    /// <summary>The size of the world picture in art pixels (even, so the centre falls on a pixel edge).</summary>
    public PixelSize ArtSize => new(Even(Screen.Width / Zoom) + 2 * MarginArtPixels, Even(Screen.Height / Zoom) + 2 * MarginArtPixels);

    /// <summary>The size of the world picture in its own pixels.</summary>
    public PixelSize RenderSize => new(ArtSize.Width * RenderScale, ArtSize.Height * RenderScale);

    /// <summary>World units per pixel of the world picture.</summary>
    public float UnitsPerRenderPixel => 1f / (PixelsPerUnit * RenderScale);

    /// <summary>The centre moved onto the grid of the world picture's pixels; the rest is made up when scaling down.</summary>
    public Vector2 SnappedCenter => Snap(Center, UnitsPerRenderPixel);

    /// <summary>The world point at the top-left corner of the world picture.</summary>
    public Vector2 RenderTopLeft => SnappedCenter + new Vector2(-RenderSize.Width, RenderSize.Height) * (0.5f * UnitsPerRenderPixel);

    /// <summary>A world point in pixels of the world picture (rows down).</summary>
    public Vector2 WorldToRender(Vector2 world)
    {
        var d = (world - RenderTopLeft) / UnitsPerRenderPixel;
        return new Vector2(d.X, -d.Y);
    }

    /// <summary>A world point in window pixels (rows down).</summary>
    public Vector2 WorldToScreen(Vector2 world)
    {
        var d = (world - Center) * (Zoom * PixelsPerUnit);
        return new Vector2(Screen.Width / 2f + d.X, Screen.Height / 2f - d.Y);
    }

    /// <summary>A window pixel (rows down) in world units.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var d = new Vector2(screen.X - Screen.Width / 2f, Screen.Height / 2f - screen.Y) / (Zoom * PixelsPerUnit);
        return Center + d;
    }

    /// <summary>Where the world picture goes in the window: its top-left corner and its scale.</summary>
    public (Vector2 TopLeft, float Scale) Placement()
    {
        var scale = Zoom / RenderScale;
        return (WorldToScreen(RenderTopLeft), scale);
    }

    /// <summary>Whether a world box (left, bottom, right, top) can be seen, margin included.</summary>
    public bool Overlaps(float minX, float minY, float maxX, float maxY)
    {
        var halfW = HalfWidth + MarginArtPixels / PixelsPerUnit;
        var halfH = HalfHeight + MarginArtPixels / PixelsPerUnit;
        return maxX >= Center.X - halfW && minX <= Center.X + halfW && maxY >= Center.Y - halfH && minY <= Center.Y + halfH;
    }

    /// <summary>Rounds a point to a grid of <paramref name="step"/> units, halves to the even neighbour.</summary>
    public static Vector2 Snap(Vector2 p, float step) =>
        new(MathF.Round(p.X / step, MidpointRounding.ToEven) * step, MathF.Round(p.Y / step, MidpointRounding.ToEven) * step);

    private static int Even(float pixels)
    {
        var n = (int)MathF.Ceiling(pixels - WholeZoomTolerance);
        return n + (n & 1);
    }
}
