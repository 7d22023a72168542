using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;
using Range = Hollowmerrow.Gameplay.World.Range;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>The body of every hostile thing: life, touch damage, blood, walking, wall and edge probes, hit flash, stun and death.</summary>
/// <remarks>It has no per-frame work: its probes and flashes are routines, and the rest runs when something calls it.</remarks>
public partial class BaseEnemy : Component, IStrikable, ISpittable
{
    /// <summary>Radius of every wall and ground probe.</summary>
    public const float ProbeRadius = 0.1f;

    public Range variationRange = new(0.9f, 1.1f);
    public float vel;
    public float velVariation = 1;
    public float size;
    public int life;
    public int damage;
    public int blood;
    public SpawnType spawnType;
    public EnemyDamageType _damageType;
    public Sprite? enemyDeathSprite;
    public Body? _rigid;
    public bool _canBlink = true;
    public SpriteRenderer? _renderer;
    public Rgba _color = Rgba.White;
    public int _amount;
    public float _duration;
    public float _interval;
    public float verifyPositionRate = 0.1f;
    public bool frezzing;
    public bool attacking;
    public int dir = 1;
    public Transform? wallChecker;
    public Transform? groundChecker;
    public int whatIsWall;
    public int whatIsGround;
    public float hitFreezeTime = 0.5f;
    public bool alive = true;
    public bool isGrounded;
    public bool startMoving = true;
    public float currentVelFactor = 1;
    public int initialLife;

    /// <summary>The walking speed of this body, its own variation included.</summary>
    public float Velocity => vel * velVariation;

    public bool IsAlive => alive;

    public EnemyDamageType DamageType => _damageType;

    public int ContactDamage => damage;

    public float Size => size;

    public bool Flies => spawnType is SpawnType.Air or SpawnType.AirLarge;

    public virtual bool IsDummy => false;

    /// <summary>A fresh draw from <see cref="variationRange"/>, for a kind's own tuning values.</summary>
    protected float Vary(float value) => value * Chance.Range(variationRange.min, variationRange.max);

    protected override void OnCreate()
    {
        initialLife = life;
        velVariation = Chance.Range(variationRange.min, variationRange.max);
        if (wallChecker != null && groundChecker != null)
            StartRoutine(WallCheck());
        if (startMoving)
            SetVelocity();
    }

    /// <summary>Walks the body in its facing direction at the speed the behaviour chose; its fall is left alone.</summary>
    public virtual void SetVelocity()
    {
        if (_rigid == null || frezzing)
            return;
        _rigid.Velocity = new Vector2(currentVelFactor * Velocity * dir, _rigid.Velocity.Y);
    }

    public virtual void Flip()
    {
        FlipInInspector();
        SetVelocity();
    }

    /// <summary>Turns the body round without touching its speed.</summary>
    public virtual void FlipInInspector()
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-scale.X, scale.Y);
        dir = -dir;
    }

    /// <summary>Whether the body's picture looks away from <paramref name="x"/>: the point lies right of it while it faces
    /// left, or left of it while it faces right. A point straight above or below is never behind it.</summary>
    protected bool FacesAwayFrom(float x)
    {
        var facing = Transform.LocalScale.X;
        var here = Transform.Position.X;
        return (x > here && facing < 0) || (x < here && facing > 0);
    }

    /// <summary>Whether the body moves against the way its picture looks.</summary>
    protected bool MovesBackward()
    {
        if (_rigid == null)
            return false;
        var vx = _rigid.Velocity.X;
        var facing = Transform.LocalScale.X;
        return (vx > 0 && facing < 0) || (vx < 0 && facing > 0);
    }

    /// <summary>Whether a probe circle at <paramref name="point"/> touches any of <paramref name="mask"/>.</summary>
    protected static bool Touches(Vector2 point, int mask) => Physics.OverlapCircle(point, ProbeRadius, mask, triggers: false) != null;
}
