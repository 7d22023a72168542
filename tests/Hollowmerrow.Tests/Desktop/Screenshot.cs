namespace Hollowmerrow.Tests.Desktop;

/// <summary>A captured picture of a window, pixels as 0xRRGGBB.</summary>
internal sealed record Screenshot(int Width, int Height, int[] Pixels)
{
    public int DistinctColours => Pixels.Distinct().Count();

    /// <summary>The share of pixels (0..1) that differ from <paramref name="other"/>.</summary>
    public double ShareChangedFrom(Screenshot other)
    {
        var changed = 0;
        for (var i = 0; i < Pixels.Length; i++)
        {
            if (Pixels[i] != other.Pixels[i])
                changed++;
        }
        return (double)changed / Pixels.Length;
    }
}
