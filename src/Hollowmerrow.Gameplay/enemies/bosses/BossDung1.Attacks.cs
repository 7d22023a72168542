using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The goblin king's run, leap, bone throw and the stomp he no longer uses.</summary>
public sealed partial class BossDung1
{
    /// <summary>Runs in the direction faced at the start until the hero is within reach or a wall or ledge turns him.</summary>
    public IEnumerator RunningBehaviour()
    {
        state = BossState.Running;
        FaceHero();
        currentVelFactor = runningBehaviourVel;
        SetVelocity();
        Play("Running");
        var targetX = HeroPosition?.X ?? Transform.Position.X;
        flipped = false;
        while (true)
        {
            targetX = HeroPosition?.X ?? targetX;
            if (MathF.Abs(targetX - Transform.Position.X) <= distanceToStopRunningBehaviour || flipped)
                break;
            yield return Wait.Step;
        }
        CheckNeedFlip(new Vector2(targetX, Transform.Position.Y));
        currentVelFactor = 0;
        SetVelocity();
    }

    public IEnumerator JumpingBehaviour()
    {
        FaceHero();
        endPreJump = false;
        endJump = false;
        Play("PreJumping");
        state = BossState.Jumping;
        yield return Wait.Until(() => endPreJump);
        if (_rigid != null)
            _rigid.Velocity += new Vector2(jumpingBehaviourForce.X * dir, jumpingBehaviourForce.Y);
        AudioManager.Instance?.PlayGenericFx(JumpSound);
        yield return Wait.While(() => isGrounded);
        isGrounded = false;
        var falling = false;
        while (true)
        {
            if (isGrounded)
            {
                if (_rigid != null)
                    _rigid.Velocity = new Vector2(0, _rigid.Velocity.Y);
                Play("FinalJumping");
                AudioManager.Instance?.PlayGenericFx(StompSound);
                yield return Wait.Until(() => endJump);
                yield break;
            }
            if (!falling && _rigid != null && _rigid.Velocity.Y < 0)
            {
                falling = true;
                Play("JumpingDown");
            }
            yield return null;
        }
    }

    public IEnumerator BoneBehaviour()
    {
        state = BossState.Running;
        FaceHero();
        boneAttacking = true;
        Play("BoneAttackStart");
        yield return Wait.While(() => boneAttacking);
    }

    /// <summary>A stomp that sends one flame row ahead; kept for the king's animations, the cycle does not run it.</summary>
    public IEnumerator StompBehaviour()
    {
        FaceHero();
        state = BossState.Stomping;
        stompingEnd = false;
        Play("Attacking");
        yield return Wait.Until(() => stompingEnd);
        stompingEnd = false;
    }
}
