using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.UI;

/// <summary>What an element draws with: the screen pass, the canvas's scale, the opacity and the clip it stands under.</summary>
/// <remarks>Canvas rectangles become window rectangles with both edges rounded to whole pixels, so pieces that touch on the canvas touch on the screen.</remarks>
public sealed class UIDrawContext
{
    internal UIDrawContext()
    {
    }

    public ScreenPass Pass { get; private set; } = null!;

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The opacity of the groups above the element being drawn.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>The window rectangle drawing is limited to; none for the whole window.</summary>
    public PixelRect? Clip { get; internal set; }

    /// <summary>Starts a canvas's painting into <paramref name="pass"/>.</summary>
    internal void Begin(ScreenPass pass, float scale)
    {
        Pass = pass;
        Scale = scale;
        Alpha = 1;
        Clip = null;
    }

    public PixelRect ToWindow(CanvasRect rect)
    {
        var x0 = (int)MathF.Round(rect.X * Scale);
        var y0 = (int)MathF.Round(rect.Y * Scale);
        var x1 = (int)MathF.Round(rect.Right * Scale);
        var y1 = (int)MathF.Round(rect.Bottom * Scale);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Draws <paramref name="source"/> of <paramref name="texture"/> (a flat colour for none) over a canvas rectangle.</summary>
    public void Quad(Image? texture, PixelRect source, CanvasRect destination, Rgba tint, bool flipX = false) =>
        Pixels(texture, source, ToWindow(destination), tint, flipX);

    /// <summary>Draws <paramref name="source"/> onto exact window pixels, for what was laid out on the screen's own grid.</summary>
    public void Pixels(Image? texture, PixelRect source, PixelRect window, Rgba tint, bool flipX = false)
    {
        if (window.IsEmpty || source.IsEmpty)
            return;
        var color = Faded(tint);
        if (color.A == 0 || (Clip is { } clip && !Overlaps(clip, window)))
            return;
        Pass.Add(new ScreenQuad(texture, source, new Vector2(window.X, window.Y), new Vector2(window.Width, window.Height), color, Clip, flipX));
    }

    public void Fill(CanvasRect destination, Rgba color) => Quad(null, new PixelRect(0, 0, 1, 1), destination, color);

    public Rgba Faded(Rgba tint) => Alpha >= 1 ? tint : tint.WithAlpha((byte)MathF.Round(tint.A * Alpha));

    internal static PixelRect Intersect(PixelRect a, PixelRect b)
    {
        var x0 = Math.Max(a.X, b.X);
        var y0 = Math.Max(a.Y, b.Y);
        var x1 = Math.Min(a.Right, b.Right);
        var y1 = Math.Min(a.Bottom, b.Bottom);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static bool Overlaps(PixelRect a, PixelRect b) => !Intersect(a, b).IsEmpty;
}
