/*
 * Checks that a collider's size, offset, scale and layer shape what the body does in the world.
 * One test drops five kinds of collider and compares their resting heights. The others change a
 * collider or its object's layer between steps and watch whether a moving body is blocked, let
 * through or found by queries.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class ColliderShapeTests : PhysicsTestBase
{
    /// <summary>
    /// The text names the object and also picks the shape in the switch below, where an unmatched
    /// text gets the scaled box. The height is the distance from the object's origin down to the
    /// shape's lowest point: a box 2 high shifted up by 0.5 reaches 1 - 0.5 = 0.5 below it, while
    /// the L has its lowest corners at the origin's own height.
    /// </summary>
    public static TheoryData<string, float> Shapes => new()
    {
        // what falls, and the height its object should come to rest at (floor at 0, resting gap about 0.015)
        { "box 1x2 shifted up by 0.5", 0.5f },
        { "circle of radius 0.4", 0.4f },
        { "upright capsule 0.6x1.6", 0.8f },
        { "concave L polygon", 0f },
        { "box scaled by its object to 3 high", 1.5f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_kind_of_collider_comes_to_rest_on_the_floor_where_its_shape_says(string what, float restY)
    {
        Rock(-10, -3, 10, 0);
        var body = Runtime.Build(() =>
        {
            var obj = new SceneObject(what) { Layer = Objects };
            obj.Transform.Position = new Vector2(0, 4);
            // Rotation is frozen so that no shape can tip over and rest at another height.
            var b = obj.Add(new Body { Constraints = FreezeAxes.Rotation });
            switch (what)
            {
                case "box 1x2 shifted up by 0.5":
                    obj.Add(new BoxCollider { Size = new Vector2(1, 2), Offset = new Vector2(0, 0.5f) });
                    break;
                case "circle of radius 0.4":
                    obj.Add(new CircleCollider { Radius = 0.4f });
                    break;
                case "upright capsule 0.6x1.6":
                    obj.Add(new CapsuleCollider { Size = new Vector2(0.6f, 1.6f) });
                    break;
                case "concave L polygon":
                    obj.Add(new PolygonCollider()).SetPoints(
                        [new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 2), new Vector2(0, 2)]);
                    break;
                default:
                    obj.Transform.LocalScale = new Vector2(1, 3);
                    obj.Add(new BoxCollider { Size = Vector2.One });
                    break;
            }
            return b;
        });

        Steps(200);

        Assert.InRange(body.Position.Y, restY + 0.003f, restY + 0.03f);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_door_that_shrinks_to_nothing_lets_a_walker_through_and_stops_it_again_when_grown_back()
    {
        Rock(-10, -3, 10, 0);
        var door = StaticBox(new Vector2(2, 0), new Vector2(0.5f, 3), layer: Ground, name: "Door");
        // Raising the box by half its height stands it on the floor, spanning y from 0 to 3.
        door.Offset = new Vector2(0, 1.5f);
        var walker = Box(new Vector2(0, 0.45f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        void Walk(int steps, float speed)
        {
            for (var i = 0; i < steps; i++)
            {
                // The speed is renewed each step because the door's contact takes it away, while y
                // is left to gravity.
                walker.Velocity = new Vector2(speed, walker.Velocity.Y);
                Steps(1);
            }
        }

        Walk(60, 3);
        // The door's face is at 1.75 and the walker is 0.4 from centre to side, so it stops near
        // 1.35. Unblocked it would have reached 3.6.
        Assert.InRange(walker.Position.X, 1.2f, 1.36f);

        // Opening: height and offset shrink together, down to nothing.
        for (var h = 3f; h >= 0; h -= 0.25f)
        {
            door.Size = new Vector2(0.5f, h);
            door.Offset = new Vector2(0, h / 2);
            Steps(1);
        }
        Walk(60, 3);
        Assert.True(walker.Position.X > 3, $"blocked at {walker.Position.X}");

        door.Size = new Vector2(0.5f, 3);
        door.Offset = new Vector2(0, 1.5f);
        Walk(60, -3);
        // Coming from the right it stops at the other face, 2.25 + 0.4 = 2.65.
        Assert.InRange(walker.Position.X, 2.64f, 2.8f);
    }

    [Fact]
    public void A_change_of_layer_takes_effect_at_the_next_step()
    {
        Rock(-10, -3, 10, 0);
        var box = Box(new Vector2(0, 1), Vector2.One);
        Steps(60);
        Assert.InRange(box.Position.Y, 0.5f, 0.53f);

        // Switching the pair off changes nothing for the box yet, as it still stands on the ground
        // under its old layer.
        PhysicsLayers.SetCollision(Ground, Player, false);
        box.Object.Layer = Player;
        Steps(30);

        Assert.True(box.Position.Y < 0, $"still standing at {box.Position.Y}");
        // The box has sunk into the rock, so the masks matter: they leave the ground out and show
        // that queries find the box only under its new layer.
        Assert.Null(Physics.OverlapPoint(box.Position, LayerMask.Of("Objects")));
        Assert.NotNull(Physics.OverlapPoint(box.Position, LayerMask.Of("Player")));
    }
}
