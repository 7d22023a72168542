using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The walker's probes and the steps every walker's story is made of: patrol, face the hero, walk back.</summary>
public abstract partial class BaseWalker
{
    public override IEnumerator WallCheck() => ProbeEvery(CheckGround);

    /// <summary>Wall ahead: turn. Edge ahead: turn, or, in an attack, stop there.</summary>
    public void CheckGround()
    {
        if (Touches(wallChecker!.Position, whatIsWall))
        {
            Flip();
            return;
        }
        if (Touches(groundChecker!.Position, whatIsGround))
        {
            isGrounded = true;
            return;
        }
        if (!Touches(Transform.Position, whatIsGround))
            return;
        Flip();
        if (!attacking)
            return;
        Stand();
        onCliff = true;
    }

    /// <summary>Walks until the hero is in sight or the body is stunned, then lets one frame pass.</summary>
    protected IEnumerator Patrol(string walkState)
    {
        var wait = Wait.Seconds(verifyPositionRate);
        while (!CheckAttackPosition() && !frezzing)
        {
            attacking = false;
            Play(walkState);
            Walk(1);
            yield return wait;
        }
        yield return null;
    }

    /// <summary>Stops and commits to fighting: from here the walker neither turns at walls nor flinches.</summary>
    protected void Engage()
    {
        Stand();
        attacking = true;
    }

    /// <summary>Stands facing the hero, turning with him, for <paramref name="seconds"/>.</summary>
    protected IEnumerator WatchHero(float seconds)
    {
        var until = Time.Now + seconds;
        while (Time.Now < until)
        {
            FaceHero();
            yield return null;
        }
    }

    /// <summary>Backs away, facing forward, for <paramref name="seconds"/> or until a wall or a hole is behind; then stands.</summary>
    protected IEnumerator WalkBack(float seconds, bool clearCliff = true)
    {
        var until = Time.Now + seconds;
        while (Time.Now < until)
        {
            Walk(-1);
            if (Touches(WallBack!.Position, whatIsWall))
                break;
            if (!Touches(GroundBack!.Position, whatIsGround) && Touches(Transform.Position, whatIsGround))
                break;
            yield return null;
        }
        if (clearCliff)
            onCliff = false;
        Stand();
    }
}
