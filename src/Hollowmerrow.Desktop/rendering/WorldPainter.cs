using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// Draws the world's quads back to front at the world picture's whole-pixel scale. Runs of lit quads are drawn
/// apart, multiplied by their light and laid over what lies behind, so lit and unlit things keep their order.
/// </summary>
internal sealed class WorldPainter(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white) : IDisposable
{
    private readonly TargetSlot world = new(device, "world");
    private readonly TargetSlot run = new(device, "lit run");
    private readonly LightBuffer light = new(device, batch, textures, white);
    private readonly QuadBatch quads = new(batch, textures, white);

    /// <summary>Draws the world of <paramref name="frame"/> through <paramref name="view"/> into a target of its render size and returns it.</summary>
    public RenderTarget2D Paint(DrawList frame, CameraView view)
    {
        var size = view.RenderSize;
        var worldTarget = world.Get(size.Width, size.Height);
        var items = frame.World.QuadSpan;
        var anyLit = false;
        foreach (ref readonly var q in items)
            anyLit |= q.Lighting != Lighting.Unlit;
        if (anyLit)
            light.Build(frame, view);

        device.SetRenderTarget(worldTarget);
        device.Clear(Premultiplied.From(frame.Background));
        var start = 0;
        while (start < items.Length)
        {
            var lighting = items[start].Lighting;
            var end = start + 1;
            while (end < items.Length && items[end].Lighting == lighting)
                end++;
            if (lighting == Lighting.Unlit)
                quads.Draw(items[start..end], view);
            else
                DrawLitRun(items[start..end], view, lighting == Lighting.Scenery ? light.Scenery : light.Sprites, worldTarget);
            start = end;
        }
        return worldTarget;
    }

    private void DrawLitRun(ReadOnlySpan<WorldQuad> items, CameraView view, RenderTarget2D lightTarget, RenderTarget2D worldTarget)
    {
        var size = view.RenderSize;
        var runTarget = run.Get(size.Width, size.Height);
        device.SetRenderTarget(runTarget);
        device.Clear(Color.Transparent);
        quads.Draw(items, view);

        batch.Begin(SpriteSortMode.Deferred, RenderBlends.MultiplyHalfScale, SamplerState.PointClamp);
        batch.Draw(lightTarget, Vector2.Zero, null, Color.White, 0, Vector2.Zero, view.RenderScale, SpriteEffects.None, 0);
        batch.End();

        device.SetRenderTarget(worldTarget);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp);
        batch.Draw(runTarget, Vector2.Zero, Color.White);
        batch.End();
    }

    public void Dispose()
    {
        world.Dispose();
        run.Dispose();
        light.Dispose();
    }
}
