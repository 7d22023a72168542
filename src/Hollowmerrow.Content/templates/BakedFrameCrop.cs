using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Content.Templates;

/// <summary>The top <see cref="Height"/> rows of a baked frame: the hero's head for the HUD portrait.</summary>
public readonly record struct BakedFrameCrop(BakedFrame Frame, int Height)
{
    public Image Cut()
    {
        var source = Frame.Image;
        var rows = Math.Min(Height, source.Height);
        var image = new Image(source.Width, rows);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < source.Width; x++)
                image[x, y] = source[x, y];
        }
        return image;
    }
}
