using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The beholder's ground attack: it sinks to its spot on the floor, roots its tentacles in the rock and sends
/// them up, one after another, where the hero stood a moment before.</summary>
public sealed partial class BossDung4
{
    /// <summary>A flight to the ground spot counts as there this close to it, in units.</summary>
    public const float LandingDistance = 0.1f;

    /// <summary>Strength of the shake as the beholder roots itself in the floor.</summary>
    public const float RootingShake = 0.6f;

    /// <summary>Counts the tentacles raised; read by the fight's checks.</summary>
    public int TentaclesRaised { get; private set; }

    public IEnumerator GroundAttackBehaviour()
    {
        state = BossState.GroundAttack;
        PlayTentacleStompSoundFx();
        yield return FlyToTarget(attackGroundPoint, vel, false, LandingDistance);
        Halt();
        yield return FlyToTarget(attackGroundPoint, vel, false, LandingDistance);
        Halt();
        Transform.Position = attackGroundPoint;

        isTentacleAttackStarted = false;
        animator?.Play(TentacleStartState, 0, 0);
        yield return Wait.Until(() => isTentacleAttackStarted);
        Halt();
        ShakeEffect._shake?.ShakeForce(RootingShake);

        for (var i = 0; i < groundAttackCount; i++)
        {
            var sampled = HeroPosition ?? Transform.Position;
            yield return Wait.Seconds(groundAttackdelay);
            RaiseTentacle(sampled.X);
            yield return Wait.Seconds(groundAttackInterval);
        }

        isTentacleAttackEnded = false;
        animator?.Play(TentacleEndState, 0, 0);
        yield return Wait.Until(() => isTentacleAttackEnded);
    }

    private void RaiseTentacle(float x)
    {
        if (tentaclePoll.Length == 0)
            return;
        tentacleIndex = (tentacleIndex + 1) % tentaclePoll.Length;
        var tentacle = tentaclePoll[tentacleIndex];
        tentacle.SetActive(false);
        tentacle.Transform.Position = new Vector2(x, tentacle.Transform.Position.Y);
        tentacle.SetActive(true);
        TentaclesRaised++;
        AudioManager.Instance?.PlayGenericFx(TentacleSound);
    }
}
