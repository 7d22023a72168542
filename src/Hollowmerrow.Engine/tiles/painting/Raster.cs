/*
 * Sets pixels straight into an image without blending, so later shapes replace earlier ones and
 * callers layer them by order. Line clips each pixel through Point, while Polygon limits its rows
 * and spans to the picture before writing.
 */
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>Hard-edged drawing into a picture: points, lines and filled polygons, clipped to the picture.</summary>
internal static class Raster
{
    public static void Point(Image image, int x, int y, Rgba colour)
    {
        if (image.Contains(x, y))
            image[x, y] = colour;
    }

    public static void Line(Image image, int x0, int y0, int x1, int y1, Rgba colour)
    {
        // Bresenham's algorithm with both ends included; equal ends give one pixel. dy is kept
        // negative so one error term serves both axes. Both steps may happen in one turn, making a
        // diagonal: (0,0) to (2,1) sets (0,0), (1,1) and (2,1).
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1;
        var err = dx + dy;
        while (true)
        {
            Point(image, x0, y0, colour);
            if (x0 == x1 && y0 == y1)
                return;
            var e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x0 += sx;
            }
            if (e2 <= dx)
            {
                err += dx;
                y0 += sy;
            }
        }
    }

    /// <summary>Fills a polygon by pixel centres (even-odd rule).</summary>
    public static void Polygon(Image image, ReadOnlySpan<(float X, float Y)> points, Rgba colour)
    {
        if (points.Length < 3)
            return;
        var minY = (int)MathF.Floor(points[0].Y);
        var maxY = minY;
        foreach (var p in points)
        {
            minY = Math.Min(minY, (int)MathF.Floor(p.Y));
            maxY = Math.Max(maxY, (int)MathF.Ceiling(p.Y));
        }
        Span<float> xs = stackalloc float[points.Length];
        for (var y = Math.Max(minY, 0); y <= Math.Min(maxY, image.Height - 1); y++)
        {
            var cy = y + 0.5f;
            var n = 0;
            for (var i = 0; i < points.Length; i++)
            {
                var a = points[i];
                var b = points[(i + 1) % points.Length];
                // The half-open test counts a vertex shared by two edges once and skips level
                // edges, so the division is never by zero and crossings come in pairs.
                if ((a.Y <= cy && b.Y > cy) || (b.Y <= cy && a.Y > cy))
                    xs[n++] = a.X + (cy - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            var row = xs[..n];
            row.Sort();
            for (var k = 0; k + 1 < n; k += 2)
            {
                // Only pixels whose centres lie between the crossings are filled: 2.0 and 5.0 give
                // columns 2 to 4.
                var from = (int)MathF.Ceiling(row[k] - 0.5f);
                var to = (int)MathF.Floor(row[k + 1] - 0.5f);
                for (var x = Math.Max(from, 0); x <= Math.Min(to, image.Width - 1); x++)
                    image[x, y] = colour;
            }
        }
    }
}
