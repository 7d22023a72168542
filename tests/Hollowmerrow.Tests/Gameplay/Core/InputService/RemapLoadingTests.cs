/*
 * Checks how remapped keys stored in PlayerSaves end up in the player's bindings. A test writes
 * its element ids through Store before calling Start, because the stored values have to be there
 * when the maps load. Pads are plugged in after Start, so those tests also cover loading for a
 * controller that arrives late. Results are read back with Binding and, in places, by pressing the
 * key.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Family = Hollowmerrow.Gameplay.Core.InputKeyResource.ControllerType;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

public class RemapLoadingTests : InputManagerTestBase
{
    /// <summary>
    /// Only these actions are given to Start as remappable. Interact is left out, and
    /// ActionsOutsideTheListKeepTheirKeys depends on that.
    /// </summary>
    private static readonly string[] Remapped = ["AxisX", "Jump", "Attack", "Pause"];

    private static void Store(Family family, string action, int element, AxisPole? pole = null) =>
        PlayerSaves.SetInt(InputManager.RemapKey(family, action, pole), element);

    [Fact]
    public void WalkingKeysAreFoundByTheirDirectionAndSurviveLoadingAgain()
    {
        // Keys whose names say the other direction are the trap: a loader going by names swaps them back.
        Store(Family.Keyboard, "AxisX", (int)Key.RightShift, AxisPole.Negative);
        Store(Family.Keyboard, "AxisX", (int)Key.LeftShift, AxisPole.Positive);
        Store(Family.Keyboard, "Jump", (int)Key.K);
        var manager = Start(remapped: Remapped);
        // Two further loads on top of Start: loading must be repeatable, since a loader that
        // swapped the two walking keys would show it here.
        manager.LoadCustomizedInputMap();
        manager.LoadCustomizedInputMap();

        Assert.Equal(Key.RightShift, (Key)Binding(ControllerKind.Keyboard, "AxisX", AxisPole.Negative).ElementId);
        Assert.Equal(Key.LeftShift, (Key)Binding(ControllerKind.Keyboard, "AxisX", AxisPole.Positive).ElementId);
        Assert.Equal(Key.K, (Key)Binding(ControllerKind.Keyboard, "Jump").ElementId);
        // The fixed bindings sit beside the remappable ones and must still hold the arrow keys.
        Assert.Equal(Key.Left, (Key)Binding(ControllerKind.Keyboard, "AxisX", AxisPole.Negative, fixedOnes: true).ElementId);
        Assert.Equal(Key.Right, (Key)Binding(ControllerKind.Keyboard, "AxisX", AxisPole.Positive, fixedOnes: true).ElementId);

        Down(Key.RightShift);
        Frame();
        // RightShift was stored for the negative pole, so holding it has to give -1 despite its
        // name.
        Assert.Equal(-1f, manager.axisX);
    }

    [Fact]
    public void OnePadTakesTheLastFamilysRemapEvenWhenPluggedInLater()
    {
        Store(Family.XBoxJoy, "Jump", PadElements.Id(PadButton.East));
        Store(Family.PSJoy, "Jump", PadElements.Id(PadButton.North));
        // Attack is stored only under GenericJoy, yet the Sony pad must take it, so the pad's own
        // name does not limit which family is read. Jump has two stored values, and PSJoy's North
        // must win over XBoxJoy's East. Pause has none and stays on Start.
        Store(Family.GenericJoy, "Attack", PadElements.Id(PadButton.RightShoulder));
        Start(remapped: Remapped);
        Plug(0, "Sony DualShock 4");

        Assert.Equal(PadElements.Id(PadButton.North), Binding(ControllerKind.Gamepad, "Jump").ElementId);
        Assert.Equal(PadElements.Id(PadButton.RightShoulder), Binding(ControllerKind.Gamepad, "Attack").ElementId);
        Assert.Equal(PadElements.Id(PadButton.Start), Binding(ControllerKind.Gamepad, "Pause").ElementId);
    }

    [Fact]
    public void AStoredKeyNoDeviceHasLeavesTheFactoryKey()
    {
        // Neither 99999 nor -5 is an element of its device, so Space and West must remain.
        Store(Family.Keyboard, "Jump", 99999);
        Store(Family.XBoxJoy, "Attack", -5);
        // A text where Store would write an int: the loader meets a value of another kind, and
        // Attack must still be J.
        PlayerSaves.SetString(InputManager.RemapKey(Family.Keyboard, "Attack"), "J");
        Start(remapped: Remapped);
        Plug(0, "Xbox Controller");

        Assert.Equal(Key.Space, (Key)Binding(ControllerKind.Keyboard, "Jump").ElementId);
        Assert.Equal(Key.J, (Key)Binding(ControllerKind.Keyboard, "Attack").ElementId);
        Assert.Equal(PadElements.Id(PadButton.West), Binding(ControllerKind.Gamepad, "Attack").ElementId);
        Tap(Key.Space);
        Assert.True(Player.GetButtonDown("Jump"));
    }

    [Fact]
    public void ActionsOutsideTheListKeepTheirKeys()
    {
        Store(Family.Keyboard, "Interact", (int)Key.Q);
        Start(remapped: Remapped);
        Assert.Equal(Key.E, (Key)Binding(ControllerKind.Keyboard, "Interact").ElementId);
    }
}
