using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A goblin that throws daggers: it warns, throws at the hero it sees, and backs off to throw again.</summary>
public class EnemyDaggerGoblin : BaseWalker
{
    public Cannon? cannon;

    /// <summary>The patrol's sight range.</summary>
    public float minDistance;

    /// <summary>Seconds of the throw.</summary>
    public float attackRate;

    /// <summary>Seconds of the warning.</summary>
    public float prepareToAtack;

    public float timeBackAttack = 1;

    protected override float SightRange => minDistance;

    /// <summary>It sights from its waist, a little lower than where its line of sight leaves.</summary>
    protected override float PatrolAimHeight => 0.25f;

    protected override bool TurningLeavesTheEdge => false;

    protected virtual string WalkState => "DaggerGoblinWalk";

    protected virtual string WarningState => "DaggerGoblinWarning";

    protected virtual string AttackState => "DaggerGoblinAttack";

    protected virtual string IdleState => "DaggerGoblinIdle";

    protected virtual string WalkBackState => "DaggerGoblinWalkBack";

    protected override void OnStart()
    {
        minDistance = Vary(minDistance);
        attackRate = Vary(attackRate);
        prepareToAtack = Vary(prepareToAtack);
        StartRoutine(Behaviour());
    }

    /// <summary>A hit turns it to the hero, even in the middle of a throw.</summary>
    protected override void TurnToBlow(float heroX) => FaceHero();

    public const string ThrowSound = "event:/SFX/Enemies/GoblinDagger";

    /// <summary>Animation event of the throw: the projectile leaves toward the facing.</summary>
    public void Shoot()
    {
        AudioManager.Instance?.PlayGenericFx(ThrowSound);
        cannon?.ShootBullet(ThrowDirection, false);
    }

    /// <summary>Straight ahead; the mushroom lobs instead.</summary>
    protected virtual Vector2 ThrowDirection => new(dir, 0);

    private IEnumerator Behaviour()
    {
        while (alive)
        {
            yield return Patrol(WalkState);
            attacking = true;
            while (HeroWithin(minDistance, SightHeight))
            {
                yield return Warn();
                yield return Throw();
                yield return BackOff();
            }
        }
    }

    private IEnumerator Warn()
    {
        FaceHero();
        Stand();
        preAttackEnded = false;
        attacking = true;
        Play(WarningState);
        yield return Wait.Seconds(prepareToAtack);
        yield return Wait.Until(() => preAttackEnded);
    }

    private IEnumerator Throw()
    {
        BeforeThrow();
        Play(AttackState);
        if (frezzing)
            yield break;
        attacking = true;
        yield return Wait.Seconds(attackRate);
    }

    /// <summary>What the kind does just before its throw clip starts.</summary>
    protected virtual void BeforeThrow()
    {
    }

    private IEnumerator BackOff()
    {
        Play(IdleState);
        Play(WalkBackState);
        yield return WalkBack(onCliff ? minDistance / Velocity : timeBackAttack);
        if (frezzing)
            yield break;
        FaceHero();
        Walk(1);
    }
}
