/*
 * Computes the pictures of boss fire pixel by pixel from sine waves and distance formulas, with no
 * stored artwork. Each painter measures how deep a pixel lies in its shape, turns that into an
 * index into a colour ramp, has Outline add the ink, and wraps the image as a sprite. The frame
 * number only shifts or scales these formulas, so the same arguments give the same picture.
 * Outline has to run after the painting, because it finds the shapes by their alpha.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The fire of the boss fights, painted from the palette: licking ground flames, fireballs and the blasts of a dying boss.</summary>
public static class BossFxArt
{
    /// <summary>A tongue of flame standing on the ground; <paramref name="rise"/> from 0 (embers) to 1 (full height).</summary>
    public static Sprite Flame(Palette palette, int width, int height, int frame, float rise, string ramp = "fire")
    {
        // The two extra pixels leave a column on each side for the ink. The flame itself is drawn
        // down to the last row.
        var image = new Image(width + 2, height + 2);
        var tones = palette[ramp];
        // The floor of 2 keeps embers visible at rise 0 and keeps the division by h below defined.
        // With height 20 and rise 0.35, h is 7 and only the lowest eight rows are painted.
        var h = MathF.Max(2, height * rise);
        var c = (width + 2) / 2f;
        for (var y = 0; y < height + 2; y++)
        {
            var up = height + 1 - y;
            if (up > h)
                continue;
            var t = up / h;
            // The sway is multiplied by t, so the foot stays put while the tip swings by up to
            // 0.18 of the width.
            var sway = MathF.Sin((t * 4.2f) + (frame * 1.9f)) * t * width * 0.18f;
            // The half-width shrinks to zero at the tip, and its flicker varies between 0.7 and 1
            // of full width.
            var half = width * 0.5f * MathF.Pow(1 - t, 0.65f) * (0.85f + 0.15f * MathF.Sin((frame * 2.3f) + (t * 9)));
            for (var x = 0; x < width + 2; x++)
            {
                var dx = MathF.Abs(x + 0.5f - c - sway);
                if (dx > half)
                    continue;
                // Close to the tip half nears zero, so the divisor is held at 0.5 or more.
                var core = 1 - (dx / MathF.Max(half, 0.5f));
                var heat = (core * 0.7f) + ((1 - t) * 0.5f);
                // Heat runs from 1.2 on the axis at the foot, which gives tone 5, down to tone 1
                // at the edge near the tip. Tones are indexed up to 5, so a ramp passed in needs
                // at least six entries.
                var tone = heat > 0.95f ? 5 : heat > 0.75f ? 4 : heat > 0.55f ? 3 : heat > 0.35f ? 2 : 1;
                image[x, y] = tones[tone];
            }
        }
        Outline(image, palette.Ink);
        return Sprite.Feet(image, $"flame{frame}");
    }

    /// <summary>A ball of fire in a flickering corona, round so that it reads the same whichever way it flies.</summary>
    public static Sprite Fireball(Palette palette, int radius, int frame)
    {
        var tones = palette["fire"];
        var image = FxArt.Radial((radius * 2) + 6, (dx, dy, d) =>
        {
            // Six waves round the circle put the corona's edge between 0.1 and 2.9 pixels outside
            // the radius, which is why the picture is sized with 3 spare pixels on each side.
            var corona = radius + 1.5f + (MathF.Sin((MathF.Atan2(dy, dx) * 6) + (frame * 2.1f)) * 1.4f);
            if (d <= radius)
                return tones[d < radius * 0.45f ? 5 : d < radius * 0.8f ? 4 : 3];
            return d <= corona ? tones[2] : null;
        });
        Outline(image, palette.Ink);
        return Sprite.Centred(image, $"fireball{frame}");
    }

    /// <summary>One frame of a blast: a ball of fire swelling, then a ring of smoke breaking up.</summary>
    public static Sprite Blast(Palette palette, int radius, int frame, int frames)
    {
        var fire = palette["fire"];
        var smoke = palette["stone"];
        var grow = (frame + 1f) / frames;
        // The square root makes the blast swell fast and then slow down. With radius 16 and 4
        // frames, r goes 8, 11.3, 13.9, 16.
        var r = radius * MathF.Sqrt(grow);
        // The hole opens once grow passes 0.5 and reaches 0.9 of r on the last frame, so a thin
        // ring is left. This holds for frame from 0 to frames - 1; a higher frame would push the
        // hole past r.
        var hole = grow > 0.5f ? r * (grow - 0.5f) * 1.8f : 0;
        var image = FxArt.Radial((radius * 2) + 4, (dx, dy, round) =>
        {
            var d = round + (MathF.Sin((MathF.Atan2(dy, dx) * 7) + frame) * 0.9f);
            if (d > r || d < hole)
                return null;
            // Depth is 0 at the hole and 1 at the rim; the minimum divisor of 1 covers rings
            // thinner than a pixel.
            var depth = (d - hole) / MathF.Max(1, r - hole);
            if (grow > 0.7f)
                return smoke[dy < 0 ? 4 : 3];
            return fire[depth < 0.35f ? 5 : depth < 0.6f ? 4 : depth < 0.85f ? 3 : 2];
        });
        Outline(image, palette.Ink);
        return Sprite.Centred(image, $"blast{frame}");
    }

    /// <summary>A jet of fire from the mouth at the picture's left edge, widening forward and down at <paramref name="degrees"/> below level.</summary>
    public static Sprite Breath(Palette palette, int length, float degrees, int frame)
    {
        var a = degrees * (MathF.PI / 180);
        var dir = (X: MathF.Cos(a), Y: MathF.Sin(a));
        var reachX = (int)(length * dir.X) + 14;
        var reachY = (int)(length * dir.Y) + 14;
        var image = new Image(reachX + 2, reachY + 8);
        var tones = palette["fire"];
        const float Mouth = 2.5f;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var px = x + 0.5f;
                // Shifts the origin to the mouth, a little below the top edge, so that the jet's
                // upper side has some room.
                var py = y - 3.5f;
                var along = (px * dir.X) + (py * dir.Y);
                // Projecting onto the direction and its normal gives the distance down the jet and
                // the distance off its axis. Rows count downward, so a positive angle points down.
                var across = MathF.Abs((px * -dir.Y) + (py * dir.X));
                if (along < 0 || along > length)
                    continue;
                var t = along / length;
                var lick = MathF.Sin((along * 0.45f) - (frame * 2.2f)) * 1.6f;
                // The lick takes away at most 1.6 from a mouth of 2.5, so half stays at 0.9 or
                // more and can be divided by below.
                var half = Mouth + (t * length * 0.22f) + lick;
                if (across > half)
                    continue;
                var heat = (1 - (across / half)) * 0.8f + (1 - t) * 0.4f;
                image[x, y] = tones[heat > 0.9f ? 5 : heat > 0.7f ? 4 : heat > 0.45f ? 3 : 2];
            }
        }
        Outline(image, palette.Ink);
        // The reference point lies on the left edge at the row offset used for py, so the sprite
        // is placed by its mouth.
        return new Sprite(image, Engine.Graphics.PixelRect.Of(image), new System.Numerics.Vector2(0, 3.5f), name: $"breath{frame}");
    }

    /// <summary>Rings every shape with one pixel of ink, no diagonals.</summary>
    public static void Outline(Image image, Rgba ink)
    {
        // The shape is recorded before any ink is laid. Testing the live image instead would count
        // fresh ink as shape and let it spread across the picture.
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
                // The bounds are tested before each lookup, so a shape touching the border simply
                // gets no ink on that side.
                var near = (x > 0 && copy[x - 1, y]) || (x + 1 < image.Width && copy[x + 1, y]) || (y > 0 && copy[x, y - 1]) || (y + 1 < image.Height && copy[x, y + 1]);
                if (near)
                    image[x, y] = ink;
            }
        }
    }
}
