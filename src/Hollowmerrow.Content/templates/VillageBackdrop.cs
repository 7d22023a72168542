using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The village's night: a sky darkening upward with stars and a moon, and two ranges of mountains, the far one
/// hazier. Painted once from fixed seeds, so the village looks the same on every return.</summary>
public static class VillageBackdrop
{
    public const int SkyWidth = 820;
    public const int SkyHeight = 420;
    public const int StarCount = 140;
    public const int Seed = 1207;

    public static Image Sky(Palette p)
    {
        var chance = new RandomSource(Seed);
        var image = new Image(SkyWidth, SkyHeight);
        Rgba[] bands = [p["slate"][0], p["slate"][1], p["haze"][1], p["haze"][2], p["haze"][3]];
        for (var y = 0; y < SkyHeight; y++)
        {
            // Banded, not smooth: pixel art steps its gradients, with a dither line at each step.
            var t = (float)y / SkyHeight * (bands.Length - 1);
            var band = (int)t;
            var next = Math.Min(band + 1, bands.Length - 1);
            for (var x = 0; x < SkyWidth; x++)
            {
                var dither = t - band > 0.85f && (x + y) % 2 == 0;
                image[x, y] = dither ? bands[next] : bands[band];
            }
        }
        for (var i = 0; i < StarCount; i++)
        {
            var x = chance.Range(0, SkyWidth);
            var y = chance.Range(0, SkyHeight * 2 / 3);
            var bright = chance.Range(0, 10) == 0;
            image[x, y] = bright ? p["bone"][5] : p["slate"][4];
            if (bright && x > 0 && x < SkyWidth - 1 && y > 0)
            {
                image[x - 1, y] = p["slate"][3];
                image[x + 1, y] = p["slate"][3];
                image[x, y - 1] = p["slate"][3];
                image[x, y + 1] = p["slate"][3];
            }
        }
        Moon(image, p, SkyWidth * 3 / 4, 70);
        image.MarkChanged();
        return image;
    }

    /// <summary>A range of peaks <paramref name="height"/> px tall at most, filled in one ramp with lit left flanks.</summary>
    public static Image Mountains(Palette p, string ramp, int width, int height, int seed, int baseTone)
    {
        var chance = new RandomSource(seed);
        var image = new Image(width, height);
        var tones = p[ramp];
        var peaks = new List<(float X, float H)>();
        for (var x = -40f; x < width + 40; x += chance.Range(50f, 120f))
            peaks.Add((x, chance.Range(height * 0.45f, height * 0.95f)));
        for (var x = 0; x < width; x++)
        {
            var top = height - Ridge(peaks, x);
            var slope = Ridge(peaks, x + 1) - Ridge(peaks, x);
            for (var y = Math.Max(0, (int)top); y < height; y++)
            {
                var edge = y == (int)top;
                var lit = slope > 0.2f && y - top < 30;
                image[x, y] = edge ? tones[Math.Min(baseTone + 2, 5)] : lit ? tones[baseTone + 1] : tones[baseTone];
            }
        }
        image.MarkChanged();
        return image;
    }

    private static float Ridge(List<(float X, float H)> peaks, float x)
    {
        var best = 0f;
        foreach (var (px, ph) in peaks)
            best = Math.Max(best, ph - MathF.Abs(x - px) * 0.9f);
        return best;
    }

    private static void Moon(Image image, Palette p, int cx, int cy)
    {
        const int R = 18;
        for (var y = -R - 1; y <= R + 1; y++)
        {
            for (var x = -R - 1; x <= R + 1; x++)
            {
                var d = MathF.Sqrt(x * x + y * y);
                if (d > R)
                    continue;
                var shade = (x - 6) * (x - 6) + (y + 4) * (y + 4) < 90 ? p["bone"][3] : (x + y) < -6 ? p["bone"][5] : p["bone"][4];
                image[cx + x, cy + y] = d > R - 1 ? p["bone"][2] : shade;
            }
        }
    }
}
