/*
 * Drives the goblin king's fight as one coroutine that loops while he is alive: roar, run, a leap
 * if the hero is near enough, then the bone. Behaviours and animation events meet through shared
 * flags: a behaviour sets its flag to the waiting value, plays a clip and goes on once the
 * matching event method changes it. A clip that never raises its event therefore holds up the
 * whole cycle. Flame rows run as separate routines beside it.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The goblin king: runs at the hero, leaps when he is close and sends rows of ground flames both ways as he
/// lands, then throws his bone.</summary>
public sealed partial class BossDung1 : GroundRowBoss
{
    public const string LandingSound = "event:/SFX/Bosses/Landing";
    public const string JumpSound = "event:/SFX/Bosses/GoblinKing/Jump";
    public const string StompSound = "event:/SFX/Bosses/GoblinKing/GroundStomp";
    public const string ThrowSound = "event:/SFX/Bosses/GoblinKing/ThrowBone";
    public const string RoarState = "Roar";

    public enum BossState
    {
        Waiting = 0,
        Running = 1,
        Stomping = 2,
        Jumping = 3,
        Bonning = 4,
    }

    public float distanceToStopRunningBehaviour = 1;
    public float timeBeforeRunningBehaviour = 0.25f;
    public float timeAfterRunningBehaviour = 0.25f;
    public float runningBehaviourVel = 2.5f;
    public float maxDistanceToStartJumpingBehaviour = 5;
    public float timeBeforeJumpingBehaviour = 0.25f;
    public float timeAfterJumpingBehaviour = 0.25f;
    /// <summary>
    /// Added to the current velocity at take-off, with X multiplied by dir: facing left with dir at
    /// -1, the default adds (-2, 3).
    /// </summary>
    public Vector2 jumpingBehaviourForce = new(2, 3);
    public float timeBeforeStompingBehaviour = 0.25f;
    public float timeAfterStompingBehaviour = 0.25f;
    public float timeBeforeBoneBehaviour = 0.25f;
    public float timeAfterBoneBehaviour = 0.25f;
    public SceneObject? boneObject;
    public bool endPreJump;
    public bool endJump;
    public bool boneAttacking;
    public bool stompingEnd;
    public BossState state;

    protected override IEnumerator Behaviour()
    {
        yield return Wait.Seconds(initialDelay);
        while (alive)
        {
            // The roar gives the run away: the hero has the wait before it to get clear.
            FaceHero();
            Play(RoarState);
            yield return Wait.Seconds(timeBeforeRunningBehaviour);
            yield return RunningBehaviour();
            Play("Iddle");
            yield return Wait.Seconds(timeAfterRunningBehaviour);
            state = BossState.Waiting;

            // Measured after the run and its pause, so a hero who got clear in the meantime skips
            // the leap and the cycle goes straight to the bone.
            if (HeroWithinJump())
            {
                yield return Wait.Seconds(timeBeforeJumpingBehaviour);
                yield return JumpingBehaviour();
                Play("Iddle");
                yield return Wait.Seconds(timeAfterJumpingBehaviour);
                // Until this reset the Jumping state keeps ledge turning off, through the landing
                // and the pause after it.
                state = BossState.Waiting;
            }

            yield return Wait.Seconds(timeBeforeBoneBehaviour);
            yield return BoneBehaviour();
            Play("Iddle");
            yield return Wait.Seconds(timeAfterBoneBehaviour);
            yield return null;
        }
    }

    /// <summary>His leap leaves the ground on purpose: the ledge probe does not count while he is in the air.</summary>
    protected override bool MindsLedges => state != BossState.Jumping;

    /// <summary>
    /// Only horizontal distance counts, and exactly the maximum is still near enough; without a
    /// hero the answer is false.
    /// </summary>
    private bool HeroWithinJump() =>
        HeroPosition is { } hero && MathF.Abs(hero.X - Transform.Position.X) <= maxDistanceToStartJumpingBehaviour;

    // Animation events.
    public void EndPreJump() => endPreJump = true;

    public void EndJump() => endJump = true;

    /// <summary>
    /// Each row is its own routine, so the event returns while the flames still spread. Both rows
    /// draw on the one pool through fireballIndex, so their flames take turns in it.
    /// </summary>
    public void JumpShoot()
    {
        AudioManager.Instance?.PlayGenericFx(LandingSound);
        ShakeEffect._shake?.Shake();
        StartRoutine(ShootCour(1));
        StartRoutine(ShootCour(-1));
    }

    public void ShootBone()
    {
        boneObject?.SetActive(true);
        AudioManager.Instance?.PlayGenericFx(ThrowSound);
    }

    /// <summary>
    /// Changes the clip only; BoneBehaviour keeps waiting until EndBoneAttack clears boneAttacking.
    /// </summary>
    public void BoneBack() => Play("BoneAttackEnd");

    public void EndBoneAttack() => boneAttacking = false;

    public void EndStomp() => stompingEnd = true;

    /// <summary>
    /// Sends a single row, toward the side he faces when the event fires.
    /// </summary>
    public void StompShoot()
    {
        AudioManager.Instance?.PlayGenericFx(StompSound);
        ShakeEffect._shake?.Shake();
        StartRoutine(ShootCour(dir));
    }
}
