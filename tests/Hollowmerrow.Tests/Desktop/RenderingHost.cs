using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>A small window on the X display, there only for its graphics device; shared by the rendering tests.</summary>
public sealed class RenderingHost : IDisposable
{
    public const int Width = 640;
    public const int Height = 360;

    private readonly DeviceGame? game;

    public RenderingHost()
    {
        Unavailable = WhyNoDisplay();
        if (Unavailable != null)
            return;
        try
        {
            game = new DeviceGame();
            game.RunOneFrame();
        }
        catch (Exception e)
        {
            Unavailable = $"no graphics device on {Environment.GetEnvironmentVariable("DISPLAY")}: {e.GetType().Name}: {e.Message}";
            game?.Dispose();
            game = null;
        }
    }

    /// <summary>Why there is no device, or null when there is one.</summary>
    public string? Unavailable { get; }

    public GraphicsDevice Device
    {
        get
        {
            if (game == null)
                Assert.Skip(Unavailable ?? "no graphics device");
            return game.GraphicsDevice;
        }
    }

    /// <summary>A display is usable when one is named and its X server has a socket.</summary>
    private static string? WhyNoDisplay()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "DISPLAY is not set (start a virtual X server and set DISPLAY to draw)";
        var number = display.TrimStart(':').Split('.')[0];
        return File.Exists($"/tmp/.X11-unix/X{number}") || Directory.Exists($"/tmp/.X11-unix/X{number}")
            ? null
            : $"no X server answers on {display}";
    }

    public void Dispose() => game?.Dispose();

    private sealed class DeviceGame : Game
    {
        public DeviceGame()
        {
            _ = new GraphicsDeviceManager(this)
            {
                PreferredBackBufferWidth = Width,
                PreferredBackBufferHeight = Height,
                SynchronizeWithVerticalRetrace = false,
            };
            IsFixedTimeStep = false;
        }
    }
}
