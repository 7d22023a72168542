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
    private readonly ValueNoise grain = new(22, 5, 7);

    /// <summary>The skyline of each row of spires, column by column: near first, then far.</summary>
    private readonly float[][] skylines;

    public HazeBackdrop(ColourRamp ramp, int width, int height, int worldLeft)
    {
        this.ramp = ramp;
        this.height = height;
        this.worldLeft = worldLeft;
        ValueNoise[] rows = [new(20, 9, 1), new(21, 15, 1)];
        skylines = new float[rows.Length][];
        for (var layer = 0; layer < rows.Length; layer++)
        {
            skylines[layer] = new float[width];
            for (var x = 0; x < width; x++)
                skylines[layer][x] = rows[layer].At(worldLeft + x, 0);
        }
    }

    public Rgba At(int x, int y)
    {
        var wx = worldLeft + x;
        var fromMiddle = MathF.Abs(y - height * 0.5f) / height;
        // Far spires first, then the nearer row over them, each growing in from the top and the bottom.
        for (var layer = 1; layer >= 0; layer--)
        {
            var n = skylines[layer][x] + (grain.At(wx, y) - 0.5f) * 0.07f;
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
