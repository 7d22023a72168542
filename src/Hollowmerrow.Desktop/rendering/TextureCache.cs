using System.Runtime.InteropServices;
using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>GPU copies of engine images, uploaded once and again only when an image's version changes.</summary>
/// <remarks>A copy unused for <see cref="IdleFramesBeforeRelease"/> frames is released.</remarks>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    public const int IdleFramesBeforeRelease = 600;
    private const int SweepInterval = 300;

    /// <summary>Pixels converted per upload call, kept below the size the runtime sets apart as large objects.</summary>
    private const int ScratchPixels = 16 * 1024;

    private readonly Dictionary<(Image Image, TextureKind Kind), Entry> entries = new();
    private readonly List<(Image, TextureKind)> stale = [];
    private Color[] scratch = [];
    private long frame;

    /// <summary>How many uploads have happened, for checking that nothing uploads every frame.</summary>
    public int Uploads { get; private set; }

    public int Count => entries.Count;

    public Texture2D Get(Image image, TextureKind kind = TextureKind.Premultiplied)
    {
        if (!entries.TryGetValue((image, kind), out var entry))
        {
            entry = new Entry { Texture = new Texture2D(device, image.Width, image.Height, false, SurfaceFormat.Color), Version = -1 };
            entries[(image, kind)] = entry;
        }
        if (entry.Version != image.Version)
        {
            Upload(image, kind, entry.Texture);
            entry.Version = image.Version;
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    /// <summary>Called once per drawn frame: releases what has not been drawn for a while.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepInterval != 0)
            return;
        stale.Clear();
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > IdleFramesBeforeRelease)
                stale.Add(key);
        }
        foreach (var key in stale)
        {
            entries[key].Texture.Dispose();
            entries.Remove(key);
        }
    }

    /// <summary>
    /// Converts and sends the image a band of rows at a time, through one small buffer: a room picture is several
    /// megabytes, and a buffer its size would stay allocated for the rest of the run.
    /// </summary>
    private void Upload(Image image, TextureKind kind, Texture2D texture)
    {
        var pixels = image.Pixels;
        var width = image.Width;
        var bandRows = Math.Max(1, ScratchPixels / width);
        if (scratch.Length < Math.Min(pixels.Length, bandRows * width))
            scratch = new Color[Math.Min(pixels.Length, bandRows * width)];
        for (var top = 0; top < image.Height; top += bandRows)
        {
            var rows = Math.Min(bandRows, image.Height - top);
            var start = top * width;
            var count = rows * width;
            Convert(pixels.AsSpan(start, count), scratch.AsSpan(0, count), kind);
            texture.SetData(0, new Rectangle(0, top, width, rows), scratch, 0, count);
        }
        Uploads++;
    }

    /// <summary>Writes <paramref name="source"/> as a texture's colours: as they are, premultiplied by their alpha, or as
    /// the white silhouette of their alpha.</summary>
    /// <remarks>An engine colour and a texture colour hold the same four bytes in the same order, so a pixel moves as one
    /// word; only partly see-through pixels are worked out channel by channel. A room picture is over a million pixels.</remarks>
    internal static void Convert(ReadOnlySpan<Rgba> source, Span<Color> target, TextureKind kind)
    {
        var from = MemoryMarshal.Cast<Rgba, uint>(source);
        var to = MemoryMarshal.Cast<Color, uint>(target);
        switch (kind)
        {
            case TextureKind.Straight:
                from.CopyTo(to);
                break;
            case TextureKind.Silhouette:
                for (var i = 0; i < from.Length; i++)
                    to[i] = (from[i] >> 24) * 0x01010101u;
                break;
            default:
                for (var i = 0; i < from.Length; i++)
                {
                    var word = from[i];
                    var alpha = word >> 24;
                    to[i] = alpha switch
                    {
                        255 => word,
                        0 => 0,
                        _ => Scaled(word, 0, alpha) | Scaled(word, 8, alpha) | Scaled(word, 16, alpha) | alpha << 24,
                    };
                }
                break;
        }
    }

    private static uint Scaled(uint word, int shift, uint alpha) => ((word >> shift) & 0xFF) * alpha / 255 << shift;

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Texture.Dispose();
        entries.Clear();
    }

    private sealed class Entry
    {
        public required Texture2D Texture;
        public int Version;
        public long LastUsed;
    }
}
