using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>Fires projectiles for enemies, bosses and traps: from a pool in turn or newly made, aimed or on its own timer.</summary>
public sealed class Cannon : Component
{
    /// <summary>The state an animated cannon plays instead of firing by itself; its animation fires.</summary>
    public const string ShootingState = "EagleCannonShooting";

    public Bullet[] bullet = [];

    /// <summary>Builds a projectile for each shot when <see cref="instantiateBullet"/> is set.</summary>
    public Func<SceneObject>? bulletTemplate;

    /// <summary>Seconds before the first shot of an auto-firing cannon.</summary>
    public float delay;

    public float bulletVel;

    /// <summary>Seconds between auto shots.</summary>
    public float fireRate;

    public Vector2 bulletDirection;
    public Animator? animator;
    public Transform? bulletSpawnPosition;
    public int currentBullet;
    public bool autoShoot = true;
    public bool instantiateBullet;

    private Vector2 SpawnPoint => (bulletSpawnPosition ?? Transform).Position;

    protected override void OnStart()
    {
        if (autoShoot)
            StartRoutine(AutoFire());
    }

    /// <summary>Aims along <paramref name="dir"/> and fires.</summary>
    public void ShootBullet(Vector2 dir, bool isDelayed)
    {
        bulletDirection = dir;
        ShootBullet(isDelayed);
    }

    /// <summary>Fires one projectile; a held shot follows the spawn point until its animation releases it at the hero.</summary>
    public void ShootBullet(bool isDelayed)
    {
        if (instantiateBullet)
            ShootNew(isDelayed);
        else
            ShootPooled();
    }

    /// <summary>For animation events: a plain shot along the current direction.</summary>
    public void Shoot() => ShootBullet(false);

    private void ShootNew(bool isDelayed)
    {
        if (bulletTemplate == null)
        {
            Log.Error($"cannon '{Object.Name}' makes its projectiles but has no template");
            return;
        }
        var made = Runtime.Spawn(bulletTemplate, SpawnPoint);
        made.Transform.Rotation = 0;
        if (made.Get<Spit>() is not { } spit)
        {
            Log.Error($"cannon '{Object.Name}' made '{made.Name}', which is no spit");
            return;
        }
        if (isDelayed)
        {
            made.Transform.SetParent(bulletSpawnPosition ?? Transform, keepWorldPosition: true);
            if (spit._rigidbody is { } body)
                body.Kind = BodyKind.Kinematic;
            made.SetActive(true);
            spit.StartRoutine(spit.ShootBulletDelayed(bulletVel, made.Transform.Position));
        }
        else
        {
            spit.ShootBullet(bulletDirection * bulletVel, made.Transform.Position);
        }
    }

    private void ShootPooled()
    {
        if (bullet.Length == 0)
        {
            Log.Error($"cannon '{Object.Name}' has an empty pool");
            return;
        }
        var next = bullet[currentBullet];
        // Placed again from off, so that its own enable step starts its look over.
        next.Object.SetActive(false);
        next.ShootBullet(bulletDirection * bulletVel, SpawnPoint);
        currentBullet = (currentBullet + 1) % bullet.Length;
    }

    private IEnumerator AutoFire()
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            if (animator != null)
                animator.Play(ShootingState, 0, 0);
            else
                ShootBullet(false);
            yield return Wait.Seconds(fireRate);
        }
    }
}
