using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>A breath of fire drawn in code: a cone of flame tongues, white-hot at the mouth and red at its ragged end.</summary>
public static class FlameArt
{
    public const int Length = 72;
    public const int Height = 22;

    /// <summary>Frame <paramref name="frame"/> of a flame that reaches <paramref name="reach"/> (0..1) of its full length.</summary>
    public static Sprite Breath(Palette palette, int frame, float reach)
    {
        var fire = palette["fire"];
        var image = new Image(Length, Height);
        var mid = Height / 2f;
        var end = Length * reach;
        for (var x = 0; x < end; x++)
        {
            var along = x / (float)Length;
            var half = 2 + (along * (mid - 2)) + (Wobble(x, frame) * 2);
            for (var y = 0; y < Height; y++)
            {
                var off = MathF.Abs(y + 0.5f - mid) / half;
                if (off > 1)
                    continue;
                // Hotter in the core and near the mouth; the tongues flicker from frame to frame.
                var heat = 1 - (0.55f * along) - (0.6f * off * off) + (0.25f * Wobble(x + (y * 7), frame + 3)) - (x > end - 6 ? 0.3f : 0);
                if (heat < 0.12f)
                    continue;
                var tone = heat > 0.85f ? 5 : heat > 0.68f ? 4 : heat > 0.5f ? 3 : heat > 0.32f ? 2 : 1;
                image[x, y] = fire[tone];
            }
        }
        return new Sprite(image, PixelRect.Of(image), new Vector2(0, mid), name: $"flame {frame}");
    }

    /// <summary>A steady pseudo-random wobble in -1..1, the same for the same inputs on every run.</summary>
    private static float Wobble(int x, int frame)
    {
        var h = (uint)((x * 374761393) + (frame * 668265263));
        h = (h ^ (h >> 13)) * 1274126177;
        return (((h ^ (h >> 16)) & 0xFFFF) / 32767.5f) - 1;
    }
}
