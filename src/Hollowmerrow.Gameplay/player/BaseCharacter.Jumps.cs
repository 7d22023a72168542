/*
 * Turns a jump press into the move that fits the hero's state. PressedJumpButton latches the press
 * and starts the Jump routine, which picks a platform drop, ground jump, wall jump, double jump,
 * vine leap or quicksand hop. Ground and double jumps set a launch speed and then run Hold, which
 * rewrites the vertical speed each physics step while the button stays down; WallJump runs its own
 * loop, because it also drives the horizontal speed. They share jumpTimer as the end of the lift
 * window, and canStillJump and _tovikState as ways to cut it short.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The ground jump with its buffer and hold, the double jump, the wall jump and dropping through platforms.</summary>
public sealed partial class BaseCharacter
{
    /// <summary>A press this long before landing still jumps on landing.</summary>
    public const float JumpBufferTime = 0.1f;

    /// <summary>How long holding the button keeps lifting a jump.</summary>
    public const float JumpHoldTime = 0.3f;

    public const float WallJumpHoldTime = 0.25f;
    public const float JumpHoldGain = 8f;
    public const float WallJumpHoldGain = 10f;

    /// <summary>A wall jump leaves the wall this many times faster than it settles.</summary>
    public const float WallJumpKick = 3f;

    /// <summary>The stick held down past this, with jump, drops through a platform.</summary>
    public const float DropThroughAxis = -0.9f;

    public const float PlatformDropTime = 0.5f;
    public const float FeetProbeRadius = 0.1f;

    private readonly List<Collider> feet = [];

    /// <summary>
    /// Repeated calls do nothing until pressingJumpBt is cleared, so one press starts one Jump. The
    /// flag also serves as the "still held" signal for the lift loops.
    /// </summary>
    public void PressedJumpButton()
    {
        if (pressingJumpBt)
            return;
        pressingJumpBt = true;
        preJump = Now + JumpBufferTime;
        StartRoutine(Jump());
    }

    public IEnumerator Jump()
    {
        switch (_tovikState)
        {
            case TovikState.Moving:
                // With steering locked, as during a knock-back, the press is dropped, unless the
                // lock comes with a wall jump or a dash.
                if (!canApplyVelocity && !wallJumping && !isDashing)
                    yield break;
                // Order matters: ground, or the posJump grace, wins over the wall grace, and the
                // double jump is spent only when neither applies.
                if (grounded || posJump > Now)
                {
                    if (HeroInput.AxisY < DropThroughAxis && PlatformUnderFeet() is { } platform)
                    {
                        platform.OpenForTime(PlatformDropTime);
                        // The drop uses up the press; going on would launch him upward instead.
                        yield break;
                    }
                    GroundJump();
                    yield return Hold(jumpForce, JumpHoldGain);
                }
                else if (wallSlideTimer > Now)
                {
                    StartRoutine(WallJump());
                }
                else if (canDubleJump && !doubleJumped)
                {
                    DoubleJump();
                    yield return Hold(dobleJumpForce, JumpHoldGain);
                }
                break;
            case TovikState.WallSliding:
                StartRoutine(WallJump());
                break;
            case TovikState.VineSliding:
                _tovikState = TovikState.Moving;
                RestoreGravity();
                // No Hold follows, so a longer press does not raise this leap.
                _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X + 12 * lookingDirection, dobleJumpForce);
                anim.Play("JumpFalling", 0);
                break;
            case TovikState.QuickSand:
                // Shifts the position rather than the speed and leaves the state as it is, so each
                // new press in quicksand is another small hop.
                _transform.Position += new Vector2(0, QuickSandHop);
                break;
        }
    }

    public IEnumerator WallJump()
    {
        wallJumping = true;
        // The lift loop below runs only in Moving; left in WallSliding, it would end before its
        // first step.
        if (_tovikState == TovikState.WallSliding)
            _tovikState = TovikState.Moving;
        anim.SetBool("Sliding", false);
        AudioManager.Instance?.PlayCharacterWallSlide(false);
        AudioManager.Instance?.PlayCharacterJump();
        ResetJumpsBehaviours();
        // Spends the wall grace, so the next press in the air cannot take the same wall again.
        wallSlideTimer = 0;
        _normalizeHorizontalSpeed = wallSlideDirection;
        RestoreGravity();
        Flip();
        anim.Play("Jumping", 0);
        CharacterManager.Instance?.WallJumpFx(wallSlideDirection);
        // Spread over no time at all, the correction is nothing rather than an infinite speed.
        var factorX = wallJumpTimer > 0 ? (wallJumpForce.X - maxSpeed) / wallJumpTimer * Step : 0;
        canStillJump = true;
        jumpTimer = Now + WallJumpHoldTime;
        _rigidbody.Velocity = new Vector2(wallJumpForce.X * wallSlideDirection * WallJumpKick, wallJumpForce.Y);
        // The leap owns the horizontal speed for its window, so a quick run easing cannot cancel it;
        // the button only decides how long it keeps lifting.
        canApplyVelocity = false;
        while (jumpTimer > Now && _tovikState == TovikState.Moving && canStillJump)
        {
            var left = jumpTimer - Now;
            var v = _rigidbody.Velocity;
            // Releasing the button keeps the current vertical speed but not the loop's end, unlike
            // Hold: steering stays locked until the window closes or the state changes.
            var y = pressingJumpBt ? wallJumpForce.Y + left * left * WallJumpHoldGain : v.Y;
            _rigidbody.Velocity = new Vector2(v.X + factorX * _normalizeHorizontalSpeed, y);
            yield return Wait.Step;
        }
        wallJumping = false;
        canApplyVelocity = true;
    }

    /// <summary>
    /// Checks neither the stick nor the jump state, so the caller decides when a drop is wanted.
    /// </summary>
    public void TryDropPlatform() => PlatformUnderFeet()?.OpenForTime(PlatformDropTime);

    private void GroundJump()
    {
        walkFX?.SetActive(false);
        // Ends the grace, so a second press in the air cannot count as another ground jump.
        posJump = 0;
        CharacterManager.Instance?.JumpFx();
        if (!attacking)
            anim.Play("Jumping", 0);
        if (GameManager.Instance is { } game)
        {
            // Double and wall jumps do not add to this count.
            game.CurrentPlayerData.count_jump++;
            SteamController.JumpCountAchievement(game.CurrentPlayerData.count_jump);
        }
        jumpTimer = Now + JumpHoldTime;
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, jumpForce);
        canStillJump = true;
        AudioManager.Instance?.PlayCharacterJump();
    }

    private void DoubleJump()
    {
        doubleJumped = true;
        anim.Play("DoubleJumping", 0);
        CharacterManager.Instance?.DoubleJumpFx();
        walkFX?.SetActive(false);
        posJump = 0;
        jumpTimer = Now + JumpHoldTime;
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, dobleJumpForce);
        canStillJump = true;
        AudioManager.Instance?.PlayCharacterDoubleJump();
    }

    /// <summary>Keeps lifting while the button is held, fading out over the hold window.</summary>
    private IEnumerator Hold(float force, float gain)
    {
        while (StillHolding())
        {
            var left = jumpTimer - Now;
            // The bonus shrinks with the square of the time left: with gain 8 it is 0.72 at 0.3 s
            // left and 0.18 at 0.15 s. The speed is set, not added to, so gravity cannot build up
            // during the hold.
            _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, force + left * left * gain);
            yield return Wait.Step;
        }
    }

    private bool StillHolding() => jumpTimer > Now && pressingJumpBt && _tovikState == TovikState.Moving && canStillJump;

    private IDropThroughPlatform? PlatformUnderFeet()
    {
        if (groundCheck == null)
            return null;
        feet.Clear();
        Physics.OverlapCircleAll(groundCheck.Position, FeetProbeRadius, feet, whatIsGround);
        foreach (var c in feet)
        {
            // Looks up through the parents, so the collider may sit on a child of the platform;
            // the first match wins.
            if (c.Object.GetInParent<IDropThroughPlatform>() is { } p)
                return p;
        }
        return null;
    }
}
