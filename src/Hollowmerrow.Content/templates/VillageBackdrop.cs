using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The village's night: a sky darkening upward with stars, a moon and a few thin clouds, two ranges of
/// craggy mountains (the far one snow-capped and hazier), and a line of pines at their feet. Painted once from fixed
/// seeds, so the village looks the same on every return.</summary>
public static class VillageBackdrop
{
    public const int SkyWidth = 820;
    public const int SkyHeight = 420;
    public const int StarCount = 170;
    public const int Seed = 1207;

    /// <summary>The sky's row level with the street: everything below it hides behind the ground.</summary>
    public const int HorizonRow = 386;

    /// <summary>The first sky row the camera shows; the rows above it only show in a taller window.</summary>
    public const int FirstSeenRow = 104;

    public const int MoonRadius = 17;

    /// <summary>4x4 ordered dither thresholds, for stepping one tone into the next over a few rows.</summary>
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Image Sky(Palette p)
    {
        var chance = new RandomSource(Seed);
        var image = new Image(SkyWidth, SkyHeight);
        // Deep night overhead, lifting to a teal glow where the sky meets the mountains.
        Rgba[] bands = [p["slate"][0], p["slate"][0], p["slate"][1], p["haze"][1], p["haze"][2], p["haze"][3], p["haze"][3]];
        const int Blend = 14;
        var step = (float)HorizonRow / (bands.Length - 1);
        for (var y = 0; y < SkyHeight; y++)
        {
            var t = Math.Min(y / step, bands.Length - 1.001f);
            var band = (int)t;
            var next = Math.Min(band + 1, bands.Length - 1);
            // The last rows of each band give way to the next through a dither, not along a hard line.
            var into = (t - band) * step - (step - Blend);
            for (var x = 0; x < SkyWidth; x++)
            {
                var threshold = Bayer[(y % 4 * 4) + (x % 4)] + 0.5f;
                image[x, y] = into > 0 && into / Blend * 16 > threshold ? bands[next] : bands[band];
            }
        }
        Clouds(image, p, chance);
        for (var i = 0; i < StarCount; i++)
        {
            // Most stars high up, thinning toward the glow of the horizon.
            var y = (int)(FirstSeenRow - 30 + MathF.Pow(chance.Value, 1.6f) * (HorizonRow - FirstSeenRow - 60));
            var x = chance.Range(1, SkyWidth - 1);
            var kind = chance.Range(0, 12);
            if (kind == 0)
            {
                image[x, y] = p["bone"][5];
                foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                    image[x + dx, y + dy] = p["slate"][4];
            }
            else
            {
                image[x, y] = kind < 4 ? p["bone"][4] : p["slate"][kind < 8 ? 4 : 3];
            }
        }
        Moon(image, p, SkyWidth * 3 / 4, FirstSeenRow + 44);
        image.MarkChanged();
        return image;
    }

    /// <summary>Long thin streaks of cloud, lit on top by the moon.</summary>
    private static void Clouds(Image image, Palette p, RandomSource chance)
    {
        for (var i = 0; i < 6; i++)
        {
            var cx = chance.Range(40, SkyWidth - 40);
            var cy = chance.Range(FirstSeenRow + 20, FirstSeenRow + 150);
            var length = chance.Range(70, 150);
            var body = cy > FirstSeenRow + 90 ? p["haze"][2] : p["slate"][1];
            var rim = cy > FirstSeenRow + 90 ? p["haze"][3] : p["slate"][2];
            for (var x = -length / 2; x <= length / 2; x++)
            {
                var u = (float)x / (length / 2f);
                var thick = (int)MathF.Round(3.2f * (1 - u * u) + MathF.Sin(x * 0.21f + i) * 0.9f);
                for (var dy = 0; dy < thick; dy++)
                {
                    var px = cx + x;
                    var py = cy + dy - thick / 2;
                    if (image.Contains(px, py))
                        image[px, py] = dy == 0 ? rim : body;
                }
            }
        }
    }

    /// <summary>A range of peaks <paramref name="height"/> px tall at most in one ramp: craggy ridges, moonlit
    /// right-hand flanks ribbed with shadow, and snow on the tops when <paramref name="snow"/> is given.</summary>
    public static Image Mountains(Palette p, string ramp, int width, int height, int seed, int baseTone, string? snow = null)
    {
        var chance = new RandomSource(seed);
        var image = new Image(width, height);
        var tones = p[ramp];
        var peaks = new List<(float X, float H, float Lean)>();
        for (var x = -40f; x < width + 40; x += chance.Range(60f, 130f))
            peaks.Add((x, chance.Range(height * 0.45f, height * 0.95f), chance.Range(0.75f, 1.15f)));
        var ridge = new float[width + 1];
        var phase = chance.Range(0f, 10f);
        for (var x = 0; x <= width; x++)
            ridge[x] = Ridge(peaks, x) + Crags(x, phase);
        var snowLine = height * 0.72f;
        for (var x = 0; x < width; x++)
        {
            var top = height - ridge[x];
            // Faces that fall away to the right catch the moon, judged on the broad ridge so the crags do not stripe
            // them; a few darker ribs run down each lit face.
            var lit = Ridge(peaks, x + 1) < Ridge(peaks, x);
            var depthOfSnow = snow != null && ridge[x] > snowLine ? (ridge[x] - snowLine) * 0.55f + 3 * MathF.Sin(x * 0.9f + phase) : 0;
            for (var y = Math.Max(0, (int)top); y < height; y++)
            {
                var below = y - top;
                Rgba colour;
                if (below < 1)
                    colour = tones[Math.Min(baseTone + 2, 5)];
                else if (below < depthOfSnow)
                    colour = p[snow!][lit ? 4 : 3];
                else if (lit && LitDepth(x, y, below, phase) && !(Rib(x, y) && below > 5))
                    colour = below < 3 ? tones[Math.Min(baseTone + 2, 5)] : tones[baseTone + 1];
                else
                    colour = tones[baseTone];
                image[x, y] = colour;
            }
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>A dark line of pines standing along the foot of the mountains, <paramref name="height"/> px tall at most.</summary>
    public static Image Pines(Palette p, int width, int height, int seed)
    {
        var chance = new RandomSource(seed);
        var image = new Image(width, height);
        var dark = p["moss"][0];
        var edge = p["haze"][1];
        // Ground between the trunks, so the line reads as a wood and not as a fence of trees.
        for (var x = 0; x < width; x++)
        {
            var ground = 10 + (int)(3 * MathF.Sin(x * 0.02f) + 2 * MathF.Sin(x * 0.071f));
            for (var y = height - ground; y < height; y++)
                image[x, y] = dark;
        }
        for (var x = -10; x < width + 10; x += chance.Range(6, 15))
        {
            var tall = chance.Range(height * 0.35f, height * 0.95f);
            var half = tall * chance.Range(0.2f, 0.27f);
            for (var y = 0; y < (int)tall; y++)
            {
                // Tiers of boughs: each widens down, then steps back in.
                var tier = (y % 7) / 7f;
                var w = (int)(half * (y / tall) * (0.7f + 0.3f * tier)) + 1;
                var py = height - 6 - (int)tall + y;
                for (var dx = -w; dx <= w; dx++)
                {
                    if (!image.Contains(x + dx, py))
                        continue;
                    image[x + dx, py] = dx == -w && y > 2 ? edge : dark;
                }
            }
        }
        image.MarkChanged();
        return image;
    }

    /// <summary>Whether a pixel <paramref name="below"/> the ridge still takes the moonlight: fully near the top, then
    /// thinning through a dither, the depth swelling and shrinking slowly along the range.</summary>
    private static bool LitDepth(int x, int y, float below, float phase)
    {
        var full = 30 + 8 * MathF.Sin(x * 0.045f + phase);
        if (below < full)
            return true;
        var fade = (below - full) / 22f;
        return fade < 1 && fade * 16 < Bayer[(y % 4 * 4) + (x % 4)] + 0.5f;
    }

    /// <summary>Spurs of shadow running steeply down and to the right across a lit face.</summary>
    private static bool Rib(int x, int y) => ((x - (y / 2)) % 29 + 29) % 29 < 2;

    private static float Ridge(List<(float X, float H, float Lean)> peaks, float x)
    {
        var best = 0f;
        foreach (var (px, ph, lean) in peaks)
            best = Math.Max(best, ph - MathF.Abs(x - px) * (x < px ? lean : 1.9f - lean));
        return best;
    }

    /// <summary>Small broken steps along a ridge, so that no flank is a ruled line.</summary>
    private static float Crags(int x, float phase) =>
        MathF.Round(2.2f * MathF.Sin(x * 0.13f + phase) + 1.4f * MathF.Sin(x * 0.31f + phase * 2) + 0.8f * MathF.Sin(x * 0.77f));

    private static void Moon(Image image, Palette p, int cx, int cy)
    {
        const int R = MoonRadius;
        // A faint halo first, in two dithered rings.
        for (var y = -R * 2; y <= R * 2; y++)
        {
            for (var x = -R * 2; x <= R * 2; x++)
            {
                var d = MathF.Sqrt(x * x + y * y);
                if (d <= R || d > R * 1.9f || !image.Contains(cx + x, cy + y))
                    continue;
                var inner = d < R * 1.35f;
                if (inner ? (x + y) % 2 == 0 : (x % 2 == 0 && y % 2 == 0))
                    image[cx + x, cy + y] = p["slate"][inner ? 2 : 1];
            }
        }
        for (var y = -R; y <= R; y++)
        {
            for (var x = -R; x <= R; x++)
            {
                var d = MathF.Sqrt(x * x + y * y);
                if (d > R)
                    continue;
                // Lit from the upper left, with a few grey seas.
                var sea = (x - 5) * (x - 5) + (y + 3) * (y + 3) < 40 || (x + 6) * (x + 6) + (y - 6) * (y - 6) < 14
                    || (x - 2) * (x - 2) + (y - 9) * (y - 9) < 8;
                var shade = sea ? p["bone"][3] : (x + y) < -8 ? p["bone"][5] : p["bone"][4];
                if (x + y > R * 0.9f && !sea)
                    shade = p["bone"][3];
                image[cx + x, cy + y] = d > R - 1 ? p["bone"][2] : shade;
            }
        }
    }
}
