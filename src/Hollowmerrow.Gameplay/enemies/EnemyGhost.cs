using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A ghost: it drifts about its haunt, follows the hero it sees, and once slow and close drifts into him.</summary>
public sealed class EnemyGhost : FlyingEnemy
{
    /// <summary>The drift ends once the ghost is this close to the hero.</summary>
    public const float DriftArrival = 0.5f;

    public float distanceToFollow = 10;
    public float distanceToAttack = 3;

    /// <summary>It drifts into the hero only when slower than this.</summary>
    public float velMinToAttack = 1.5f;

    /// <summary>Optional: "Fly" while it haunts and follows, "Attack" (its warning first) while it drifts into the hero.</summary>
    public Animator? anim;

    protected override void OnStart()
    {
        velPatrol = Vary(velPatrol);
        distanceToFollow = Vary(distanceToFollow);
        distanceToAttack = Vary(distanceToAttack);
        patrolAreaRadius = Vary(patrolAreaRadius);
        maxSpeed = Vary(maxSpeed);
        initialPosition = Position;
        currentVelocity = default;
        targetVelocity = default;
        StartRoutine(Behaviour());
    }

    public override void ReceiveDamage(int d, bool isCritical) => ReceiveDamageWithoutStun(d, isCritical);

    private bool Following => !frezzing && Hero != null && DistanceToHero < distanceToFollow;

    private bool InAttackPosition => !frezzing && !HeroIsDead && DistanceToHero < distanceToAttack && _rigid!.Velocity.Length() < velMinToAttack;

    private IEnumerator Behaviour()
    {
        while (alive)
        {
            DrawPatrolPoint(size);
            while (!Following)
                yield return PatrolStep(size);
            yield return FollowHero(() => Following, () => InAttackPosition);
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
