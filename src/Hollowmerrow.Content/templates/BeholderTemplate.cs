using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The beholder of the depths with its stalk-eye orbs, its beam and its tentacles, tuned for a hero of about level 42.</summary>
public static partial class BeholderTemplate
{
    public const string Sprite = "beholder";

    /// <summary>Units of the beholder's picture above its lowest tentacle tips; the number of a hit shows at half of it.</summary>
    public const float Height = 3.3f;

    public const float BodyRadius = 0.9f;
    public static readonly Vector2 BodyCentre = new(0.05f, 1.56f);

    /// <summary>The great eye, where the beam leaves the body.</summary>
    public static readonly Vector2 GreatEye = new(0.31f, 1.69f);

    /// <summary>The five stalk eyes, whose orbs swell where they sit.</summary>
    public static readonly Vector2[] StalkEyes = [new(-0.47f, 3.22f), new(0.97f, 2.88f), new(1.38f, 2.13f), new(-1f, 2.9f), new(0.09f, 3.25f)];

    public const int TentaclePool = 3;
    public const int OrbDamage = 34;
    public const float OrbHitRadius = 0.15f;
    public const int BeamDamage = 55;
    public const int TentacleDamage = 44;

    public static BossDung4 Spawn(GameArt art, Vector2 at, Transform left, Transform right, Transform centre, float groundY)
    {
        var body = FlyingBody.Make("beholder", at, Height);
        body.Collider.Radius = BodyRadius;
        body.Collider.Offset = BodyCentre;
        var boss = body.Wire(new BossDung4
        {
            life = 1000,
            damage = 48,
            blood = 900,
            _damageType = EnemyDamageType.Simple,
            animator = body.Animator,
            scenePointLeft = left,
            scenePointRight = right,
            scenePointCenter = centre,
            attackGroundPoint = new Vector2(centre.Position.X, groundY + 0.02f),
            // The easing's defaults leave the beholder drifting for seconds after every change of course.
            maxSpeed = 12,
            smoothTime = 0.18f,
            vel = 3.2f,
            velback = new Vector2(1.7f, 1.3f),
            distanceToMedianPoint = 0.6f,
            shootInterval = 0.55f,
            maxHit = 3,
            // A full turn at the default speed takes 72 s: the beam goes round once from overhead in under five.
            initialAngle = 100,
            angleRange = 260,
            laserVel = 62,
            groundAttackCount = 4,
            groundAttackdelay = 0.2f,
            groundAttackInterval = 1.35f,
            timeBeforeShootBehaviour = 0.5f,
            timeAfterShootBehaviour = 0.6f,
            timeBeforeLaserBehaviour = 0.4f,
            timeAfterLaserBehaviour = 1.1f,
            timeBeforeGroundBehaviour = 0.5f,
            timeAfterGroundBehaviour = 0.9f,
            initialDelay = 1.4f,
        });
        boss.spawnType = BaseEnemy.SpawnType.AirLarge;
        boss.eyesPoints = [.. StalkEyes.Select((p, i) => body.Point($"stalk eye {i}", p))];
        boss.laserEye = body.Point("great eye", GreatEye);
        boss.cannon = body.Point("stalk eyes", StalkEyes[0]).Object.Add(new Cannon
        {
            instantiateBullet = true,
            bulletTemplate = BeholderHazards.EyeOrb(art, OrbDamage, OrbHitRadius),
            bulletVel = 5.6f,
            autoShoot = false,
        });
        boss.laser = BeholderHazards.Beam(art, BeamDamage);
        boss.tentaclePoll = BeholderHazards.Tentacles(art, TentaclePool, TentacleDamage, groundY);
        Animations(art, body, boss);
        return boss;
    }
}
