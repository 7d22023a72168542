/*
 * Checks a scrolling list by its content position, which runs from 0 at the top to negative values
 * further down. The constructor nests a column of rows in a viewport with its top at canvas y 100,
 * and the tests move it by setting the position, by asking for a row or by dragging. Content of
 * 200 in a window of 60 gives -140 as the lowest position.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class ScrollViewTests : UITestBase
{
    private const float RowHeight = 20;
    private readonly UIScrollView view;
    private readonly List<UIButton> rows;

    // Ten rows of 20 in a 60-high window: three show at a time.
    public ScrollViewTests()
    {
        var viewport = Box("viewport", Canvas, new Vector2(100, 100), new Vector2(120, 60));
        var content = new SceneObject("content", viewport.Transform).Add(new UIRect());
        // The height starts at 0 and is filled in by the column's FitHeight during layout.
        content.Place(UIAlignment.TopLeft, Vector2.Zero, new Vector2(120, 0));
        content.Object.Add(new ColumnLayout { ControlChildWidth = true, ExpandChildWidth = true, FitHeight = true });
        rows = [.. Enumerable.Range(0, 10).Select(i => With(With(Box($"row {i}", content, Vector2.Zero, new Vector2(1, RowHeight)), new UIImage()).Rect, new UIButton()))];
        view = viewport.Object.Add(new UIScrollView { Viewport = viewport, Content = content });
        Layout();
    }

    /// <summary>
    /// Row 7 spans 140 to 160 in the content, so from 0 its bottom edge meets the window's at 60 -
    /// 160 = -100. Row 1, above the view, is aligned by its top at -20, and row 4 is already
    /// visible and moves nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 0f, -100f)]
    [InlineData(1, -100f, -20f)]
    [InlineData(9, 0f, -140f)]
    [InlineData(4, -60f, -60f)]
    public void BringingARowIntoViewScrollsAsLittleAsItCan(int row, float startY, float expectedY)
    {
        view.ContentPosition = new Vector2(0, startY);

        view.BringIntoView(rows[row].Rect);
        Layout();

        Assert.Equal(new Vector2(0, expectedY), view.ContentPosition);
        var shown = rows[row].Rect.CanvasRect;
        Assert.True(shown.Y >= 100 && shown.Bottom <= 160, $"row {row} at {shown}");
    }

    [Fact]
    public void ContentPositionStaysWithinTheContentsEnds()
    {
        view.ContentPosition = new Vector2(30, -500);
        Assert.Equal(new Vector2(0, -140), view.ContentPosition);
        view.ContentPosition = new Vector2(0, 25);
        Assert.Equal(Vector2.Zero, view.ContentPosition);
    }

    [Fact]
    public void RowsScrolledOutOfViewAreNotDrawnOutsideItNorClickable()
    {
        var clicks = 0;
        rows[5].Click.Add(rows[5], () => clicks++);

        Tap(rows[5].Rect);
        Assert.Equal(0, clicks);
        var quads = Draw();
        // The clip is in window pixels, twice the viewport's canvas rectangle of (100, 100, 120,
        // 60).
        Assert.All(quads, q => Assert.Equal(new Hollowmerrow.Engine.Graphics.PixelRect(200, 200, 240, 120), q.Clip));

        view.BringIntoView(rows[5].Rect);
        Tap(rows[5].Rect);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingTheListScrollsItWithThePointer()
    {
        Down(0, new Vector2(150, 150));
        MoveTo(0, new Vector2(150, 120));
        MoveTo(0, new Vector2(150, 110));
        Up(0, new Vector2(150, 110));

        // The whole way from the press counts: 110 - 150 = -40.
        Assert.Equal(new Vector2(0, -40), view.ContentPosition);
    }
}
