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

    /// <summary>The share of pixels (0..1) inside <paramref name="part"/> (fractions of the picture) that differ from <paramref name="other"/>.</summary>
    public double ShareChangedIn(Screenshot other, (double Left, double Top, double Right, double Bottom) part)
    {
        int X(double f) => (int)(f * Width);
        int Y(double f) => (int)(f * Height);
        var (changed, all) = (0, 0);
        for (var y = Y(part.Top); y < Y(part.Bottom); y++)
        {
            for (var x = X(part.Left); x < X(part.Right); x++)
            {
                all++;
                if (Pixels[y * Width + x] != other.Pixels[y * Width + x])
                    changed++;
            }
        }
        return (double)changed / all;
    }
}
