using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Running, facing, the ground and wall probes, and the wall slide.</summary>
public sealed partial class BaseCharacter
{
    /// <summary>The stick must lean this far for the hero to run.</summary>
    public const float RunThreshold = 0.2f;

    /// <summary>A jump is still a ground jump this long after leaving the ground.</summary>
    public const float GroundGraceTime = 0.1f;

    /// <summary>The wall jump is still possible this long after letting go of the wall.</summary>
    public const float WallLeaveWindow = 0.05f;

    public const float WallSlideEntryWindow = 0.2f;
    public const float WallProbeReach = 0.05f;
    public const float WalkDustSpeed = 0.1f;

    /// <summary>Upward speed above which the hero counts as leaving the ground.</summary>
    public const float GroundedRiseLimit = 1f;

    /// <summary>The share of the run left to a hero in quicksand, and how far a jump lifts him out of it.</summary>
    public const float QuickSandRunShare = 0.2f;
    public const float QuickSandHop = 0.2f;

    public void HandleInput()
    {
        var x = HeroInput.AxisX;
        moveRight = x > RunThreshold;
        moveLeft = x < -RunThreshold;
        if (!mining && !attacking)
        {
            if (HeroInput.Pressed(HeroInput.Attack) && Now >= nextAttack)
            {
                nextAttack = Now + (CharacterManager.Instance?.AttackRateValue() ?? 0.5f);
                AttackGround();
            }
            if (HeroInput.Held(HeroInput.Interact) && grounded && canMining && Now >= nextMine)
            {
                nextMine = Now + MineInterval();
                if (mineRoutine != null)
                    StopRoutine(mineRoutine);
                mineRoutine = StartRoutine(MineStone());
            }
        }
        if (HeroInput.Held(HeroInput.Interact) && grounded && !canMining)
            TryDropPlatform();
        // A tap shorter than a step still counts: the press is latched for the step.
        if (HeroInput.Held(HeroInput.Jump) || HeroInput.Pressed(HeroInput.Jump))
            PressedJumpButton();
        else
            pressingJumpBt = false;
    }

    public void Move()
    {
        if (moveRight)
        {
            _normalizeHorizontalSpeed = 1;
            if (!_isFacingRight)
                Flip();
        }
        else if (moveLeft)
        {
            _normalizeHorizontalSpeed = -1;
            if (_isFacingRight)
                Flip();
        }
        else
        {
            _normalizeHorizontalSpeed = 0;
        }
    }

    public void Flip()
    {
        _isFacingRight = !_isFacingRight;
        var scale = _transform.LocalScale;
        _transform.LocalScale = new Vector2(-scale.X, scale.Y);
        if (attackIconPanel != null)
            attackIconPanel.Transform.LocalScale = new Vector2(_transform.LocalScale.X, 1);
    }

    public void ResetJumpsBehaviours()
    {
        doubleJumped = false;
        stomped = false;
        usedSecondHability = false;
    }

    private bool Holding => moveLeft || moveRight;

    private bool ProbeGround()
    {
        if (groundCheck == null)
            return false;
        var a = groundCheck.Position;
        var b = a + new Vector2(groundRadius.X * lookingDirection, groundRadius.Y);
        return Physics.OverlapArea(a, b, whatIsGround, triggers: false) != null;
    }

    /// <summary>Least upward part of a contact's normal for the hero to be standing on what he touches.</summary>
    public const float StandingNormalY = 0.7f;

    /// <summary>Set when the last physics step found the body resting on ground; read and cleared by the next step.</summary>
    /// <remarks>The probe spans a little less than the feet: on a corner that only the edge of his box still covers
    /// it finds nothing, though he stands there as firmly as anywhere.</remarks>
    private bool restingOnGround;

    public void OnCollisionEnter(Collision collision) => NoteFooting(collision);

    public void OnCollisionStay(Collision collision) => NoteFooting(collision);

    private void NoteFooting(Collision collision)
    {
        if (collision.Collider == _collider && collision.Normal.Y >= StandingNormalY && LayerMask.Contains(whatIsGround, collision.Other.Layer))
            restingOnGround = true;
    }

    private bool ProbeWall()
    {
        if (wallChecker == null)
            return false;
        var a = wallChecker.Position;
        return Physics.OverlapArea(a, a + new Vector2(WallProbeReach * lookingDirection, -WallProbeReach), whatIsWall, triggers: false) != null;
    }

    private void StepMoving(bool wallHit)
    {
        var v = _rigidbody.Velocity;
        if (canApplyVelocity)
        {
            v = Vector2.Lerp(v, new Vector2(RunTarget(), v.Y), Math.Clamp(Step * (Holding ? acel : desacel), 0, 1));
            _rigidbody.Velocity = v;
            isGliding = canGlide && !grounded && pressingJumpBt && v.Y < 0;
        }
        if (grounded && wasGrounded)
            posJump = Now + GroundGraceTime;
        if (grounded && !wasGrounded)
            Land();
        walkFX?.SetActive(grounded && MathF.Abs(_rigidbody.Velocity.X) > WalkDustSpeed);
        var pushingIntoWall = (_isFacingRight && moveRight) || (!_isFacingRight && moveLeft);
        if (wallHit && pushingIntoWall && !grounded && _rigidbody.Velocity.Y < velYWallJump && velMultiplyer != 0 && !isGliding && canWallSlide)
            StartWallSlide();
        if (_rigidbody.Velocity.Y < -maxFallSpeed)
            _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, -maxFallSpeed);
    }

    /// <summary>The horizontal speed the run eases toward: the held direction, or the drift alone when none is held.</summary>
    private float RunTarget() => Holding
        ? velMultiplyer * maxSpeed * (velAditive + _normalizeHorizontalSpeed)
        : velMultiplyer * maxSpeed * velAditive * 0.5f;

    /// <summary>Wading through quicksand: a fifth of the run, always picked up at the run's own rate.</summary>
    private void StepQuickSand()
    {
        if (!canApplyVelocity)
            return;
        var v = _rigidbody.Velocity;
        _rigidbody.Velocity = Vector2.Lerp(v, new Vector2(RunTarget() * QuickSandRunShare, v.Y), Math.Clamp(Step * acel, 0, 1));
    }

    private void Land()
    {
        isGliding = false;
        CharacterManager.Instance?.LandingFx();
        AudioManager.Instance?.PlayCharacterGroundImpact();
        ResetJumpsBehaviours();
        if (preJump > Now)
        {
            preJump = 0;
            StartRoutine(Jump());
        }
        anim.SetBool("Sliding", false);
        AudioManager.Instance?.PlayCharacterWallSlide(false);
    }

    private void StartWallSlide()
    {
        _tovikState = TovikState.WallSliding;
        anim.SetBool("Sliding", true);
        wallSlideTimer = Now + WallSlideEntryWindow;
        wallSlideDirection = _isFacingRight ? -1 : 1;
        _rigidbody.GravityScale = 0;
        _rigidbody.Velocity = new Vector2(-wallSlideDirection, 0);
        walkFX?.SetActive(false);
        anim.Play(GameManager.Instance?.PikeUpgraded == true ? "WallSliding2" : "WallSliding", 0);
        AudioManager.Instance?.PlayCharacterWallSlide(true);
        ResetJumpsBehaviours();
    }

    private void StepWallSliding(bool wallHit)
    {
        if (velMultiplyer == 0)
        {
            _rigidbody.GravityScale = 0;
            _rigidbody.Velocity = new Vector2(-wallSlideDirection, 0);
            wallSlideTimer = Now + 0.25f;
            return;
        }
        if (canApplyVelocity)
        {
            Move();
            _rigidbody.Velocity = Vector2.Lerp(_rigidbody.Velocity, new Vector2(-wallSlideDirection, wallSlideVelY * velMultiplyer), Math.Clamp(2 * Step, 0, 1));
        }
        var pushingIntoWall = (moveRight && wallSlideDirection == -1) || (moveLeft && wallSlideDirection == 1);
        if (wallHit && !grounded && pushingIntoWall)
        {
            wallSlideTimer = Now + WallLeaveWindow;
            return;
        }
        RestoreGravity();
        _tovikState = TovikState.Moving;
        anim.SetBool("Sliding", false);
        AudioManager.Instance?.PlayCharacterWallSlide(false);
    }
}
