using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Paints solid cells as stone-built rock: rounded silhouettes, stones shaded by depth, lit edges and capped floors.</summary>
public sealed class RockPainter(RockStyle style) : ITilePainter
{
    private const int DepthCap = 64;

    public RockStyle Style { get; } = style;

    public Image Paint(TileLayer layer, Int2 min, Int2 max)
    {
        var ppc = layer.tileSet?.PixelsPerCell ?? 32;
        var canvas = RockCanvas.FromCells(layer, min, max, ppc);
        var pattern = StonePattern.For(Style, canvas.WorldLeft, canvas.WorldTop, canvas.Width, canvas.Height);
        var solid = new RockSilhouette(canvas, pattern).Solid();
        var depth = PixelField.Depth(solid, canvas.Width, canvas.Height, DepthCap);
        var image = new Image(canvas.Width, canvas.Height);
        var tones = new RockShading(Style, canvas, solid, depth, pattern).Tones();
        var colours = new ToneColours(Style.Rock);
        Parallel.For(0, canvas.Height, y => Colour(y * canvas.Width, canvas.Width, solid, tones, colours, image.Pixels));
        new RockDressing(Style, canvas, solid, depth, pattern, image).Apply();
        image.MarkChanged();
        return image;
    }

    /// <summary>Gives the rock pixels of one row the colours of their tones.</summary>
    private static void Colour(int start, int width, bool[] solid, float[] tones, ToneColours colours, Rgba[] pixels)
    {
        for (int i = start, end = start + width; i < end; i++)
        {
            if (solid[i])
                pixels[i] = colours.Of(tones[i]);
        }
    }

    /// <summary>A tone that may fall between two of the ramp's (x.5 gives a 60/40 blend of its neighbours).</summary>
    internal static Rgba Blend(ColourRamp ramp, float tone)
    {
        var lo = (int)MathF.Floor(tone);
        var frac = (tone - lo) * 0.6f;
        return frac <= 0 ? ramp[lo] : Rgba.Lerp(ramp[lo], ramp[lo + 1], frac);
    }
}
