using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A flyer that haunts its start, follows a hero it senses and, once in its attack position, strikes: the ghost and the vampire.</summary>
/// <remarks>A hit flashes and counts but does not stun: the steering ease would only undo the stop.</remarks>
public abstract class FollowingFlyer : FlyingEnemy
{
    public float distanceToFollow = 10;
    public float distanceToAttack = 3;

    /// <summary>Optional: "Fly" while it haunts and follows, "Attack" while it strikes.</summary>
    public Animator? anim;

    /// <summary>Whether the body is placed to strike; the follow ends as soon as it is.</summary>
    protected abstract bool InAttackPosition { get; }

    protected bool Following => !frezzing && Hero != null && DistanceToHero < distanceToFollow;

    /// <summary>Rolls the kind's tuning, notes the start point and starts the behaviour.</summary>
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

    protected abstract IEnumerator Behaviour();

    /// <summary>The hit's flash, number and bar, but no stun.</summary>
    public override void ReceiveDamage(int d, bool isCritical)
    {
        var was = attacking;
        // The stun is skipped for attacking bodies; a hit is taken as if in an attack.
        attacking = true;
        base.ReceiveDamage(d, isCritical);
        attacking = was;
    }
}
