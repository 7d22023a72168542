using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Moves the hero has but no room asks of him yet: launches off objects, sticky walls, changing forms, a full reset.</summary>
public sealed partial class BaseCharacter
{
    /// <summary>A stomp makes any launch half as strong again.</summary>
    public const float StompBoost = 1.5f;

    public bool grudWall;
    public bool grudIsVertical;

    public void SetTovikLayerOrder(int l) => _renderer.SortingOrder = l;

    /// <summary>Launched upward with <paramref name="force"/> by something he landed on: the jumps come back.</summary>
    public void GenericJump(float force)
    {
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, stomped ? force * StompBoost : force);
        RestoreGravity();
        ResetJumpsBehaviours();
        anim.Play("Jumping", 0);
    }

    /// <summary>Bounced off a breaking box in the air.</summary>
    public void BrakeBoxJump()
    {
        grounded = false;
        _rigidbody.Velocity = new Vector2(_rigidbody.Velocity.X, dobleJumpForce);
        ResetJumpsBehaviours();
        anim.Play("StompRolling", 0);
    }

    public void DisableThisTovik() => Object.SetActive(false);

    public void EnableThisTovik() => Object.SetActive(true);

    public IEnumerator SecondAbility()
    {
        yield return null;
    }

    /// <summary>Shown again with every movement flag and timer cleared, standing still.</summary>
    public void ResetTovikStats()
    {
        Object.SetActive(true);
        _tovikState = TovikState.Moving;
        moveLeft = moveRight = false;
        _normalizeHorizontalSpeed = 0;
        pressingJumpBt = doubleJumped = wallJumping = canStillJump = isGliding = isDashing = false;
        jumpTimer = posJump = preJump = wallSlideTimer = 0;
        ResetJumpsBehaviours();
        _rigidbody.Velocity = Vector2.Zero;
        RestoreGravity();
        anim.Play("NoneFx", FxLayer);
    }

    /// <summary>Takes over from another form of the hero: its movement state, and its hold on a sticky wall.</summary>
    public void SetTovikStats(BaseCharacter lastBase)
    {
        _tovikState = lastBase._tovikState is TovikState.VineSliding or TovikState.SecondAbility or TovikState.Gliding or TovikState.QuickSand
            ? TovikState.Moving
            : lastBase._tovikState;
        grounded = lastBase.grounded;
        wasGrounded = lastBase.wasGrounded;
        doubleJumped = lastBase.doubleJumped;
        wallSlideDirection = lastBase.wallSlideDirection;
        if (lastBase.velMultiplyer == 0)
            StickyWallEnter(lastBase.grudIsVertical, lastBase._transform.Position);
    }

    /// <summary>Clings to a sticky wall: no running, sliding in place.</summary>
    public void StickyWallEnter(bool vertical, Vector2 p)
    {
        grudWall = true;
        grudIsVertical = vertical;
        velMultiplyer = 0;
        _tovikState = TovikState.WallSliding;
        anim.Play(vertical ? "Sliding" : "Sliding2", 0);
    }

    public void StickyWallExit(bool vertical)
    {
        grudWall = false;
        velMultiplyer = 1;
    }

    // Hooks that the hero's other forms fill in; this form has nothing to do on them.
    public void SetTrailActive(bool active)
    {
    }

    public void SwitchToThisTovik()
    {
    }

    public void OnLifeRecovery()
    {
    }

    public void SetAllReferences()
    {
    }

    public void CheckInteractableObjects(int value)
    {
    }
}
