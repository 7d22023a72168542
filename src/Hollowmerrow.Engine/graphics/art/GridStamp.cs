/*
 * Copies a grid's characters onto the bake canvas without sampling or turning. The pose only
 * decides where the pivot lands, and Origin turns that into the whole-pixel top-left that both
 * Paint and WorldBounds start from, so the painted area and the reported bounds agree.
 */
namespace Hollowmerrow.Engine.Graphics.Art;

/// <summary>Places a grid's hand-drawn pixels: it follows its part's pivot by whole pixels and never turns.</summary>
internal static class GridStamp
{
    public static void Paint(BakeCanvas canvas, SpriteShape grid, Affine pose, SpritePart part, IReadOnlyList<ColourRamp> ramps, ColourRamp glint, int layer)
    {
        var (left, top) = Origin(grid, pose, part);
        for (var row = 0; row < grid.Rows.Count; row++)
        {
            var text = grid.Rows[row];
            for (var column = 0; column < text.Length; column++)
            {
                // Empty and unreadable characters leave the canvas as it was, so whatever was
                // painted earlier shows through.
                if (text[column] == GridPixel.Empty || !GridPixel.TryRead(text[column], out var pixel))
                    continue;
                var i = canvas.IndexOf(left + column, top + row);
                if (i < 0)
                    continue;
                canvas.Material[i] = pixel.IsInk ? BakeCanvas.InkMaterial : pixel.IsGlint ? glint.Index : ramps[pixel.Ramp].Index;
                canvas.Tone[i] = pixel.Tone;
                canvas.Layer[i] = layer;
                canvas.Locked[i] = true;
            }
        }
    }

    /// <summary>Sprite pixel of the grid's top-left character in this pose.</summary>
    public static (int Left, int Top) Origin(SpriteShape grid, Affine pose, SpritePart part)
    {
        var (px, py) = pose.Apply(part.PivotX, part.PivotY);
        // Only the pivot's landing point is rounded here; a fractional rest pivot still leaves a
        // fraction. For pivot 4.5 landing at 6.3 with grid x 2, the shift is 6 - 4.5 + 2 = 3.5.
        var shiftX = MathF.Round(px) - part.PivotX + grid.Numbers[0];
        var shiftY = MathF.Round(py) - part.PivotY + grid.Numbers[1];
        // Rounds halves down, picking the first pixel whose centre is at or past the shift: 3.5
        // gives 3, 3.6 gives 4.
        return ((int)MathF.Ceiling(shiftX - 0.5f), (int)MathF.Ceiling(shiftY - 0.5f));
    }

    public static (int Left, int Top, int Right, int Bottom) WorldBounds(SpriteShape grid, Affine pose, SpritePart part)
    {
        var (left, top) = Origin(grid, pose, part);
        var width = grid.Rows.Count == 0 ? 0 : grid.Rows.Max(r => r.Length);
        // Edges are inclusive, hence the -1; a grid with no rows gives right = left - 1, an empty
        // range.
        return (left, top, left + width - 1, top + grid.Rows.Count - 1);
    }
}
