/*
 * Checks how pads are named, listed and given maps as they are plugged in and pulled out, and how
 * bindings are looked up for one controller. Pads are told apart by the id in their events, so
 * each test passes ids to the helpers to say which pad acts.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

public class GamepadTests : InputTestBase
{
    /// <summary>
    /// Gives the connection handlers an owner to be registered under.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    /// <summary>
    /// Known families collapse to one name each. An unknown name is kept with its outer spaces
    /// trimmed, and an empty one becomes "Gamepad".
    /// </summary>
    [Theory]
    [InlineData("Xbox 360 Controller", "XInput Gamepad")]
    [InlineData("Xbox One Controller", "XInput Gamepad")]
    [InlineData("Xbox Series X Controller", "XInput Gamepad")]
    [InlineData("XInput Controller", "XInput Gamepad")]
    [InlineData("PS3 Controller", "Sony DualShock 3")]
    [InlineData("PS4 Controller", "Sony DualShock 4")]
    [InlineData("Sony DualShock 4 V2", "Sony DualShock 4")]
    [InlineData("PS5 Controller", "Sony DualShock")]
    [InlineData("DualSense Wireless Controller", "Sony DualShock")]
    [InlineData("Nintendo Switch Pro Controller", "Nintendo Switch Pro Controller")]
    [InlineData("  8BitDo SN30 Pro ", "8BitDo SN30 Pro")]
    [InlineData("", "Gamepad")]
    public void PadsGoByTheNamesTheirFamilyIsKnownBy(string reported, string expected) =>
        Assert.Equal(expected, GamepadNames.Normalise(reported));

    [Fact]
    public void PadsComeAndGoWithTheirMapsAndTheirHeldButtonsEndAsReleases()
    {
        var owner = new SceneObject("hud").Add(new Owner());
        var log = new List<string>();
        Player.ControllerConnected.Add(owner, e => log.Add($"connected {e.Name}"));
        // Looks the pad up during the event: it must still be found while leaving, whereas the
        // next handler must see it gone from the list.
        Player.ControllerDisconnecting.Add(owner, e => log.Add($"leaving {e.Name}, listed {Player.Pad(e.Id) != null}"));
        Player.ControllerDisconnected.Add(owner, e => log.Add($"gone {e.Name}, {Player.Gamepads.Count} left"));

        Plug(3, "DualSense Wireless Controller");
        Plug(5, "Xbox 360 Controller");
        Assert.Equal(["Sony DualShock", "XInput Gamepad"], Player.Gamepads.Select(p => p.Name));
        Assert.Equal("DualSense Wireless Controller", Player.Pad(3)!.ReportedName);
        // Two pads with a gameplay and a menu map each; disabled maps are counted too.
        Assert.Equal(4, Player.MapsOf(ControllerKind.Gamepad).Count());

        Down(PadButton.South, pad: 5);
        Frame();
        Assert.True(Player.GetButtonDown("Jump"));
        // South is still held on this pad, so the disconnection itself has to end the jump.
        DeviceEvents.Add(DeviceEvent.PadDisconnected(5));
        Frame();
        Assert.True(Player.GetButtonUp("Jump"));
        Assert.Equal(2, Player.MapsOf(ControllerKind.Gamepad).Count());

        // Events of a pad that is gone are ignored; the other pad still plays.
        Down(PadButton.South, pad: 5);
        Frame();
        Assert.False(Player.GetButton("Jump"));
        Down(PadButton.South, pad: 3);
        Frame();
        Assert.True(Player.GetButton("Jump"));

        Assert.Equal(
            ["connected Sony DualShock", "connected XInput Gamepad", "leaving XInput Gamepad, listed True", "gone XInput Gamepad, 1 left"],
            log);
    }

    [Fact]
    public void BindingsAreLookedUpPerControllerEvenInDisabledMaps()
    {
        Plug(0, "PS4 Controller");
        // The pad's menu map is off at the start, yet its binding is found.
        Assert.Equal("East Button", Player.FindBinding(ControllerKind.Gamepad, 0, "UIBack")?.ElementName);
        Assert.Equal("Space", Player.FindBinding(ControllerKind.Keyboard, InputPlayer.KeyboardId, "Jump")?.ElementName);
        // Only pad 0 is plugged in, so a lookup for pad 1 gives null and not the other pad's
        // binding.
        Assert.Null(Player.FindBinding(ControllerKind.Gamepad, 1, "Jump"));
    }
}
