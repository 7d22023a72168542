using System.Numerics;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The screen part of a frame: quads over the world in the order they were added, never lit.</summary>
public sealed class ScreenPass
{
    private readonly List<ScreenQuad> quads = [];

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

    /// <summary>Fills a window rectangle with a colour.</summary>
    public void Fill(Vector2 position, Vector2 size, Rgba color, PixelRect? clip = null) =>
        quads.Add(new ScreenQuad(null, new PixelRect(0, 0, 1, 1), position, size, color, clip));

    internal void Clear(PixelSize size, CameraView view)
    {
        Size = size;
        View = view;
        quads.Clear();
    }
}
