using Hollowmerrow.Gameplay.Core;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Desktop;

/// <summary>The three window modes the settings offer: a 1280×720 window, a 1920×1080 window, and the whole screen.</summary>
internal static class WindowModes
{
    public const int SmallWindow = 1;
    public const int LargeWindow = 2;
    public const int FullScreen = 3;

    private const int LargeWidth = 1920;
    private const int LargeHeight = 1080;

    /// <summary>Lets the game close the window and change its mode.</summary>
    public static void Connect(Game game, GraphicsDeviceManager graphics)
    {
        ProgramWindow.Quit = game.Exit;
        ProgramWindow.ApplyMode = mode => Apply(game, graphics, mode);
    }

    private static void Apply(Game game, GraphicsDeviceManager graphics, int mode)
    {
        var full = mode == FullScreen;
        if (full)
        {
            var display = graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = display.Width;
            graphics.PreferredBackBufferHeight = display.Height;
        }
        else
        {
            graphics.PreferredBackBufferWidth = mode == LargeWindow ? LargeWidth : DesktopGame.StartWidth;
            graphics.PreferredBackBufferHeight = mode == LargeWindow ? LargeHeight : DesktopGame.StartHeight;
        }
        // A borderless full screen: no change of the display's own mode, so switching back is quick.
        graphics.HardwareModeSwitch = false;
        if (full && !graphics.IsFullScreen)
        {
            // First a window of the display's size over the whole of it: where nothing on the desktop answers the
            // request for the whole screen, a larger window would otherwise keep its size around the smaller picture.
            graphics.ApplyChanges();
            Centre(game, graphics);
        }
        graphics.IsFullScreen = full;
        graphics.ApplyChanges();
        if (!full)
            Centre(game, graphics);
    }

    /// <summary>A new size keeps the window's old centre, which after a window larger than the display leaves the smaller one
    /// partly off it: the window is put in the middle of the display instead, its title bar on it when it does not fit.</summary>
    private static void Centre(Game game, GraphicsDeviceManager graphics)
    {
        var display = graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
        var x = Math.Max(0, (display.Width - graphics.PreferredBackBufferWidth) / 2);
        var y = Math.Max(0, (display.Height - graphics.PreferredBackBufferHeight) / 2);
        game.Window.Position = new Point(x, y);
    }
}
