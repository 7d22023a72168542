/*
 * Turns a rasterised canvas into a finished image. CleanLonePixels and DarkenOccluded change the
 * canvas tones in place, and Compose reads the tones as they then stand, so it has to come last.
 * Compose crops to the covered pixels, looks up colours in the palette and asks Outline about each
 * uncovered pixel. The small helpers at the end work in canvas indices, without the canvas's Left
 * and Top, and treat positions off the canvas as empty.
 */
using System.Runtime.CompilerServices;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>The bake steps after rasterising: lone-pixel clean-up, occlusion darkening, colour and outline.</summary>
internal static class FrameFinisher
{
    /// <summary>Transparent border kept around the outline, so a warning rim fits without resizing.</summary>
    public const int Margin = 2;

    private const int ContactDarkening = 2;
    private const int ContactBrightest = 1;
    private const int ShadowReach = 2;
    private const int ShadowDarkening = 1;
    private const int ShadowDarkest = 1;

    private static readonly (int X, int Y)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CleanLonePixels(BakeCanvas c)
    {
        // Neighbours are compared in this copy, so a pixel changed earlier in the scan does not
        // affect the next one.
        var before = (int[])c.Tone.Clone();
        Span<int> around = stackalloc int[4];
        for (var y = 0; y < c.Height; y++)
        {
            for (var x = 0; x < c.Width; x++)
            {
                var i = y * c.Width + x;
                if (!c.IsOn(i) || c.Locked[i])
                    continue;
                var lone = true;
                for (var k = 0; k < Neighbours.Length; k++)
                {
                    around[k] = At(c, before, x + Neighbours[k].X, y + Neighbours[k].Y);
                    // A pixel is lone when none of its four neighbours has its tone.
                    lone &= around[k] != before[i];
                }
                if (!lone)
                    continue;
                around.Sort();
                // The mean of the middle two ignores the extremes: neighbours 1, 2, 4 and 5 give
                // 3. The lower limit of 1 keeps the clean-up from producing tone 0, which Compose
                // uses for outlines.
                c.Tone[i] = Math.Clamp((around[1] + around[2]) / 2, 1, ColourRamp.Brightest);
            }
        }
    }

    /// <summary>Pixels touching a nearer shape go dark; those just below one fall into its shadow.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DarkenOccluded(BakeCanvas c)
    {
        var hard = new int[c.Layer.Length];
        // Empty pixels and soft layers become 0, which does not exceed a layer number of 0 or
        // more, so they darken nothing.
        for (var i = 0; i < hard.Length; i++)
            hard[i] = c.IsOn(i) && !c.SoftLayers.Contains(c.Layer[i]) ? c.Layer[i] : 0;
        for (var y = 0; y < c.Height; y++)
        {
            for (var x = 0; x < c.Width; x++)
            {
                var i = y * c.Width + x;
                if (!c.IsOn(i))
                    continue;
                var layer = c.Layer[i];
                var touching = false;
                foreach (var (dx, dy) in Neighbours)
                    touching |= At(c, hard, x + dx, y + dy) > layer;
                // Contact also applies to locked pixels; only the weaker shadow below spares them.
                // Tone 5 drops to 1, and tone 2 to 0.
                if (touching)
                    c.Tone[i] = Math.Clamp(c.Tone[i] - ContactDarkening, 0, ContactBrightest);
                else if (!c.Locked[i] && At(c, hard, x, y - ShadowReach) > layer)
                    c.Tone[i] = Math.Max(c.Tone[i] - ShadowDarkening, ShadowDarkest);
            }
        }
    }

    /// <summary>Colours the canvas and draws the 1px outline: tone 0 of the shape above and left of it, ink below and right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Image Compose(BakeCanvas c, Palette palette, out int originX, out int originY)
    {
        var (x0, y0, x1, y1) = CoveredArea(c);
        // The corners are inclusive, hence the 1. Covered columns 3 to 10 give a width of 12, and
        // an empty pose gives a blank 5 by 5 image.
        var image = new Image(x1 - x0 + 1 + 2 * Margin, y1 - y0 + 1 + 2 * Margin);
        // Finds the image column that shows sprite column 0: with Left -16 and x0 3 it is 15.
        originX = -(c.Left + x0 - Margin);
        originY = -(c.Top + y0 - Margin);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                int cx = x + x0 - Margin, cy = y + y0 - Margin;
                // The margin can reach past the canvas, where the index is -1 and only the outline
                // applies.
                var i = Index(c, cx, cy);
                image[x, y] = i >= 0 && c.IsOn(i) ? Colour(palette, c.Material[i], c.Tone[i]) : Outline(c, palette, cx, cy);
            }
        }
        image.MarkChanged();
        return image;
    }

    private static Rgba Outline(BakeCanvas c, Palette palette, int x, int y)
    {
        // The first match wins, so ink from a shape above beats the tinted edge of one to the
        // right. A pixel with shapes to its right and below takes the right one's darkest tone.
        if (IsOn(c, x, y - 1))
            return palette.Ink;
        if (IsOn(c, x + 1, y))
            return Colour(palette, c.Material[Index(c, x + 1, y)], 0);
        if (IsOn(c, x - 1, y))
            return palette.Ink;
        if (IsOn(c, x, y + 1))
            return Colour(palette, c.Material[Index(c, x, y + 1)], 0);
        return Rgba.Transparent;
    }

    /// <summary>
    /// Ink is tested first because its negative number cannot index the ramps. Callers must pass a
    /// covered pixel's material, as Empty has no ramp either.
    /// </summary>
    private static Rgba Colour(Palette palette, int material, int tone) =>
        material == BakeCanvas.InkMaterial ? palette.Ink : palette.Ramps[material][tone];

    private static (int X0, int Y0, int X1, int Y1) CoveredArea(BakeCanvas c)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        for (var y = 0; y < c.Height; y++)
        {
            for (var x = 0; x < c.Width; x++)
            {
                if (!c.IsOn(y * c.Width + x))
                    continue;
                x0 = Math.Min(x0, x);
                y0 = Math.Min(y0, y);
                x1 = Math.Max(x1, x);
                y1 = Math.Max(y1, y);
            }
        }
        // An empty pose still yields a frame, a blank one centred on the feet.
        return x0 == int.MaxValue ? (-c.Left, -c.Top, -c.Left, -c.Top) : (x0, y0, x1, y1);
    }

    /// <summary>
    /// The unsigned cast turns negative numbers into huge ones, so one comparison checks both ends
    /// of the range.
    /// </summary>
    private static int Index(BakeCanvas c, int x, int y) =>
        (uint)x < (uint)c.Width && (uint)y < (uint)c.Height ? y * c.Width + x : -1;

    private static bool IsOn(BakeCanvas c, int x, int y)
    {
        var i = Index(c, x, y);
        return i >= 0 && c.IsOn(i);
    }

    /// <summary>
    /// Off the canvas this reads 0, which counts as the darkest tone in the clean-up and as no
    /// nearer shape in the occlusion test.
    /// </summary>
    private static int At(BakeCanvas c, int[] values, int x, int y)
    {
        var i = Index(c, x, y);
        return i >= 0 ? values[i] : 0;
    }
}
