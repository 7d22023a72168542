using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>The slides' scenery: earth, night skies, mountain ridges, the mine's timbered mouth and eyes in the dark.</summary>
public sealed partial class SlidePainter
{
    /// <summary>Earth from <paramref name="groundY"/> down: a bright lip of <paramref name="ramp"/> over dark soil.</summary>
    public SlidePainter Ground(int groundY, string ramp)
    {
        var ground = Palette[ramp];
        var soil = Palette["stone"];
        for (var y = Math.Max(0, groundY); y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The lip runs a pixel deeper here and there, so it reads as turf or gravel and not a ruled band.
                var lip = groundY + 2 + (((x * 7) + (x / 5 * 3)) % 11 == 0 ? 1 : 0);
                image[x, y] = ground[y < lip ? 4 : y < groundY + 6 ? 3 : 1];
            }
        }
        // Stones bedded in the soil below the lip.
        var random = new Random(groundY * 31 + ramp.Length);
        for (var i = 0; i < Width / 6; i++)
        {
            var x = random.Next(1, Width - 3);
            var y = random.Next(groundY + 8, Math.Max(groundY + 9, Height - 2));
            Plot(x, y, soil[3]);
            Plot(x + 1, y, soil[2]);
            Plot(x, y + 1, soil[1]);
            Plot(x + 1, y + 1, soil[1]);
        }
        return this;
    }

    /// <summary>Stars above <paramref name="belowY"/>: mostly single pixels, a few brighter ones with four points.</summary>
    public SlidePainter Stars(int belowY, int count, int seed)
    {
        const int BrightEvery = 7;
        var random = new Random(seed);
        var tones = Palette["bone"];
        for (var i = 0; i < count; i++)
        {
            var x = random.Next(0, Width);
            var y = random.Next(0, belowY);
            var bright = i % BrightEvery == 0;
            Plot(x, y, tones[bright ? 5 : 3 + random.Next(0, 2)]);
            if (!bright)
                continue;
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                Plot(x + dx, y + dy, tones[2]);
        }
        return this;
    }

    /// <summary>A full moon with a darker sea on its face and a halo of light around it.</summary>
    public SlidePainter Moon(int cx, int cy, int radius)
    {
        Glow(cx, cy, radius * 4, "bone", 0.25f);
        var bone = Palette["bone"];
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                var d = (((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / (float)(radius * radius);
                if (d > 1)
                    continue;
                var sea = (((x - cx - (radius / 3)) * (x - cx - (radius / 3))) + ((y - cy + (radius / 4)) * (y - cy + (radius / 4)))) < radius * radius / 6;
                // The lit side is up and to the left, as on every sprite.
                var shade = (x - cx + y - cy) > radius * 0.9f ? 1 : 0;
                Plot(x, y, bone[sea ? 3 - shade : 5 - shade]);
            }
        }
        return this;
    }

    /// <summary>A ridge of mountains standing on <paramref name="baseY"/> in <paramref name="tone"/> of <paramref name="ramp"/>,
    /// its crest caught by the light one tone brighter. Flanks that face the light (up and to the left, as on every
    /// sprite) keep that brighter tone some way down, thinning out through a dither; nearer ridges are painted later,
    /// lower and darker.</summary>
    public SlidePainter Ridge(string ramp, int tone, int baseY, int height, int seed, float roughness = 0.035f)
    {
        var tones = Palette[ramp];
        var lit = tones[Math.Min(tone + 1, 5)];
        var crests = new int[Width + 1];
        for (var x = 0; x <= Width; x++)
            crests[x] = baseY - (int)(Noise(x * roughness, seed) * height);
        for (var x = 0; x < Width; x++)
        {
            var crest = crests[x];
            var facing = crests[x + 1] < crest || (crests[x + 1] == crest && x > 0 && crests[x - 1] > crest);
            var litDepth = facing ? 6 + (int)(4 * Noise(x * 0.09f, seed + 7)) : 0;
            for (var y = Math.Max(0, crest); y < Height; y++)
            {
                var below = y - crest;
                var shine = below == 0 && tone < 5
                    || below < litDepth
                    || (below < litDepth + 6 && (below - litDepth) * 2 < Dither(x, y));
                image[x, y] = shine ? lit : tones[tone];
            }
        }
        return this;
    }

    /// <summary>A 4x4 ordered threshold from 0 to 15, for fading one tone into another.</summary>
    private static int Dither(int x, int y) => OrderedDither[((y & 3) * 4) + (x & 3)];

    private static readonly int[] OrderedDither = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>The mine's mouth in a hillside: a dark arch under a timber lintel on two posts, feet on <paramref name="groundY"/>.</summary>
    public SlidePainter MineMouth(int cx, int groundY, int halfWidth, int height, Rgba inside)
    {
        const int PostWidth = 4;
        const int LintelDepth = 4;
        var wood = Palette["wood"];
        var top = groundY - height;
        for (var y = top; y < groundY; y++)
        {
            for (var x = cx - halfWidth; x <= cx + halfWidth; x++)
            {
                // The arch rounds off the dark hole above the lintel line.
                var across = (x - cx) / (float)halfWidth;
                var archTop = top + (int)(across * across * LintelDepth * 2);
                if (y >= archTop)
                    Plot(x, y, inside);
            }
        }
        for (var y = top + LintelDepth; y < groundY; y++)
        {
            for (var k = 0; k < PostWidth; k++)
            {
                Plot(cx - halfWidth + k, y, wood[k == 0 ? 3 : k == PostWidth - 1 ? 1 : 2]);
                Plot(cx + halfWidth - k, y, wood[k == 0 ? 1 : k == PostWidth - 1 ? 3 : 2]);
            }
        }
        for (var y = top + LintelDepth; y < top + (LintelDepth * 2); y++)
        {
            for (var x = cx - halfWidth - 3; x <= cx + halfWidth + 3; x++)
                Plot(x, y, wood[y == top + LintelDepth ? 4 : y == top + (LintelDepth * 2) - 1 ? 1 : 3]);
        }
        return this;
    }

    /// <summary>A pair of glowing eyes in the dark, two pixels apart, and the faint light they cast.</summary>
    public SlidePainter Eyes(int x, int y, string ramp)
    {
        Glow(x + 2, y, 9, ramp, 0.35f);
        var tones = Palette[ramp];
        foreach (var ex in new[] { x, x + 4 })
        {
            Plot(ex, y, tones[5]);
            Plot(ex + 1, y, tones[4]);
        }
        return this;
    }
}
