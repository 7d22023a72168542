using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>The early controller's jumps: from the ground, off a wall, just after leaving either, in the air, or buffered.</summary>
public sealed partial class OldCharacterControllerXXX
{
    private Routine? jumpRoutine;

    /// <summary>Jump pressed (true) or released (false).</summary>
    public void JumpEvent(bool pressed)
    {
        jumpPressed = pressed;
        if (!pressed)
        {
            jumpingIncransing = false;
            return;
        }
        if (blockController || state == CharacterState.Died)
            return;
        var now = Time.Now;
        if (isGrounded)
            StartJump(jumpForce, fromWall: false);
        else if (canWallJump && (isWall || now - lastWallTime <= timeToJumpAfterOutWall))
            StartJump(jumpForce, fromWall: true);
        else if (!jumping && now - lastGroundedTime <= timeToJumpAfterInAir)
            StartJump(jumpForce, fromWall: false);
        else if (canDubleJump && !isSecondJump)
        {
            isSecondJump = true;
            StartJump(dubleJumpForce, fromWall: false);
        }
        else
            StartRoutine(BufferedJump());
    }

    private void StartJump(float force, bool fromWall)
    {
        jumpRoutine?.Stop();
        jumpRoutine = StartRoutine(Jump(force, fromWall));
    }

    /// <summary>Up at the jump's speed, kept while the button is held for <see cref="jumpForceTime"/> of physics time.</summary>
    public IEnumerator Jump(float force, bool fromWall)
    {
        jumping = true;
        jumpingIncransing = true;
        wallJumping = fromWall;
        var held = 0f;
        while (jumpingIncransing && held < jumpForceTime && body != null)
        {
            body.Velocity = fromWall
                ? new(-lastWallDir * wallJumpForce.X, wallJumpForce.Y * verticalDir)
                : body.Velocity with { Y = force * verticalDir };
            yield return Wait.Step;
            held += Time.StepLength;
        }
        jumpingIncransing = false;
        wallJumping = false;
        yield return Wait.Until(() => isGrounded || isWall);
        jumping = false;
        isSecondJump = false;
    }

    /// <summary>A press just before landing still jumps when the hero lands within <see cref="bufferToJump"/>.</summary>
    private IEnumerator BufferedJump()
    {
        var until = Time.Now + bufferToJump;
        while (Time.Now < until)
        {
            if (isGrounded && jumpPressed)
            {
                StartJump(jumpForce, fromWall: false);
                yield break;
            }
            yield return Wait.Step;
        }
    }
}
