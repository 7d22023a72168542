using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>Paints the ending's pictures in the game's own style: a banded cave or sky, rock silhouettes, glows of
/// light, and the game's baked sprites stamped at whole-pixel scales, framed in ink.</summary>
/// <remarks>Skies, ridges and other scenery are in SlidePainter.Scenery.cs.</remarks>
public sealed partial class SlidePainter
{
    public const int Width = 320;
    public const int Height = 180;

    private readonly GameArt art;
    private readonly Image image = new(Width, Height);

    public SlidePainter(GameArt art) => this.art = art;

    private Palette Palette => art.Palette;

    /// <summary>Bands of a ramp from dark at the top to lighter at the horizon.</summary>
    public SlidePainter Backdrop(string ramp, int darkTone = 0, int lightTone = 3)
    {
        var tones = Palette[ramp];
        for (var y = 0; y < Height; y++)
        {
            var tone = darkTone + (int)MathF.Floor((float)y / Height * (lightTone - darkTone + 1));
            var next = Math.Min(tone + 1, lightTone);
            // An ordered dither between the bands keeps the steps soft without blending colours.
            var within = ((float)y / Height * (lightTone - darkTone + 1)) % 1;
            for (var x = 0; x < Width; x++)
                image[x, y] = tones[within > 0.75f && ((x + y) & 1) == 0 ? next : tone];
        }
        return this;
    }

    /// <summary>Jagged rock hanging from the top and rising from the floor, in tones of <paramref name="ramp"/>: tapering
    /// stalactites, and two rows of stalagmites standing back in the gloom, the far row fainter.</summary>
    public SlidePainter Cave(string ramp, int floorY, int seed)
    {
        var tones = Palette[ramp];
        var random = new Random(seed * 97 + 5);
        // The far row melts into the backdrop; the near row stands darker against it.
        foreach (var (share, tall, step) in new[] { (0.35f, 70, 18), (0.7f, 46, 26) })
        {
            for (var cx = random.Next(0, step); cx < Width + 20; cx += step + random.Next(0, step))
            {
                var height = tall / 2 + random.Next(0, tall / 2);
                var half = 4 + random.Next(0, 6);
                for (var y = floorY - height; y < floorY; y++)
                {
                    var w = (int)(half * (float)(y - (floorY - height)) / height) + 1;
                    for (var x = cx - w; x <= cx + w; x++)
                    {
                        if (x < 0 || x >= Width || y < 0)
                            continue;
                        // The lit left edge, a pixel wide, keeps each one apart from the next.
                        var over = x == cx - w ? tones[2] : tones[1];
                        image[x, y] = Rgba.Lerp(image[x, y], over, share);
                    }
                }
            }
        }
        var drips = new List<(int X, int HalfWidth, int Length)>();
        for (var x = random.Next(4, 14); x < Width; x += 10 + random.Next(0, 22))
            drips.Add((x, 2 + random.Next(0, 3), 10 + random.Next(0, 20)));
        for (var x = 0; x < Width; x++)
        {
            var hang = 14 + (int)(Noise(x * 0.05f, seed) * 16);
            var drip = 0;
            foreach (var (dx, halfWidth, length) in drips)
                drip = Math.Max(drip, (int)(length * (1 - (MathF.Abs(x - dx) / (halfWidth + 0.5f)))));
            var rise = floorY - (int)(Noise(x * 0.04f, seed + 7) * 6);
            for (var y = 0; y < Height; y++)
            {
                if (y < hang + drip)
                    image[x, y] = tones[y > hang + drip - 2 ? 2 : y >= hang && x < Width && IsLitEdge(x, drips) ? 2 : 1];
                else if (y >= rise)
                    image[x, y] = tones[y < rise + 2 ? 3 : y < rise + 6 ? 2 : 1];
            }
        }
        return this;
    }

    /// <summary>Whether a column is the left, lit pixel of one of the stalactites.</summary>
    private static bool IsLitEdge(int x, List<(int X, int HalfWidth, int Length)> drips) =>
        drips.Exists(d => x == d.X - d.HalfWidth);

    /// <summary>The village street as the game draws it: a cottage, Tamsin's tall house and a second cottage turned the
    /// other way, their windows lit, on a strip of grass.</summary>
    public SlidePainter Village(int groundY)
    {
        Stamp("cottage", null, Width * 3 / 20, groundY, 1);
        Stamp("house", null, Width / 2 + 4, groundY, 1);
        Stamp("cottage", null, Width * 17 / 20, groundY, 1, flip: true);
        return Ground(groundY, "moss");
    }

    /// <summary>Light of <paramref name="ramp"/> around a point, brightening what is there in eight bands.</summary>
    public SlidePainter Glow(int cx, int cy, int radius, string ramp, float strength = 0.6f)
    {
        var light = Palette[ramp][4];
        for (var y = Math.Max(0, cy - radius); y < Math.Min(Height, cy + radius); y++)
        {
            for (var x = Math.Max(0, cx - radius); x < Math.Min(Width, cx + radius); x++)
            {
                var d = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / radius;
                if (d >= 1)
                    continue;
                var band = MathF.Floor(MathF.Pow(1 - d, 1.5f) * 8) / 8;
                image[x, y] = Rgba.Lerp(image[x, y], light, band * strength);
            }
        }
        return this;
    }

    /// <summary>A flat pool of bright water, its rim in the ramp's darker tone.</summary>
    public SlidePainter Pool(int cx, int cy, int rx, int ry, string ramp)
    {
        var tones = Palette[ramp];
        for (var y = cy - ry; y <= cy + ry; y++)
        {
            for (var x = cx - rx; x <= cx + rx; x++)
            {
                var e = (((x - cx) * (x - cx)) / (float)(rx * rx)) + (((y - cy) * (y - cy)) / (float)(ry * ry));
                if (e <= 1)
                    image[x, y] = tones[e > 0.7f ? 2 : e > 0.35f ? 4 : 5];
            }
        }
        return this;
    }

    /// <summary>Scattered two-pixel sparkles of the ramp's brightest tone around a point.</summary>
    public SlidePainter Sparkles(int cx, int cy, int spread, string ramp, int count, int seed)
    {
        var random = new Random(seed);
        var tone = Palette[ramp][5];
        for (var i = 0; i < count; i++)
        {
            var x = cx + random.Next(-spread, spread);
            var y = cy + random.Next(-spread / 2, spread / 2);
            Plot(x, y, tone);
            Plot(x + 1, y, tone);
            Plot(x, y - 1, tone);
        }
        return this;
    }

    /// <summary>A baked pose of <paramref name="sprite"/> with its feet at (x, y), enlarged <paramref name="scale"/> times.</summary>
    /// <remarks>A still prop has one frame and no pose: pass none. A <paramref name="tint"/> draws it toward one colour
    /// by <paramref name="tintAmount"/>: a silhouette at 1, a figure in coloured light below that.</remarks>
    public SlidePainter Stamp(string sprite, string? pose, int x, int y, int scale = 2, bool flip = false, Rgba? tint = null, float tintAmount = 1)
    {
        var frame = pose == null ? art.Sprites[sprite].Frames[0] : art.Sprites[sprite].Frame(pose);
        for (var sy = 0; sy < frame.Height; sy++)
        {
            for (var sx = 0; sx < frame.Width; sx++)
            {
                var c = frame.Image[flip ? frame.Width - 1 - sx : sx, sy];
                if (c.A == 0)
                    continue;
                if (tint is { } over)
                    c = Rgba.Lerp(c, over, tintAmount);
                var ox = flip ? frame.Width - 1 - frame.OriginX : frame.OriginX;
                for (var k = 0; k < scale * scale; k++)
                    Plot(x + ((sx - ox) * scale) + (k % scale), y + ((sy - frame.OriginY) * scale) + (k / scale), c);
            }
        }
        return this;
    }

    /// <summary>The finished picture, darkened toward its corners and framed in ink.</summary>
    public Image Finish()
    {
        var ink = Palette.Ink;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var dx = (x - (Width / 2f)) / (Width / 2f);
                var dy = (y - (Height / 2f)) / (Height / 2f);
                var v = ((dx * dx) + (dy * dy)) / 2;
                if (v > 0.45f)
                    image[x, y] = Rgba.Lerp(image[x, y], ink, MathF.Min(0.6f, MathF.Floor((v - 0.45f) * 8) / 8 * 1.5f));
                if (x < 2 || y < 2 || x >= Width - 2 || y >= Height - 2)
                    image[x, y] = ink;
            }
        }
        return image;
    }

    private void Plot(int x, int y, Rgba c)
    {
        if (image.Contains(x, y))
            image[x, y] = c;
    }

    private static float Noise(float t, int seed)
    {
        var a = MathF.Sin((t * 1.7f) + seed) * 0.5f;
        var b = MathF.Sin((t * 3.9f) + (seed * 1.3f)) * 0.3f;
        var c = MathF.Sin((t * 7.3f) + (seed * 2.1f)) * 0.2f;
        return (a + b + c + 1) / 2;
    }

}
