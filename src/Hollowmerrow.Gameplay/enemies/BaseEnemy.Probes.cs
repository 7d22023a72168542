using System.Collections;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The wall and edge probes that turn a walking body round before it walks into rock or off a ledge.</summary>
public partial class BaseEnemy
{
    /// <summary>The probe routine: turns at walls and at edges, but not while the body is in the air.</summary>
    public virtual IEnumerator WallCheck()
    {
        FirstGroundProbe();
        var wait = Engine.Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            if (Touches(wallChecker!.Position, whatIsWall))
                Flip();
            else if (Touches(groundChecker!.Position, whatIsGround))
                isGrounded = true;
            else if (Touches(Transform.Position, whatIsGround))
                Flip();
            yield return wait;
        }
    }

    /// <summary>A body placed with nothing under its probe turns once.</summary>
    protected void FirstGroundProbe()
    {
        isGrounded = groundChecker != null && Touches(groundChecker.Position, whatIsGround);
        if (!isGrounded)
            Flip();
    }
}
