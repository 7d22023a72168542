/*
 * Drives the interface with pointer presses, moves and releases and checks clicks, looks, drags
 * and which control gets the pointer. Most tests call the base class helpers, which take canvas
 * points and hand window pixels straight to the interface system; one goes through the device
 * event queue and the input system instead. The two buttons count their own clicks, and their
 * places decide every coordinate used: "yes" covers x 100 to 160 and "no" x 200 to 260, both from
 * y 100 to 120.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Tests.Engine.UITests;

public class PointerTests : UITestBase
{
    private readonly UIButton yes;
    private readonly UIButton no;
    private int yesClicks;
    private int noClicks;

    public PointerTests()
    {
        // The image goes on the same object as the button and is not assigned to it, yet the tests
        // rely on TargetGraphic being set.
        yes = With(Box("yes", Canvas, new Vector2(100, 100), new Vector2(60, 20)), new UIImage()).Object.Add(new UIButton());
        no = With(Box("no", Canvas, new Vector2(200, 100), new Vector2(60, 20)), new UIImage()).Object.Add(new UIButton());
        yes.Click.Add(yes, () => yesClicks++);
        no.Click.Add(no, () => noClicks++);
        Layout();
    }

    [Fact]
    public void ClickNeedsTheReleaseOnTheControlThatWasPressed()
    {
        Tap(yes.Rect);
        Assert.Equal((1, 0), (yesClicks, noClicks));
        Assert.Equal(yes.Object, UISelection.Current);

        // Two broken clicks follow: pressed on "yes" but released on "no", then pressed on bare
        // canvas at (50, 50) and released on "yes". Neither may count for either button.
        Down(0, new Vector2(110, 110));
        MoveTo(0, new Vector2(210, 110));
        Up(0, new Vector2(210, 110));
        Down(0, new Vector2(50, 50));
        Up(0, new Vector2(110, 110));

        Assert.Equal((1, 0), (yesClicks, noClicks));
    }

    [Fact]
    public void MouseHighlightsWhatItIsOverAndPressingShowsPressed()
    {
        MoveTo(0, new Vector2(110, 110));
        Assert.Equal(SelectionState.Highlighted, yes.State);

        Down(0, new Vector2(110, 110));
        Assert.Equal(SelectionState.Pressed, yes.State);
        // The state changes at once, but the tint is read only after the looks have been
        // refreshed.
        Selectable.RefreshAllLooks();
        Assert.Equal(yes.Looks.Pressed, yes.TargetGraphic!.StateTint);
        Up(0, new Vector2(110, 110));
        MoveTo(0, new Vector2(210, 110));

        // The press made "yes" the selection, so with the pointer gone it falls back to Selected
        // rather than to its plain look.
        Assert.Equal(SelectionState.Selected, yes.State);
        Assert.Equal(SelectionState.Highlighted, no.State);
        no.Interactable = false;
        Assert.Equal(SelectionState.Disabled, no.State);
        Tap(no.Rect);
        Assert.Equal(0, noClicks);
    }

    [Fact]
    public void InputServicePointersReachTheInterfaceAndLosingFocusLetsGoOfPresses()
    {
        // The queue is static, so events left from elsewhere are dropped before the test adds its
        // own.
        DeviceEvents.Clear();
        Runtime.AddSystem(new InputSystem(new InputSetup().Button("UIConfirm")));
        // Device events carry window pixels, so the canvas point is converted: (110, 110) becomes
        // (220, 220) on a window twice the canvas size.
        var at = Window(new Vector2(110, 110));
        DeviceEvents.Add(DeviceEvent.PointerDown(0, at.X, at.Y));
        DeviceEvents.Add(DeviceEvent.PointerUp(0, at.X, at.Y));
        // Press and release wait in the queue together, and a single frame must still make a full
        // click of them.
        Frame();
        Assert.Equal(1, yesClicks);

        DeviceEvents.Add(DeviceEvent.PointerDown(0, at.X, at.Y));
        Frame();
        Assert.Equal(SelectionState.Pressed, yes.State);
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusLost));
        Frame();
        Assert.Equal(SelectionState.Selected, yes.State);
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusGained));
        DeviceEvents.Add(DeviceEvent.PointerUp(0, at.X, at.Y));
        Frame();
        // The release after focus returns belongs to a press that was already let go, so the count
        // stays at 1.
        Assert.Equal(1, yesClicks);
    }

    [Fact]
    public void TwoFingersOnOneButtonKeepItPressedUntilBothLift()
    {
        Down(1, new Vector2(105, 105));
        Down(2, new Vector2(150, 115));
        Up(1, new Vector2(105, 105));
        Assert.Equal(SelectionState.Pressed, yes.State);

        Up(2, new Vector2(150, 115));
        Assert.Equal(SelectionState.Selected, yes.State);
        // Each finger completes its own click, so two lifts on the button count twice.
        Assert.Equal(2, yesClicks);
    }

    [Fact]
    public void DragsReportDeltasInCanvasUnitsForEachFingerApart()
    {
        var first = With(Box("left", Canvas, new Vector2(10, 200), new Vector2(40, 40)), new UIImage()).Object.Add(new DragRecorder());
        var second = With(Box("right", Canvas, new Vector2(300, 200), new Vector2(40, 40)), new UIImage()).Object.Add(new DragRecorder());
        Layout();

        Down(1, new Vector2(20, 210));
        Down(2, new Vector2(310, 210));
        MoveTo(1, new Vector2(21, 210));
        // One unit of travel is too little to begin a drag.
        Assert.Empty(first.Events);
        for (var i = 1; i <= 4; i++)
        {
            MoveTo(1, new Vector2(20 + 5 * i, 210));
            MoveTo(2, new Vector2(310, 210 - 3 * i));
        }
        Up(1, new Vector2(40, 215));
        Up(2, new Vector2(310, 198));

        // The finger makes four moves to x 40, then lifts at (40, 215). That last shift of 5 is
        // reported as a fifth drag before the end.
        Assert.Equal(["begin", "drag", "drag", "drag", "drag", "drag", "end"], first.Events);
        // The sum runs from the press at (20, 210) to the lift at (40, 215), so the unit moved
        // before the drag began is not lost.
        Assert.Equal(new Vector2(20, 5), first.Moved);
        Assert.Equal(new Vector2(40, 215), first.LastPosition);
        Assert.Equal(new Vector2(0, -12), second.Moved);
        Assert.Equal("end", second.Events[^1]);
    }

    [Fact]
    public void DraggingAwayFromAButtonInsideADragAreaCancelsItsClick()
    {
        var area = With(Box("area", Canvas, new Vector2(90, 90), new Vector2(200, 50)), new UIImage()).Object.Add(new DragRecorder());
        yes.Transform.SetParent(area.Transform, keepWorldPosition: true);
        Layout();

        Down(0, new Vector2(110, 110));
        // This point is below the button, which ends at y 120, but still inside the area. The
        // release then comes back over the button, so only the drag can have cancelled the click.
        MoveTo(0, new Vector2(112, 130));
        Up(0, new Vector2(110, 110));

        Assert.Equal(0, yesClicks);
        Assert.Equal("end", area.Events[^1]);
    }

    [Fact]
    public void HigherCanvasTakesThePointerFirstAndAPassThroughGroupLetsItBy()
    {
        var overlay = new SceneObject("overlay").Add(new Canvas { SortOrder = 10 });
        // The blocker covers the whole 640 by 360 canvas and has no button, so it stops the tap
        // without using it.
        var blocker = With(Box("blocker", overlay, new Vector2(0, 0), new Vector2(640, 360)), new UIImage());
        Layout();
        Tap(yes.Rect);
        Assert.Equal(0, yesClicks);

        blocker.Object.Add(new CanvasGroup { BlocksPointer = false });
        Tap(yes.Rect);
        Assert.Equal(1, yesClicks);
    }

    [Fact]
    public void ThrowingClickListenerIsLoggedAndTheButtonKeepsWorking()
    {
        yes.Click.Add(yes, () => throw new InvalidOperationException("shop closed"));

        Tap(yes.Rect);
        Tap(yes.Rect);
        // Submit reaches "yes" because the taps selected it, which makes the third click and the
        // third logged error.
        UISelection.Submit();

        Assert.Equal(3, yesClicks);
        Assert.Equal(3, Errors.Count);
        Assert.Contains("shop closed", Errors[0]);
        Errors.Clear();
    }

    private sealed class DragRecorder : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = [];
        public Vector2 Moved;
        public Vector2 LastPosition;

        public void OnBeginDrag(PointerEventData pointer) => Events.Add("begin");

        public void OnDrag(PointerEventData pointer)
        {
            Events.Add("drag");
            Moved += pointer.Delta;
        }

        public void OnEndDrag(PointerEventData pointer)
        {
            Events.Add("end");
            LastPosition = pointer.Position;
        }
    }
}
