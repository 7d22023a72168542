/*
 * Checks how bodies move and rest on terrain: a box sliding over floors built in three ways, a box
 * at rest, one buried in rock, and one whose floor is dug away. In the floor test the nested
 * Runner component sets the hero's speed at each step and records what the previous step did to
 * it; the test then reads those records.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class TerrainTests : PhysicsTestBase
{
    private const float RunSpeed = 6f;

    /// <summary>Drives a box hero like the game does: speed set every step, friction 0.</summary>
    private sealed class Runner : Component, IFixedStep
    {
        public float Speed;
        /// <summary>
        /// Starts at the largest float so that the first reading replaces it.
        /// </summary>
        public float SlowestAfterStart = float.MaxValue;
        public int StepsTaken;

        /// <summary>Small hops every so often, so that landings fall on seams too.</summary>
        public int HopEvery;

        public const float HopSpeed = 7f;

        /// <summary>Steps on the flat run at which a ground probe under the feet found nothing.</summary>
        public int UngroundedSteps;

        public void FixedStep()
        {
            var body = Object.Get<Body>()!;
            // The hero is 0.9 high, so its feet are 0.45 below its centre. The probe is 0.7 wide
            // against a body of 0.8, which keeps it off the body's edges.
            var feet = body.Position - new Vector2(0, 0.45f);
            if (HopEvery == 0 && StepsTaken > 2 && Physics.OverlapArea(feet + new Vector2(-0.35f, 0.02f), feet + new Vector2(0.35f, -0.05f), GroundMask) == null)
                UngroundedSteps++;
            // The old count is compared before it goes up, so readings begin on the fourth step.
            // The hero starts at rest and 0.02 above the floor, and neither should count.
            if (StepsTaken++ > 2)
                SlowestAfterStart = MathF.Min(SlowestAfterStart, body.Velocity.X);
            var vy = HopEvery > 0 && StepsTaken % HopEvery == 0 ? HopSpeed : body.Velocity.Y;
            // Set after the reading above, so the next step's reading shows whatever speed a seam
            // took away. The vertical speed is kept unless a hop is due.
            body.Velocity = new Vector2(Speed, vy);
        }
    }

    public static TheoryData<string> Floors => new() { "traced outline", "edge line with a point at every cell", "rock blocks side by side" };

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_frictionless_box_runs_the_length_of_a_tiled_floor_without_snagging(string floor)
    {
        switch (floor)
        {
            case "traced outline":
                Rock(0, -2, 120, 0);
                break;
            case "edge line with a point at every cell":
                Runtime.Build(() =>
                {
                    var obj = new SceneObject("Edge") { Layer = Ground };
                    // 121 points, x 0 to 120, bound 120 cells.
                    obj.Add(new EdgeCollider()).SetPoints([.. Enumerable.Range(0, 121).Select(x => new Vector2(x, 0))]);
                });
                break;
            default:
                // Separate outlines meeting at seams: the tracer's output for rock split into rooms of blocks.
                for (var x = 0; x < 120; x += 4)
                    Rock(x, -2, x + 4, 0);
                break;
        }
        var hero = Box(new Vector2(2, 0.47f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        var runner = hero.Object.Add(new Runner { Speed = RunSpeed });

        // 58 units at 6 a second take about 483 steps of 0.02 seconds, too close to the default
        // limit of 500.
        StepUntil(() => hero.Position.X > 60, limit: 1200);
        // Hopping also ends the ground count, since a hero in the air has no ground to find.
        runner.HopEvery = 75;
        StepUntil(() => hero.Position.X > 115, limit: 1200);

        Assert.True(runner.SlowestAfterStart > RunSpeed - 0.01f, $"slowed to {runner.SlowestAfterStart} on the {floor}");
        Assert.Equal(0, runner.UngroundedSteps);
        // The run may end in mid-hop, hence the high upper bound; the lower one is the standing
        // height, so the hero has not sunk in.
        Assert.InRange(hero.Position.Y, 0.45f, 3.5f);
    }

    [Fact]
    public void A_resting_body_stands_just_clear_of_the_rock_and_a_body_inside_rock_is_found_there()
    {
        Rock(-10, -3, 10, 0);
        var box = Box(new Vector2(0, 2), Vector2.One);
        Steps(150);

        Assert.InRange(box.Position.Y, 0.5f, 0.53f);
        var bounds = box.Object.Get<BoxCollider>()!.GetBounds();
        Assert.Null(Physics.OverlapArea(bounds.Min + new Vector2(0.001f), bounds.Max - new Vector2(0.001f), GroundMask));
        // The full-size box finds nothing either, so the body rests with a real gap below it.
        Assert.Null(Physics.OverlapBox(box.Position, Vector2.One, 0, GroundMask));

        // The centre is 1.5 from the nearest outline edge, so the queries below must find the
        // rock's inside, not just its border.
        var buried = Box(new Vector2(3, -1.5f), new Vector2(0.5f, 0.5f));
        Assert.IsType<TerrainCollider>(Physics.OverlapPoint(buried.Position, GroundMask));
        Assert.NotNull(Physics.OverlapCircle(buried.Position, 0.1f, GroundMask));
    }

    [Fact]
    public void Rebuilt_terrain_changes_where_bodies_stand()
    {
        var rock = Rock(-10, -3, 10, 0);
        var box = Box(new Vector2(0, 1), Vector2.One);
        Steps(60);
        Assert.InRange(box.Position.Y, 0.5f, 0.53f);

        // A hole is dug under the box: the rock is traced again with a gap at x -1..1.
        rock.SetGeometry(
            [
                new[] { new Vector2(-10, -3), new Vector2(-1, -3), new Vector2(-1, 0), new Vector2(-10, 0) },
                new[] { new Vector2(1, -3), new Vector2(10, -3), new Vector2(10, 0), new Vector2(1, 0) },
            ]);
        // Nothing touches the resting box itself; the new geometry alone must set it falling. It
        // is 1 wide, the gap is 2.
        Steps(60);

        Assert.True(box.Position.Y < -3, $"box at {box.Position.Y}");
    }
}
