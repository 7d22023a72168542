using Hollowmerrow.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>The graphics device the rendering tests share; they skip, saying why, when there is no display.</summary>
public sealed class RenderingHost : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly CaptureHost? host;
    private readonly string reason;

    public RenderingHost() => host = CaptureHost.TryOpen(out reason, Width, Height);

    public GraphicsDevice Device
    {
        get
        {
            if (host == null)
                Assert.Skip(reason);
            return host.Device;
        }
    }

    public void Dispose() => host?.Dispose();
}
