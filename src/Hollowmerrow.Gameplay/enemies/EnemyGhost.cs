using System.Collections;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A ghost: it drifts about its haunt, follows the hero it sees, and once slow and close drifts into him.</summary>
/// <remarks>Its "Attack" state shows its warning first, then lasts as long as the drift.</remarks>
public sealed class EnemyGhost : FollowingFlyer
{
    /// <summary>The drift ends once the ghost is this close to the hero.</summary>
    public const float DriftArrival = 0.5f;

    /// <summary>It drifts into the hero only when slower than this.</summary>
    public float velMinToAttack = 1.5f;

    protected override bool InAttackPosition => !frezzing && !HeroIsDead && DistanceToHero < distanceToAttack && _rigid!.Velocity.Length() < velMinToAttack;

    protected override IEnumerator Behaviour()
    {
        while (alive)
        {
            DrawPatrolPoint(size);
            while (!Following)
                yield return PatrolStep(size);
            yield return Follow();
            if (InAttackPosition)
                yield return Drift();
        }
    }

    /// <summary>Keeps its last heading into the hero until it reaches him or the moment passes.</summary>
    private IEnumerator Drift()
    {
        anim?.Play("Attack", 0, 0);
        yield return Drifting();
        anim?.Play("Fly");
    }

    private IEnumerator Drifting()
    {
        while (true)
        {
            yield return null;
            if (DistanceToHero < DriftArrival || !InAttackPosition)
            {
                yield return null;
                yield break;
            }
            CheckNeedFlip();
        }
    }
}
