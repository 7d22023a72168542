using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The small pictures of play's feedback, painted from the palette: dust, sparks, blood, orbs, the charge pip.</summary>
public static class FxArt
{
    /// <summary>A puff of dust: a ragged ring of <paramref name="radius"/> pixels, bright at its top.</summary>
    public static Sprite Puff(Palette palette, int radius, int frame, int frames)
    {
        var size = radius * 2 + 3;
        var grow = (frame + 1f) / frames;
        var r = radius * (0.45f + 0.55f * grow);
        var thickness = MathF.Max(1.2f, radius * 0.6f * (1 - grow));
        var stone = palette["stone"];
        var c = size / 2f;
        var image = Radial(size, (dx, dy, d) =>
        {
            var wobble = MathF.Sin(MathF.Atan2(dy, dx) * 5 + frame) * 0.8f;
            if (MathF.Abs(d - r + wobble) > thickness / 2 || dy > c * 0.4f)
                return null;
            return stone[dy < -r * 0.3f ? 5 : dy < 0 ? 4 : 3];
        });
        return Sprite.Centred(image, $"puff{frame}");
    }

    /// <summary>
    /// A hit spark: <paramref name="rays"/> rays of light thrown from a white core, turned by <paramref name="turn"/>.
    /// Short sparks are a flash with rays touching the core; as <paramref name="length"/> grows the rays leave it
    /// as streaks with white-hot heads and cooling tails, and the core shrinks away, so a run of growing lengths
    /// reads as a burst that opens and scatters.
    /// </summary>
    public static Sprite Spark(Palette palette, int rays, float turn, float length, string ramp)
    {
        const float Streak = 6;
        var size = (2 * (int)MathF.Ceiling(length)) + 5;
        var image = new Image(size, size);
        var tones = palette[ramp];
        var c = size / 2;
        for (var i = 0; i < rays; i++)
        {
            var a = turn + (i * MathF.Tau / rays);
            var reach = length * (i % 2 == 0 ? 1 : 0.6f);
            var start = MathF.Max(0, reach - Streak);
            for (var t = start; t <= reach; t += 0.5f)
            {
                var x = c + (int)MathF.Round(MathF.Cos(a) * t);
                var y = c + (int)MathF.Round(MathF.Sin(a) * t);
                image[x, y] = start > 0 ? Streaked((t - start) / (reach - start)) : Flash(t / reach);
            }
        }
        Rgba Flash(float along) => along < 0.4f ? Rgba.White : tones[along < 0.7f ? 5 : 4];
        Rgba Streaked(float along) => along > 0.7f ? Rgba.White : tones[along > 0.35f ? 5 : 3];
        var core = length <= 6 ? 2 : length <= 10 ? 1 : 0;
        if (core > 0)
            Disc(image, c, c, core, Rgba.White);
        return Sprite.Centred(image);
    }

    /// <summary>A spray of blood drops thrown forward and falling.</summary>
    public static Sprite Blood(Palette palette, int frame, int drops, int seed)
    {
        const int Width = 31;
        const int Height = 21;
        var image = new Image(Width, Height);
        var red = palette["red"];
        var random = new Random(seed);
        var t = frame + 1f;
        for (var i = 0; i < drops; i++)
        {
            var speed = 2.5f + (float)random.NextDouble() * 3;
            var lift = (float)random.NextDouble() * 3 - 0.5f;
            var x = (int)(Width / 2f + speed * t);
            var y = (int)(Height / 2f - lift * t + 0.45f * t * t);
            if (image.Contains(x, y))
                Disc(image, x, y, frame < 2 && i % 3 == 0 ? 1 : 0, red[i % 2 == 0 ? 3 : 4]);
        }
        return Sprite.Centred(image);
    }

    /// <summary>An orb of energy with a bright heart.</summary>
    public static Sprite Orb(Palette palette, string ramp, int radius)
    {
        var size = radius * 2 + 1;
        var image = new Image(size, size);
        var tones = palette[ramp];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x - radius) * (x - radius) + (y - radius) * (y - radius));
                if (d <= radius + 0.3f)
                    image[x, y] = d < radius * 0.35f ? Rgba.White : tones[d < radius * 0.7f ? 5 : 3];
            }
        }
        return Sprite.Centred(image);
    }

    /// <summary>A square picture of <paramref name="size"/> painted pixel by pixel from each pixel's offset from the
    /// centre and its distance to it; a pixel given no colour stays clear.</summary>
    public static Image Radial(int size, Func<float, float, float, Rgba?> shade)
    {
        var image = new Image(size, size);
        var c = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - c;
                var dy = y + 0.5f - c;
                if (shade(dx, dy, MathF.Sqrt((dx * dx) + (dy * dy))) is { } colour)
                    image[x, y] = colour;
            }
        }
        return image;
    }

    /// <summary>A flat rectangle of one colour (bars, pips).</summary>
    public static Image Block(int width, int height, Rgba color)
    {
        var image = new Image(width, height);
        Array.Fill(image.Pixels, color);
        return image;
    }

    public static void Disc(Image image, int cx, int cy, int radius, Rgba color)
    {
        for (var y = -radius; y <= radius; y++)
        {
            for (var x = -radius; x <= radius; x++)
            {
                if (x * x + y * y <= radius * radius + radius && image.Contains(cx + x, cy + y))
                    image[cx + x, cy + y] = color;
            }
        }
    }
}
