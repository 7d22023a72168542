using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The screen part of a frame: quads over the world in the order they were added, never lit.</summary>
public sealed class ScreenPass
{
    private static readonly Vector2[] OutlineOffsets =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private readonly List<ScreenQuad> quads = [];
    private readonly List<GlyphQuad> glyphs = [];

    internal ScreenPass()
    {
    }

    /// <summary>The window size the quads are placed in.</summary>
    public PixelSize Size { get; internal set; }

    /// <summary>The world view, for placing screen items over world points.</summary>
    public CameraView View { get; internal set; }

    public IReadOnlyList<ScreenQuad> Quads => quads;

    public void Add(in ScreenQuad quad) => quads.Add(quad);

    /// <summary>Draws the whole of <paramref name="image"/> into a window rectangle.</summary>
    public void Add(Image image, Vector2 position, Vector2 size, Rgba tint, PixelRect? clip = null) =>
        quads.Add(new ScreenQuad(image, PixelRect.Of(image), position, size, tint, clip));

    /// <summary>Draws a sprite's region into a window rectangle.</summary>
    public void Add(Sprite sprite, Vector2 position, Vector2 size, Rgba tint, PixelRect? clip = null) =>
        quads.Add(new ScreenQuad(sprite.Image, sprite.Region, position, size, tint, clip));

    /// <summary>
    /// Writes text with its first line's top-left at <paramref name="topLeft"/>, each font pixel
    /// <paramref name="scale"/> window pixels, with a one-pixel outline when its colour is not transparent.
    /// </summary>
    /// <returns>The width and height the text took, in window pixels.</returns>
    public Vector2 AddText(IFontFace font, string text, Vector2 topLeft, float scale, Rgba color, Rgba outline = default, PixelRect? clip = null)
    {
        var lines = text.Split('\n');
        var widest = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            widest = Math.Max(widest, font.Measure(lines[i]));
            glyphs.Clear();
            font.Layout(lines[i], glyphs);
            var lineTop = topLeft + new Vector2(0, i * font.LineHeight * scale);
            if (outline.A != 0)
            {
                foreach (var offset in OutlineOffsets)
                    AddGlyphs(lineTop + offset * scale, scale, outline, clip);
            }
            AddGlyphs(lineTop, scale, color, clip);
        }
        return new Vector2(widest, lines.Length * font.LineHeight) * scale;
    }

    public void Fill(Vector2 position, Vector2 size, Rgba color, PixelRect? clip = null) =>
        quads.Add(new ScreenQuad(null, new PixelRect(0, 0, 1, 1), position, size, color, clip));

    private void AddGlyphs(Vector2 lineTop, float scale, Rgba color, PixelRect? clip)
    {
        foreach (var g in glyphs)
        {
            var size = new Vector2(g.Source.Width, g.Source.Height) * scale;
            quads.Add(new ScreenQuad(g.Atlas, g.Source, lineTop + new Vector2(g.X, g.Y) * scale, size, color, clip));
        }
    }

    internal void Clear(PixelSize size, CameraView view)
    {
        Size = size;
        View = view;
        quads.Clear();
    }
}
