using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A goblin with a spear: it warns, dashes a set distance at the hero, stands, and backs off to dash again.</summary>
public class EnemySpearGoblin : BaseWalker
{
    /// <summary>A charge this close to its end point stops at the next step.</summary>
    public const float ChargeArrival = 0.25f;

    public const string DashSound = "event:/SFX/Enemies/GoblinDash";

    public float attackVelMultiplier = 3;

    /// <summary>The patrol's sight range, and the length of a charge.</summary>
    public float minDistance;
    public float prepareToAtack;
    public float timeBackAttack = 1;
    public float distanceToContinueAttack = 5;

    protected override float SightRange => minDistance;

    protected virtual string WalkState => "SpearGoblinWalking";

    protected virtual string WarningState => "SpearGoblinWarning";

    protected virtual string IdleState => "SpearGoblinIddle";

    protected virtual string WalkBackState => "SpearGoblinWalkingBack";

    protected override void OnStart()
    {
        attackVelMultiplier = Vary(attackVelMultiplier);
        minDistance = Vary(minDistance);
        posAttackDelay = Vary(posAttackDelay);
        prepareToAtack = Vary(prepareToAtack);
        timeBackAttack = Vary(timeBackAttack);
        distanceToContinueAttack = Vary(distanceToContinueAttack);
        StartRoutine(Behaviour());
    }

    private IEnumerator Behaviour()
    {
        while (alive)
        {
            yield return Patrol(WalkState);
            Engage();
            while (HeroWithin(distanceToContinueAttack, SightHeight))
            {
                yield return Warn();
                yield return Charge();
                yield return Recover();
                yield return BackOff();
            }
        }
    }

    private IEnumerator Warn()
    {
        Stand();
        FaceHero();
        preAttackEnded = false;
        Play(WarningState);
        yield return Wait.Seconds(prepareToAtack);
        yield return Wait.Until(() => preAttackEnded);
    }

    /// <summary>Runs at the charge speed until the end point, a wall or an edge stops it.</summary>
    private IEnumerator Charge()
    {
        walkAttackFx?.SetActive(true);
        StartCharge();
        var target = Transform.Position.X + (minDistance * dir);
        var last = float.PositiveInfinity;
        while (true)
        {
            yield return Wait.Step;
            CheckGround();
            var a = MathF.Abs(target - Transform.Position.X);
            if (last <= ChargeArrival || last <= a || onCliff)
                break;
            last = a;
        }
        yield return EndCharge();
        walkAttackFx?.SetActive(false);
        Stand();
    }

    /// <summary>Sets off: the speed, the sound and the charging clip.</summary>
    protected virtual void StartCharge()
    {
        if (!onCliff)
        {
            Walk(attackVelMultiplier);
            AudioManager.Instance?.PlayGenericFx(DashSound);
        }
        Play("SpearGoblinAttacking");
    }

    /// <summary>What the kind does at the end of its run, before it stops.</summary>
    protected virtual IEnumerator EndCharge()
    {
        yield break;
    }

    private IEnumerator Recover()
    {
        FaceHero();
        Play(IdleState);
        yield return WatchHero(posAttackDelay);
    }

    private IEnumerator BackOff()
    {
        FaceHero();
        Play(WalkBackState);
        Walk(-1);
        yield return WalkBack(onCliff ? minDistance / Velocity : timeBackAttack);
    }
}
