namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>White-on-clear masks (letters) laid in rows across an atlas of a fixed width, a pixel apart, then painted
/// into one image.</summary>
internal sealed class MaskAtlas(int width)
{
    private const int Padding = 1;

    private readonly List<(PixelRect At, Func<int, int, bool> Ink)> masks = [];
    private int x = Padding;
    private int y = Padding;
    private int rowHeight;

    /// <summary>Places a mask of <paramref name="w"/> × <paramref name="h"/> whose ink is <paramref name="ink"/>(column, row):
    /// after the last one, or at the start of a new row when this one is full.</summary>
    public PixelRect Add(int w, int h, Func<int, int, bool> ink)
    {
        if (x + w + Padding > width)
            (x, y, rowHeight) = (Padding, y + rowHeight + Padding, 0);
        var at = new PixelRect(x, y, w, h);
        x += w + Padding;
        rowHeight = Math.Max(rowHeight, h);
        masks.Add((at, ink));
        return at;
    }

    /// <summary>The atlas with every mask placed so far, white where it has ink.</summary>
    public Image Paint()
    {
        var atlas = new Image(width, y + Math.Max(rowHeight, 1) + Padding);
        foreach (var (at, ink) in masks)
        {
            for (var row = 0; row < at.Height; row++)
            {
                for (var col = 0; col < at.Width; col++)
                {
                    if (ink(col, row))
                        atlas[at.X + col, at.Y + row] = Rgba.White;
                }
            }
        }
        atlas.MarkChanged();
        return atlas;
    }
}
