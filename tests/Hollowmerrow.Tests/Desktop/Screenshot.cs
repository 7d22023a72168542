namespace Hollowmerrow.Tests.Desktop;

/// <summary>A captured picture of a window, pixels as 0xRRGGBB.</summary>
internal sealed record Screenshot(int Width, int Height, int[] Pixels)
{
    public int DistinctColours => Pixels.Distinct().Count();

    /// <summary>The colours of the columns from <paramref name="fromX"/> up to <paramref name="toX"/>.</summary>
    public int[] ColoursIn(int fromX, int toX) =>
        [.. Enumerable.Range(0, Height).SelectMany(y => Enumerable.Range(fromX, toX - fromX).Select(x => Pixels[y * Width + x])).Distinct()];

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
