using Hollowmerrow.Desktop.Native;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Desktop;

/// <summary>Gives the window the game's icon, through SDL since the window library only reads icon files.</summary>
internal static class WindowIcon
{
    /// <summary>Icon pixels per grid cell: 64 pixels square, which desktops scale down cleanly.</summary>
    public const int Scale = 4;

    private const int BitsPerPixel = 32;
    private const int BytesPerPixel = 4;

    public static unsafe void Apply(nint window)
    {
        var image = IconArt.Draw(Scale);
        fixed (Rgba* pixels = image.Pixels)
        {
            var surface = Sdl.CreateSurfaceFrom(pixels, image.Width, image.Height, BitsPerPixel, image.Width * BytesPerPixel, Sdl.PixelFormatRgba32);
            if (surface == 0)
                return;
            Sdl.SetWindowIcon(window, surface); // SDL keeps its own copy
            Sdl.FreeSurface(surface);
        }
    }
}
