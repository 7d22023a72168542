using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// Draws the world's quads back to front at the world picture's whole-pixel scale. Runs of scenery are drawn
/// apart, multiplied by the light buffer and laid over what lies behind, so lit and unlit things keep their order.
/// Sprites take the light at their centre as a tint (their band is narrow), so they never split a run.
/// </summary>
internal sealed class WorldPainter(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white) : IDisposable
{
    private readonly TargetSlot world = new(device, "world");
    private readonly TargetSlot run = new(device, "lit run");
    private readonly LightBuffer light = new(device, batch, textures, white);
    private readonly QuadBatch quads = new(batch, textures, white);
    private readonly LitLayer lit = new(device);

    /// <summary>Draws the world of <paramref name="frame"/> through <paramref name="view"/> into a target of its render size and returns it.</summary>
    public RenderTarget2D Paint(DrawList frame, CameraView view)
    {
        var size = view.RenderSize;
        var worldTarget = world.Get(size.Width, size.Height);
        var items = frame.World.QuadSpan;
        var anyLit = false;
        foreach (ref readonly var q in items)
            anyLit |= q.Lighting == Lighting.Scenery;
        if (anyLit)
            light.Build(frame, view);

        device.SetRenderTarget(worldTarget);
        device.Clear(Premultiplied.From(frame.Background));
        var start = 0;
        while (start < items.Length)
        {
            var scenery = items[start].Lighting == Lighting.Scenery;
            var end = start + 1;
            while (end < items.Length && (items[end].Lighting == Lighting.Scenery) == scenery)
                end++;
            if (scenery)
                DrawLitRun(items[start..end], frame, view, worldTarget);
            else
                quads.Draw(items[start..end], frame, view);
            start = end;
        }
        return worldTarget;
    }

    private void DrawLitRun(ReadOnlySpan<WorldQuad> items, DrawList frame, CameraView view, RenderTarget2D worldTarget)
    {
        var size = view.RenderSize;
        var runTarget = run.Get(size.Width, size.Height);
        // Only the part the run covers is cleared, lit and laid over: a run of a few props costs a few props.
        var area = RunArea(items, view);
        if (area.IsEmpty)
            return;
        device.SetRenderTarget(runTarget);
        // A run over the whole picture (a back wall) is cleared outright, far cheaper than covering it.
        if (area == runTarget.Bounds)
        {
            device.Clear(Color.Transparent);
        }
        else
        {
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            batch.Draw(white, area, Color.Transparent);
            batch.End();
        }
        quads.Draw(items, frame, view);

        // The light is applied as the run is laid over: one pass over the area where a multiply and then a
        // blend would take two.
        device.SetRenderTarget(worldTarget);
        lit.Lay(runTarget, light.Scenery, area);
    }

    /// <summary>The pixels a run covers, widened to whole light texels and kept within the world picture.</summary>
    private static Rectangle RunArea(ReadOnlySpan<WorldQuad> items, CameraView view)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (ref readonly var q in items)
        {
            var (left, bottom, right, top) = q.Bounds();
            var a = view.WorldToRender(new System.Numerics.Vector2(left, top));
            var b = view.WorldToRender(new System.Numerics.Vector2(right, bottom));
            (minX, minY, maxX, maxY) = (MathF.Min(minX, a.X), MathF.Min(minY, a.Y), MathF.Max(maxX, b.X), MathF.Max(maxY, b.Y));
        }
        var scale = view.RenderScale;
        var size = view.RenderSize;
        // One texel more on each side covers pixel snapping.
        var x0 = Math.Clamp(((int)MathF.Floor(minX) / scale - 1) * scale, 0, size.Width);
        var y0 = Math.Clamp(((int)MathF.Floor(minY) / scale - 1) * scale, 0, size.Height);
        var x1 = Math.Clamp(((int)MathF.Ceiling(maxX) / scale + 2) * scale, 0, size.Width);
        var y1 = Math.Clamp(((int)MathF.Ceiling(maxY) / scale + 2) * scale, 0, size.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void Dispose()
    {
        world.Dispose();
        run.Dispose();
        light.Dispose();
        lit.Dispose();
    }
}
