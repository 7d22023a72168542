/*
 * Paints a crescent pixel by pixel from polar coordinates: the angle gives the position along the
 * sweep, the distance from the centre gives the depth below the outer edge. Width sets how thick
 * the blade is at that position, and fractions of that width split it into three colour bands. The
 * result is wrapped with its flash silhouette as a frame.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Draws a swing crescent: bright at its outer edge, fading inwards, with a speed line inside.</summary>
public static class CrescentBaker
{
    private const float EdgeSoftness = 0.7f;
    private const float MiddleBand = 0.8f;
    private const float EdgeBand = 0.52f;
    private const float SpeedLineDepth = 13;
    private const float SpeedLineFrom = 0.2f;
    private const float SpeedLineTo = 0.55f;
    private const float SpeedLineWidth = 0.5f;

    /// <summary>A frame whose origin is the crescent's centre; colours go from the inner edge to the outer.</summary>
    public static BakedFrame Bake(Crescent shape, Rgba inner, Rgba middle, Rgba edge, string name = "slash")
    {
        // The extra pixel leaves a clear border: radius 33 gives r 34 and a 69 by 69 image with
        // its centre at (34, 34).
        var r = (int)MathF.Ceiling(shape.Radius) + 1;
        var image = new Image(2 * r + 1, 2 * r + 1);
        for (var py = 0; py < image.Height; py++)
        {
            for (var px = 0; px < image.Width; px++)
            {
                float x = px - r, y = (py - r) * shape.Squash;
                var d = MathF.Sqrt(x * x + y * y);
                // With the default start of -115 and sweep of 150, an angle of -115 gives 0 and 35
                // gives 1.
                var along = (MathF.Atan2(y, x) * 180 / MathF.PI - shape.StartDegrees) / shape.SweepDegrees;
                if (along <= Crescent.Tail || along >= 1 || d >= shape.Radius)
                    continue;
                var width = Width(along) * shape.Thickness;
                var depth = shape.Radius - d;
                // The tests run from the outer edge inwards, so their order matters. At the peak
                // of a blade 12 thick, edge colour reaches depth 6.94, middle 10.3 and inner 12.7.
                if (depth < width * EdgeBand + EdgeSoftness)
                    image[px, py] = edge;
                else if (depth < width * MiddleBand + EdgeSoftness)
                    image[px, py] = middle;
                else if (depth < width + EdgeSoftness)
                    image[px, py] = inner;
                else if (along > SpeedLineFrom && along < SpeedLineTo && MathF.Abs(depth - SpeedLineDepth) < SpeedLineWidth)
                    image[px, py] = middle;
            }
        }
        image.MarkChanged();
        return new BakedFrame(name, image, r, r, FrameEffects.Silhouette(image, Rgba.White));
    }

    /// <summary>
    /// Rises along a curve to 1 at the peak, then falls in a straight line to 0 at the head; 0.38
    /// gives about 0.33 and 0.88 gives 0.5.
    /// </summary>
    private static float Width(float along) =>
        along < Crescent.Peak
            ? MathF.Pow(MathF.Max(along, 0) / Crescent.Peak, Crescent.Swell)
            : (1 - along) / (1 - Crescent.Peak);
}
