using System.Numerics;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The beholder's light, painted from the palette: the burning beam of its great eye, the flare where the
/// beam meets rock, and the orbs its stalk eyes spit.</summary>
public static class BeholderFxArt
{
    /// <summary>Pixels of one tile of the beam along its length.</summary>
    public const int BeamTile = 16;

    /// <summary>One tile of the beam, drawn from its left middle: a white-hot core in gold, a red fringe that ripples
    /// with <paramref name="frame"/>.</summary>
    public static Sprite BeamTileFrame(Palette palette, int height, int frame)
    {
        var image = new Image(BeamTile, height);
        var gold = palette["gold"];
        var red = palette["red"];
        var c = (height - 1) / 2f;
        for (var x = 0; x < BeamTile; x++)
        {
            var wave = MathF.Sin(((x + (frame * 4)) / (float)BeamTile * MathF.Tau) * 2);
            var half = (height / 2f) - 1.2f + (wave * 1.1f);
            var core = 1.5f + (MathF.Sin(((x - (frame * 4)) / (float)BeamTile) * MathF.Tau) * 0.6f);
            for (var y = 0; y < height; y++)
            {
                var d = MathF.Abs(y - c);
                if (d > half)
                    continue;
                image[x, y] = d < core ? gold[5] : d < core + 1.5f ? gold[4] : d < half - 1 ? red[4] : red[3];
            }
        }
        return new Sprite(image, PixelRect.Of(image), new Vector2(0, height / 2f), name: $"beam{frame}");
    }

    /// <summary>A star of light where the beam burns into rock.</summary>
    public static Sprite Flare(Palette palette, int radius, int frame)
    {
        var gold = palette["gold"];
        var red = palette["red"];
        var image = FxArt.Radial((radius * 2) + 3, (dx, dy, d) =>
        {
            var rays = radius * (0.55f + (0.45f * MathF.Pow(MathF.Abs(MathF.Cos((MathF.Atan2(dy, dx) * 3) + (frame * 0.9f))), 6)));
            if (d > rays)
                return null;
            var t = d / rays;
            return t < 0.3f ? gold[5] : t < 0.55f ? gold[4] : t < 0.8f ? red[4] : red[3];
        });
        BossFxArt.Outline(image, palette.Ink);
        return Sprite.Centred(image, $"flare{frame}");
    }

    /// <summary>An orb of eye-light: <paramref name="grow"/> from a spark (0) to its full size (1), a hot gold core in
    /// red so that it stands out against the pale haze, in a violet halo that turns with <paramref name="frame"/>.</summary>
    public static Sprite Orb(Palette palette, int radius, float grow, int frame)
    {
        var violet = palette["violet"];
        var gold = palette["gold"];
        var red = palette["red"];
        var r = MathF.Max(1.2f, radius * grow);
        var image = FxArt.Radial((radius * 2) + 6, (dx, dy, d) =>
        {
            var halo = r + 1.2f + (MathF.Sin((MathF.Atan2(dy, dx) * 5) + (frame * 1.7f)) * 1.2f);
            if (d <= r)
                return d < r * 0.4f ? gold[5] : d < r * 0.65f ? gold[4] : red[3];
            return d <= halo ? violet[3] : null;
        });
        BossFxArt.Outline(image, palette.Ink);
        return Sprite.Centred(image, $"orb{frame}");
    }
}
