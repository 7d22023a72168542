using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>The fixed-function blends that the light, glow and wipe passes are made of.</summary>
internal static class RenderBlends
{
    /// <summary>Adds premultiplied colour; alpha is left alone.</summary>
    public static readonly BlendState Add = Make("add", Blend.One, Blend.One, BlendFunction.Add);

    /// <summary>Adds colour and alpha: samples of one picture summed into a target.</summary>
    public static readonly BlendState AddAll = new()
    {
        Name = "add all",
        ColorSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>Takes colour away (a light with a negative channel).</summary>
    public static readonly BlendState Subtract = Make("subtract", Blend.One, Blend.One, BlendFunction.ReverseSubtract);

    /// <summary>Keeps the smaller of the two: caps a light buffer.</summary>
    public static readonly BlendState Min = Make("min", Blend.One, Blend.One, BlendFunction.Min);

    /// <summary>Keeps the larger of the two: the floor of a light buffer.</summary>
    public static readonly BlendState Max = Make("max", Blend.One, Blend.One, BlendFunction.Max);

    /// <summary>Writes the source colour and keeps the target's alpha, so the window picture stays opaque.</summary>
    public static readonly BlendState Cover = Make("cover", Blend.One, Blend.Zero, BlendFunction.Add);

    private static BlendState Make(string name, Blend source, Blend destination, BlendFunction function) => new()
    {
        Name = name,
        ColorSourceBlend = source,
        ColorDestinationBlend = destination,
        ColorBlendFunction = function,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
        AlphaBlendFunction = BlendFunction.Add,
    };
}
