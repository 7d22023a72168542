using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The early hero's mouth: spits of the kind of the last power-up, aimed by the sticks, and a tongue.</summary>
/// <remarks>The dwarf carries one too, so that a spit pickup he walks over has somewhere to go.</remarks>
public sealed class PlayerCannon : Component
{
    public Character.OldBaseCharacterXXX? baseCharacter;
    public Func<SceneObject>? spitBasicTemplate;
    public Func<SceneObject>? spitFireTemplate;
    public Func<SceneObject>? spitIceTemplate;
    public Func<SceneObject>? spitBubbleTemplate;
    public float fireRate = 0.3f;
    public Transform? spawnPoint;
    public float bulletVel = 3;
    public Spit? currentBullet;
    public SpitType spitType = SpitType.Basic;
    /// <summary>Game time of the last spit; never, at first.</summary>
    public float lastShoot = float.NegativeInfinity;
    public bool verticalPress;
    public float verticalDir;
    public bool horizontalPress;
    public float horizontalDir = 1;
    public float endPowerupTime;
    public SceneObject? tongueObject;
    public SpriteRenderer? tongue;
    public Collider? tongueCollider;
    public int tongueInteractLayers = LayerMask.All;
    public float tongueSizeMax = 4;
    public float tongueVel = 5;
    public float tongueVelPush = 5;
    public float tongueJumpForce = 10;
    public bool tongueAttacking;
    public bool cancelTongueAttack;
    public float minDistanceToTongueDrag = 0.75f;
    public HingeJoint? joint;
    public float hingeTorqueForce = 5;
    public float hingeTorqueMax = 10;
    public Vector2 tongueOffset;
    public bool pushingPlayer;
    public bool tongueJump;
    public Tutorial_GrapplingGun? grapplingGun;

    public void HorizontalButton(float force, bool state)
    {
        horizontalPress = state;
        if (force != 0)
            horizontalDir = MathF.Sign(force);
    }

    public void VerticalButton(float force, bool state)
    {
        verticalPress = state;
        verticalDir = state ? MathF.Sign(force) : 0;
    }

    /// <summary>A spit pickup: its kind until <see cref="SpitPowerup.timeToEffect"/> from now.</summary>
    public void GetSpitPowerup(SpitPowerup p)
    {
        spitType = p.spitType;
        endPowerupTime = Time.Now + p.timeToEffect;
    }

    /// <summary>The spit button: on a press, one spit at most every <see cref="fireRate"/> seconds.</summary>
    public void Shoot(bool state)
    {
        if (!state)
            return;
        if (spitType == SpitType.Glue)
        {
            if (tongueAttacking)
                CancelTongueAttack();
            else
                lastShoot = Time.Now;
            return;
        }
        if (spitType != SpitType.Basic && Time.Now > endPowerupTime)
            spitType = SpitType.Basic;
        if (Time.Now - lastShoot < fireRate || TemplateOf(spitType) is not { } template)
            return;
        lastShoot = Time.Now;
        var at = spawnPoint?.Position ?? Transform.Position;
        currentBullet = Runtime.Spawn(template, at).Get<Spit>();
        currentBullet?.ShootBullet(AimDirection() * bulletVel, at);
    }

    /// <summary>Jump while the tongue pushes the hero: a tongue jump, and the tongue lets go.</summary>
    public void TongueJump(bool state)
    {
        if (!state || !pushingPlayer)
            return;
        tongueJump = true;
        CancelTongueAttack();
    }

    public void CancelTongueAttack()
    {
        cancelTongueAttack = tongueAttacking;
        tongueAttacking = false;
        pushingPlayer = false;
        tongueObject?.SetActive(false);
    }

    /// <summary>Facing with the vertical aim, or straight up or down when only that is held.</summary>
    public Vector2 AimDirection()
    {
        var facing = baseCharacter?.horizontalDir ?? (int)horizontalDir;
        if (verticalPress && !horizontalPress)
            return new Vector2(0, verticalDir);
        return Vector2.Normalize(new Vector2(facing, verticalPress ? verticalDir : 0));
    }

    private Func<SceneObject>? TemplateOf(SpitType type) => type switch
    {
        SpitType.Fire => spitFireTemplate,
        SpitType.Ice => spitIceTemplate,
        SpitType.Bubble => spitBubbleTemplate,
        _ => spitBasicTemplate,
    };
}
