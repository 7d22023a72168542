/*
 * Bakes one crescent blade and checks its pixels along rays from the rim inwards. The local helper
 * Ray turns a fraction of the sweep into an angle and collects the opaque pixels it meets, so the
 * first entry is the outermost and the count is the blade's depth there.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Tests.Engine.Graphics.Art;

public class CrescentBakerTests
{
    private static readonly Rgba Inner = Rgba.FromHex("3470b4"), Middle = Rgba.FromHex("9ad8ee"), Edge = Rgba.White;

    [Fact]
    public void TheBladeIsBrightOutsideThickNearItsHeadAndBareAtItsTail()
    {
        // Ray uses one distance for both axes, so the blade has to be round for it to follow the
        // rim.
        var shape = new Crescent(Squash: 1);
        var frame = CrescentBaker.Bake(shape, Inner, Middle, Edge);
        // Count the blade along the ray through a given fraction of the sweep, from the rim inwards.
        List<Rgba> Ray(float along)
        {
            var angle = (shape.StartDegrees + along * shape.SweepDegrees) * MathF.PI / 180;
            var found = new List<Rgba>();
            // Sampling runs past the nominal thickness, so a blade that is too deep shows up in
            // the count.
            for (var d = shape.Radius - 0.5f; d > shape.Radius - shape.Thickness - 2; d--)
            {
                var p = frame.Image[frame.OriginX + (int)MathF.Round(MathF.Cos(angle) * d), frame.OriginY + (int)MathF.Round(MathF.Sin(angle) * d)];
                if (p.A != 0)
                    found.Add(p);
            }
            return found;
        }
        var peak = Ray(Crescent.Peak);
        Assert.Equal(Edge, peak[0]);
        Assert.Equal(Inner, peak[^1]);
        Assert.InRange(peak.Count, shape.Thickness - 1, shape.Thickness + 1);
        Assert.InRange(Ray(0.3f).Count, 1, peak.Count / 2);
        Assert.Empty(Ray(Crescent.Tail / 2));
    }
}
