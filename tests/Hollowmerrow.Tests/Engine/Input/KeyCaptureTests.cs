/*
 * Checks remapping, where a capture waits for a press and gives the pressed element to a binding.
 * The tests start a capture on one binding, queue presses, run a frame and then look at the
 * binding, at the one that held the key before, and at the capture's stop reason. They also cover
 * what a capture must refuse: fixed keys, other kinds of controller, filtered elements and the
 * press that opened it. Bindings keep their identity when their key changes, so a test can hold on
 * to one and read its new element.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class KeyCaptureTests : InputTestBase
{
    /// <summary>
    /// Owns the menu callback in the test where a key press opens the capture.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    private ControllerMap KeyboardPlay => Player.MapsOf(ControllerKind.Keyboard, category: MapCategory.Gameplay).Single();

    /// <summary>
    /// Finds a binding by the key it has now, so after a swap the new key must be passed. Asking
    /// for the old one gives null.
    /// </summary>
    private ElementBinding Binding(string action, Key key) => KeyboardPlay.BindingTo(action, (int)key)!;

    [Fact]
    public void ACapturedKeyInUseSwapsWithItsOldOwnerAndAResetRestoresBoth()
    {
        var log = new List<string>();
        // Created without starting, so that the handlers are in place before Started is raised.
        var capture = Player.CreateCapture(Binding("Attack", Key.J));
        capture.Started.Add(c => log.Add("started"));
        capture.Mapped.Add(r => log.Add($"mapped {r.OldElement.Name}->{r.NewElement.Name}, {r.SwappedWith?.Action} takes {r.OldElement.Name}"));
        capture.Stopped.Add(c => log.Add($"stopped {c.StopReason}"));
        capture.Start();
        Down(Key.Space);
        Frame();
        // The captured press must end before Space can act as Attack.
        Up(Key.Space);
        Frame();

        Assert.Equal(["started", "mapped J->Space, Jump takes J", "stopped Mapped"], log);
        Down(Key.Space);
        Down(Key.J);
        Frame();
        // The keys have changed places, so each now triggers the other's action.
        Assert.Equal((true, true), (Player.GetButtonDown("Attack"), Player.GetButtonDown("Jump")));
        Up(Key.Space);
        Up(Key.J);
        Frame();

        Player.ResetBindings(ControllerKind.Keyboard);
        Assert.Equal(["Space", "J"], new[] { "Jump", "Attack" }.Select(a => KeyboardPlay.BindingsOf(a).Single().ElementName));
    }

    [Fact]
    public void TheCapturedPressDoesNotActAsTheNewBinding()
    {
        Player.StartCapture(Binding("Attack", Key.J));
        // L is bound to nothing in this map, so no swap takes part in the result.
        Down(Key.L);
        Frame();
        Assert.False(Player.GetButtonDown("Attack"));
        Up(Key.L);
        Frame();
        // The release of the captured press is swallowed as well; only the next press counts.
        Assert.False(Player.GetButtonUp("Attack"));
        Down(Key.L);
        Frame();
        Assert.True(Player.GetButtonDown("Attack"));
    }

    [Fact]
    public void TheKeyThatStartedACaptureIsTakenOnlyWhenPressedAgain()
    {
        MenuMaps(true);
        var owner = new SceneObject("remap screen").Add(new Owner());
        KeyCapture? capture = null;
        // The null check keeps the first capture if the callback is ever called again, as the test
        // presses Space twice.
        Player.AddCallback(owner, "UIConfirm", ActionPhase.JustPressed, _ => capture ??= Player.StartCapture(Binding("Attack", Key.J)));
        Down(Key.Space);
        Run(0.2f);
        Up(Key.Space);
        Run(0.2f);
        // Space was held for a while and let go after the capture began, and neither was taken as
        // the new key.
        Assert.True(capture is { IsRunning: true });
        Down(Key.Space);
        Frame();
        // Attack was on J and Jump on Space, so taking Space swaps the two.
        Assert.Equal(("Space", "J"), (Binding("Attack", Key.Space).ElementName, Binding("Jump", Key.J).ElementName));
    }

    [Fact]
    public void AxisPolesSwapOnlyWithinTheirPole()
    {
        // Kept in a variable because, once both poles are on D, a lookup by key could not tell
        // them apart.
        var left = Binding("AxisX", Key.A);
        Player.StartCapture(left);
        Down(Key.D); // the right pole's key: both keep it, as a row of the other pole is left alone
        Frame();
        // Take(2) leaves out the fixed arrow bindings, which come after A and D.
        Assert.Equal([("D", AxisPole.Negative), ("D", AxisPole.Positive)], KeyboardPlay.BindingsOf("AxisX").Take(2).Select(b => (b.ElementName, b.Pole)));
        Up(Key.D);
        Frame();

        Player.StartCapture(left);
        Down(Key.A); // back to its own key; the right pole is still D
        Frame();
        Assert.Equal(["A", "D"], KeyboardPlay.BindingsOf("AxisX").Take(2).Select(b => b.ElementName));
    }

    [Fact]
    public void FixedBindingsKeepTheirKeysAndNoCaptureTakesThem()
    {
        var arrow = KeyboardPlay.BindingTo("AxisX", (int)Key.Left)!;
        // A direct change is refused with false, while starting a capture on the same binding logs
        // an error.
        Assert.False(arrow.SetElement((int)Key.Q));
        Player.StartCapture(arrow);
        Assert.Single(Errors);
        Errors.Clear();

        var jump = Binding("Jump", Key.Space);
        var capture = Player.StartCapture(jump);
        Down(Key.Left);
        Frame();
        // The arrow key belongs to a fixed binding, so the press is passed over and the capture
        // goes on waiting for the next one.
        Assert.Equal(("Space", true), (jump.ElementName, capture.IsRunning));
        Down(Key.M);
        Frame();
        Assert.Equal(("M", "Left Arrow"), (jump.ElementName, arrow.ElementName));
    }

    [Fact]
    public void ACaptureTimesOutInRealTimeWithoutChangingAnything()
    {
        Time.Scale = 0; // menus pause the game; the time-out still runs
        var capture = Player.StartCapture(Binding("Jump", Key.Space), new CaptureOptions { TimeOut = 1 });
        Run(0.9f);
        Assert.True(capture.IsRunning);
        // Brings the total to 1.1 seconds, past the limit of 1.
        Run(0.2f);
        Assert.Equal((false, CaptureStopReason.TimedOut), (capture.IsRunning, capture.StopReason));
        // A key pressed after the time-out must not reach the binding.
        Down(Key.Q);
        Frame();
        Assert.Equal("Space", Binding("Jump", Key.Space).ElementName);
    }

    [Fact]
    public void TheFilterSeesEveryPressAndOnlyAllowedElementsOfTheMapsKindAreTaken()
    {
        Plug(0, "Xbox 360 Controller");
        var seen = new List<string>();
        var jump = Binding("Jump", Key.Space);
        var capture = Player.StartCapture(jump, new CaptureOptions
        {
            ElementFilter = c =>
            {
                seen.Add(c.Name);
                return c.Name != "Q";
            },
        });
        DeviceEvents.Add(DeviceEvent.PointerMove(0, 300, 200)); // a mouse sweep: its axes are left out
        DeviceEvents.Add(DeviceEvent.PointerMove(0, 330, 240));
        Down(PadButton.North); // another kind of controller: refused by the keyboard map
        Down(Key.Q); // refused by the filter
        Down(Key.Space); // the key already bound: the capture ends with nothing changed
        Frame();
        // The filter is asked about the pad button although the map is for the keyboard. It let
        // that button through, so the refusal came from a separate check of the kind.
        Assert.Equal(["North Button", "Q", "Space"], seen);
        Assert.Equal(CaptureStopReason.Mapped, capture.StopReason);
        Assert.Equal("Space", jump.ElementName);

        seen.Clear();
        var withMouse = Player.StartCapture(jump, new CaptureOptions
        {
            IgnoreMouseYAxis = false,
            ElementFilter = c =>
            {
                seen.Add(c.Name);
                return false;
            },
        });
        // Only y changes from the last position, so the vertical axis is the only one that can be
        // seen.
        DeviceEvents.Add(DeviceEvent.PointerMove(0, 330, 200));
        Frame();
        Assert.Equal(["Mouse Vertical"], seen);
        // The filter refused everything, so the capture is still running and has to be stopped by
        // hand.
        withMouse.Stop();
        Assert.Equal(CaptureStopReason.Cancelled, withMouse.StopReason);
    }

    [Fact]
    public void BuiltInFiltersTakeOnlyTheirElements()
    {
        Plug(0, "PS4 Controller");
        var pad = Player.MapsOf(ControllerKind.Gamepad, 0, MapCategory.Gameplay).Single();
        var attack = pad.BindingsOf("Attack").Single();
        Player.StartCapture(attack, new CaptureOptions { ElementFilter = ElementFilters.GamepadButtons });
        Stick(PadAxis.RightY, 0.9f);
        Down(Key.E);
        Frame();
        // Neither the stick nor the keyboard key was taken, so the capture is still open for the
        // shoulder button.
        Assert.Equal("West Button", attack.ElementName);
        Down(PadButton.RightShoulder);
        Frame();
        Assert.Equal("Right Shoulder", attack.ElementName);
    }
}
