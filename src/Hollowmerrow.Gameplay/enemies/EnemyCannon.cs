using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A fixed turret that fires along its facing whenever it sees the hero, or all the time.</summary>
public sealed class EnemyCannon : BaseEnemy
{
    public const float SightHeight = 0.5f;

    /// <summary>Fire without seeing the hero.</summary>
    public bool constantAttack;

    public Cannon? cannon;
    public float minDistance;

    /// <summary>The largest height difference at which it sees the hero.</summary>
    public float minWidth;

    /// <summary>Seconds between shots.</summary>
    public float attackRate;

    public int rayMask;

    /// <summary>Optional: shows the recoil of each shot.</summary>
    public Animator? anim;

    public const string FireState = "TurretFire";

    /// <summary>It never moves: only its life is recorded.</summary>
    protected override void OnCreate() => initialLife = life;

    protected override void OnStart() => StartRoutine(Behaviour());

    public override void SetVelocity()
    {
    }

    public override IEnumerator WallCheck()
    {
        yield return null;
    }

    public bool CheckAttackPosition()
    {
        if (frezzing || BaseCharacter.Instance.OrNull() is not { } hero)
            return false;
        var target = hero.Transform.Position;
        var d = Vector2.Distance(target, Transform.Position);
        if (d >= minDistance || MathF.Abs(target.Y - Transform.Position.Y) >= minWidth)
            return false;
        var up = new Vector2(0, SightHeight);
        var direction = target + up - (Transform.Position + up);
        var from = cannon?.bulletSpawnPosition?.Position ?? Transform.Position + up;
        return d <= 0 || !Physics.Raycast(from, Vector2.Normalize(direction), d, rayMask, out _, triggers: false);
    }

    private IEnumerator Behaviour()
    {
        while (alive)
        {
            if (CheckAttackPosition() || constantAttack)
            {
                currentVelFactor = 0;
                anim?.Play(FireState, 0, 0);
                cannon?.ShootBullet(new Vector2(dir, 0), false);
                yield return Wait.Seconds(attackRate);
            }
            else
            {
                yield return Wait.Seconds(verifyPositionRate);
            }
        }
    }
}
