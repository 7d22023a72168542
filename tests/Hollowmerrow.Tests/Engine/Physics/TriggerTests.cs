/*
 * Checks when trigger overlaps begin, continue and end, by counting the calls that a Listener on
 * one of the objects receives. Most tests place a trigger and a box, run a few steps and compare
 * the counts. Gravity is switched off where a body must travel straight or stay in place. Overlaps
 * are reported during steps, so each change needs at least one step before the counts are read.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class TriggerTests : PhysicsTestBase
{
    /// <summary>Counts what one object is told about triggers.</summary>
    private sealed class Listener : Component, ITriggerEnter, ITriggerStay, ITriggerExit
    {
        public int Enters, Stays, Exits;
        public Collider? LastOther;

        public void OnTriggerEnter(Collider other)
        {
            Enters++;
            LastOther = other;
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>
    /// With no zone body, the trigger is static and the mover passes through it. With one, the
    /// moving body itself is the trigger and passes over something solid: static scenery if mover
    /// is null, otherwise a second body of that kind.
    /// </summary>
    public static TheoryData<string, BodyKind?, BodyKind?> Pairs => new()
    {
        // mover: kind of the body that moves through; zone: kind of the trigger's body (null: plain scenery)
        { "kinematic through static trigger", BodyKind.Kinematic, null },
        { "dynamic through static trigger", BodyKind.Dynamic, null },
        { "kinematic trigger over static scenery", null, BodyKind.Kinematic },
        { "kinematic through kinematic trigger", BodyKind.Kinematic, BodyKind.Kinematic },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Enter_and_exit_come_once_each_with_stays_between(string what, BodyKind? mover, BodyKind? zone)
    {
        System.Gravity = Vector2.Zero;
        Listener zoneListener, moverListener;
        Body moving;
        if (zone == null)
        {
            var trigger = StaticBox(new Vector2(0, 0), new Vector2(1, 1), trigger: true, name: "Zone");
            zoneListener = trigger.Object.Add(new Listener());
            // A row without a zone must name a mover, or reading Value throws.
            moving = Box(new Vector2(-3, 0), new Vector2(0.5f, 0.5f), mover!.Value);
            moverListener = moving.Object.Add(new Listener());
        }
        else
        {
            var scenery = StaticBox(new Vector2(0, 0), new Vector2(1, 1), name: "Scenery");
            zoneListener = scenery.Object.Add(new Listener());
            moving = Box(new Vector2(-3, 0), new Vector2(0.5f, 0.5f), zone.Value);
            moving.Object.Get<BoxCollider>()!.IsTrigger = true;
            moverListener = moving.Object.Add(new Listener());
            if (mover != null)
            {
                var other = Box(new Vector2(0, 0), new Vector2(1, 1), mover.Value);
                other.Object.Get<BoxCollider>()!.IsTrigger = false;
                zoneListener = other.Object.Add(new Listener());
                // The second body stands exactly where the scenery was. Left in place, the scenery
                // would give the moving trigger two things to enter instead of one.
                scenery.Object.Destroy();
            }
        }
        moving.Velocity = new Vector2(3, 0);

        // 120 steps of 0.02 seconds at speed 3 carry the body 7.2 units, from x -3 to 4.2, well
        // out of the far side.
        Steps(120);

        Assert.Equal((1, 1), (zoneListener.Enters, zoneListener.Exits));
        Assert.Equal((1, 1), (moverListener.Enters, moverListener.Exits));
        // The two overlap while the mover's centre is between -0.75 and 0.75. That is 1.5 units at
        // 0.06 a step, about 25 steps, and the range leaves room for the edges.
        Assert.InRange(zoneListener.Stays, 20, 40);
        Assert.Same(moving.Object.Get<BoxCollider>(), zoneListener.LastOther);
        Assert.Empty(Errors);
        _ = what;
    }

    [Fact]
    public void A_fast_projectile_crossing_a_thin_trigger_in_one_step_still_enters_and_exits()
    {
        System.Gravity = Vector2.Zero;
        var trigger = StaticBox(new Vector2(0, 0), new Vector2(0.1f, 2), trigger: true);
        var listener = trigger.Object.Add(new Listener());
        var bullet = Box(new Vector2(-2, 0), new Vector2(0.1f, 0.1f));
        // Steps end at x -0.8 and then 0.4, while contact needs a centre within 0.1 of 0. No step
        // ends inside the trigger, so the crossing has to be found along the path.
        bullet.Velocity = new Vector2(60, 0); // 1.2 units a step

        Steps(10);

        Assert.Equal((1, 1), (listener.Enters, listener.Exits));
    }

    [Fact]
    public void Switching_off_or_destroying_an_object_inside_a_trigger_ends_the_overlap_once()
    {
        System.Gravity = Vector2.Zero;
        var trigger = StaticBox(Vector2.Zero, new Vector2(4, 4), trigger: true);
        var listener = trigger.Object.Add(new Listener());
        var a = Box(new Vector2(-1, 0), new Vector2(0.5f, 0.5f));
        var b = Box(new Vector2(1, 0), new Vector2(0.5f, 0.5f));
        Steps(3);
        Assert.Equal(2, listener.Enters);

        // The trigger spans -2 to 2 and holds both boxes, so switching one off and destroying the
        // other must each give one exit.
        a.Object.SetActive(false);
        b.Object.Destroy();
        Steps(3);
        Assert.Equal(2, listener.Exits);

        // The box comes back inside the trigger, which counts as a new enter; the destroyed one
        // adds nothing, so exits stay at 2.
        a.Object.SetActive(true);
        Steps(3);
        Assert.Equal(3, listener.Enters);
        Assert.Equal(2, listener.Exits);
    }

    [Fact]
    public void A_trigger_switched_off_and_on_between_two_steps_leaves_and_meets_again()
    {
        // A sword swung again before the last swing ended: its box never misses a step, yet each swing must strike.
        System.Gravity = Vector2.Zero;
        var sword = StaticBox(Vector2.Zero, new Vector2(1, 1), trigger: true);
        var listener = sword.Object.Add(new Listener());
        Box(new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f));
        Steps(2);
        // No step runs while the sword is off, so the engine must remember the switch itself: one
        // exit and a second enter, though the overlap looks unbroken from step to step.
        sword.Object.SetActive(false);
        sword.Object.SetActive(true);
        Steps(2);
        Assert.Equal((2, 1), (listener.Enters, listener.Exits));
    }

    [Fact]
    public void Layers_that_do_not_collide_do_not_trigger()
    {
        PhysicsLayers.SetCollision(Objects, Player, false);
        var trigger = StaticBox(new Vector2(0, 0.5f), new Vector2(4, 1), trigger: true, layer: Player);
        var listener = trigger.Object.Add(new Listener());
        // The box spans y 0.35 to 0.85, inside the zone's 0 to 1 from the start, so the layer pair
        // alone keeps the count at 0.
        var box = Box(new Vector2(0, 0.6f), new Vector2(0.5f, 0.5f));
        box.Kind = BodyKind.Kinematic;
        Steps(30);
        Assert.Equal(0, listener.Enters);
    }

    [Fact]
    public void A_body_resting_on_the_floor_is_not_inside_a_trigger_that_ends_at_the_floor_surface()
    {
        Rock(-10, -3, 10, 0);
        // The sensor spans y -0.5 to 0, so its top is level with the floor. It also lies within
        // the rock, and the count of 0 below shows that this static pair is not reported.
        var sensor = StaticBox(new Vector2(0, -0.25f), new Vector2(4, 0.5f), trigger: true);
        var listener = sensor.Object.Add(new Listener());
        var box = Box(new Vector2(0, 0.6f), Vector2.One);
        Steps(120);
        Assert.InRange(box.Position.Y, 0.5f, 0.53f);
        Assert.Equal(0, listener.Enters);

        // At 0.4 the box's bottom is at -0.1, which is 0.1 inside the sensor, and one step is
        // enough to report it.
        box.Transform.Position = new Vector2(0, 0.4f); // pushed into the surface by hand
        Steps(1);
        Assert.Equal(1, listener.Enters);
    }
}
