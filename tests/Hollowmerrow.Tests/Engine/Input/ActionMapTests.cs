/*
 * Checks how device events turn into actions through the maps that are switched on: buttons, axes,
 * callbacks, resets and loss of focus. Each test queues events with the base class's helpers and
 * then calls Frame, which is when the player's state and callbacks catch up. Which maps are
 * enabled decides what a key means, so Escape can pause in play and back out in menus. Several
 * tests hold a key across such a switch, because a press belongs to the maps it began in.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class ActionMapTests : InputTestBase
{
    /// <summary>
    /// An empty component, needed because callbacks are registered to an owner and end when its
    /// object is destroyed.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    [Fact]
    public void MapsAreSwitchedPerKindAndCategory()
    {
        Plug(0, "Xbox 360 Controller");
        Down(Key.Space);
        Down(PadButton.East);
        Frame();
        Assert.True(Player.GetButton("Jump"));
        Assert.False(Player.GetButton("UIConfirm") || Player.GetButton("UIBack"));

        // Menus on for the pad only: its East button now backs out, the keyboard still plays.
        Player.SetMapsEnabled(ControllerKind.Gamepad, MapCategory.Menus, true);
        // Both are let go and pressed anew, since a press already held when a map is switched on
        // does not act in it.
        Up(Key.Space);
        Up(PadButton.East);
        Frame();
        Down(Key.Space);
        Down(PadButton.East);
        Frame();
        Assert.Equal((true, false, true), (Player.GetButton("Jump"), Player.GetButton("UIConfirm"), Player.GetButton("UIBack")));

        // A pad plugged in later gets the categories as they stand.
        Plug(1, "PS4 Controller");
        Down(PadButton.East, pad: 1);
        Frame();
        // Single also fails the test if the new pad has no menu map or more than one.
        Assert.True(Player.MapsOf(ControllerKind.Gamepad, 1, MapCategory.Menus).Single().Enabled);

        Player.SetControllerEnabled(ControllerKind.Keyboard, false);
        // Space is still down and no frame has run, so disabling the controller takes effect at
        // once.
        Assert.False(Player.GetButton("Jump"));
    }

    [Theory]
    [InlineData(new[] { Key.D }, 0f, 1f)]
    [InlineData(new[] { Key.A }, 0f, -1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, -1f)] // the first of equal pushes wins
    [InlineData(new Key[0], 0.15f, 0f)] // inside the dead zone
    [InlineData(new Key[0], -0.3f, -0.3f)]
    [InlineData(new[] { Key.Right }, -0.6f, 1f)] // the strongest push wins
    public void AnAxisTakesTheStrongestPushOfItsBindings(Key[] keys, float stick, float expected)
    {
        Plug(0, "Xbox One Controller");
        foreach (var key in keys)
            Down(key);
        Stick(PadAxis.LeftX, stick);
        Frame();
        // A key counts as a full push of 1 toward its pole. Beyond the dead zone of 0.2 the
        // stick's value passes through unscaled, so -0.3 stays -0.3.
        Assert.Equal(expected, Player.GetAxis("AxisX"), 3);
    }

    [Fact]
    public void AStickPressesAButtonActionTowardItsPole()
    {
        Plug(0, "Xbox One Controller");
        Stick(PadAxis.LeftX, -0.4f);
        Frame();
        Assert.False(Player.GetButton("Left"));
        Stick(PadAxis.LeftX, -0.8f);
        Frame();
        Assert.True(Player.GetButtonDown("Left"));
        // Pressing and letting go have different thresholds: -0.4 was too weak to press, yet -0.45
        // does not release. Both moves fall in one frame, so a release followed by a new press
        // would show up here.
        Stick(PadAxis.LeftX, -0.45f); // easing off a little does not let go
        Stick(PadAxis.LeftX, -0.55f);
        Frame();
        Assert.True(Player.GetButton("Left") && !Player.GetButtonUp("Left") && !Player.GetButtonDown("Left"));
        Stick(PadAxis.LeftX, 0.9f);
        Frame();
        Assert.True(Player.GetButtonUp("Left"));
    }

    [Fact]
    public void APressThatSwitchesMapsDoesNotActInTheMapsThatFollow()
    {
        // The owner must stay alive for the whole test, or its callbacks would fall silent and the
        // counts would prove nothing.
        var owner = new SceneObject("screens").Add(new Owner());
        var pauses = 0;
        var backs = 0;
        // Escape pauses in play and backs out of menus; each opens or closes the menu on its press.
        Player.AddCallback(owner, "Pause", ActionPhase.JustPressed, _ =>
        {
            pauses++;
            MenuMaps(true);
        });
        Player.AddCallback(owner, "UIBack", ActionPhase.JustPressed, _ =>
        {
            backs++;
            MenuMaps(false);
        });
        // Adding 100 makes a stray release stand out from a press, which adds 1.
        Player.AddCallback(owner, "UIBack", ActionPhase.JustReleased, _ => backs += 100);

        Down(Key.Escape);
        Frame();
        Assert.Equal((1, 0), (pauses, backs));
        // Escape is held and the menu maps are now on, but this press was already spent on Pause.
        Assert.False(Player.GetButton("UIBack"));
        Up(Key.Escape);
        Frame();
        Assert.Equal((1, 0), (pauses, backs));

        // A tap within one frame closes the menu without pausing again.
        Down(Key.Escape);
        Up(Key.Escape);
        Frame();
        // Further frames would reveal a pause that came late from the same tap.
        Run(0.1f);
        Assert.Equal((1, 1), (pauses, backs));
        Assert.False(Player.GetButtonDown("Pause"));

        // The next press is an ordinary one again; the key itself went down on every press.
        Down(Key.Escape);
        Frame();
        Assert.Equal((2, 1), (pauses, backs));
        Assert.True(Player.GetKeyDown(Key.Escape));
    }

    [Fact]
    public void CallbacksFireInTheirPhaseAndDieWithTheirOwner()
    {
        var owner = new SceneObject("hud").Add(new Owner());
        var heard = new List<string>();
        foreach (var phase in Enum.GetValues<ActionPhase>())
            Player.AddCallback(owner, "Interact", phase, e => heard.Add($"{e.Phase}"));
        Down(Key.K);
        Frame();
        Frame();
        Up(Key.K);
        Frame();
        // Three frames give four calls, so a Held call shares its frame with a press or a release.
        Assert.Equal(["JustPressed", "Held", "Held", "JustReleased"], heard);

        owner.Object.Destroy();
        Frame();
        Down(Key.K);
        Frame();
        Assert.Equal(4, heard.Count);
        // The callbacks are removed from the player, not merely left silent.
        Assert.Equal(0, Player.CallbackCount);
    }

    [Fact]
    public void AFreshGameStartsFromTheFactoryMapsWithNothingHeld()
    {
        Plug(0, "PS4 Controller");
        var owner = new SceneObject("menu").Add(new Owner());
        var calls = 0;
        Player.AddCallback(owner, "Jump", ActionPhase.Held, _ => calls++);
        // Jump moves to X so that the reset has a changed binding to undo, along with the
        // callback, the switched maps and the held key.
        Player.MapsOf(ControllerKind.Keyboard, category: MapCategory.Gameplay).Single().BindingsOf("Jump").Single().SetElement((int)Key.X);
        MenuMaps(true);
        Down(Key.X);
        Frame();

        Runtime.Reset();
        Assert.Equal((true, false), (Player.AreMapsEnabled(ControllerKind.Keyboard, 0), Player.AreMapsEnabled(ControllerKind.Keyboard, 1)));
        Assert.Equal("Space", Player.FindBinding(ControllerKind.Keyboard, 0, "Jump")!.ElementName);
        Assert.Equal((0, false), (Player.CallbackCount, Player.IsKeyDown(Key.X)));
        Down(Key.Space);
        Frame();
        Assert.True(Player.GetButtonDown("Jump"));

        // The pad is still plugged in.
        Down(PadButton.West);
        Frame();
        // West is bound only in the pad's gameplay map, so this also shows that the map works
        // again after the reset.
        Assert.True(Player.GetButtonDown("Attack"));
    }

    [Fact]
    public void AnUnknownActionIsALoggedErrorOnce()
    {
        // No action of this name is declared in GameSetup. Both queries answer false, and the
        // second adds no further error.
        Assert.False(Player.GetButtonDown("Jupm"));
        Assert.False(Player.GetButton("Jupm"));
        Assert.Single(Errors);
    }

    [Fact]
    public void LosingFocusReleasesWhatWasHeld()
    {
        Down(Key.Space);
        Frame();
        DeviceEvents.Add(new DeviceEvent(DeviceEventKind.FocusLost));
        Frame();
        // No key-up event was sent. The loss of focus alone ends the press, and it does so as an
        // ordinary release.
        Assert.True(Player.GetButtonUp("Jump"));
        Assert.False(Player.GetButton("Jump") || Input.HasFocus);
    }
}
