/*
 * Tests pressure plates and the doors they drive. A plate raises press and release events as the
 * hero steps on and off or spit hits it, and a linked door sinks or rises over time, changing its
 * height and collider. The tests walk the hero with held keys, so their order of steps along the x
 * axis matters.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class SwitchTests
{
    private static readonly Vector2 Start = new(2.5f, 1.02f);
    private static readonly Vector2 PlateAt = new(4.5f, 1);
    private static readonly Vector2 DoorAt = new(8.5f, 1);

    [Fact]
    public void StandingOnAPlateSinksTheDoorAndSteppingOffRaisesItAgain()
    {
        using var room = new HeroRoom(Start);
        var plate = SwitchTemplates.Plate(GameArt.Current!, PlateAt);
        var door = SwitchTemplates.Door(GameArt.Current!, DoorAt, 3, plate);
        var releases = 0;
        plate.onRelease.Add(() => releases++);
        room.Land();
        room.Hold(Key.D).Until(() => room.Position.X > PlateAt.X - 0.1f).Release(Key.D).Wait(0.2f);
        Assert.True(plate.pressed);
        Assert.True(door.opening);
        // A full move takes 2 s, so 2.1 s is enough for the door to reach exactly 0 and drop its
        // collider.
        room.Wait(2.1f);
        Assert.Equal(0, door.Height);
        Assert.False(door.coll!.Enabled);

        room.Hold(Key.A).Wait(0.6f).Release(Key.A).Wait(0.1f);
        Assert.False(plate.pressed);
        Assert.Equal(1, releases);
        Assert.True(door.closing);
        room.Wait(2.1f);
        Assert.Equal(3, door.Height);
        Assert.True(door.coll!.Enabled);
    }

    [Fact]
    public void ADoorOpenedHalfwayTakesHalfItsTimeToClose()
    {
        using var room = new HeroRoom(Start);
        // Without a plate the door moves only through the direct calls below.
        var door = SwitchTemplates.Door(GameArt.Current!, DoorAt, 3, null);
        room.Frame();
        door.Open();
        room.Wait(1);
        // After 1 s of a 2 s move, half of the height 3 is left. Closing has to cover just the
        // other half: still moving at 0.9 s, done at 1.1 s.
        Assert.Equal(1.5f, door.Height, 0.1f);
        door.Close();
        room.Wait(0.9f);
        Assert.True(door.closing);
        room.Wait(0.2f);
        Assert.False(door.closing);
        Assert.Equal(3, door.Height);
    }

    [Fact]
    public void AToggleSetBySpitIsReleasedByTheNextStepAndAOneShotStaysDown()
    {
        using var room = new HeroRoom(Start);
        var toggle = SwitchTemplates.Plate(GameArt.Current!, PlateAt, SwitchTemplates.PlateMode.Toggle);
        var once = SwitchTemplates.Plate(GameArt.Current!, PlateAt + new Vector2(3, 0), SwitchTemplates.PlateMode.Once);
        var presses = 0;
        once.onPress.Add(() => presses++);
        room.Land();
        toggle.HitBySpit();
        Assert.True(toggle.pressed);
        // The key stays down after this line, so the hero walks on from the toggle to the second
        // plate.
        room.Hold(Key.D).Until(() => room.Position.X > PlateAt.X).Wait(0.1f);
        Assert.False(toggle.pressed);
        // He crosses the one-shot plate at x = 7.5, turns beyond it and walks back. Neither
        // leaving it, returning, nor the spit that follows may release it or raise a second press.
        room.Until(() => room.Position.X > PlateAt.X + 3.2f).Release(Key.D).Hold(Key.A).Wait(0.5f).Release(Key.A).Wait(0.1f);
        once.HitBySpit();
        Assert.True(once.pressed);
        Assert.Equal(1, presses);
    }
}
