/*
 * Checks how pointer events turn into touch buttons, stick axes and pointer events for the UI. The
 * constructor gives the jump button, the attack button and the stick their screen regions, with
 * the two buttons side by side. Each test queues events with Touch, runs a Frame to have them
 * processed, then reads the result from Player or Input.Pointers. The regions act as controls only
 * after Input.Touch.Active is set.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class TouchControllerTests : InputTestBase
{
    private static readonly ScreenRect JumpArea = new(1000, 500, 100, 100);
    private static readonly ScreenRect AttackArea = new(1100, 500, 100, 100);
    private static readonly ScreenRect StickArea = new(100, 450, 200, 200);

    public TouchControllerTests()
    {
        Input.Touch.Button(TouchJump)!.Region = JumpArea;
        Input.Touch.Button(TouchAttack)!.Region = AttackArea;
        Input.Touch.Stick(TouchStickX)!.Region = StickArea;
    }

    [Fact]
    public void TouchButtonsPressActionsOnlyWhileTheTouchControllerIsInUse()
    {
        Touch(DeviceEventKind.PointerDown, 1, JumpArea.Centre);
        Touch(DeviceEventKind.PointerUp, 1, JumpArea.Centre);
        Frame();
        Assert.False(Player.GetButtonDown("Jump"));

        Input.Touch.Active = true;
        Touch(DeviceEventKind.PointerDown, 1, JumpArea.Centre);
        Touch(DeviceEventKind.PointerUp, 1, JumpArea.Centre);
        Frame();
        Assert.True(Player.GetButtonDown("Jump") && Player.GetButtonUp("Jump"));
        Assert.All(Input.Pointers.FrameEvents, e => Assert.True(e.OnTouchController));
        Assert.Equal(ControllerKind.Touch, Input.LastUsed);

        // A thumb sliding from one button to the next; the mouse presses them too.
        Touch(DeviceEventKind.PointerDown, 0, JumpArea.Centre);
        Frame();
        // One move event has to do two things in the same frame: let go of the button left behind
        // and press the one entered.
        Touch(DeviceEventKind.PointerMove, 0, AttackArea.Centre);
        Frame();
        Assert.Equal((true, true), (Player.GetButtonUp("Jump"), Player.GetButtonDown("Attack")));
        Touch(DeviceEventKind.PointerUp, 0, AttackArea.Centre);
        Frame();
        Assert.True(Player.GetButtonUp("Attack"));
    }

    [Fact]
    public void TheStickGivesTheFingersOffsetOverItsRadiusWithUpPositive()
    {
        Input.Touch.Active = true;
        Touch(DeviceEventKind.PointerDown, 2, StickArea.Centre);
        Touch(DeviceEventKind.PointerMove, 2, StickArea.Centre + new Vector2(50, -30));
        Frame();
        // The stick is 200 wide, so its radius is 100 and the offset (50, -30) gives 0.5 and 0.3.
        // Screen y grows downwards, hence the change of sign.
        Assert.Equal((0.5f, 0.3f), (Player.GetAxis("AxisX"), Player.GetAxis("AxisY")));
        Touch(DeviceEventKind.PointerMove, 2, StickArea.Centre + new Vector2(-400, 0)); // far outside: full, and still held
        Frame();
        // An offset of -400 over 100 would be -4, so the axis is clamped to -1.
        Assert.Equal(-1f, Player.GetAxis("AxisX"));
        Touch(DeviceEventKind.PointerUp, 2, StickArea.Centre);
        Frame();
        Assert.Equal(0f, Player.GetAxis("AxisX"));
    }

    [Fact]
    public void APanelCanPressButtonsFromCodeAndOtherPointersReachTheUi()
    {
        Input.Touch.Active = true;
        // Pressed and released before any frame runs, yet the next frame must still report both
        // edges.
        Input.Touch.Press(TouchAttack);
        Input.Touch.Release(TouchAttack);
        Input.Touch.SetAxis(TouchStickX, -0.7f);
        var ui = new List<PointerEventKind>();
        Input.Pointers.Raised.Add(e => ui.Add(e.Kind));
        // This point lies outside the three regions, so the pointer belongs to the UI. Moving 3
        // pixels is too little to start a drag, while 40 pixels from the start is enough.
        Touch(DeviceEventKind.PointerDown, 1, new Vector2(600, 300));
        Touch(DeviceEventKind.PointerMove, 1, new Vector2(603, 300));
        Touch(DeviceEventKind.PointerMove, 1, new Vector2(640, 300));
        Frame();
        Assert.True(Player.GetButtonDown("Attack") && Player.GetButtonUp("Attack"));
        Assert.Equal(-0.7f, Player.GetAxis("AxisX"));
        // Null takes away the value set from code, and the axis reads 0 after the next frame.
        Input.Touch.SetAxis(TouchStickX, null);
        Assert.True(Input.Pointers.Get(1) is { IsDown: true, IsDragging: true, OnTouchController: false });
        Touch(DeviceEventKind.PointerUp, 1, new Vector2(640, 310));
        Frame();
        // The release comes 10 pixels below the last move, so it brings a Move and a Drag of its
        // own before EndDrag and Up.
        Assert.Equal(
            [PointerEventKind.Down, PointerEventKind.Move, PointerEventKind.Move, PointerEventKind.BeginDrag, PointerEventKind.Move, PointerEventKind.Drag, PointerEventKind.EndDrag, PointerEventKind.Up],
            ui);
        Assert.True(Input.Pointers.Get(1).WentUp);
        Assert.Equal(0f, Player.GetAxis("AxisX"));
    }
}
