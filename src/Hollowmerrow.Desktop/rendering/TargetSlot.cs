using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>A render target kept between frames and made again only when the size it must have changes.</summary>
internal sealed class TargetSlot(GraphicsDevice device, string name) : IDisposable
{
    private RenderTarget2D? target;

    public RenderTarget2D Get(int width, int height)
    {
        if (target == null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            // Kept contents: the passes switch back and forth between targets within a frame.
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents)
            {
                Name = name,
            };
        }
        return target;
    }

    public void Dispose()
    {
        target?.Dispose();
        target = null;
    }
}
