/*
 * Checks that spring, hinge and weld joints hold bodies where their anchors say, and that a weld
 * breaks once under too much force. Joints are added to a body's object with anchors in that
 * body's space. Without a connected body, ConnectedAnchor is a point in the world.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class JointTests : PhysicsTestBase
{
    [Fact]
    public void A_spring_to_the_world_settles_below_its_anchor_and_a_hinge_keeps_its_pin()
    {
        var weight = Box(new Vector2(0, 5), new Vector2(0.5f, 0.5f));
        // A damping ratio of 1 settles without swinging back and forth, so the weight is still
        // long before 200 steps have passed.
        weight.Object.Add(new SpringJoint { ConnectedAnchor = new Vector2(0, 8), Distance = 2, Frequency = 4, DampingRatio = 1 });
        var pendulum = Box(new Vector2(6, 5), new Vector2(0.2f, 2));
        pendulum.Constraints = FreezeAxes.None;
        // The top of the rod, 1 above its centre at (6, 5), already lies on the pin, so the joint
        // starts without a jerk.
        pendulum.Object.Add(new HingeJoint { Anchor = new Vector2(0, 1), ConnectedAnchor = new Vector2(6, 6) });
        pendulum.AddForce(new Vector2(3, 0), ForceMode.Impulse);

        Steps(200);

        // A soft spring sags under the weight: 2 units plus g / (2 pi f)^2.
        var sag = 9.81f / MathF.Pow(2 * MathF.PI * 4, 2);
        // The body's mass cancels out, leaving 9.81 / 631.7, about 0.016, and so a height near
        // 5.984.
        Assert.Equal(8 - 2 - sag, weight.Position.Y, 0.03f);
        Assert.Equal(new Vector2(6, 6), pendulum.Transform.TransformPoint(new Vector2(0, 1)), new Within(0.02f));
    }

    [Fact]
    public void A_weld_holds_two_bodies_as_one_until_it_breaks_then_it_is_gone_once()
    {
        System.Gravity = Vector2.Zero;
        var a = Box(new Vector2(0, 0), Vector2.One);
        var b = Box(new Vector2(1, 0), Vector2.One);
        var weld = a.Object.Add(new FixedJoint { ConnectedBody = b, Anchor = new Vector2(0.5f, 0), BreakForce = 200 });
        var breaks = 0;
        weld.Broken += _ => breaks++;

        // Only one body is set moving, so the other can keep level with it only through the weld.
        a.Velocity = new Vector2(0, 1);
        Steps(20);
        Assert.Equal(a.Position.Y, b.Position.Y, 0.01f);

        a.AddForce(new Vector2(0, 50), ForceMode.Impulse);
        Steps(20);
        Assert.True(weld.IsBroken);
        Assert.Equal(1, breaks);

        // Fresh speeds remove what the blow left behind. In 0.4 s the first body gains 1.2 units
        // on the second, which a weld still holding would prevent.
        a.Velocity = new Vector2(0, 3);
        b.Velocity = Vector2.Zero;
        Steps(20);
        Assert.True(a.Position.Y - b.Position.Y > 1, $"a {a.Position} b {b.Position}");
        Assert.Equal(1, breaks);
    }

    private sealed class Within(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// A constant hash fits equality by distance, as two vectors counted as equal must not hash
        /// differently.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
