using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>A window of a baked frame, placed from the feet: the hero's head for the HUD portrait.</summary>
/// <param name="Left">Column of the window's left edge, in pixels from the feet (negative is behind).</param>
/// <param name="Top">Row of the window's top edge, in pixels from the feet (negative is above).</param>
/// <remarks>Pixels of the window that fall outside the frame are transparent.</remarks>
public readonly record struct BakedFrameCrop(BakedFrame Frame, int Left, int Top, int Width, int Height)
{
    public Image Cut()
    {
        var source = Frame.Image;
        var image = new Image(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
                image[x, y] = source.GetOrTransparent(Frame.OriginX + Left + x, Frame.OriginY + Top + y);
        }
        return image;
    }
}
