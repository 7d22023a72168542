/*
 * Checks how a body behaves under frozen axes, teleports, changes of kind, carrying platforms,
 * kinematic moves and being switched off. Tests build a small scene with Rock and Box, set
 * properties on the body, advance the world and compare positions. Most use Steps, while the
 * drawing test uses Frame because smoothing depends on the part of a step left over. A step is a
 * fiftieth of a second, so expected distances follow from speed times steps divided by 50.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class BodyTests : PhysicsTestBase
{
    [Fact]
    public void A_frozen_axis_holds_against_pushes_while_the_free_axis_moves()
    {
        Rock(-10, -3, 10, 0);
        var block = Box(new Vector2(0, 3), new Vector2(0.98f, 0.98f));
        block.Constraints = FreezeAxes.PositionX | FreezeAxes.Rotation;
        var pusher = Box(new Vector2(-2, 0.5f), Vector2.One, friction: 0);
        Steps(5);
        block.AddForce(new Vector2(50, 0), ForceMode.Impulse);
        // The block falls 2.5 units in about 0.71 s, or 36 steps, so it has landed by now. Its
        // centre rests at half its height, 0.49, plus a small contact gap.
        Steps(40);
        Assert.Equal(0f, block.Position.X, 0.001f);
        Assert.InRange(block.Position.Y, 0.48f, 0.52f);

        // Rolled into from the side, it still does not budge sideways.
        for (var i = 0; i < 60; i++)
        {
            // The speed is set again before each step because contact with the block takes it
            // away. Keeping y leaves gravity's part alone.
            pusher.Velocity = new Vector2(4, pusher.Velocity.Y);
            Steps(1);
        }
        Assert.Equal(0f, block.Position.X, 0.001f);

        // Frozen upright instead: it slides along x but hangs in the air.
        var hanging = Box(new Vector2(5, 3), Vector2.One);
        hanging.Constraints = FreezeAxes.PositionY | FreezeAxes.Rotation;
        hanging.Velocity = new Vector2(1, 0);
        Steps(50);
        Assert.Equal(3f, hanging.Position.Y, 0.001f);
        // One unit a second for 50 steps carries it from 5 to 6.
        Assert.Equal(6f, hanging.Position.X, 0.05f);
    }

    [Fact]
    public void A_teleport_moves_and_wakes_the_body_and_moves_its_frozen_axis_along()
    {
        Rock(-10, -3, 10, 0);
        var block = Box(new Vector2(0, 0.6f), Vector2.One);
        block.Constraints = FreezeAxes.PositionX | FreezeAxes.Rotation;
        // Four seconds at rest let the body fall asleep, which the wake-up check below depends on.
        Steps(200);
        Assert.False(block.IsAwake);

        block.Transform.Position = new Vector2(3.5f, 4);
        Assert.True(block.IsAwake);
        // No draw offset may remain, or the block would be drawn gliding across from its old
        // place.
        Assert.Equal(Vector2.Zero, block.Transform.DrawOffset);
        Steps(100);

        // The frozen axis now holds at 3.5. Had the freeze kept its old value, the block would
        // have been pulled back to 0.
        Assert.Equal(3.5f, block.Position.X, 0.001f);
        Assert.InRange(block.Position.Y, 0.48f, 0.52f);
    }

    [Fact]
    public void A_change_of_kind_keeps_a_mass_set_by_hand_and_gravity_scale_is_applied_per_body()
    {
        var a = Box(new Vector2(0, 10), Vector2.One);
        var b = Box(new Vector2(3, 10), Vector2.One);
        a.Mass = 5;
        // The trip through Kinematic and back must not replace the 5 with a mass worked out from
        // the shape.
        a.Kind = BodyKind.Kinematic;
        a.Kind = BodyKind.Dynamic;
        Assert.Equal(5f, a.Mass, 0.001f);

        b.GravityScale = 0.5f;
        Steps(50); // one second of free fall
        Assert.Equal(-9.81f, a.Velocity.Y, 0.05f);
        Assert.Equal(-4.905f, b.Velocity.Y, 0.05f);

        a.GravityScale = 0;
        // Turning gravity off stops only further acceleration, so the speed already gained has to
        // be cleared for the body to hang still.
        a.Velocity = Vector2.Zero;
        var y = a.Position.Y;
        Steps(20);
        Assert.Equal(y, a.Position.Y, 0.0001f);
    }

    [Fact]
    public void Drawing_is_smoothed_between_steps_but_a_teleport_is_not()
    {
        System.Gravity = Vector2.Zero;
        var box = Box(Vector2.Zero, Vector2.One);
        box.Velocity = new Vector2(5, 0);
        Frame(Time.StepLength);
        Frame(Time.StepLength);
        var afterSteps = box.Position.X;

        Frame(Time.StepLength / 2); // no step: halfway towards the next one
        Assert.Equal(afterSteps, box.Position.X);
        // At 5 units a second a step covers 0.1. Half a step after the last one, the drawn place
        // is midway between the last two positions, 0.05 behind the real one.
        Assert.Equal(afterSteps - 0.05f, box.Transform.DrawPosition.X, 0.002f);

        box.Transform.Position = new Vector2(20, 0);
        Assert.Equal(new Vector2(20, 0), box.Transform.DrawPosition);
        // A further part of a step shows that smoothing does not start again from the place before
        // the teleport.
        Frame(Time.StepLength / 4);
        Assert.Equal(20f, box.Transform.DrawPosition.X, 0.0001f);
    }

    [Fact]
    public void A_body_standing_on_a_moving_platform_rides_with_it_at_full_speed()
    {
        Rock(-20, -3, 20, 0);
        var platform = Box(new Vector2(0, 2), new Vector2(4, 0.5f), BodyKind.Kinematic, layer: Ground);
        // Without friction the platform cannot drag the hero along, so the ride has to come from
        // being carried.
        var hero = Box(new Vector2(0, 2.8f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        Steps(30);
        Assert.Same(platform, hero.CarriedBy);

        platform.Velocity = new Vector2(2, 0);
        var start = hero.Position.X;
        Steps(50);
        Assert.Equal(2f, hero.Position.X - start, 0.1f);
        Assert.InRange(hero.Velocity.X, -0.05f, 0.05f); // its own speed, relative to the platform

        platform.Velocity = new Vector2(0, -1.5f);
        Steps(50);
        Assert.Same(platform, hero.CarriedBy);
        // Half the platform's height plus half the hero's is 0.25 + 0.45 = 0.7, so the hero stays
        // on the platform while it sinks instead of dropping after it.
        Assert.InRange(hero.Position.Y - platform.Position.Y, 0.69f, 0.72f);
        Assert.InRange(hero.Velocity.Y, -0.2f, 0.2f);

        platform.Velocity = Vector2.Zero;
        hero.Velocity = new Vector2(0, 6); // jumps off
        // Three steps at 6 units a second lift the hero about a third of a unit, clear of the
        // platform.
        Steps(3);
        Assert.Null(hero.CarriedBy);
    }

    [Fact]
    public void Removing_a_body_leaves_its_colliders_behind_as_scenery_and_adding_one_takes_them_over()
    {
        var box = Box(new Vector2(0, 5), Vector2.One);
        var collider = box.Object.Get<BoxCollider>()!;
        box.Object.RemoveComponent(box);
        Steps(20);
        Assert.Null(collider.AttachedBody);
        // Without its body the collider no longer falls: after 20 steps it is still found where it
        // was.
        Assert.Same(collider, Physics.OverlapPoint(new Vector2(0, 5)));

        var body = collider.Object.Add(new Body());
        Assert.Same(body, collider.AttachedBody);
        Steps(20);
        // In 0.4 s of free fall the new body drops about 0.8 units, and the collider it took over
        // is found at its new place.
        Assert.True(body.Position.Y < 4.5f);
        Assert.Same(collider, Physics.OverlapPoint(body.Position));
    }

    [Fact]
    public void A_kinematic_move_arrives_in_one_step_pushing_what_is_in_the_way_and_keeps_the_set_velocity()
    {
        Rock(-10, -3, 10, 0);
        var pusher = Box(new Vector2(0, 0.5f), Vector2.One, BodyKind.Kinematic);
        var crate = Box(new Vector2(1.2f, 0.5f), new Vector2(0.8f, 0.8f), friction: 0);
        pusher.Velocity = new Vector2(0.5f, 0);
        Steps(10);
        var from = pusher.Position;

        // The gap to the crate is 0.2 by now, so a move of 0.3 must shove the crate along within
        // this single step.
        pusher.MovePosition(from + new Vector2(0.3f, 0));
        Steps(1);

        Assert.Equal(from.X + 0.3f, pusher.Position.X, 0.001f);
        // Covering 0.3 in one step takes 15 units a second, but that speed must not be left behind
        // in Velocity.
        Assert.Equal(0.5f, pusher.Velocity.X, 0.001f);
        // Touching faces put the centres 0.5 + 0.4 = 0.9 apart, and the check allows 0.01 of
        // overlap.
        Assert.True(crate.Position.X - pusher.Position.X >= 0.89f, $"crate at {crate.Position.X}, pusher at {pusher.Position.X}");
    }

    [Fact]
    public void A_switched_off_body_takes_no_part_until_switched_on()
    {
        var body = Runtime.Build(() =>
        {
            var obj = new SceneObject("Crate") { Layer = Objects };
            obj.Transform.Position = new Vector2(0, 5);
            // The body is switched off before it joins the object, so it has not moved when the
            // first step comes.
            var b = obj.Add(new Body { Enabled = false });
            obj.Add(new BoxCollider());
            return b;
        });
        Steps(20);
        Assert.Equal(5f, body.Transform.Position.Y);
        // The collider of a switched-off body is hidden from queries too, not just kept from
        // falling.
        Assert.Null(Physics.OverlapPoint(new Vector2(0, 5)));

        body.Enabled = true;
        Steps(20);
        Assert.True(body.Transform.Position.Y < 4.5f);
    }

    [Fact]
    public void A_block_pushed_off_a_ledge_falls_straight_down_and_rests_snapped_to_its_cell()
    {
        Rock(-10, -3, 0, 2); // a ledge two cells high
        Rock(0, -3, 10, 0);
        var block = Box(new Vector2(-1.5f, 2.5f), new Vector2(0.98f, 0.98f), BodyKind.Kinematic);
        block.Constraints = FreezeAxes.All;

        // Pushed: kinematic, sliding along x with y held.
        block.Constraints = FreezeAxes.PositionY | FreezeAxes.Rotation;
        block.Velocity = new Vector2(2, 0);
        StepUntil(() => block.Position.X >= 0.5f);
        block.Velocity = Vector2.Zero;
        // The slide stops at the first step at or past 0.5, so the exact column is set by hand. A
        // block 0.98 wide then clears the ledge at x = 0 by only 0.01.
        block.Transform.Position = new Vector2(0.5f, block.Position.Y);
        Assert.Equal(2.5f, block.Position.Y, 0.0001f);

        // Nothing under it: dynamic, falling with x held.
        block.Kind = BodyKind.Dynamic;
        // Holding x keeps the ledge's side from nudging the block while it falls past.
        block.Constraints = FreezeAxes.PositionX | FreezeAxes.Rotation;
        Steps(60);
        Assert.Equal(0.5f, block.Position.X, 0.0005f);
        Assert.InRange(block.Position.Y, 0.49f, 0.52f);

        // Landed: snapped onto the cell centre and frozen again.
        block.Velocity = Vector2.Zero;
        // Rounding down and adding a half gives the cell's centre: a resting height of 0.505
        // becomes 0 + 0.5.
        block.Transform.Position = new Vector2(MathF.Floor(block.Position.X) + 0.5f, MathF.Floor(block.Position.Y) + 0.5f);
        block.Kind = BodyKind.Kinematic;
        block.Constraints = FreezeAxes.All;
        Steps(20);
        // Compared without tolerance, since a fully frozen kinematic block must not drift at all.
        Assert.Equal(new Vector2(0.5f, 0.5f), block.Position);
    }
}
