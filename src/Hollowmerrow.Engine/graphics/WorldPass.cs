using System.Runtime.InteropServices;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>The world part of a frame: quads sorted back to front, and the lights that fall on them.</summary>
public sealed class WorldPass
{
    private readonly List<WorldQuad> quads = [];
    private readonly List<LightItem> lights = [];
    private int culled;

    internal WorldPass()
    {
    }

    /// <summary>The view the quads are drawn through.</summary>
    public CameraView View { get; internal set; }

    /// <summary>Quads in drawing order once the frame is made.</summary>
    public IReadOnlyList<WorldQuad> Quads => quads;

    public IReadOnlyList<LightItem> Lights => lights;

    /// <summary>Quads left out this frame because they lay outside the view.</summary>
    public int Culled => culled;

    /// <summary>Adds a quad unless it lies wholly outside the view.</summary>
    public void Add(in WorldQuad quad)
    {
        var (minX, minY, maxX, maxY) = quad.Bounds();
        if (!View.Overlaps(minX, minY, maxX, maxY))
        {
            culled++;
            return;
        }
        var q = quad;
        q.Sequence = quads.Count;
        quads.Add(q);
    }

    public void AddLight(in LightItem light)
    {
        var r = light.Radius;
        if (View.Overlaps(light.Position.X - r, light.Position.Y - r, light.Position.X + r, light.Position.Y + r))
            lights.Add(light);
    }

    /// <summary>The quads as a span, for a renderer that walks them without copying.</summary>
    public ReadOnlySpan<WorldQuad> QuadSpan => CollectionsMarshal.AsSpan(quads);

    internal void Sort() => quads.Sort(static (a, b) =>
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c == 0)
            c = a.Order.CompareTo(b.Order);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    });

    internal void Clear(CameraView view)
    {
        View = view;
        quads.Clear();
        lights.Clear();
        culled = 0;
    }
}
