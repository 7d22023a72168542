/*
 * Runs the dragon's standing breath as a lone routine and watches its flame and the burning ground
 * until it ends. What shows only during the breath is gathered inside the wait; the final state,
 * the hidden flame and the silenced sound are checked after it.
 */
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The dragon's breath from its perch, which its hall's cycle does not use.</summary>
public sealed class DragonStandingBreathTests : BossFightBase
{
    [Fact]
    public void TheBreathFromThePerchSetsTheGroundAlightThenEndsAndFallsSilent()
    {
        Load(DragonScene.Name);
        var dragon = Runtime.FindFirst<BossDung2>()!;
        // The hall's own cycle has to stop first, or it would go on driving the same dragon and
        // change its state alongside this routine.
        dragon.StopAllRoutines();
        var breath = dragon.StartRoutine(dragon.FireBreathBehaviour());
        var burning = 0;
        var flameSeen = false;
        Until(() =>
        {
            // Standing, it breathes only once the pre-flame pose has run its course.
            Assert.True(dragon.startFlame || !dragon.fireBreathAnimator!.Object.ActiveSelf, "the flame came out before the pre-flame pose ended");
            flameSeen |= dragon.fireBreathAnimator!.Object.ActiveSelf;
            // Ground fires are counted at their peak, since they may have burnt out by the time
            // the breath ends.
            burning = Math.Max(burning, dragon.fireGroundPoll.Count(f => f.ActiveSelf));
            return !breath.IsRunning;
        }, 10, "the standing breath to end");

        Assert.Equal(BossDung2.BossState.FireBreathing, dragon.state);
        Assert.True(flameSeen);
        Assert.True(burning >= 1, "the breath set no ground alight");
        Assert.False(dragon.fireBreathAnimator!.Object.ActiveSelf);
        Assert.Equal(0f, AudioManager.Instance!.bossDragonBreathWeapon.GetParameter("DragonBreath"));
        Assert.Empty(Errors);
    }
}
