/*
 * Plays Old Ironhide's fight frame by frame with the hero parked on a ledge, where Step puts him
 * back and refills his health before each frame. The tests hand Until a predicate that runs ahead
 * of each frame, so it both records what the boss shows and decides when to stop. What was
 * recorded is checked once the run is over. The first test then kills the boss and leaves by the
 * door to the next floor, while the others provoke one behaviour each.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>Old Ironhide's hall played for real: its cycle, its shell, the thorns from the roof and the way out.</summary>
public sealed class ArmadilloFightTests : BossFightBase
{
    private static readonly Vector2 LeftLedge = new(1.3f, 6.03f);

    [Fact]
    public void TwoCyclesShowEveryAttackThenTheKillOpensTheWayOn()
    {
        Load(ArmadilloScene.Name);
        HeroPost = LeftLedge;
        var boss = Runtime.FindFirst<BossDung3>()!;
        var seen = new HashSet<string>();
        var fans = 0;
        var wasFanning = false;
        var fullFan = false;
        var mostThorns = 0;
        var shellHit = 0;
        // The predicate doubles as a sampler: it must look at each frame, because poses and thorns
        // come and go between the start and the end of the run.
        Until(() =>
        {
            seen.Add(boss.animator!.CurrentState() ?? "");
            var fanning = boss.animator.IsInState("SpikeStomp");
            // Counts only the frame where the pose begins, so a stomp lasting many frames adds one
            // to fans.
            if (fanning && !wasFanning)
                fans++;
            wasFanning = fanning;
            fullFan |= boss.spikes.Count(s => s.Object.ActiveSelf) >= boss.spikesCount;
            mostThorns = Math.Max(mostThorns, boss.spikesTop.Count(s => s.Object.ActiveSelf));
            // Strikes a closed shell until one blow has cost life, then stops. A blow of 40 that
            // takes life from 200 to 199 leaves shellHit at 1, the value expected below.
            if (boss.ShellClosed && shellHit == 0)
            {
                var before = boss.life;
                boss.ReceiveDamage(40, false);
                shellHit = before - boss.life;
            }
            return fans >= 2 && boss.state == BossDung3.BossState.Waiting;
        }, 120, "two whole cycles");

        Assert.Superset(new HashSet<string> { "Stomping", "Walking", "StartRolling", "Rolling", "ExitRolling", "SpikeStomp", "Iddle" }, seen);
        Assert.True(fullFan);
        Assert.True(mostThorns >= 3, $"at most {mostThorns} thorns fell at once");
        Assert.Equal(1, shellHit);
        Assert.True(boss.fireballIndex > 0);

        MapManager.Instance!.currentMapData = new MapData();
        var dying = Kill(boss);
        Assert.Contains(ArmadilloScene.Floor, Game.playerData.bossKilled);
        CloseFirstBossPanel(dying);
        // Single also fails the test if no door, or more than one, leads to the next floor.
        var onward = dying.doors.Single(d => d.mapID == ArmadilloScene.Floor + 1);
        LeaveBy(onward);
        Assert.True(onward.entered);
        Assert.Equal(ArmadilloScene.Floor + 1, Hollowmerrow.Gameplay.Core.GameManager.CurrentMap);
    }

    [Fact]
    public void MoreThornsThanRoofPointsStillEndTheirFallEachPointOnce()
    {
        Load(ArmadilloScene.Name);
        HeroPost = LeftLedge;
        var boss = Runtime.FindFirst<BossDung3>()!;
        // Asks for more thorns than there are places to drop them: with 8 points, 11 thorns. The
        // routine must still end, which the limit on the wait below checks.
        boss.spikesCountOnRollingEnd = boss.topSpikesPoints.Length + 3;
        var fall = boss.StartRoutine(boss.DropTopSpikes());
        var starts = new HashSet<float>();
        Until(() =>
        {
            // A thorn is noted only while within 0.2 of its starting height. Rounding x to one
            // decimal makes repeated sightings of it count as one start in the set.
            foreach (var thorn in boss.spikesTop.Where(s => s.Object.ActiveSelf && s.Transform.Position.Y > ArmadilloScene.ThornHeight - 0.2f))
                starts.Add(MathF.Round(thorn.Transform.Position.X, 1));
            return !fall.IsRunning;
        }, 30, "the thorns' fall to end");
        Assert.Equal(boss.topSpikesPoints.Length, starts.Count);
    }

    [Fact]
    public void ThreeHitsCutAStompAttackShort()
    {
        Load(ArmadilloScene.Name);
        HeroPost = LeftLedge;
        var boss = Runtime.FindFirst<BossDung3>()!;
        Until(() => boss.animator!.IsInState("Stomping"), 10, "the first stomp");
        for (var i = 0; i < boss.hitsToCancelStompBehaviour; i++)
            boss.ReceiveDamage(1, false);
        // The stomp under way ends, then straight to the roll: no walk and no second stomp between.
        var walked = false;
        // The limit is part of the check: walked notices only a walk, so further stomps would show
        // up as the roll coming too late.
        Until(() =>
        {
            walked |= boss.animator!.IsInState("Walking");
            return boss.animator.IsInState("StartRolling");
        }, 2.5f, "the roll after the cut stomps");
        Assert.False(walked);
    }
}
