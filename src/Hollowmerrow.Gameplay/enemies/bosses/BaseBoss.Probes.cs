using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The probes that turn a walking boss at walls and ledges; the flying bosses carry them unused, as they steer.</summary>
public abstract partial class BaseBoss
{
    /// <summary>Set when a probe met a wall or a ledge; the attack under way reads and clears it.</summary>
    public bool flipped;

    /// <summary>Whether a wall or ledge met turns the boss at once; met, it counts either way.</summary>
    protected virtual bool TurnsWhenBlocked => true;

    /// <summary>Whether the ledge probe counts at the moment: a leap leaves the ground on purpose.</summary>
    protected virtual bool MindsLedges => true;

    public override IEnumerator WallCheck()
    {
        isGrounded = groundChecker != null && Touches(groundChecker.Position, whatIsGround);
        if (!isGrounded)
            Flip();
        while (alive)
        {
            if (wallChecker != null && Touches(wallChecker.Position, whatIsWall))
            {
                Blocked();
            }
            else if (groundChecker != null && Touches(groundChecker.Position, whatIsGround))
            {
                isGrounded = true;
            }
            else
            {
                isGrounded = false;
                if (Touches(Transform.Position, whatIsGround) && MindsLedges)
                    Blocked();
            }
            yield return Wait.Step;
        }
    }

    private void Blocked()
    {
        if (TurnsWhenBlocked)
            Flip();
        flipped = true;
    }
}
