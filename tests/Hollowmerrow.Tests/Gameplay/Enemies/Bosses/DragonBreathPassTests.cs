using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The breath pass flown from where the dragon hangs: a dive to the breath height at its own x, back up into its
/// home band, then a sweep breathing fire toward the end of the hall beyond the hero, and home again.</summary>
public sealed class DragonBreathPassTests(ITestOutputHelper output) : BossFightBase
{
    /// <summary>How far past a flight's arrival the easing may carry the body once it is told to stop.</summary>
    private const float Drift = 1.3f;

    public static TheoryData<float, float, float, bool> Passes => new()
    {
        // Dragon's x, hero's post (x, y), and whether the sweep runs to the right end.
        { 9, 1.3f, 5.03f, false },
        { 6, 14.7f, 5.03f, true },
        // At either end of its band, on the hero's side: the dive must clear the ledge's rock.
        { DragonScene.PerchLeft.X, 1.3f, 5.03f, false },
        { DragonScene.PerchRight.X, 14.7f, 5.03f, true },
        // The hero on the floor under the middle of the hall, the dragon to his left.
        { 7, 8, 2.03f, true },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void TheDragonDivesRisesThenSweepsBreathingTowardTheEndBeyondTheHero(float fromX, float heroX, float heroY, bool toRight)
    {
        Load(DragonScene.Name);
        HeroPost = new Vector2(heroX, heroY);
        var dragon = Runtime.FindFirst<BossDung2>()!;
        dragon.StopAllRoutines();
        dragon.targetVelocity = Vector2.Zero;
        dragon.Transform.Position = new Vector2(fromX, DragonScene.PerchLeft.Y + dragon.offsetAttack.Y);
        dragon.Object.Get<Body>()!.Velocity = Vector2.Zero;
        Step();
        var start = dragon.Transform.Position;
        var pass = dragon.StartRoutine(dragon.InvestBreathingBehaviour());
        var flame = dragon.fireBreathAnimator!.Object;
        var lowest = start;
        var widestDrift = 0f;
        Vector2? lit = null;
        Vector2? breathEnd = null;
        var patches = new List<float>();
        var burns = 0;
        var mostBurning = 0;
        Until(() =>
        {
            var at = dragon.Transform.Position;
            if (lit == null && !flame.ActiveSelf)
            {
                if (at.Y < lowest.Y)
                    lowest = at;
                widestDrift = MathF.Max(widestDrift, MathF.Abs(at.X - start.X));
            }
            if (lit == null && flame.ActiveSelf)
            {
                lit = at;
                // The pre-flame pose opens the sweep, not the dive.
                Assert.True(dragon.animator!.IsInState(BossDung2.PreFlameState));
            }
            if (breathEnd == null && dragon.firebreathEnded)
                breathEnd = at;
            var burning = dragon.fireGroundPoll.Where(f => f.ActiveSelf).Select(f => f.Transform.Position.X).ToList();
            patches.AddRange(burning);
            mostBurning = Math.Max(mostBurning, burning.Count);
            if (Game.CurrentHealth < Game.HealthMax)
                burns++;
            return !pass.IsRunning;
        }, 20, "the breath pass to end");
        output.WriteLine($"from {start} lowest {lowest} lit {lit} breath ended {breathEnd} home {dragon.Transform.Position}; {mostBurning} patches at once; hero burnt {burns} frames");

        Assert.Equal(BossDung2.BossState.InvestingBreathing, dragon.state);
        // The dive: straight down at its own x to the breath height.
        Assert.InRange(lowest.Y, dragon.BreathHeight - Drift, dragon.BreathHeight + FlyingBoss.ArrivalDistance);
        Assert.True(widestDrift < 0.3f, $"the dive drifted {widestDrift:0.00} sideways");
        // Back up into the home band before the flame.
        Assert.NotNull(lit);
        var bandFloor = DragonScene.PerchLeft.Y - dragon.investReturnRangeY + dragon.offsetAttack.Y;
        Assert.True(lit.Value.Y >= bandFloor - FlyingBoss.ArrivalDistance - 0.1f, $"lit at {lit} below the home band");
        // The sweep ends at the breath height over the far point.
        var far = toRight ? DragonScene.PerchRight.X : DragonScene.PerchLeft.X;
        Assert.NotNull(breathEnd);
        Assert.InRange(breathEnd.Value.X, far - FlyingBoss.ArrivalDistance - Drift, far + FlyingBoss.ArrivalDistance + Drift);
        Assert.InRange(breathEnd.Value.Y, dragon.BreathHeight - Drift, dragon.BreathHeight + FlyingBoss.ArrivalDistance);
        // The ground burnt under the sweep's path (the patches fall a little ahead of the body), nowhere else.
        if (MathF.Abs(far - lit.Value.X) > 2)
            Assert.True(mostBurning >= 3, $"the sweep left {mostBurning} patches burning at once");
        var pathFrom = MathF.Min(lit.Value.X, breathEnd.Value.X) - Drift - 2;
        var pathTo = MathF.Max(lit.Value.X, breathEnd.Value.X) + Drift + 2;
        Assert.All(patches, x => Assert.InRange(x, pathFrom, pathTo));
        // Then the flame is out, the roar of it silent, and the dragon back in its home band.
        Assert.False(flame.ActiveSelf);
        Assert.Equal(0f, AudioManager.Instance!.bossDragonBreathWeapon.GetParameter("DragonBreath"));
        Assert.True(dragon.Transform.Position.Y >= bandFloor - FlyingBoss.ArrivalDistance - 0.1f);
        // The back of a ledge is out of the flame's and the dragon's reach.
        if (heroY > 4)
            Assert.Equal(0, burns);
        Assert.Empty(Errors);
    }
}
