/*
 * Tests points against an ellipse given as centre x, centre y and two radii, dividing each offset
 * by its radius so that the edge lies at length 1.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>An axis-aligned ellipse shaded as a dome.</summary>
internal sealed class EllipseGeometry(IReadOnlyList<float> n) : ShapeGeometry
{
    private readonly float cx = n[0], cy = n[1], rx = n[2], ry = n[3];

    public override (float Left, float Top, float Right, float Bottom) Bounds => (cx - rx, cy - ry, cx + rx, cy + ry);

    public override bool Sample(float x, float y, out float nx, out float ny, out float radius)
    {
        nx = (x - cx) / rx;
        ny = (y - cy) / ry;
        // One radius has to serve both axes, so a 6 by 2 ellipse reports 2.
        radius = MathF.Min(rx, ry);
        return nx * nx + ny * ny <= 1;
    }
}
