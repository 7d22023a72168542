using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Range = Hollowmerrow.Gameplay.World.Range;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A vampire bat: it follows the hero, lunges at him, then vanishes and comes back somewhere else in the room.</summary>
public sealed partial class EnemyVampire : FollowingFlyer
{
    /// <summary>The place it reappears must be this clear of rock.</summary>
    public const float TeleportClearance = 1;

    /// <summary>Frames of drawing places before it settles for the place it came from.</summary>
    public const int TeleportDraws = 30;

    public int groundMask;
    public float timeBeforeAttack = 0.5f;
    public Range rangePosiX = new(3, 13);
    public Range rangePosiY = new(4, 9);

    /// <summary>Seconds it keeps flying after the lunge's animation.</summary>
    public float InvestExtraTime = 1;

    public CircleCollider? col;
    public bool attackAnimationEnded;
    public bool hideEnded;
    public bool showEnded;

    protected override bool InAttackPosition => !frezzing && !HeroIsDead && DistanceToHero < distanceToAttack;

    protected override IEnumerator Behaviour()
    {
        while (alive)
        {
            DrawPatrolPoint(size);
            anim?.Play("Fly");
            while (!Following)
                yield return PatrolStep(size);
            yield return Follow();
            if (!InAttackPosition)
            {
                targetVelocity = default;
                continue;
            }
            yield return Lunge();
            yield return Vanish();
            yield return null;
        }
    }

    private IEnumerator Lunge()
    {
        Halt();
        yield return Wait.Seconds(timeBeforeAttack);
        var v = Hero != null ? Toward(Hero.Transform.Position) * Velocity : Vector2.Zero;
        targetVelocity = v;
        if (_rigid != null)
            _rigid.Velocity = v;
        attackAnimationEnded = false;
        anim?.Play("Attack", 0, 0);
        yield return Wait.Until(() => attackAnimationEnded);
        yield return Wait.Seconds(InvestExtraTime);
        Halt();
    }

    private void Halt()
    {
        targetVelocity = default;
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
    }
}
