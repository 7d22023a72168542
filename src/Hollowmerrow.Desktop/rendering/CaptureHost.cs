using Hollowmerrow.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Desktop.Rendering;

/// <summary>
/// A graphics device without a game around it, for taking pictures of frames: a small window that is never
/// drawn to (unseen on a virtual display) and a renderer that draws offscreen.
/// </summary>
public sealed class CaptureHost : IDisposable
{
    /// <summary>The window's size when nothing else is asked for: it is never looked at.</summary>
    public const int DefaultWindowSize = 64;

    private readonly DeviceGame game;

    private CaptureHost(DeviceGame game)
    {
        this.game = game;
        Renderer = new FrameRenderer(game.GraphicsDevice);
    }

    public GraphicsDevice Device => game.GraphicsDevice;

    public FrameRenderer Renderer { get; }

    /// <summary>Opens a device on the current display; null, with the reason, when there is none to open.</summary>
    /// <param name="width">The back buffer's width, for drawing to it with <see cref="FrameRenderer.Draw"/>.</param>
    public static CaptureHost? TryOpen(out string reason, int width = DefaultWindowSize, int height = DefaultWindowSize)
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = "DISPLAY is not set: start a virtual X server and name it in DISPLAY to take pictures";
            return null;
        }
        var socket = $"/tmp/.X11-unix/X{display.TrimStart(':').Split('.')[0]}";
        if (display.StartsWith(':') && !File.Exists(socket) && !Directory.Exists(socket))
        {
            reason = $"no X server answers on {display}";
            return null;
        }
        DeviceGame? game = null;
        try
        {
            game = new DeviceGame(width, height);
            game.RunOneFrame(); // makes the device
            reason = "";
            return new CaptureHost(game);
        }
        catch (Exception e)
        {
            game?.Dispose();
            reason = $"no graphics device on {display}: {e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    public Image Capture(DrawList frame, int width, int height) => Renderer.Capture(frame, width, height);

    public void Dispose()
    {
        Renderer.Dispose();
        game.Dispose();
    }

    private sealed class DeviceGame : Game
    {
        public DeviceGame(int width, int height)
        {
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
            Window.Title = "capture";
        }
    }
}
