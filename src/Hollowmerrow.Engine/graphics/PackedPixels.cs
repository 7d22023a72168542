namespace Hollowmerrow.Engine.Graphics;

/// <summary>A picture of few colours as one palette index a pixel: a painted room layer takes a quarter of its pixels' room.</summary>
internal sealed class PackedPixels
{
    public const int MaxColours = 256;

    private readonly Rgba[] palette;
    private readonly byte[] indices;

    private PackedPixels(Rgba[] palette, byte[] indices, int version)
    {
        this.palette = palette;
        this.indices = indices;
        Version = version;
    }

    /// <summary>The picture's version when it was packed.</summary>
    public int Version { get; }

    public long Bytes => indices.LongLength + palette.LongLength * 4;

    /// <summary>The packed copy of <paramref name="pixels"/>, or null when they hold more than <see cref="MaxColours"/> colours.</summary>
    public static PackedPixels? From(Rgba[] pixels, int version)
    {
        var indexOf = new Dictionary<Rgba, byte>();
        var palette = new List<Rgba>();
        var indices = new byte[pixels.Length];
        // Painted pictures come in long runs of one colour: the last one found answers most pixels.
        var last = pixels.Length > 0 ? pixels[0] : default;
        byte lastIndex = 0;
        if (pixels.Length > 0)
        {
            indexOf[last] = 0;
            palette.Add(last);
        }
        for (var i = 0; i < pixels.Length; i++)
        {
            var p = pixels[i];
            if (p != last)
            {
                if (!indexOf.TryGetValue(p, out lastIndex))
                {
                    if (palette.Count == MaxColours)
                        return null;
                    lastIndex = (byte)palette.Count;
                    indexOf[p] = lastIndex;
                    palette.Add(p);
                }
                last = p;
            }
            indices[i] = lastIndex;
        }
        return new PackedPixels([.. palette], indices, version);
    }

    public Rgba[] Expand()
    {
        var pixels = new Rgba[indices.Length];
        var colours = palette;
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colours[indices[i]];
        return pixels;
    }
}
