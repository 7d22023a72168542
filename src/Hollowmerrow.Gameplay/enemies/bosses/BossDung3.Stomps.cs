using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The armadillo's stomps with their ground waves and the walks between them.</summary>
public sealed partial class BossDung3
{
    /// <summary>Each ground wave is turned the way its row runs.</summary>
    protected override bool RowPiecesFaceTheirWay => true;

    /// <summary>Only a walk or a roll into a wall or ledge turns it; standing by one, it keeps facing the hero.</summary>
    protected override bool TurnsWhenBlocked => currentVelFactor > 0;

    /// <summary>Seconds between two re-aims of a walk.</summary>
    public const float WalkAimInterval = 0.25f;

    private bool StompCancelled => hitCount >= hitsToCancelStompBehaviour;

    public IEnumerator StompBehaviour()
    {
        var stomps = 0;
        hitCount = 0;
        while (stomps < stompMaxCount && !StompCancelled)
        {
            if (stomps > 0)
                yield return WalkToHero();
            Play("Iddle");
            Stop();
            if (StompCancelled)
                yield break;
            FaceHero();
            state = BossState.Stomping;
            stompingEnd = false;
            animator?.Play("Stomping", 0, 0);
            AudioManager.Instance?.PlayGenericFx(ShockwaveSound);
            yield return Wait.Until(() => stompingEnd);
            stompingEnd = false;
            stomps++;
            Play("Iddle");
        }
    }

    private IEnumerator WalkToHero()
    {
        Play("Iddle");
        Stop();
        for (var t = 0f; t < timeBeforeWalk && !StompCancelled; t += Time.FrameDelta)
        {
            FaceHero();
            yield return null;
        }
        flipped = false;
        Play("Walking");
        currentVelFactor = vel;
        SetVelocity();
        var aimed = Time.Now;
        for (var t = 0f; t < walkDuration && !flipped && !StompCancelled; t += Time.FrameDelta)
        {
            if (Time.Now - aimed >= WalkAimInterval)
            {
                aimed = Time.Now;
                FaceHero();
            }
            yield return null;
        }
        Play("Iddle");
        Stop();
        for (var t = 0f; t < timeAfterWalk && !StompCancelled; t += Time.FrameDelta)
        {
            FaceHero();
            yield return null;
        }
    }
}
