/*
 * Paints a shape by working backwards: it walks the pixels of the posed bounds, maps each centre
 * into the part's rest space and asks the geometry whether it is inside and which way the surface
 * faces. The normal is then turned back into the frame for lighting, and Tone combines the light
 * with the shape's options. Layer and Relief on the canvas carry state between calls, so clipped
 * and joined shapes depend on the shape painted before them and on being given its layer number.
 */
using System.Runtime.CompilerServices;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Rasterises a posed ellipse, capsule chain or polygon onto the canvas, one sample per pixel centre.</summary>
internal static class ShapePainter
{
    private const float PixelCentre = 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(BakeCanvas canvas, SpriteShape shape, ShapeGeometry geometry, Affine pose, ColourRamp ramp, int layer)
    {
        var o = shape.Options;
        var toLocal = pose.Inverse();
        var (left, top, right, bottom) = WorldBounds(geometry, pose);
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                // Bounds may run past the canvas; a negative index marks a pixel outside it.
                var i = canvas.IndexOf(x, y);
                if (i < 0)
                    continue;
                var (lx, ly) = toLocal.Apply(x + PixelCentre, y + PixelCentre);
                if (!geometry.Sample(lx, ly, out var nx, out var ny, out var radius))
                    continue;
                // Recovers z from a unit normal; the clamp stops rounding error from producing the
                // root of a negative number.
                var nz = MathF.Sqrt(Math.Clamp(1 - nx * nx - ny * ny, 0, 1));
                var height = nz * radius;
                // A clipped shape paints only where this layer is already on top, so the base must
                // be painted first with the same number.
                if (o.Clip && canvas.Layer[i] != layer)
                    continue;
                // Where both shapes cover a pixel, the higher surface wins and a tie keeps the
                // earlier one. Pixels on other layers are painted over regardless.
                if (o.Join && canvas.Layer[i] == layer && height <= canvas.Relief[i])
                    continue;
                // The light is worked out in the frame, so a turned part is lit from the same side
                // as the rest.
                var (wx, wy) = pose.Turn(nx, ny);
                var light = ToneRules.Light(wx, wy, nz);
                canvas.Material[i] = ramp.Index;
                // Tone patterns use rest coordinates, so bands and scales turn with the part. The
                // old tone must be read before it is replaced.
                canvas.Tone[i] = Tone(canvas.Tone[i], o, lx, ly, light, ramp.IsMetal);
                canvas.Layer[i] = layer;
                canvas.Locked[i] = o.FlatTone.HasValue;
                canvas.Relief[i] = height;
            }
        }
    }

    private static int Tone(int beneath, ShapeOptions o, float x, float y, float light, bool metal)
    {
        var band = ToneRules.BandMark(x, y, o.Bands) ? 1 : 0;
        // Keeps the tone already there, so light and scales play no part: beneath 3 with t=-1 on a
        // band gives 1.
        if (o.Clip && o.KeepTone)
            return Math.Clamp(beneath + o.ToneOffset - band, 1, ColourRamp.Brightest);
        var tone = ToneRules.Tone(light, metal);
        if (o.Scales && ToneRules.ScaleMark(x, y, tone, light))
            tone--;
        tone -= band;
        // A flat tone ignores light, scales and bands, and may be 0, while shaded tones stop at 1.
        if (o.FlatTone is { } flat)
            return Math.Clamp(flat + o.ToneOffset, 0, ColourRamp.Brightest);
        return Math.Clamp(tone + o.ToneOffset, 1, ColourRamp.Brightest);
    }

    public static (int Left, int Top, int Right, int Bottom) WorldBounds(ShapeGeometry geometry, Affine pose)
    {
        var (l, t, r, b) = geometry.Bounds;
        // All four corners are needed, since after a turn any of them can be the outermost.
        ReadOnlySpan<(float X, float Y)> corners = [pose.Apply(l, t), pose.Apply(r, t), pose.Apply(l, b), pose.Apply(r, b)];
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var (x, y) in corners)
        {
            minX = MathF.Min(minX, x);
            minY = MathF.Min(minY, y);
            maxX = MathF.Max(maxX, x);
            maxY = MathF.Max(maxY, y);
        }
        // Rounds outwards to inclusive pixels, with one spare at the left and top: 2.3 to 6.2
        // gives 1 to 7. Extra pixels cost only a failed sample.
        return ((int)MathF.Floor(minX) - 1, (int)MathF.Floor(minY) - 1, (int)MathF.Ceiling(maxX), (int)MathF.Ceiling(maxY));
    }
}
