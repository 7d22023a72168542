namespace Hollowmerrow.Engine.Graphics;

/// <summary>A CPU-side picture: rows top to bottom, pixels left to right.</summary>
public sealed class Image
{
    public Image(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"an image needs a positive size, not {width}x{height}");
        Width = width;
        Height = height;
        Pixels = new Rgba[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public Rgba[] Pixels { get; }

    /// <summary>Bumped on every change that a renderer must upload again.</summary>
    public int Version { get; private set; }

    public Rgba this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public void MarkChanged() => Version++;

    public Rgba GetOrTransparent(int x, int y) => Contains(x, y) ? this[x, y] : Rgba.Transparent;

    /// <summary>Copies <paramref name="source"/> with its top-left at (x, y), blending over what is here.</summary>
    public void Blit(Image source, int x, int y)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            for (var sx = 0; sx < source.Width; sx++)
            {
                var p = source[sx, sy];
                if (p.A == 0 || !Contains(x + sx, y + sy))
                    continue;
                this[x + sx, y + sy] = p.A == 255 ? p : Over(p, this[x + sx, y + sy]);
            }
        }
        MarkChanged();
    }

    public Image Clone()
    {
        var copy = new Image(Width, Height);
        Array.Copy(Pixels, copy.Pixels, Pixels.Length);
        return copy;
    }

    private static Rgba Over(Rgba top, Rgba bottom)
    {
        var a = top.A / 255f;
        var outA = a + bottom.A / 255f * (1 - a);
        if (outA <= 0)
            return Rgba.Transparent;
        byte Mix(byte t, byte b) => (byte)MathF.Round((t * a + b * (bottom.A / 255f) * (1 - a)) / outA);
        return new Rgba(Mix(top.R, bottom.R), Mix(top.G, bottom.G), Mix(top.B, bottom.B), (byte)MathF.Round(outA * 255));
    }
}
