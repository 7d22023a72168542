namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>One finished frame of a sprite, with its white hit-flash silhouette.</summary>
/// <param name="OriginX">Image column of the feet: draw the image with its top-left at feet − origin.</param>
/// <param name="OriginY">Image row of the feet.</param>
public sealed record BakedFrame(string Name, Image Image, int OriginX, int OriginY, Image Flash)
{
    public int Width => Image.Width;

    public int Height => Image.Height;
}
