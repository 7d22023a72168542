/*
 * Checks what components are told when solid colliders meet, stay together and part. Listener
 * writes each callback into a list of short texts, and the tests compare the whole list, so a
 * missing, repeated or misordered call shows up. Contacts are followed through a landing and
 * take-off, across a floor made of several edges, through the destruction of a body, and from a
 * child's collider up to its body's object.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class CollisionTests : PhysicsTestBase
{
    /// <summary>Records what one object is told about solid contacts.</summary>
    private sealed class Listener : Component, ICollisionEnter, ICollisionStay, ICollisionExit
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// These hold the latest enter, so a second contact overwrites the first.
        /// </summary>
        public Vector2 EnterNormal, EnterRelativeVelocity;
        public int EnterPoints;
        public Collider? EnterOther;

        public void OnCollisionEnter(Collision c)
        {
            Calls.Add("enter " + c.OtherObject.Name);
            EnterNormal = c.Normal;
            EnterRelativeVelocity = c.RelativeVelocity;
            EnterPoints = c.PointCount;
            EnterOther = c.Other;
        }

        public void OnCollisionStay(Collision c)
        {
            // Stays repeat with each step of contact, so a run of them is folded into one entry.
            // Reading the last entry relies on an enter having come first, as an empty list would
            // throw.
            if (Calls[^1] != "stay " + c.OtherObject.Name)
                Calls.Add("stay " + c.OtherObject.Name);
        }

        public void OnCollisionExit(Collision c) => Calls.Add("exit " + c.OtherObject.Name);
    }

    [Fact]
    public void A_landing_is_told_to_both_sides_with_the_normal_from_the_other_and_the_speed_of_impact()
    {
        var rock = Rock(-10, -3, 10, 0);
        var rockListener = rock.Object.Add(new Listener());
        var box = Box(new Vector2(0, 2), Vector2.One, name: "Crate");
        var boxListener = box.Object.Add(new Listener());

        // Stops at the first callback, before a stay can be added to either list.
        StepUntil(() => boxListener.Calls.Count > 0);

        Assert.Equal(["enter Rock"], boxListener.Calls);
        Assert.Equal(["enter Crate"], rockListener.Calls);
        // The normal points from the other collider towards the listener: up for the crate, down
        // for the rock.
        Assert.Equal(Vector2.UnitY, boxListener.EnterNormal, new Within(0.001f));
        Assert.Equal(-Vector2.UnitY, rockListener.EnterNormal, new Within(0.001f));
        // Falling 1.5 units gives about 5.4 units a second. The listener must get the speed before
        // the impact, not the near zero left after it.
        Assert.True(boxListener.EnterRelativeVelocity.Y < -5, $"impact {boxListener.EnterRelativeVelocity}");
        Assert.Equal(2, boxListener.EnterPoints);
        Assert.Same(rock, boxListener.EnterOther);

        Steps(20);
        box.Velocity = new Vector2(0, 5);
        // After 0.4 s the crate is still about 1.2 units up, so there is an exit but no second
        // enter.
        Steps(20);
        Assert.Equal(["enter Rock", "stay Rock", "exit Rock"], boxListener.Calls);
        Assert.Equal(["enter Crate", "stay Crate", "exit Crate"], rockListener.Calls);
    }

    [Fact]
    public void Pieces_of_one_collider_touching_together_make_one_contact_and_a_destroyed_body_ends_it()
    {
        // Two edges of one floor meet under the box.
        Runtime.Build(() =>
        {
            var obj = new SceneObject("Floor") { Layer = Ground };
            // The edges meet at x = 0 and the box reaches from -1 to 1, so it rests on both at
            // once.
            obj.Add(new EdgeCollider()).SetPoints([new Vector2(-5, 0), new Vector2(0, 0), new Vector2(5, 0)]);
        });
        var box = Box(new Vector2(0, 1), new Vector2(2, 1), name: "Crate");
        var floorListener = Runtime.FindObject("Floor")!.Add(new Listener());
        var boxListener = box.Object.Add(new Listener());
        Steps(60);
        Assert.Equal(["enter Floor", "stay Floor"], boxListener.Calls);
        // A flat contact with one edge gives up to two points, so two edges together can give
        // four.
        Assert.InRange(boxListener.EnterPoints, 2, 4);

        box.Object.Destroy();
        Steps(2);
        // The floor gets its exit although the crate is gone, and can still read the crate's name
        // in it.
        Assert.Equal(["enter Crate", "stay Crate", "exit Crate"], floorListener.Calls);
    }

    [Fact]
    public void A_collider_on_a_child_moves_with_its_body_and_reports_to_the_body_object_too()
    {
        Rock(-10, -3, 10, 0);
        var body = Box(new Vector2(0, 3), new Vector2(0.5f, 0.5f), name: "Hero");
        var feet = Runtime.Build(() =>
        {
            // The child has no body of its own, so its collider joins the one on the parent.
            var child = new SceneObject("Feet", body.Transform) { Layer = Objects };
            child.Transform.LocalPosition = new Vector2(0, -1);
            return child.Add(new CircleCollider { Radius = 0.25f });
        });
        var heroListener = body.Object.Add(new Listener());
        Assert.Same(body, feet.AttachedBody);
        Steps(100);

        // Resting on the child's circle: one unit below the body's centre, plus the radius.
        Assert.InRange(body.Position.Y, 1.24f, 1.28f);
        Assert.Contains("enter Rock", heroListener.Calls);

        // Feet drawn up under the body: it settles lower.
        feet.Transform.LocalPosition = new Vector2(0, -0.5f);
        Steps(60);
        // The circle's lowest point is now 0.5 + 0.25 = 0.75 below the body's centre, still lower
        // than the body's own box at 0.25.
        Assert.InRange(body.Position.Y, 0.74f, 0.78f);
    }

    private sealed class Within(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearness gives no usable hash, so one shared value keeps the rule that equal vectors
        /// have equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
