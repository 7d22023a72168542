using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Engine.Tiles.Painting;

/// <summary>The far cave seen through the back wall: haze brightest at middle height, two rows of dim stalagmites and stalactites.</summary>
internal sealed class HazeBackdrop
{
    private const int Bands = 5;
    private readonly ColourRamp ramp;
    private readonly int height;
    private readonly int worldLeft;
    private readonly ValueNoise near;
    private readonly ValueNoise far;
    private readonly ValueNoise grain;

    public HazeBackdrop(ColourRamp ramp, int height, int worldLeft)
    {
        this.ramp = ramp;
        this.height = height;
        this.worldLeft = worldLeft;
        near = new ValueNoise(20, 9, 1);
        far = new ValueNoise(21, 15, 1);
        grain = new ValueNoise(22, 5, 7);
    }

    public Rgba At(int x, int y)
    {
        var wx = worldLeft + x;
        var fromMiddle = MathF.Abs(y - height * 0.5f) / height;
        // Far spires first, then the nearer row over them, each growing in from the top and the bottom.
        for (var layer = 1; layer >= 0; layer--)
        {
            var n = (layer == 0 ? near : far).At(wx, 0) + (grain.At(wx, y) - 0.5f) * 0.07f;
            if (n + fromMiddle * 2.6f > 0.9f + layer * 0.24f)
                return Tone(layer == 0 ? 4.1f : 3.3f);
        }
        var glow = MathF.Floor((1 - MathF.Abs(y - height * 0.52f) / (height * 0.5f)) * Bands + ((wx + y) & 1) * 0.12f) / Bands;
        return Tone(3 + Math.Max(glow, 0) * 2.2f >= 5 ? 5 : 3 + Math.Max(glow, 0) * 2.2f);
    }

    private Rgba Tone(float t)
    {
        var lo = (int)MathF.Floor(t);
        return Rgba.Lerp(ramp[lo], ramp[lo + 1], t - lo);
    }
}
