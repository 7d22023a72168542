/*
 * Plays the beholder's fight on the test's clock and checks its attack order, beam, tentacles and
 * broken retreat. Each test loads the hall, chooses a post behind the stone or out on the floor,
 * and waits with Until for the moment it is about. While HeroPost is set the hero is put back and
 * healed before each frame, so the test that measures the beam's harm clears it first. Beam sound
 * is read back from the audio system's parameter, where zero means silent.
 */
using System.Numerics;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.Enemies.Bosses;

/// <summary>The beholder's hall played for real: its cycle, its beam against the shelter of stone, and its end.</summary>
public sealed class BeholderFightTests : BossFightBase
{
    /// <summary>
    /// The expected order of one cycle. No two neighbours are equal, not even from the last entry
    /// round to the first, so the log of state changes below loses none of them.
    /// </summary>
    private static readonly BossDung4.BossState[] Cycle =
        [BossDung4.BossState.Shooting, BossDung4.BossState.Laser, BossDung4.BossState.Shooting, BossDung4.BossState.GroundAttack];

    private static readonly Vector2 OutOnTheFloor = new(5.2f, 2.02f);

    /// <summary>
    /// Searches the loaded scene at each read, so it is read after Load and kept in a local.
    /// </summary>
    private static BossDung4 Beholder => Runtime.FindFirst<BossDung4>()!;

    [Fact]
    public void TwoWholeCyclesShowEveryAttackEachEndsAndTheKillOpensTheDoorsAndStartsTheEnding()
    {
        Load(BeholderScene.Name);
        HeroPost = BeholderScene.ShelterLeft;
        var boss = Beholder;
        var attacks = new List<BossDung4.BossState>();
        var orbsOut = 0;
        var burning = 0f;
        var longestBurn = 0f;
        var tentaclesUp = 0;
        Until(() =>
        {
            // Logs a state only when it differs from the last one logged, and skips Waiting, so an
            // attack lasting many frames gives one entry.
            if (boss.state != BossDung4.BossState.Waiting && (attacks.Count == 0 || attacks[^1] != boss.state))
                attacks.Add(boss.state);
            orbsOut = Math.Max(orbsOut, Runtime.FindAll<Spit>().Count());
            tentaclesUp = Math.Max(tentaclesUp, boss.tentaclePoll.Count(t => t.ActiveSelf));
            // Adds up frame time while the beam's collider is active and falls back to zero when
            // it is not, so longestBurn is the longest unbroken burn, not the sum of both sweeps.
            burning = boss.laser!.col!.Object.ActiveInHierarchy ? burning + FrameTime : 0;
            longestBurn = Math.Max(longestBurn, burning);
            // Two cycles of four make eight entries; waiting for the Waiting state as well lets
            // the eighth attack finish.
            return attacks.Count == 2 * Cycle.Length && boss.state == BossDung4.BossState.Waiting;
        }, 150, "two whole attack cycles");

        Assert.Equal([.. Cycle, .. Cycle], attacks);
        Assert.Equal(2, boss.LaserSweeps);
        Assert.Equal(2 * boss.groundAttackCount, boss.TentaclesRaised);
        Assert.True(orbsOut >= 2, $"at most {orbsOut} eye orbs were out at once");
        Assert.True(tentaclesUp >= 1);
        // The beam turns through its whole range at its own speed, then goes out, and so does its sound.
        Assert.InRange(longestBurn, (boss.angleRange / boss.laserVel) - 0.2f, (boss.angleRange / boss.laserVel) + 0.2f);
        // The range above follows the boss's own angle and speed, so it moves when they are tuned;
        // this fixed ceiling does not.
        Assert.True(longestBurn < 6, $"the beam burnt for {longestBurn} s");
        Assert.False(boss.laser!.Object.ActiveSelf);
        Assert.Equal(0f, AudioHost.System.GetParameter("BeholderBeam"));
        // After its retreats and its landing the beholder is back over the hall, not lost in the rock.
        Assert.InRange(boss.Transform.Position.X, 2, 14);
        Assert.InRange(boss.Transform.Position.Y, 1.9f, 8);
        // The run stopped as soon as the boss was waiting, so tentacles from the last attack get
        // two more seconds to go down.
        For(2);
        Assert.All(boss.tentaclePoll, t => Assert.False(t.ActiveSelf));

        MapManager.Instance!.currentMapData = new MapData();
        var dying = Kill(boss);
        Assert.Contains(BeholderScene.Floor, Game.playerData.bossKilled);
        Assert.All(dying.doors, d => Assert.True(d.bossKilled));
        Assert.True(dying.isFinalBoss);
        Assert.True(dying.cinematicFinalScene is { ActiveSelf: true }, "the last boss's death starts the ending");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheToothOfStoneShieldsTheHeroFromTheBeamButTheOpenFloorDoesNot(bool sheltered, bool burnt)
    {
        Load(BeholderScene.Name);
        var post = sheltered ? BeholderScene.ShelterLeft : OutOnTheFloor;
        HeroPost = post;
        var boss = Beholder;
        Until(() => boss.laserStarted && boss.state == BossDung4.BossState.Laser, 40, "the beam");
        // From here on the hero stands his ground and nothing heals him.
        HeroPost = null;
        var health = Game.CurrentHealth;
        // With HeroPost cleared, Step neither moves nor heals him. He is put back by hand so that
        // a knock cannot carry him into or out of cover, while lost health stays lost.
        while (boss.state == BossDung4.BossState.Laser)
        {
            Hero.Transform.Position = post;
            Step();
        }
        Assert.Equal(burnt, Game.CurrentHealth < health);
    }

    [Fact]
    public void LeavingTheHallInTheMiddleOfASweepSilencesTheBeam()
    {
        Load(BeholderScene.Name);
        HeroPost = BeholderScene.ShelterLeft;
        var boss = Beholder;
        Until(() => boss.laserStarted && boss.state == BossDung4.BossState.Laser, 40, "the beam");
        // Shows that the beam is sounding first, so the zero after the change of scene means it
        // was silenced.
        Assert.Equal(BossDung4.BeamBurning, AudioHost.System.GetParameter("BeholderBeam"));
        HeroPost = null;
        Load(Hollowmerrow.Content.Scenes.CaveScene.Name);
        Assert.Equal(0f, AudioHost.System.GetParameter("BeholderBeam"));
    }

    [Fact]
    public void ATentacleBulgesWhereTheHeroStoodAMomentAgoAndOnlyThenLashesUp()
    {
        Load(BeholderScene.Name);
        HeroPost = OutOnTheFloor;
        var boss = Beholder;
        Until(() => boss.isTentacleAttackStarted, 60, "the beholder rooting itself");
        // The hero walks steadily across the floor, so where he stood and where he stands differ.
        var trail = new List<(float At, float X)>();
        // Remembers which tentacles are already up, so that only one raised during the walk counts
        // as risen.
        var first = boss.tentaclePoll.Select(t => t.ActiveSelf).ToArray();
        SceneObject? risen = null;
        // He walks 2.5 units a second, about 0.04 a frame, so crossing from 4.4 to 7 gives the
        // boss roughly one second to raise a tentacle.
        for (var x = 4.4f; risen == null; x += 2.5f * FrameTime)
        {
            Assert.True(x < 7, "no tentacle rose while the hero crossed the floor");
            HeroPost = new Vector2(x, OutOnTheFloor.Y);
            trail.Add((Time.Now, x));
            Step();
            risen = boss.tentaclePoll.Where((t, i) => t.ActiveSelf && !first[i]).FirstOrDefault();
        }
        var placed = risen.Transform.Position.X;
        // The trail is in time order, so Last picks the newest sample that is groundAttackdelay
        // old, give or take a frame.
        var sampled = trail.Last(p => p.At <= Time.Now - boss.groundAttackdelay + FrameTime).X;
        Assert.Equal(sampled, placed, 1);
        // At his pace 0.3 units is 0.12 s of walking, enough to tell a delayed aim from one at his
        // present place.
        Assert.True(Math.Abs(HeroPost!.Value.X - placed) > 0.3f, "the tentacle came up under the hero's feet");
        var hurts = risen.Get<Collider>()!;
        // The collider stays off while the ground bulges, which is the hero's time to step away.
        Assert.False(hurts.Enabled);
        Until(() => hurts.Enabled, 1, "the tentacle lashing up");
    }

    [Fact]
    public void ThreeBlowsCutARetreatShortAndTheBeholderComesBackInTheMiddle()
    {
        Load(BeholderScene.Name);
        HeroPost = OutOnTheFloor;
        var boss = Beholder;
        Until(() => boss.state == BossDung4.BossState.Shooting, 10, "the first retreat");
        For(0.3f);
        var life = boss.life;
        for (var i = 0; i < boss.maxHit; i++)
            boss.ReceiveDamage(1, false);
        // Each blow of 1 must cost exactly 1 life, so a retreating beholder takes full damage.
        Assert.Equal(life - boss.maxHit, boss.life);
        Until(() => boss.showEnded, 3, "the return");
        Assert.Equal(1, boss.RetreatsBroken);
        Assert.True(Vector2.Distance(BeholderScene.Centre, boss.Transform.Position) < 0.2f, $"it came back at {boss.Transform.Position}");
    }
}
