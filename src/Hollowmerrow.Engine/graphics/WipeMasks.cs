using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Makes wipe masks: gradients in alpha that a wipe covers from the lowest value up.</summary>
public static class WipeMasks
{
    public const int DefaultWidth = 160;
    public const int DefaultHeight = 90;

    /// <summary>A cover that sweeps across the screen in <paramref name="direction"/> (world axes: y up).</summary>
    public static Image Sweep(Vector2 direction, int width = DefaultWidth, int height = DefaultHeight)
    {
        if (direction == Vector2.Zero)
            return Iris(width, height);
        var d = Vector2.Normalize(direction);
        var image = new Image(width, height);
        // The projections of the corners bound the gradient, so the far corner is the last to go.
        float Along(float x, float y) => (x / (width - 1) - 0.5f) * d.X + (0.5f - y / (height - 1)) * d.Y;
        var min = MathF.Min(MathF.Min(Along(0, 0), Along(width - 1, 0)), MathF.Min(Along(0, height - 1), Along(width - 1, height - 1)));
        var max = -min;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                image[x, y] = Level((Along(x, y) - min) / (max - min));
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>A cover that closes from the edges towards the centre.</summary>
    public static Image Iris(int width = DefaultWidth, int height = DefaultHeight)
    {
        var image = new Image(width, height);
        var maxDistance = new Vector2(0.5f * width / height, 0.5f).Length();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var p = new Vector2((x + 0.5f) / height - 0.5f * width / height, (y + 0.5f) / height - 0.5f);
                image[x, y] = Level(1 - p.Length() / maxDistance);
            }
        }
        image.MarkChanged();
        return image;
    }

    // Level 0 is kept for "never covered" so a cut-off of 0 leaves everything clear: the first pixel goes at 1/255.
    private static Rgba Level(float t) => Rgba.White.WithAlpha((byte)Math.Clamp(1 + MathF.Round(t * 253), 1, 254));
}
