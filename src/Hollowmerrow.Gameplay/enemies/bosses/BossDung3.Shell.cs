using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The armadillo's shell attacks: the roll into the wall with the spikes it shakes down, and the fan of back spikes.</summary>
public sealed partial class BossDung3
{
    /// <summary>Straight down, in the spikes' angles (0 up, 90 right).</summary>
    public const float Down = 180;

    public IEnumerator RollingBehaviour()
    {
        state = BossState.Rolling;
        FaceHero();
        // A hero caught between the shell and the wall would see it roll into the rock and stop at once, over and
        // over: the shell rolls out across the hall instead, and the fight moves on.
        TurnFromNearWall();
        touchWalll = false;
        onShellComplete = false;
        Play("StartRolling");
        yield return Wait.Until(() => onShellComplete);
        currentVelFactor = rollingBehaviourVel;
        SetVelocity();
        var until = Time.Now + longestRoll;
        while (!touchWalll && Time.Now < until)
            yield return Wait.Step;
        Stop();
        AudioManager.Instance?.PlayGenericFx(WallStrikeSound);
        StartRoutine(DropTopSpikes());
        ShakeEffect._shake?.ShakeForce(WallStrikeShake);
        onExitShellComplete = false;
        animator?.Play("ExitRolling", 0, 0);
        yield return Wait.Until(() => onExitShellComplete);
        Play("Iddle");
        Stop();
    }

    /// <summary>Spikes fall from different ceiling points, one draw every interval; never more spikes than points.</summary>
    public IEnumerator DropTopSpikes()
    {
        AudioManager.Instance?.PlayGenericFx(ThornFallSound);
        var used = new List<int>();
        var count = Math.Min(spikesCountOnRollingEnd, topSpikesPoints.Length);
        if (spikesTop.Length == 0)
            count = 0;
        while (used.Count < count)
        {
            var point = Chance.Game.Range(0, topSpikesPoints.Length);
            if (!used.Contains(point))
            {
                used.Add(point);
                currentSpikesTopIndex = (currentSpikesTopIndex + 1) % spikesTop.Length;
                spikesTop[currentSpikesTopIndex].SetDirection(Down, spikesVelOnRollingEnd, topSpikesPoints[point].Position, 0, 0, 1);
            }
            yield return Wait.Seconds(intervalSpikesOnRollingEnd);
        }
    }

    /// <summary>Turns round when a wall stands closer ahead than <see cref="wallDistanceToStartAttack"/>.</summary>
    private void TurnFromNearWall()
    {
        var from = wallChecker?.Position ?? Transform.Position;
        if (Physics.Raycast(from, new Vector2(dir, 0), wallDistanceToStartAttack, whatIsWall, out _, triggers: false))
            Flip();
    }

    public IEnumerator SpikeAttackBehaviour()
    {
        TurnFromNearWall();
        spikeStompingShoot = false;
        onExitShellComplete = false;
        animator?.Play("SpikeStomp", 0, 0);
        yield return Wait.Until(() => spikeStompingShoot);
        var step = spikesCount > 1 ? 180 / (spikesCount - 1) : 0;
        for (var i = 0; i < spikesCount && spikes.Length > 0; i++)
        {
            currentSpikesIndex = (currentSpikesIndex + 1) % spikes.Length;
            spikes[currentSpikesIndex].SetDirection((step * i) - 90, spikeVel, center?.Position ?? Transform.Position, radius, spikeLifeTime, spikeFadeTime);
        }
        onExitShellComplete = false;
        yield return Wait.Until(() => onExitShellComplete);
    }
}
