using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The fire of the boss fights, painted from the palette: licking ground flames, fireballs and the blasts of a dying boss.</summary>
public static class BossFxArt
{
    /// <summary>A tongue of flame standing on the ground; <paramref name="rise"/> from 0 (embers) to 1 (full height).</summary>
    public static Sprite Flame(Palette palette, int width, int height, int frame, float rise, string ramp = "fire")
    {
        var image = new Image(width + 2, height + 2);
        var tones = palette[ramp];
        var h = MathF.Max(2, height * rise);
        var c = (width + 2) / 2f;
        for (var y = 0; y < height + 2; y++)
        {
            var up = height + 1 - y;
            if (up > h)
                continue;
            var t = up / h;
            var sway = MathF.Sin((t * 4.2f) + (frame * 1.9f)) * t * width * 0.18f;
            var half = width * 0.5f * MathF.Pow(1 - t, 0.65f) * (0.85f + 0.15f * MathF.Sin((frame * 2.3f) + (t * 9)));
            for (var x = 0; x < width + 2; x++)
            {
                var dx = MathF.Abs(x + 0.5f - c - sway);
                if (dx > half)
                    continue;
                var core = 1 - (dx / MathF.Max(half, 0.5f));
                var heat = (core * 0.7f) + ((1 - t) * 0.5f);
                var tone = heat > 0.95f ? 5 : heat > 0.75f ? 4 : heat > 0.55f ? 3 : heat > 0.35f ? 2 : 1;
                image[x, y] = tones[tone];
            }
        }
        Outline(image, palette.Ink);
        return Sprite.Feet(image, $"flame{frame}");
    }

    /// <summary>A ball of fire with a short trail behind it (to the left: shots turn to face their flight).</summary>
    public static Sprite Fireball(Palette palette, int radius, int frame)
    {
        var size = (radius * 4) + 2;
        var image = new Image(size, (radius * 2) + 4);
        var tones = palette["fire"];
        var cx = size - radius - 2f;
        var cy = image.Height / 2f;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - cx;
                var dy = y + 0.5f - cy;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                // The trail: a cone narrowing backwards, flickering by frame.
                var trail = dx < 0 ? radius * (1 + (dx / (radius * 3.2f))) * (0.8f + (0.2f * MathF.Sin((x * 1.3f) + (frame * 2)))) : 0;
                if (d <= radius)
                    image[x, y] = tones[d < radius * 0.45f ? 5 : d < radius * 0.75f ? 4 : 3];
                else if (dx < 0 && MathF.Abs(dy) < trail)
                    image[x, y] = tones[MathF.Abs(dy) < trail * 0.4f ? 3 : 2];
            }
        }
        Outline(image, palette.Ink);
        return Sprite.Centred(image, $"fireball{frame}");
    }

    /// <summary>One frame of a blast: a ball of fire swelling, then a ring of smoke breaking up.</summary>
    public static Sprite Blast(Palette palette, int radius, int frame, int frames)
    {
        var size = (radius * 2) + 4;
        var image = new Image(size, size);
        var fire = palette["fire"];
        var smoke = palette["stone"];
        var grow = (frame + 1f) / frames;
        var r = radius * MathF.Sqrt(grow);
        var hole = grow > 0.5f ? r * (grow - 0.5f) * 1.8f : 0;
        var c = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = x + 0.5f - c;
                var dy = y + 0.5f - c;
                var d = MathF.Sqrt((dx * dx) + (dy * dy)) + (MathF.Sin((MathF.Atan2(dy, dx) * 7) + frame) * 0.9f);
                if (d > r || d < hole)
                    continue;
                var depth = (d - hole) / MathF.Max(1, r - hole);
                if (grow > 0.7f)
                    image[x, y] = smoke[dy < 0 ? 4 : 3];
                else
                    image[x, y] = fire[depth < 0.35f ? 5 : depth < 0.6f ? 4 : depth < 0.85f ? 3 : 2];
            }
        }
        Outline(image, palette.Ink);
        return Sprite.Centred(image, $"blast{frame}");
    }

    /// <summary>Rings every shape with one pixel of ink, no diagonals.</summary>
    public static void Outline(Image image, Rgba ink)
    {
        var copy = new bool[image.Width, image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
                copy[x, y] = image[x, y].A > 0;
        }
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                if (copy[x, y])
                    continue;
                var near = (x > 0 && copy[x - 1, y]) || (x + 1 < image.Width && copy[x + 1, y]) || (y > 0 && copy[x, y - 1]) || (y + 1 < image.Height && copy[x, y + 1]);
                if (near)
                    image[x, y] = ink;
            }
        }
    }
}
