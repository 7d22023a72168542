using System.Runtime.CompilerServices;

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
        pixels = new Rgba[width * height];
    }

    private readonly Lock gate = new();
    private Rgba[]? pixels;
    private PackedPixels? packed;

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, rows top to bottom. After <see cref="ReleasePixels"/> the first read makes them again from the packed copy.</summary>
    public Rgba[] Pixels => Volatile.Read(ref pixels) ?? Unpack();

    /// <summary>Bytes the picture holds now: its pixels, its packed copy, or both.</summary>
    public long HeldBytes => (Volatile.Read(ref pixels)?.LongLength ?? 0) * Unsafe.SizeOf<Rgba>() + (packed?.Bytes ?? 0);

    /// <summary>Bumped on every change that a renderer must upload again.</summary>
    public int Version { get; private set; }

    public Rgba this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public void MarkChanged() => Version++;

    /// <summary>Works out a packed copy of a finished picture of at most 256 colours, one byte a pixel, kept beside the
    /// pixels until <see cref="ReleasePixels"/>; false, and nothing kept, for a picture of more colours.</summary>
    /// <remarks>For pictures that are never changed after painting: the copy is of the pixels as they are now.</remarks>
    public bool Pack()
    {
        var made = PackedPixels.From(Pixels, Version);
        lock (gate)
            packed = made;
        return made != null;
    }

    /// <summary>Lets the pixels go where a packed copy of them as they are stands; they come back when next read.</summary>
    public void ReleasePixels()
    {
        lock (gate)
        {
            if (packed is { } p && p.Version == Version)
                Volatile.Write(ref pixels, null);
        }
    }

    private Rgba[] Unpack()
    {
        lock (gate)
        {
            if (pixels is { } kept)
                return kept;
            var made = packed!.Expand();
            Volatile.Write(ref pixels, made);
            return made;
        }
    }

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
