/*
 * Shape turns the child count into columns and rows, and Block turns those into a size.
 * PreferredSize adds the padding to that size, while Arrange uses it to align the whole block
 * before placing each cell.
 */
using System.Numerics;

namespace Hollowmerrow.Engine.UI;

/// <summary>Places its children in equal cells, row by row from the top-left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(32, 32);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    /// <summary>The fixed number of columns or rows.</summary>
    public int Count { get; set; } = 1;

    public override Vector2 PreferredSize
    {
        get
        {
            var n = Children().Count;
            var (columns, rows) = Shape(n);
            return Block(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
        }
    }

    /// <summary>Columns and rows for <paramref name="n"/> children.</summary>
    public (int Columns, int Rows) Shape(int n)
    {
        if (n == 0)
            return (0, 0);
        // The flexible case adds one spacing because n columns have only n - 1 gaps: width 140
        // with cells of 32 and spacing 4 gives 144 / 36 = 4. The 0.001 absorbs rounding. With
        // three fixed rows, 10 children need 4 columns.
        var columns = Constraint switch
        {
            GridConstraint.FixedColumns => Math.Max(1, Count),
            GridConstraint.FixedRows => (int)MathF.Ceiling(n / (float)Math.Max(1, Count)),
            _ => Math.Max(1, (int)MathF.Floor((Inner.X + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
        // Fewer children than columns shrink the block, so alignment works on the width really
        // used.
        columns = Math.Min(columns, n);
        return (columns, (int)MathF.Ceiling(n / (float)columns));
    }

    internal override void Arrange(List<UIRect> children)
    {
        var (columns, rows) = Shape(children.Count);
        if (columns == 0)
            return;
        // Clamped at zero so that a block too big for the room starts at the inner top-left corner
        // whatever the alignment.
        var free = Vector2.Max(Vector2.Zero, Inner - Block(columns, rows));
        var origin = InnerOrigin + free * ChildAlignment.Fraction();
        for (var i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 7 lands in column 1, row 2.
            var cell = new Vector2(i % columns, i / columns);
            Put(children[i], origin + cell * (CellSize + Spacing), CellSize);
        }
    }

    private Vector2 Block(int columns, int rows) =>
        columns == 0 ? Vector2.Zero : new Vector2(columns, rows) * CellSize + new Vector2(columns - 1, rows - 1) * Spacing;
}
