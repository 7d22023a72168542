/*
 * Turns a flat list of numbers into a chain of circles and answers, for any point, whether it lies
 * in the tapered tube they span. The constructor does the parsing, smoothing and bounds once;
 * after that the point list does not change. Sample then walks the links and reports the offset
 * from the nearest one in units of the radius there.
 */
using System.Runtime.CompilerServices;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A chain of capsules whose radius tapers along each link, shaded as a tube.</summary>
/// <remarks>Chains of three or more points are rounded off (corner cutting, twice) unless bent.</remarks>
internal sealed class CapsuleGeometry : ShapeGeometry
{
    private const int SmoothingPasses = 2;
    private const float CutNear = 0.75f;
    private const float CutFar = 0.25f;

    private readonly (float X, float Y, float R)[] points;

    /// <summary>
    /// Reads triples of x, y and radius, and a leftover of one or two numbers is ignored. At least
    /// one full triple is needed, because Min and Max throw on an empty list.
    /// </summary>
    public CapsuleGeometry(IReadOnlyList<float> n, bool bend)
    {
        var chain = new List<(float X, float Y, float R)>();
        for (var i = 0; i + 2 < n.Count; i += 3)
            chain.Add((n[i], n[i + 1], n[i + 2]));
        if (chain.Count > 2 && !bend)
        {
            // Each pass doubles the point count, so 3 points become 6 and then 12, and Sample's
            // cost per pixel grows with them.
            for (var pass = 0; pass < SmoothingPasses; pass++)
                chain = CutCorners(chain);
        }
        points = [.. chain];
        // Taken after smoothing, so the box fits the chain that Sample tests.
        Bounds = (points.Min(p => p.X - p.R), points.Min(p => p.Y - p.R), points.Max(p => p.X + p.R), points.Max(p => p.Y + p.R));
    }

    public override (float Left, float Top, float Right, float Bottom) Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Sample(float x, float y, out float nx, out float ny, out float radius)
    {
        var best = float.MaxValue;
        nx = ny = radius = 0;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (ax, ay, ar) = points[i];
            var (bx, by, br) = points[i + 1];
            float dx = bx - ax, dy = by - ay;
            // The clamp holds the foot of the perpendicular on the link, which gives round ends.
            // For a link from (0, 0) radius 2 to (10, 0) radius 4, the point (5, 3) gives t 0.5, r
            // 3 and offset (0, 1), exactly on the edge.
            var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0, 1);
            var r = ar + t * (br - ar);
            var u = (x - ax - t * dx) / r;
            var w = (y - ay - t * dy) / r;
            var d = u * u + w * w;
            // Compares distances as fractions of the local radius, so a fat link can win over a
            // thin one whose axis is closer.
            if (d < best)
            {
                best = d;
                nx = u;
                ny = w;
                radius = r;
            }
        }
        return best <= 1;
    }

    private static List<(float X, float Y, float R)> CutCorners(List<(float X, float Y, float R)> chain)
    {
        // Both end points are kept, so smoothing rounds the joints without shortening the chain.
        var cut = new List<(float X, float Y, float R)> { chain[0] };
        for (var i = 0; i + 1 < chain.Count; i++)
        {
            cut.Add(Mix(chain[i], chain[i + 1], CutFar));
            cut.Add(Mix(chain[i], chain[i + 1], CutNear));
        }
        cut.Add(chain[^1]);
        return cut;
    }

    private static (float X, float Y, float R) Mix((float X, float Y, float R) a, (float X, float Y, float R) b, float t) =>
        (a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t, a.R + (b.R - a.R) * t);
}
