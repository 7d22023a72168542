namespace Hollowmerrow.Engine.Graphics;

/// <summary>How a light fades with distance: <c>(1 - d/r)^1.5</c>, stepped into eight bands for the pixel look.</summary>
public static class LightFalloff
{
    public const int Bands = 8;
    public const float Exponent = 1.5f;

    /// <summary>Shifts the band edges outward a little so the brightest band is not a single dot.</summary>
    public const float BandBias = 0.4f;

    /// <summary>Size of the baked light and glow pictures; drawn scaled to each light's radius.</summary>
    public const int TextureSize = 256;

    /// <summary>The smooth strength at <paramref name="distance"/> from a light of <paramref name="radius"/>.</summary>
    public static float Smooth(float distance, float radius) =>
        radius <= 0 ? 0 : MathF.Pow(Math.Clamp(1 - distance / radius, 0f, 1f), Exponent);

    /// <summary>The banded strength, a multiple of 1/8.</summary>
    public static float Banded(float distance, float radius) => MathF.Floor(Smooth(distance, radius) * Bands + BandBias) / Bands;

    /// <summary>The strength of the additive glow, which falls off as the square of the light.</summary>
    public static float Glow(float distance, float radius)
    {
        var v = Banded(distance, radius);
        return v * v;
    }

    private static Image? light;
    private static Image? glow;

    /// <summary>The banded light as grey levels, a disc filling the picture.</summary>
    public static Image LightImage => light ??= Bake(static (d, r) => Grey(Banded(d, r)));

    /// <summary>The glow as white with the strength in alpha.</summary>
    public static Image GlowImage => glow ??= Bake(static (d, r) => Rgba.White.WithAlpha(ToByte(Glow(d, r))));

    private static Rgba Grey(float v)
    {
        var b = ToByte(v);
        return new Rgba(b, b, b, 255);
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);

    private static Image Bake(Func<float, float, Rgba> at)
    {
        var image = new Image(TextureSize, TextureSize);
        var radius = TextureSize / 2f;
        for (var y = 0; y < TextureSize; y++)
        {
            for (var x = 0; x < TextureSize; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
                image[x, y] = at(MathF.Sqrt(dx * dx + dy * dy), radius);
            }
        }
        image.MarkChanged();
        return image;
    }
}
