using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The armadillo: stomps that send ground waves between short walks at the hero, a shell roll into the wall that
/// shakes spikes from the ceiling, more stomps, and a fan of spikes from its back. A closed shell takes 1 from any blow.</summary>
public sealed partial class BossDung3 : GroundRowBoss
{
    public const string WallDashSound = "event:/SFX/Bosses/Armadillo/WallDash";
    public const string WallStrikeSound = "event:/SFX/Bosses/Armadillo/WallStrike";
    public const string ShockwaveSound = "event:/SFX/Bosses/Armadillo/Shockwave";
    public const string SpikeAttackSound = "event:/SFX/Bosses/Armadillo/SpikeAttack";
    public const string ThornFallSound = "event:/SFX/Bosses/Armadillo/ThornFall";

    /// <summary>Strength of the shake when the rolling shell strikes the wall.</summary>
    public const float WallStrikeShake = 1.5f;

    public enum BossState
    {
        Waiting = 0,
        Rolling = 1,
        Stomping = 2,
        SpikeAttack = 3,
    }

    public float timeBeforeRollingBehaviour = 0.25f;
    public float timeAfterRollingBehaviour = 0.25f;
    public float rollingBehaviourVel = 2.5f;
    public bool touchWalll;
    public float intervalSpikesOnRollingEnd = 0.1f;
    public int spikesCountOnRollingEnd = 5;
    public float spikesVelOnRollingEnd = 3;
    public Transform[] topSpikesPoints = [];
    public int currentSpikesTopIndex;
    public BossArmadilloSpike[] spikesTop = [];
    public float timeBeforeSpikesBehaviour = 0.25f;
    public float timeAfterSpikesBehaviour = 0.25f;
    public float wallDistanceToStartAttack = 2;
    public int spikesCount = 5;
    public float spikeVel = 3;
    public float radius = 0.25f;
    public float spikeLifeTime = 3;
    public float spikeFadeTime = 1;
    public BossArmadilloSpike[] spikes = [];
    public Transform? center;
    public int currentSpikesIndex;
    public float timeBeforeStompingBehaviour = 0.25f;
    public float timeAfterStompingBehaviour = 0.25f;
    public int stompMaxCount = 3;
    public int hitsToCancelStompBehaviour = 3;
    public int hitCount;
    public float timeBeforeWalk = 1;
    public float walkDuration = 2.5f;
    public float timeAfterWalk = 1;
    public bool onShellComplete;
    public bool onExitShellComplete;
    public bool spikeStompingShoot;
    public bool stompingEnd;
    public BossState state;

    /// <summary>Longest a roll goes on without meeting a wall: a shell that can reach none gives up rather than roll for ever.</summary>
    public float longestRoll = 6;

    /// <summary>Whether the shell is closed, so that every blow takes only 1.</summary>
    public bool ShellClosed => onShellComplete && !onExitShellComplete;

    protected override IEnumerator Behaviour()
    {
        yield return Wait.Seconds(initialDelay);
        while (alive)
        {
            yield return Attack(timeBeforeStompingBehaviour, StompBehaviour(), timeAfterStompingBehaviour);
            yield return Attack(timeBeforeRollingBehaviour, RollingBehaviour(), timeAfterRollingBehaviour);
            yield return Attack(timeBeforeStompingBehaviour, StompBehaviour(), timeAfterStompingBehaviour);
            yield return Attack(timeBeforeSpikesBehaviour, SpikeAttackBehaviour(), timeAfterSpikesBehaviour);
            yield return null;
        }
    }

    private IEnumerator Attack(float before, IEnumerator attack, float after)
    {
        yield return Wait.Seconds(before);
        yield return attack;
        Play("Iddle");
        yield return Wait.Seconds(after);
        state = BossState.Waiting;
    }

    protected override int DamageTaken(int d)
    {
        if (ShellClosed)
            d = 1;
        hitCount++;
        return d;
    }

    public override void Flip()
    {
        base.Flip();
        touchWalll = true;
    }

    private void Stop()
    {
        currentVelFactor = 0;
        SetVelocity();
    }

    // Animation events.
    public void OnShellAnimationComplete() => onShellComplete = true;

    public void OnExitShellAnimationComplete() => onExitShellComplete = true;

    public void EndStomp() => stompingEnd = true;

    public void StompShoot()
    {
        ShakeEffect._shake?.Shake();
        StartRoutine(ShootCour(1));
        StartRoutine(ShootCour(-1));
    }

    public void ShootSpikeAttack() => spikeStompingShoot = true;

    public void PlayWallDashSound() => AudioManager.Instance?.PlayGenericFx(WallDashSound);

    public void PlaySpikeAttakSound() => AudioManager.Instance?.PlayGenericFx(SpikeAttackSound);
}
