using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>Straight engine colours as the premultiplied colours the sprite batch blends with.</summary>
internal static class Premultiplied
{
    public static Color From(Rgba c) => From(c, c.A / 255f);

    /// <summary>The colour at <paramref name="alpha"/> (0..1) of full strength.</summary>
    public static Color From(Rgba c, float alpha)
    {
        var a = Math.Clamp(alpha, 0f, 1f);
        return new Color((byte)MathF.Round(c.R * a), (byte)MathF.Round(c.G * a), (byte)MathF.Round(c.B * a), (byte)MathF.Round(255 * a));
    }

    /// <summary>An opaque colour of light at half scale: 0.5 stands for a light of 1, so lights up to 2 fit in a byte.</summary>
    public static Color HalfLight(System.Numerics.Vector3 light) =>
        new(Math.Clamp(light.X / 2, 0, 1), Math.Clamp(light.Y / 2, 0, 1), Math.Clamp(light.Z / 2, 0, 1), 1f);
}
