/*
 * Gives input tests a player with known maps and short helpers that feed it device events. The
 * constructor registers the input system with the runtime, and Dispose takes it out again. Most
 * helpers only queue an event, which has no effect until the test calls Frame; Plug runs that
 * frame itself.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Tests.Engine;

/// <summary>A fresh engine with an input system set up like the game's: gameplay and menu maps for keyboard, pad and touch.</summary>
public abstract class InputTestBase : EngineTestBase
{
    /// <summary>
    /// These ids tie the touch controls declared in GameSetup to their bindings in the touch map,
    /// so both places must use the same one.
    /// </summary>
    protected const int TouchJump = 1;
    protected const int TouchAttack = 2;
    protected const int TouchStickX = 10;
    protected const int TouchStickY = 11;

    protected readonly InputSystem Input;

    protected InputTestBase()
    {
        // The event queue is static, so events left by an earlier test would otherwise reach this
        // one.
        DeviceEvents.Clear();
        Input = new InputSystem(GameSetup());
        Runtime.AddSystem(Input);
    }

    protected InputPlayer Player => Input.Player;

    /// <summary>
    /// Tests rely on details here: A is bound to AxisX before D, which settles ties, the arrow keys
    /// are fixed against remapping, and Space and Escape mean different things in play and in
    /// menus.
    /// </summary>
    protected static InputSetup GameSetup() => new InputSetup()
        .Axis("AxisX", deadZone: 0.2f)
        .Axis("AxisY")
        .Button("Jump", "Attack", "Interact", "Pause", "UIConfirm", "UIBack", "Up", "Down", "Left", "Right")
        .TouchButton(TouchJump, "Jump Button")
        .TouchButton(TouchAttack, "Attack Button")
        .TouchStick(TouchStickX, TouchStickY, "Stick")
        .Map(ControllerKind.Keyboard, MapCategory.Gameplay, "Keyboard Gameplay", m => m
            .Bind("AxisX", Key.A, AxisPole.Negative).Bind("AxisX", Key.D)
            .Bind("AxisX", Key.Left, AxisPole.Negative).Fixed().Bind("AxisX", Key.Right).Fixed()
            .Bind("Jump", Key.Space).Bind("Attack", Key.J).Bind("Interact", Key.K).Bind("Pause", Key.Escape))
        .Map(ControllerKind.Keyboard, MapCategory.Menus, "Keyboard Menus", m => m
            .Bind("UIConfirm", Key.Space).Bind("UIBack", Key.Escape).Bind("Up", Key.W).Bind("Down", Key.S), enabledAtStart: false)
        .Map(ControllerKind.Gamepad, MapCategory.Gameplay, "Pad Gameplay", m => m
            .Bind("AxisX", PadAxis.LeftX).Bind("AxisY", PadAxis.LeftY)
            .Bind("Jump", PadButton.South).Bind("Attack", PadButton.West).Bind("Pause", PadButton.Start)
            .Bind("Left", PadAxis.LeftX, AxisPole.Negative))
        .Map(ControllerKind.Gamepad, MapCategory.Menus, "Pad Menus", m => m
            .Bind("UIConfirm", PadButton.South).Bind("UIBack", PadButton.East), enabledAtStart: false)
        .Map(ControllerKind.Touch, MapCategory.Gameplay, "Touch Gameplay", m => m
            .Bind("Jump", TouchJump).Bind("Attack", TouchAttack).Bind("AxisX", TouchStickX).Bind("AxisY", TouchStickY));

    protected static void Down(Key key) => DeviceEvents.Add(DeviceEvent.KeyDown(key));

    protected static void Up(Key key) => DeviceEvents.Add(DeviceEvent.KeyUp(key));

    protected static void Down(PadButton button, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadButtonDown(pad, button));

    protected static void Up(PadButton button, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadButtonUp(pad, button));

    protected static void Stick(PadAxis axis, float value, int pad = 0) => DeviceEvents.Add(DeviceEvent.PadAxisMoved(pad, axis, value));

    protected static void Touch(DeviceEventKind kind, int pointer, Vector2 at) =>
        DeviceEvents.Add(new DeviceEvent(kind, 0, pointer, at.X, at.Y));

    /// <summary>
    /// Runs a frame so that the pad and its maps exist on return. Events queued before the call are
    /// handled in that frame too.
    /// </summary>
    protected static void Plug(int pad, string name)
    {
        DeviceEvents.Add(DeviceEvent.PadConnected(pad, name));
        Frame();
    }

    /// <summary>Switches the keyboard and pads to the menu maps, as a screen opening does.</summary>
    protected void MenuMaps(bool on)
    {
        foreach (var kind in new[] { ControllerKind.Keyboard, ControllerKind.Gamepad })
        {
            // The two categories are switched in opposite directions, so only one of them is on
            // afterwards. Touch maps are left as they were.
            Player.SetMapsEnabled(kind, MapCategory.Gameplay, !on);
            Player.SetMapsEnabled(kind, MapCategory.Menus, on);
        }
    }

    public override void Dispose()
    {
        // The system is removed and the queue emptied before the base class cleans up, so neither
        // carries over to the next test.
        Runtime.RemoveSystem(Input);
        DeviceEvents.Clear();
        base.Dispose();
    }
}
