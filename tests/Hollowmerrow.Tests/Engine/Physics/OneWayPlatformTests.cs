/*
 * Steps bodies against one-way ground and checks that they pass it from below and from the side,
 * rest on its top, and fall through while it is opened. The theory plays one jump, landing and
 * drop for each row of Platforms, then jumps again once the opening has run out, so its stages
 * depend on their order.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Tests.Engine;

public class OneWayPlatformTests : PhysicsTestBase
{
    private const float PlatformTop = 2f;

    public static TheoryData<string, string> Platforms => new()
    {
        { "box collider", "let through" },
        { "terrain top", "let through" },
        { "box collider", "switched off for a time" },
    };

    /// <summary>
    /// Both kinds put their surface at PlatformTop: the box is 0.5 high and centred at 1.75, so its
    /// top is at 2; the terrain has no outline, just one line at y 2.
    /// </summary>
    private static Collider Platform(string kind)
    {
        if (kind == "box collider")
        {
            var box = StaticBox(new Vector2(0, PlatformTop - 0.25f), new Vector2(4, 0.5f), layer: Ground, name: "Platform");
            box.OneWay = true;
            return box;
        }
        return Runtime.Build(() =>
        {
            var obj = new SceneObject("Tops") { Layer = Ground };
            var terrain = obj.Add(new TerrainCollider());
            terrain.SetGeometry([], null, [(new Vector2(-2, PlatformTop), new Vector2(2, PlatformTop))]);
            return terrain;
        });
    }

    [Theory]
    [MemberData(nameof(Platforms))]
    public void A_body_jumps_up_through_lands_on_top_and_drops_through_when_opened(string kind, string drop)
    {
        Rock(-10, -3, 10, 0);
        var platform = Platform(kind);
        var hero = Box(new Vector2(0, 0.45f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        Steps(10);

        hero.Velocity = new Vector2(0, 9);
        // Standing height is 2 plus half the hero's 0.9, so 2.45. Waiting for a fall from above
        // that proves the hero came up through the platform before the landing is judged.
        StepUntil(() => hero.Velocity.Y < 0 && hero.Position.Y > PlatformTop + 0.45f);
        Steps(60);
        Assert.InRange(hero.Position.Y, PlatformTop + 0.45f, PlatformTop + 0.5f);
        Assert.InRange(hero.Velocity.Y, -0.05f, 0.05f);

        Steps(100); // long enough to fall asleep on it
        if (drop == "let through")
            platform.LetThrough(hero, 0.5f);
        else
        {
            platform.Enabled = false;
            // The timer is set on a collider already switched off and must run all the same; the
            // later check on Enabled relies on it.
            platform.Invoke(() => platform.Enabled = true, 0.5f);
        }
        Steps(25);
        Assert.True(hero.Position.Y < PlatformTop, $"still on the platform at {hero.Position.Y}");
        Steps(60);
        Assert.InRange(hero.Position.Y, 0.45f, 0.5f);
        Assert.True(platform.Enabled && !platform.IsIgnoring);

        // Closed again: the next jump lands on it once more.
        hero.Velocity = new Vector2(0, 9);
        StepUntil(() => hero.Velocity.Y < 0 && hero.Position.Y > PlatformTop + 0.45f);
        Steps(60);
        Assert.InRange(hero.Position.Y, PlatformTop + 0.45f, PlatformTop + 0.5f);
    }

    [Fact]
    public void A_body_walking_into_the_side_of_a_one_way_platform_passes_and_one_that_ignores_all_lets_everything_fall()
    {
        Rock(-10, -3, 10, 0);
        var platform = StaticBox(new Vector2(3, 0.5f), new Vector2(2, 1), layer: Ground);
        platform.OneWay = true;
        var walker = Box(new Vector2(0, 0.45f), new Vector2(0.8f, 0.9f), layer: Player, friction: 0);
        for (var i = 0; i < 100; i++)
        {
            walker.Velocity = new Vector2(3, walker.Velocity.Y);
            Steps(1);
        }
        // The box spans x 2 to 4 and the walker reaches 0.4 either side of its centre, so beyond
        // 4.4 it is clear of the far side.
        Assert.True(walker.Position.X > 4.5f, $"stopped at {walker.Position.X}");

        var sitter = Box(new Vector2(-3, 3), Vector2.One);
        var ledge = StaticBox(new Vector2(-3, 1.75f), new Vector2(2, 0.5f), layer: Ground);
        ledge.OneWay = true;
        Steps(60);
        // The ledge's top is at 2, so the sitter's centre rests at 2.5; once the ledge is ignored
        // it falls to the rock at 0 and rests at 0.5.
        Assert.InRange(sitter.Position.Y, 2.5f, 2.55f);
        ledge.IgnoreFor(0.4f);
        Steps(40);
        Assert.InRange(sitter.Position.Y, 0.5f, 0.55f);
    }
}
