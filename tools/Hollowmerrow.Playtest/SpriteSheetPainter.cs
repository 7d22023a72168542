/*
 * Draws baked sprites onto labelled sheets at their own pixel size, then enlarges the finished
 * sheet, labels included, by a whole factor. Paint gives one sprite's frames in a single row,
 * lined up by their origin points, and Overview gives the first frame of many sprites in wrapped
 * rows, lined up by their bottom edges. Both measure first, since the image size must be known
 * before anything is drawn.
 */
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;

namespace Hollowmerrow.Playtest;

/// <summary>Lays out a sprite's frames side by side on their feet, names them, and enlarges the strip.</summary>
internal sealed class SpriteSheetPainter(PixelFont font, int scale = SpriteSheetPainter.DefaultScale)
{
    public const int DefaultScale = 4;

    /// <summary>
    /// Unscaled pixels around and between cells; on the finished sheet they are multiplied by the
    /// scale.
    /// </summary>
    private const int Gap = 6;
    private const int LabelGap = 2;
    private static readonly Rgba Background = Rgba.FromHex("283046");
    private static readonly Rgba LabelColour = Rgba.FromHex("eadfc2");
    private static readonly Rgba FeetMark = Rgba.FromHex("343c58");

    public Image Paint(BakedSprite sprite, IReadOnlyCollection<string>? poses = null)
    {
        var frames = sprite.Frames.Where(f => poses == null || poses.Contains(f.Name)).ToList();
        // A pose filter that matches nothing shows the whole sprite rather than an empty sheet.
        // The sprite itself needs at least one frame, as Max throws on an empty list.
        if (frames.Count == 0)
            frames = [.. sprite.Frames];
        // The furthest reach from the origin in each direction over all frames, so that one cell
        // size fits them and the feet stay at one height.
        var left = frames.Max(f => f.OriginX);
        var right = frames.Max(f => f.Width - f.OriginX);
        var above = frames.Max(f => f.OriginY);
        var below = frames.Max(f => f.Height - f.OriginY);
        var labelWidth = frames.Max(f => font.MeasureWidth(f.Name));
        // The label may be wider than the art. With reaches of 10 and 10 and a label of 30, the
        // cell is 30 + 6 = 36.
        var cell = Math.Max(left + right, labelWidth) + Gap;
        var width = cell * frames.Count + Gap;
        var height = Gap + above + below + LabelGap + font.LineHeight + Gap;
        var sheet = new Image(width, height);
        Array.Fill(sheet.Pixels, Background);
        for (var i = 0; i < frames.Count; i++)
        {
            var frame = frames[i];
            // The middle of the cell without its trailing gap: for a cell of 36 the feet stand at
            // 6 + 15 = 21, then at 57.
            var feetX = Gap + i * cell + (cell - Gap) / 2;
            var feetY = Gap + above;
            // The ground line goes in before the frame, so the frame is drawn over it.
            for (var x = feetX - left; x < feetX + right; x++)
                sheet[x, feetY] = FeetMark;
            sheet.Blit(frame.Image, feetX - frame.OriginX, feetY - frame.OriginY);
            var label = font.Render(frame.Name, LabelColour);
            sheet.Blit(label, feetX - label.Width / 2, feetY + below + LabelGap);
        }
        return Enlarge(sheet, scale);
    }

    /// <summary>The first frame of every sprite on one page, in rows no wider than <paramref name="pageWidth"/>, each named.</summary>
    public Image Overview(IReadOnlyList<BakedSprite> sprites, int pageWidth)
    {
        // Starts with one open row, so rows[^1] is always valid. The list must hold at least one
        // sprite, or RowHeight has nothing to measure.
        var rows = new List<List<BakedSprite>> { new() };
        var x = Gap;
        foreach (var sprite in sprites)
        {
            var w = CellWidth(sprite);
            // For a width of 400 and cells of 100, x runs 6, 106, 206, 306; the fourth would end
            // at 406 and wraps. The count test keeps a sprite wider than the page from leaving an
            // empty row before it.
            if (x + w > pageWidth && rows[^1].Count > 0)
            {
                rows.Add([]);
                x = Gap;
            }
            rows[^1].Add(sprite);
            x += w;
        }
        int RowHeight(List<BakedSprite> row) => row.Max(s => s.Frames[0].Height) + LabelGap + font.LineHeight + Gap;
        // Widens the page when a single cell is broader than the asked width.
        var page = new Image(Math.Max(pageWidth, rows.Max(r => Gap + r.Sum(CellWidth))), Gap + rows.Sum(RowHeight));
        Array.Fill(page.Pixels, Background);
        var top = Gap;
        foreach (var row in rows)
        {
            // Undoes the extra parts of RowHeight, leaving top plus the tallest frame's height.
            var feet = top + RowHeight(row) - Gap - font.LineHeight - LabelGap;
            var left = Gap;
            foreach (var sprite in row)
            {
                var frame = sprite.Frames[0];
                var w = CellWidth(sprite) - Gap;
                page.Blit(frame.Image, left + (w - frame.Width) / 2, feet - frame.Height);
                var label = font.Render(sprite.Name, LabelColour);
                page.Blit(label, left + (w - label.Width) / 2, feet + LabelGap);
                left += w + Gap;
            }
            top += RowHeight(row);
        }
        return Enlarge(page, scale);
    }

    /// <summary>
    /// Includes the gap after the cell; the drawing loop takes it off to centre, then adds it back
    /// to step on.
    /// </summary>
    private int CellWidth(BakedSprite sprite) => Math.Max(sprite.Frames[0].Width, font.MeasureWidth(sprite.Name)) + Gap;

    private static Image Enlarge(Image source, int scale)
    {
        var big = new Image(source.Width * scale, source.Height * scale);
        for (var y = 0; y < big.Height; y++)
        {
            // Whole division repeats each source pixel, keeping hard edges: at scale 4, columns 0
            // to 3 read source column 0 and 4 to 7 read column 1.
            for (var x = 0; x < big.Width; x++)
                big[x, y] = source[x / scale, y / scale];
        }
        return big;
    }
}
