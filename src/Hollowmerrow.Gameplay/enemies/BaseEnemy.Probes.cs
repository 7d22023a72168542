using System.Collections;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The wall and edge probes that turn a walking body round before it walks into rock or off a ledge.</summary>
public partial class BaseEnemy
{
    /// <summary>The probe routine: turns at walls and at edges, but not while the body is in the air.</summary>
    public virtual IEnumerator WallCheck() => ProbeEvery(ProbeAhead);

    /// <summary>A wall ahead turns the body; so does an edge, found when its own place stands on ground but the foot probe does not.</summary>
    protected void ProbeAhead()
    {
        if (Touches(wallChecker!.Position, whatIsWall))
            Flip();
        else if (Touches(groundChecker!.Position, whatIsGround))
            isGrounded = true;
        else if (Touches(Transform.Position, whatIsGround) && TurnsAtEdge)
            Flip();
    }

    /// <summary>Whether an edge met turns the body at the moment.</summary>
    protected virtual bool TurnsAtEdge => true;

    /// <summary>The first foot probe, then <paramref name="probe"/> at once and every poll while the body lives.</summary>
    protected IEnumerator ProbeEvery(Action probe)
    {
        FirstGroundProbe();
        var wait = Engine.Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            probe();
            yield return wait;
        }
    }

    /// <summary>A body placed with nothing under its probe turns once.</summary>
    private void FirstGroundProbe()
    {
        isGrounded = groundChecker != null && Touches(groundChecker.Position, whatIsGround);
        if (!isGrounded)
            Flip();
    }
}
