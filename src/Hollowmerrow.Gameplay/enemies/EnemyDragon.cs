using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Range = Hollowmerrow.Gameplay.World.Range;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A small dragon: it hovers about its perch and spits fireballs at a hero it can see.</summary>
public sealed class EnemyDragon : FlyingEnemy
{
    public const string FireballSound = "event:/SFX/Enemies/DragonFireball";

    /// <summary>Radius of the sight cast, so that a shot that would clip a ledge is not taken.</summary>
    public const float SightRadius = 0.1f;

    public Animator? anim;
    public Cannon? cannon;
    public float distanceToAttack = 5;

    /// <summary>Seconds between attacks.</summary>
    public Range attackRate = new(1.75f, 2.25f);

    public int rayMask;

    /// <summary>Slower than this on both axes it may turn to face a point.</summary>
    public float velMinToFlip = 1;

    /// <summary>Sight runs between points this far above the two bodies.</summary>
    public Vector2 offset = new(0, 0.5f);

    public bool shooting;

    public EnemyDragon()
    {
        velPatrol = 1;
        patrolAreaRadius = 2;
        smoothTime = 0.1f;
    }

    /// <summary>It keeps the speed factor it was made with: only its life is recorded.</summary>
    protected override void OnCreate()
    {
        initialLife = life;
        if (startMoving)
            SetVelocity();
    }

    protected override void OnStart()
    {
        velPatrol = Vary(velPatrol);
        distanceToAttack = Vary(distanceToAttack);
        patrolAreaRadius = Vary(patrolAreaRadius);
        maxSpeed = Vary(maxSpeed);
        offset = new Vector2(0, size / 2);
        initialPosition = Position;
        currentVelocity = default;
        targetVelocity = default;
        StartRoutine(Behaviour());
    }

    /// <summary>Two eases in a row: the wanted velocity is itself eased before the body follows it.</summary>
    protected override void Steer(Body body)
    {
        currentVelocity = SmoothDamp.Toward(currentVelocity, targetVelocity, ref refVelocity, smoothTime, maxSpeed, Time.Delta);
        body.Velocity = SmoothDamp.Toward(body.Velocity, currentVelocity, ref refVelocity2, smoothTime, maxSpeed, Time.Delta);
    }

    public void LookToPosition(Vector2 lastPlayerPosition, bool forceToFlip)
    {
        var v = _rigid?.Velocity ?? Vector2.Zero;
        if (!forceToFlip && (MathF.Abs(v.X) >= velMinToFlip || MathF.Abs(v.Y) >= velMinToFlip))
            return;
        if (FacesAwayFrom(lastPlayerPosition.X))
            base.Flip();
    }

    /// <summary>Animation event of the attack: the fireball leaves.</summary>
    public void Shoot()
    {
        AudioManager.Instance?.PlayGenericFx(FireballSound);
        if (Hero is { } hero && cannon != null)
        {
            LookToPosition(hero.Transform.Position, true);
            cannon.ShootBullet(Toward(hero.Transform.Position), false);
        }
        shooting = true;
    }

    private bool CanShoot()
    {
        if (frezzing || Hero is not { } hero || DistanceToHero >= distanceToAttack)
            return false;
        var from = Position + offset;
        var to = hero.Transform.Position + offset;
        var spawn = cannon?.bulletSpawnPosition?.Position ?? from;
        var d = to - from;
        var length = d.Length();
        return length <= 0 || !Physics.CircleCast(spawn, SightRadius, d / length, length, rayMask, out _, triggers: false);
    }

    private IEnumerator Behaviour()
    {
        var wait = Wait.Seconds(verifyPositionRate);
        while (alive)
        {
            DrawPatrolPoint(size);
            while (!CanShoot())
            {
                Transform.Rotation = 0;
                attacking = false;
                if (Vector2.Distance(Position, patrolPoint) < PatrolArrival)
                    DrawPatrolPoint(size);
                targetVelocity = Toward(patrolPoint) * velPatrol;
                LookToPosition(patrolPoint, true);
                yield return wait;
            }
            yield return Attack();
        }
    }

    private IEnumerator Attack()
    {
        targetVelocity = default;
        shooting = false;
        attacking = true;
        LookToPosition(Hero!.Transform.Position, true);
        anim?.Play("DragonAtack", 0, 0);
        yield return Wait.Until(() => shooting);
        yield return Wait.Seconds(Chance.Game.Range(attackRate.min, attackRate.max));
        CheckNeedFlip();
    }
}
