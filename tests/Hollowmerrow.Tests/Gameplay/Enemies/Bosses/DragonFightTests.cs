/*
 * Plays the dragon boss twice over: once as a whole fight, and once as isolated draws of its shot
 * kind. The fight test parks the hero on a ledge and lets the dragon's cycle run, gathering states
 * and fireball counts while it waits, then kills it and leaves by the door to the same floor. The
 * theory sets the dragon's two repeat fields by hand and calls its chooser directly, so no fight
 * has to run up to the limit.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The dragon's hall played for real, and the rule that keeps its fireball attacks from repeating too often.</summary>
public sealed class DragonFightTests : BossFightBase
{
    private static readonly Vector2 LeftLedge = new(1.3f, 5.03f);

    [Fact]
    public void FiveChargesBringTheBreathPassThenTheKillOpensTheWayOn()
    {
        Load(DragonScene.Name);
        HeroPost = LeftLedge;
        var dragon = Runtime.FindFirst<BossDung2>()!;
        var states = new HashSet<BossDung2.BossState>();
        var fireballsOut = 0;
        // The wait doubles as the sampler: each check records the state and the peak of live
        // fireballs, which could not be read afterwards. It ends only in Waiting, so the position
        // checks below do not catch the dragon in mid-flight.
        Until(() =>
        {
            states.Add(dragon.state);
            fireballsOut = Math.Max(fireballsOut, dragon.cannon!.bullet.Count(b => b.Object.ActiveSelf));
            return dragon.BreathPasses == 1 && dragon.state == BossDung2.BossState.Waiting && dragon.ShotKinds.Count >= 6;
        }, 150, "a breath pass after four charges and two cycles more");

        Assert.Superset(new HashSet<BossDung2.BossState> { BossDung2.BossState.Shooting, BossDung2.BossState.Investing, BossDung2.BossState.InvestingBreathing }, states);
        Assert.Contains(true, dragon.ShotKinds);
        Assert.Contains(false, dragon.ShotKinds);
        Assert.True(fireballsOut >= 5, $"at most {fireballsOut} fireballs flew at once");
        Assert.True(dragon.investBehaviourCount < dragon.maxInvestToUseBreathInvest);
        // Wherever its flights took it, the dragon is back in its home band, inside the hall.
        Assert.InRange(dragon.Transform.Position.X, 2, 14);
        Assert.InRange(dragon.Transform.Position.Y, 3, 11);

        MapManager.Instance!.currentMapData = new MapData();
        var dying = Kill(dragon);
        Assert.Equal(0f, AudioManager.Instance!.bossDragonBreathWeapon.GetParameter("DragonBreath"));
        Assert.Contains(DragonScene.Floor, Game.playerData.bossKilled);
        CloseFirstBossPanel(dying);
        var back = dying.doors.Single(d => d.mapID == DragonScene.Floor);
        LeaveBy(back);
        Assert.True(back.entered);
        Assert.Equal(DragonScene.Floor, GameManager.CurrentMap);
    }

    /// <summary>
    /// A row below maxSameShootBehaviour returns early and never reads forcedLong. At the limit the
    /// outcome is fixed: after a run of short shots the next must be long, and the other way round.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(true, 2, false)]
    public void AKindDrawnTooOftenGivesWayToTheOther(bool lastWasLong, int repeats, bool forcedLong)
    {
        Load(DragonScene.Name);
        var dragon = Runtime.FindFirst<BossDung2>()!;
        if (repeats < dragon.maxSameShootBehaviour)
        {
            // Below the limit the kind is drawn; a draw like the last one counts as a repeat, another does not reset.
            for (var i = 0; i < 40; i++)
            {
                // Each draw may change both fields, so they are set again every time. With a long
                // last shot and a count of 1, drawing long must give 2 and drawing short must
                // leave 1.
                dragon.shootTypeIsLong = lastWasLong;
                dragon.sameShootBehaviourCount = repeats;
                var drawn = dragon.ChooseShotKind();
                Assert.Equal(drawn == lastWasLong ? repeats + 1 : repeats, dragon.sameShootBehaviourCount);
            }
            return;
        }
        dragon.shootTypeIsLong = lastWasLong;
        dragon.sameShootBehaviourCount = repeats;
        Assert.Equal(forcedLong, dragon.ChooseShotKind());
        // A forced change of kind starts the count over at 0, unlike a drawn one.
        Assert.Equal(0, dragon.sameShootBehaviourCount);
        Assert.Equal(forcedLong, dragon.shootTypeIsLong);
    }
}
