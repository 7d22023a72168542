/*
 * Tests a point against each edge in a single pass that settles two things: whether the point is
 * inside, by counting crossings, and which edge is nearest, for the rim's tilt. Coordinates are in
 * the part's rest space, and ShapePainter turns the resulting normal into the pose.
 */
using System.Runtime.CompilerServices;

namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>A flat polygon (even-odd fill) whose rim, within the bevel width, tilts towards its nearest edge.</summary>
internal sealed class PolygonGeometry : ShapeGeometry
{
    private const float BevelTilt = 0.75f;
    private const float Epsilon = 1e-6f;

    private readonly (float X, float Y)[] corners;
    private readonly float bevel;

    public PolygonGeometry(IReadOnlyList<float> n, float bevel)
    {
        // Numbers are taken in x, y pairs; Min and Max below need at least one corner.
        corners = new (float, float)[n.Count / 2];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = (n[2 * i], n[2 * i + 1]);
        this.bevel = bevel;
        Bounds = (corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
    }

    public override (float Left, float Top, float Right, float Bottom) Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool Sample(float x, float y, out float nx, out float ny, out float radius)
    {
        var inside = false;
        var best = float.MaxValue;
        nx = ny = 0;
        radius = bevel;
        for (var i = 0; i < corners.Length; i++)
        {
            var (ax, ay) = corners[i];
            var (bx, by) = corners[(i + 1) % corners.Length];
            float dx = bx - ax, dy = by - ay;
            // Comparing both ends with the same strict test counts a corner shared by two edges
            // once, and rules out level edges.
            if (dy != 0 && (ay > y) != (by > y) && x < ax + (y - ay) * dx / dy)
                inside = !inside;
            // Clamping keeps the nearest point on the edge itself. Two equal corners in a row give
            // 0/0, a NaN distance that fails 'd < best', so that edge is passed over.
            var t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0, 1);
            var u = ax + t * dx - x;
            var w = ay + t * dy - y;
            // Epsilon avoids dividing by zero when the point lies on the edge.
            var d = MathF.Sqrt(u * u + w * w) + Epsilon;
            if (d < best)
            {
                best = d;
                nx = u / d;
                ny = w / d;
            }
        }
        // Within the rim the normal leans 0.75 towards the edge, leaving a z of about 0.66;
        // elsewhere it faces straight out.
        var tilt = best < bevel ? BevelTilt : 0;
        nx *= tilt;
        ny *= tilt;
        return inside;
    }
}
