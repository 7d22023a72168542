/*
 * Checks the physics queries (rays, circle casts, line casts and overlap probes) against one block
 * of rock that the constructor builds afresh for each test. Expected distances come from plain
 * geometry: the block's faces lie at 0 and 4, and the boxes that some tests add sit to its left or
 * right. Most tests query without running a frame first, so colliders must be visible to queries
 * as soon as they are built.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class QueryTests : PhysicsTestBase
{
    public QueryTests()
    {
        Rock(0, 0, 4, 4); // a block of rock from (0,0) to (4,4)
    }

    public static TheoryData<string, Vector2, Vector2, float, float?> Rays => new()
    {
        // what, origin, direction, length, expected distance (null: no hit)
        { "from the left onto the side", new Vector2(-2, 2), Vector2.UnitX, 10, 2 },
        { "from above onto the top", new Vector2(1, 7), -Vector2.UnitY, 10, 3 },
        { "too short to reach", new Vector2(-2, 2), Vector2.UnitX, 1.5f, null },
        { "pointing away", new Vector2(-2, 2), -Vector2.UnitX, 10, null },
        { "starting inside rock", new Vector2(2, 2), Vector2.UnitX, 10, 0 },
        { "starting inside rock with no length", new Vector2(2, 2), Vector2.UnitX, 0, 0 },
        { "with no length in the open", new Vector2(-2, 2), Vector2.UnitX, 0, null },
        { "with no direction inside rock", new Vector2(1, 1), Vector2.Zero, 5, 0 },
        { "without end", new Vector2(-50, 2), Vector2.UnitX, float.PositiveInfinity, 50 },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void Rays_hit_at_the_right_distance_and_from_inside_at_zero(string what, Vector2 origin, Vector2 direction, float length, float? expected)
    {
        var found = Physics.Raycast(origin, direction, length, GroundMask, out var hit);
        // A null expectation means no hit, while 0 is a real hit: a ray that starts in the rock
        // reports distance 0, even with no length or no direction.
        Assert.Equal(expected.HasValue, found);
        if (expected is { } d)
        {
            Assert.Equal(d, hit.Distance, 0.02f);
            Assert.IsType<TerrainCollider>(hit.Collider);
        }
        _ = what;
    }

    [Fact]
    public void Circle_casts_report_zero_from_inside_and_stop_short_of_the_wall_from_outside()
    {
        Assert.True(Physics.CircleCast(new Vector2(2, 2), 0.25f, Vector2.UnitX, 5, GroundMask, out var inside));
        Assert.Equal(0, inside.Distance);
        // The centre is outside, but the wall is 0.1 away and the radius is 0.25, so the circle
        // already overlaps the rock and the cast reports zero as if from inside.
        Assert.True(Physics.CircleCast(new Vector2(-0.1f, 2), 0.25f, Vector2.UnitX, 5, GroundMask, out var grazing));
        Assert.Equal(0, grazing.Distance);

        // The distance is how far the centre travels. It stops at x -0.5, one radius short of the
        // wall at 0, so 3 - 0.5 = 2.5.
        Assert.True(Physics.CircleCast(new Vector2(-3, 2), 0.5f, Vector2.UnitX, 5, GroundMask, out var hit));
        Assert.Equal(2.5f, hit.Distance, 0.03f);
        Assert.Equal(new Vector2(0, 2), hit.Point, new Vector2EqualityWithin(0.03f));
        Assert.Equal(-Vector2.UnitX, hit.Normal, new Vector2EqualityWithin(0.01f));

        // The circle's lowest point runs along y 5.5, above the rock's top at 4.
        Assert.False(Physics.CircleCast(new Vector2(-3, 6), 0.5f, Vector2.UnitX, 10, GroundMask, out _));
    }

    [Fact]
    public void Masks_and_triggers_filter_every_query()
    {
        var trigger = StaticBox(new Vector2(-3, 2), Vector2.One, trigger: true);
        var objectsMask = LayerMask.Of("Objects");

        Assert.Null(Physics.OverlapPoint(new Vector2(2, 2), objectsMask));
        Assert.Same(trigger, Physics.OverlapPoint(new Vector2(-3, 2), objectsMask));
        Assert.Null(Physics.OverlapPoint(new Vector2(-3, 2), objectsMask, triggers: false));
        Assert.False(Physics.Raycast(new Vector2(-6, 2), Vector2.UnitX, 10, objectsMask, out _, triggers: false));
        // With triggers left out, the ray passes through the box at x -3 and meets the rock behind
        // it. The same ray with triggers stops at the box's near face: from -6 to -3.5 is 2.5.
        Assert.True(Physics.Raycast(new Vector2(-6, 2), Vector2.UnitX, 10, LayerMask.All, out var first, triggers: false));
        Assert.IsType<TerrainCollider>(first.Collider);
        Assert.True(Physics.Raycast(new Vector2(-6, 2), Vector2.UnitX, 10, LayerMask.All, out var withTrigger));
        Assert.Same(trigger, withTrigger.Collider);
        Assert.Equal(2.5f, withTrigger.Distance, 0.01f);
    }

    [Fact]
    public void Line_casts_list_every_collider_once_nearest_first_and_area_probes_find_ground_under_feet()
    {
        var near = StaticBox(new Vector2(-3, 2), Vector2.One, name: "Near");
        var far = StaticBox(new Vector2(7, 2), Vector2.One, name: "Far");
        var hits = new List<RaycastHit>();

        Physics.LinecastAll(new Vector2(-6, 2), new Vector2(10, 2), hits);

        Assert.Equal(["Near", "Rock", "Far"], hits.Select(h => h.Object.Name));
        // The faces met lie at x -3.5, 0 and 6.5, measured from the start at -6. The rock is
        // listed once although it has both an outline and an inside box.
        Assert.Equal([2.5f, 6f, 12.5f], hits.Select(h => MathF.Round(h.Distance, 2)));
        Assert.True(Physics.Linecast(new Vector2(10, 2), new Vector2(-6, 2), LayerMask.All, out var back));
        Assert.Same(far, back.Collider);
        _ = near;

        // The hero's ground probe: a thin area just under the feet.
        Assert.NotNull(Physics.OverlapArea(new Vector2(1, 4.02f), new Vector2(1.6f, 3.95f), GroundMask));
        // This probe ends 0.05 above the rock's top, where the one before reached 0.05 below it.
        Assert.Null(Physics.OverlapArea(new Vector2(1, 4.1f), new Vector2(1.6f, 4.05f), GroundMask));
        var found = new List<Collider>();
        Assert.Equal(3, Physics.OverlapCircleAll(new Vector2(2, 2), 10, found));
    }

    [Fact]
    public void Queries_see_colliders_where_gameplay_just_moved_them()
    {
        var box = StaticBox(new Vector2(-5, 2), Vector2.One);
        var mover = Box(new Vector2(-8, 2), Vector2.One, BodyKind.Kinematic);
        Frame();

        // No frame runs between these changes and the queries below, so the queries have to pick
        // up the new places and size themselves.
        box.Transform.Position = new Vector2(-10, 2);
        mover.Transform.Position = new Vector2(-20, 2);
        box.Size = new Vector2(3, 3);

        // This point is inside only if both changes are seen: centred at -10, a width of 3 reaches
        // -11.5, while the old width of 1 would reach just -10.5.
        Assert.Same(box, Physics.OverlapPoint(new Vector2(-11.4f, 2)));
        Assert.Null(Physics.OverlapPoint(new Vector2(-5, 2)));
        Assert.Same(mover.Object.Get<BoxCollider>(), Physics.OverlapPoint(new Vector2(-20, 2)));
        Assert.Null(Physics.OverlapPoint(new Vector2(-8, 2)));
    }

    [Fact]
    public void A_probe_given_by_two_corners_costs_no_more_as_it_moves_along_than_standing_still()
    {
        // The hero's ground probe as he runs over the block: the same box, its corners a little apart in each place.
        static Collider? Probe(float x) => Physics.OverlapArea(new Vector2(x, 4.02f), new Vector2(x + 0.6f, 3.95f), GroundMask);
        static long Allocated(Func<int, float> place)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 200; i++)
                Assert.NotNull(Probe(place(i)));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // Runs the query once before counting, so that first-call allocations don't swell the
        // standing figure and hide a cost in the moving one.
        Assert.NotNull(Probe(0.5f));

        var still = Allocated(static _ => 0.5f);
        // The last probe starts at 0.5 + 199 * 0.0137, about 3.23, and ends near 3.83, so it is
        // still over the block, as the NotNull check in the loop needs.
        var moving = Allocated(static i => 0.5f + i * 0.0137f);
        Assert.True(moving <= still, $"{moving} bytes moving, {still} standing still");
    }

    private sealed class Vector2EqualityWithin(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
