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
            for (var i = 0; i < count; i++)
            {
                var p = pixels[start + i];
                scratch[i] = kind switch
                {
                    TextureKind.Straight => new Color(p.R, p.G, p.B, p.A),
                    TextureKind.Silhouette => new Color(p.A, p.A, p.A, p.A),
                    _ => p.A == 255 ? new Color(p.R, p.G, p.B, (byte)255) : new Color(p.R * p.A / 255, p.G * p.A / 255, p.B * p.A / 255, p.A),
                };
            }
            texture.SetData(0, new Rectangle(0, top, width, rows), scratch, 0, count);
        }
        Uploads++;
    }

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
