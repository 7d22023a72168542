/*
 * Polls the wall and ground probes at each Wait.Step while the king is alive, turning him when
 * blocked and keeping isGrounded and flipped current for RunningBehaviour and JumpingBehaviour,
 * which wait on them.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The probes that turn the goblin king at walls and ledges.</summary>
public sealed partial class BossDung1
{
    public override IEnumerator WallCheck()
    {
        isGrounded = groundChecker != null && Touches(groundChecker.Position, whatIsGround);
        if (!isGrounded)
            Flip();
        while (alive)
        {
            if (wallChecker != null && Touches(wallChecker.Position, whatIsWall))
            {
                Flip();
                // Stays set until the next RunningBehaviour clears it; there it ends the run.
                flipped = true;
            }
            else if (groundChecker != null && Touches(groundChecker.Position, whatIsGround))
            {
                isGrounded = true;
            }
            else
            {
                isGrounded = false;
                // Ground under the body but none at the foot probe means a ledge.
                if (Touches(Transform.Position, whatIsGround) && state != BossState.Jumping)
                {
                    Flip();
                    flipped = true;
                }
            }
            yield return Wait.Step;
        }
    }
}
