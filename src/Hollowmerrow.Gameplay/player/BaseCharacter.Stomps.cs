using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The dash, the stomps and the bounces off enemies: moves the hero knows but no control of the game asks for.</summary>
public sealed partial class BaseCharacter
{
    /// <summary>A press of the dash button this soon after the last one is the same press.</summary>
    public const float DashPressWindow = 0.05f;

    /// <summary>An enemy bounce this soon after the last one is a stomp's bounce.</summary>
    public const float EnemyBounceWindow = 0.05f;

    /// <summary>The dash and the wall dash end below these horizontal speeds.</summary>
    public const float DashEndSpeed = 2f;
    public const float WallDashEndSpeed = 5f;

    public const float StompShake = 0.5f;

    /// <summary>Where on an enemy of a given size the bounce's spark shows, as a share of its size.</summary>
    public const float EnemyTopShare = 0.6f;

    public float stompDelay;
    public float enemyJumpForce;
    public float wallStompTimer;
    public float groundStompTimer;
    public float dashTimer;
    public Vector2 wallStompForce;
    public Vector2 groundStopForce;
    public Vector2 dashForce;
    public bool pressingStompBt;
    public bool pressingDashButton;
    public float preDash;
    public float lastEnemyHitTimer;
    public float stompTimer;
    public float currentDashTimer;
    public float stompSpamTimer;
    public float currentWalljumpTimer;

    /// <summary>Bounces off an enemy's head; outside running and wall sliding the touch only sparks.</summary>
    public void EnemyJump(Vector2 enemyPosition, float enemySize, int enemyHp, bool hasDamage)
    {
        var top = new Vector2(enemyPosition.X, enemyPosition.Y + EnemyTopShare * enemySize);
        if (_tovikState is not (TovikState.Moving or TovikState.WallSliding))
        {
            CharacterManager.Instance?.HitAnEnemy(top);
            return;
        }
        var lift = stomped ? enemyJumpForce * StompBoost : enemyJumpForce;
        if (stomped || _rigidbody.Velocity.Y < lift)
            _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, lift);
        RestoreGravity();
        anim.Play("Jumping", 0);
        CharacterManager.Instance?.HitAnEnemy(top);
        _tovikState = TovikState.Moving;
        ResetJumpsBehaviours();
        lastEnemyHitTimer = Now + EnemyBounceWindow;
    }

    /// <summary>A bounce off a training enemy: always the full lift.</summary>
    public void EnemyTutoJump(Vector2 enemyPosition, float enemySize)
    {
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, stomped ? enemyJumpForce * StompBoost : enemyJumpForce);
        anim.Play("Jumping", 0);
        CharacterManager.Instance?.HitAnEnemy(new Vector2(_transform.Position.X, enemyPosition.Y + EnemyTopShare * enemySize));
        ResetJumpsBehaviours();
    }

    public void PressStompButton()
    {
        if (_tovikState == TovikState.WallSliding)
            AirStomp();
        else if (grounded)
            GroundStomp();
        else if (posJump < Now && !stomped)
            AirStomp();
    }

    public void GroundStomp()
    {
        ResetJumpsBehaviours();
        _rigidbody.Velocity = new Vector2(0, groundStopForce.Y);
        anim.Play("StompRolling", 0);
        ShakeEffect._shake?.ShakeForce(StompShake);
        CharacterManager.Instance?.LandingImpactFx();
    }

    public void AirStomp()
    {
        if (_tovikState == TovikState.WallSliding && velMultiplyer == 0)
            return;
        if (lastEnemyHitTimer > Now)
        {
            _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, enemyJumpForce * StompBoost);
            return;
        }
        _tovikState = TovikState.Moving;
        RestoreGravity();
        stomped = true;
        anim.Play("StompRolling", 0);
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, -maxFallSpeed);
    }

    public void StompJump()
    {
        if (stompSpamTimer > Now)
            return;
        CharacterManager.Instance?.LandingImpactFx();
        ShakeEffect._shake?.ShakeForce(StompShake);
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, dobleJumpForce);
    }

    public void PressedDashButton()
    {
        if (preDash > Now)
            return;
        preDash = Now + DashPressWindow;
        StartRoutine(wallSlideTimer > Now ? WallDash() : Dash(lookingDirection));
    }

    public IEnumerator Dash(int dir)
    {
        // The dash owns the horizontal speed until it ends, as the wall jump does.
        isDashing = true;
        canApplyVelocity = false;
        _rigidbody.Velocity = new Vector2(dir * dashForce.X * (velAditive * _transform.LocalScale.X + 1), dashForce.Y);
        currentDashTimer = Now + dashTimer;
        var slowing = groundStompTimer > 0 ? (groundStopForce.X - maxSpeed) / groundStompTimer * Step * (1 - velAditive) : 0;
        do
            yield return Wait.Step;
        while (currentDashTimer > Now && _tovikState == TovikState.Moving && SlowDown(slowing, DashEndSpeed));
        isDashing = false;
        canApplyVelocity = true;
    }

    public IEnumerator WallDash()
    {
        // Like the dash, it owns the horizontal speed while it brakes: the run's easing would cancel it in a few steps.
        isDashing = true;
        canApplyVelocity = false;
        _tovikState = TovikState.Moving;
        RestoreGravity();
        _rigidbody.Velocity = new Vector2(
            wallStompForce.X * wallSlideDirection * (1 - 0.75f * velAditive * _transform.LocalScale.X), wallStompForce.Y);
        if (ProbeWall())
            Flip();
        anim.Play("JumpFlipping", 0);
        currentWalljumpTimer = Now + wallStompTimer;
        var slowing = wallJumpTimer > 0 ? (wallJumpForce.X - maxSpeed) / wallJumpTimer * Step / 2 : 0;
        do
            yield return Wait.Step;
        while (currentWalljumpTimer > Now && SlowDown(slowing, WallDashEndSpeed));
        isDashing = false;
        canApplyVelocity = true;
    }

    /// <summary>One step of a dash's braking: the horizontal speed loses <paramref name="slowing"/> (its size: a run
    /// faster than the push it brakes toward must not turn the brake into a boost); false once the speed is down to
    /// <paramref name="endSpeed"/>.</summary>
    private bool SlowDown(float slowing, float endSpeed)
    {
        var v = _rigidbody.Velocity;
        if (MathF.Abs(v.X) <= endSpeed)
            return false;
        var x = MathF.Max(MathF.Abs(v.X) - MathF.Abs(slowing), 0);
        _rigidbody.Velocity = new Vector2(MathF.Sign(v.X) * x, v.Y);
        return true;
    }
}
