using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>A hero who backs into a corner of Old Ironhide's hall: the boss must not settle over him there for good, and
/// he must always be able to get out from under it.</summary>
public sealed class ArmadilloCornerTests : BossFightBase
{
    private const float FloorY = 2.02f;

    public static TheoryData<float> Walls => [1.35f, 14.65f];

    private static float Middle => (ArmadilloScene.Rows[0].Length) / 2f;

    [Theory]
    [MemberData(nameof(Walls))]
    public void TheBossLeavesAHeroPinnedAgainstAWall(float heroX)
    {
        Load(ArmadilloScene.Name);
        HeroPost = new Vector2(heroX, FloorY);
        var boss = Runtime.FindFirst<BossDung3>()!;
        var body = boss.Object.Get<Collider>()!;
        // Its walks bring it over him, pressed into the rock.
        Until(() => body.GetBounds().Min.X < heroX && heroX < body.GetBounds().Max.X, 30, "the boss to reach the cornered hero");
        // From there its roll goes out across the hall; before, every roll met the wall at once and it stayed on him.
        Until(() => MathF.Abs(boss.Transform.Position.X - heroX) > Middle, 25, "the boss to leave the corner");
    }

    [Theory]
    [MemberData(nameof(Walls))]
    public void AHitAgainstTheWallThrowsTheHeroOutAndHeRunsClear(float heroX)
    {
        Load(ArmadilloScene.Name);
        var boss = Runtime.FindFirst<BossDung3>()!;
        var outward = heroX < Middle ? 1 : -1;
        boss.StopAllRoutines();
        boss.Transform.Position = new Vector2(heroX + (0.6f * outward), FloorY);
        Hero.Transform.Position = new Vector2(heroX, FloorY);
        Until(() => Hero.IsInvulnerable, 2, "the boss's body to hurt the hero");
        Step();
        Assert.Equal(outward, MathF.Sign(Hero.Velocity.X));

        var key = outward > 0 ? Key.D : Key.A;
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        var body = boss.Object.Get<Collider>()!;
        Until(() =>
        {
            Game.CurrentHealth = Game.HealthMax;
            var b = body.GetBounds();
            return Hero.Transform.Position.X < b.Min.X - 0.3f || Hero.Transform.Position.X > b.Max.X + 0.3f;
        }, 3, "the hero to run out from under the boss");
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
    }
}
