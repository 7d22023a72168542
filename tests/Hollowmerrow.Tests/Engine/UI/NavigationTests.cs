/*
 * Checks how UISelection steps between controls on a laid-out canvas. The constructor builds a
 * grid of nine buttons and a wide one below it, then each test selects a cell, moves, and reads
 * back Current. UISelection is static, so each test selects its own starting cell first. Automatic
 * steps follow where the controls lie, which makes the sizes in the constructor part of the
 * expected results.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class NavigationTests : UITestBase
{
    private readonly List<UIButton> cells;
    private readonly UIButton wide;

    // 0 1 2
    // 3 4 5
    // 6 7 8
    // [ wide, off to the right under 8 ]
    public NavigationTests()
    {
        var grid = Box("grid", Canvas, new Vector2(20, 20), new Vector2(100, 100));
        grid.Object.Add(new GridLayout { CellSize = new(30, 20), Spacing = new(5, 10), Constraint = GridConstraint.FixedColumns, Count = 3 });
        // The cells start as unit squares on one spot and get their places only from Layout()
        // below: columns at x 20, 55 and 90, rows at y 20, 50 and 80.
        cells = [.. Enumerable.Range(0, 9).Select(i => With(Box($"cell {i}", grid, Vector2.Zero, Vector2.One), new UIButton()))];
        wide = With(Box("wide", Canvas, new Vector2(70, 120), new Vector2(120, 20)), new UIButton());
        Layout();
    }

    /// <summary>
    /// An expected 9 stands for the wide button and -1 for no move, where Move returns false and
    /// the selection stays put. Cell 2 ends at x 120 with nothing level to its right, yet the step
    /// reaches the wide button, which runs on to x 190 lower down.
    /// </summary>
    [Theory]
    [InlineData(4, MoveDirection.Up, 1)]
    [InlineData(4, MoveDirection.Down, 7)]
    [InlineData(4, MoveDirection.Left, 3)]
    [InlineData(4, MoveDirection.Right, 5)]
    [InlineData(0, MoveDirection.Right, 1)]
    [InlineData(6, MoveDirection.Up, 3)]
    [InlineData(8, MoveDirection.Down, 9)]
    [InlineData(0, MoveDirection.Up, -1)]
    [InlineData(2, MoveDirection.Right, 9)]
    [InlineData(3, MoveDirection.Left, -1)]
    public void AutomaticNavigationPicksTheNearestControlStraightAhead(int from, MoveDirection direction, int expected)
    {
        UISelection.Select(cells[from]);

        var moved = UISelection.Move(direction);

        Assert.Equal(expected >= 0, moved);
        Assert.Equal(expected < 0 ? cells[from].Object : expected == 9 ? wide.Object : cells[expected].Object, UISelection.Current);
    }

    [Fact]
    public void ExplicitNeighboursAreFollowedAndUnnamedStepsGoNowhere()
    {
        cells[4].Navigation = NavigationMode.Explicit;
        cells[4].SelectOnDown = cells[0];
        UISelection.Select(cells[4]);

        // Cell 5 lies right there, but explicit mode looks only at the named neighbours and none
        // is named for this direction.
        Assert.False(UISelection.Move(MoveDirection.Right));
        Assert.True(UISelection.Move(MoveDirection.Down));
        Assert.Equal(cells[0].Object, UISelection.Current);
    }

    [Fact]
    public void DisabledControlsAndControlsWithoutNavigationAreSteppedOver()
    {
        cells[4].Interactable = false;
        cells[3].Select();

        UISelection.Move(MoveDirection.Right);
        Assert.Equal(cells[5].Object, UISelection.Current);

        cells[5].Navigation = NavigationMode.None;
        Assert.False(UISelection.Move(MoveDirection.Left));
        cells[3].Select();
        UISelection.Move(MoveDirection.Right);
        // Where the step lands instead is left open; only the two barred cells are ruled out.
        Assert.DoesNotContain(UISelection.Current, new[] { cells[4].Object, cells[5].Object });
    }

    [Fact]
    public void SelectionTellsOldAndNewOnceAndSubmitPressesTheSelectedButton()
    {
        var heard = new List<string>();
        cells[0].Object.Add(new Listener(heard));
        var clicks = 0;
        cells[1].Click.Add(cells[1], () => clicks++);

        cells[0].Select();
        // Selecting the current control again must not add a second "select" to the list.
        cells[0].Select();
        UISelection.Move(MoveDirection.Right);
        UISelection.Submit();
        UISelection.Clear();

        Assert.Equal(["select", "deselect"], heard);
        Assert.Equal(1, clicks);
        Assert.Null(UISelection.Current);
        Assert.False(UISelection.Submit());
    }

    [Fact]
    public void DestroyedSelectionReadsAsNone()
    {
        cells[3].Select();
        cells[3].Object.Destroy();
        Frame();
        Assert.Null(UISelection.Current);
        Assert.False(UISelection.Move(MoveDirection.Up));
    }

    private sealed class Listener(List<string> heard) : Component, ISelectHandler, IDeselectHandler
    {
        public void OnSelect() => heard.Add("select");

        public void OnDeselect() => heard.Add("deselect");
    }
}
