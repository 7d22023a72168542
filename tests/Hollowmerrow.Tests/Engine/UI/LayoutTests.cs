/*
 * Checks how rows, columns, grids and size fitters place and size their children. Each test puts a
 * layout on a container, fills it, runs Layout and compares rectangles in canvas units. Container
 * fixes the corner at (10, 20), so that offset is part of the expected positions. Where sizes
 * depend on text, TestFont makes them countable: n letters are 6n - 1 wide and a line is 8 high.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class LayoutTests : UITestBase
{
    private UIRect Container(Vector2 size) => Box("container", Canvas, new Vector2(10, 20), size);

    /// <summary>
    /// Starts the children at zero, so the positions read later come from the layout and not from
    /// the setup.
    /// </summary>
    private static List<UIRect> Children(UIRect parent, params Vector2[] sizes) =>
        [.. sizes.Select((s, i) => Box($"child {i}", parent, Vector2.Zero, s))];

    [Fact]
    public void RowPlacesChildrenLeftToRightWithPaddingSpacingAndAlignment()
    {
        var row = Container(new Vector2(200, 40));
        row.Object.Add(new RowLayout { Padding = new RectPadding(5, 4, 5, 4), Spacing = 3, ChildAlignment = UIAlignment.Left });
        var kids = Children(row, new(20, 10), new(30, 20), new(10, 32));
        var skipped = Box("overlay", row, new Vector2(1, 1), new Vector2(5, 5));
        // Keeps the overlay out of the row: it stays at its own (1, 1) inside the container and
        // moves no sibling.
        skipped.IgnoreLayout = true;
        Layout();

        // Across: 10 + 5 padding = 15, then 15 + 20 + 3 = 38 and 38 + 30 + 3 = 71. Down: 32 units
        // remain inside the padding, from 24 on, and each child is centred there, so one 10 high
        // starts at 24 + 11 = 35.
        Assert.Equal(new CanvasRect(15, 35, 20, 10), kids[0].CanvasRect);
        Assert.Equal(new CanvasRect(38, 30, 30, 20), kids[1].CanvasRect);
        Assert.Equal(new CanvasRect(71, 24, 10, 32), kids[2].CanvasRect);
        Assert.Equal(new CanvasRect(11, 21, 5, 5), skipped.CanvasRect);
    }

    [Fact]
    public void ColumnThatControlsAndExpandsSizesSharesTheRoomAndSkipsHiddenChildren()
    {
        var column = Container(new Vector2(100, 100));
        column.Object.Add(new ColumnLayout { Spacing = 4, ControlChildWidth = true, ExpandChildWidth = true, ControlChildHeight = true, ExpandChildHeight = true });
        var kids = Children(column, new(1, 1), new(1, 1), new(1, 1));
        kids[1].PreferredHeight = 20;
        kids[2].Object.SetActive(false);
        Layout();

        // 100 - 4 spacing = 96: the second asks 20 and both share the other 76.
        Assert.Equal(new CanvasRect(10, 20, 100, 38), kids[0].CanvasRect);
        // The second child gets its 20 plus half of the spare 76, and starts after the first and
        // one gap: 20 + 38 + 4 = 62. The hidden child takes no height and no second gap.
        Assert.Equal(new CanvasRect(10, 62, 100, 58), kids[1].CanvasRect);
    }

    [Fact]
    public void ColumnFitsItsHeightToItsRowsAndTheRowsToTheirText()
    {
        var font = new TestFont();
        var column = Container(new Vector2(80, 0));
        column.Object.Add(new ColumnLayout { Padding = RectPadding.All(2), Spacing = 1, ControlChildHeight = true, ControlChildWidth = true, ExpandChildWidth = true, FitHeight = true });
        var labels = Children(column, Vector2.Zero, Vector2.Zero).Select(r => With(r, new UIText { Font = font, Text = "two words" })).ToList();
        // The width has to be settled before the height can be known: at 12 letters a line this
        // breaks into "this one", "needs three" and "lines", 24 high.
        labels[1].Text = "this one needs three lines";
        Layout();

        // 76 wide leaves room for 12 letters a line.
        Assert.Equal(8, labels[0].Rect.Height);
        Assert.Equal(24, labels[1].Rect.Height);
        Assert.Equal(2 + 8 + 1 + 24 + 2, column.Height);
        Assert.False(labels[1].Overflows);
    }

    /// <summary>
    /// Five children in each case. Flexible fits three columns, as 3 × 28 + 2 × 4 = 92 goes into
    /// the 96 inside the padding and a fourth does not. Two fixed rows need five halves rounded up,
    /// so three columns.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 100f, 3, 2)]
    [InlineData(GridConstraint.FixedColumns, 2, 100f, 2, 3)]
    [InlineData(GridConstraint.FixedRows, 2, 100f, 3, 2)]
    public void GridFillsRowsFromTheTopLeft(GridConstraint constraint, int count, float width, int columns, int rows)
    {
        var grid = Container(new Vector2(width, 0));
        grid.Object.Add(new GridLayout { CellSize = new(28, 20), Spacing = new(4, 2), Padding = RectPadding.All(2), Constraint = constraint, Count = count, FitHeight = true });
        var kids = Children(grid, Enumerable.Repeat(new Vector2(1, 1), 5).ToArray());
        Layout();

        Assert.Equal(new CanvasRect(12, 22, 28, 20), kids[0].CanvasRect);
        Assert.Equal(new CanvasRect(12 + 32, 22, 28, 20), kids[1].CanvasRect);
        var last = 4;
        // The remainder gives the column and the whole quotient the row. With three columns index
        // 4 is column 1 of row 1, at (44, 44); with two it is column 0 of row 2, at (12, 66).
        Assert.Equal(new CanvasRect(12 + last % columns * 32, 22 + last / columns * 22, 28, 20), kids[last].CanvasRect);
        Assert.Equal(4 + rows * 20 + (rows - 1) * 2, grid.Height);
    }

    [Fact]
    public void ForcedRebuildSeesChangesAtOnce()
    {
        var row = Container(new Vector2(200, 20));
        row.Object.Add(new RowLayout());
        var kids = Children(row, new(20, 10), new(20, 10));
        Layout();
        kids[0].SizeDelta = new Vector2(50, 10);

        // The changed child is the sibling, so a rebuild asked for on this one must reach the row
        // they share. There is no Layout call in between, and the new x is 10 + 50.
        LayoutSystem.ForceRebuild(kids[1]);

        Assert.Equal(60, kids[1].CanvasRect.X);
    }

    [Fact]
    public void FittedLabelTakesTheSizeOfItsTextAndARowOfThemFitsAroundIt()
    {
        var font = new TestFont();
        var row = Container(Vector2.Zero);
        row.Object.Add(new RowLayout { Spacing = 2, FitWidth = true, FitHeight = true });
        var name = With(Box("key name", row, Vector2.Zero, Vector2.Zero), new UIText { Font = font, Text = "Space", Wrap = false });
        // The fitter takes the size from the content, here five letters at 29 by 8. The row then
        // fits itself around its children, so their sizes must be known first.
        name.Object.Add(new UISizeFitter());
        var icon = With(Box("key icon", row, Vector2.Zero, Vector2.Zero), new UIImage { Image = new Hollowmerrow.Engine.Graphics.Image(12, 12) });
        icon.Object.Add(new UISizeFitter());
        Layout();

        Assert.Equal(new Vector2(29, 8), name.Rect.Size);
        Assert.Equal(new Vector2(12, 12), icon.Rect.Size);
        // The widths add up with the gap between them, while the height is that of the tallest
        // child, the icon.
        Assert.Equal(new Vector2(29 + 2 + 12, 12), row.Size);
    }
}
