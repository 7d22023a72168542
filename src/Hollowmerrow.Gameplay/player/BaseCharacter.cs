using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero: reads the actions, moves the body every physics step and drives its animator.</summary>
public sealed partial class BaseCharacter : Component, IFixedStep, ICollisionEnter, ICollisionStay
{
    private static BaseCharacter? instance;

    // Designer-set tuning.
    public float acel;
    public float desacel;
    public float jumpForce;
    public float dobleJumpForce;
    public float maxFallSpeed;
    public float initialGravityScale;
    public float wallSlideVelY;
    public float velYWallJump;
    public Vector2 wallJumpForce;
    public float wallJumpTimer;
    public float recoilPower;
    public float hitInterval = 1.5f;
    public int blinkAmount = 2;
    public float blinkDuration = 0.5f;
    public float blinkInterval = 0.5f;
    public Rgba blinkColor = new(255, 0, 0);
    public float glideVel = 3;
    public float velMultiplyer = 1;
    public float velAditive;
    public bool canDubleJump;
    public bool canWallJump;
    public bool canGlide;
    public bool canWallSlide;
    public Transform? groundCheck;
    public Vector2 groundRadius;
    public Transform? wallChecker;
    public int whatIsGround;
    public int whatIsWall;

    // Scene references.
    public Animator anim = null!;
    public SpriteRenderer _renderer = null!;
    public SpriteRenderer? handRenderer;
    public SceneObject? hand;
    public SceneObject? weapon;
    public WeaponAnimator? weaponAnimator;
    public SceneObject? walkFX;
    public SceneObject? attackIconPanel;
    public SceneObject? attackIconMask;
    public SceneObject? timeIcon;
    public SceneObject? light;
    public SceneObject? recoverHpFx;
    public SceneObject? totemBuffFx;
    public SceneObject? levelUpFx;

    /// <summary>Puts a weapon's hand look (its <see cref="Weapon.spriteBase"/>) in the hero's hand; set by the art, which
    /// draws the hand's weapon into the hero's own picture.</summary>
    public Action<string>? holdWeapon;

    public Body _rigidbody = null!;

    /// <summary>The solid body box, for the probes that need its sides.</summary>
    private Collider? _collider;
    public Transform _transform = null!;

    // Run-time state.
    public TovikState _tovikState;
    public bool grounded = true;
    public bool wasGrounded = true;
    public bool _isFacingRight = true;
    public int lookingDirection = 1;
    public bool moveLeft;
    public bool moveRight;
    public int _normalizeHorizontalSpeed;
    public bool canUseController = true;
    public bool canApplyVelocity;
    public bool pressingJumpBt;
    public bool doubleJumped;
    public bool wallJumping;
    public bool canStillJump;
    public bool isGliding;
    public bool isDashing;
    public bool stomped;
    public bool usedSecondHability;
    public float jumpTimer;
    public float posJump;
    public float preJump;
    public float wallSlideTimer;
    public int wallSlideDirection = 1;
    public bool mining;
    public bool attacking;
    public bool invulnerable;
    public float danoTimer;

    public static BaseCharacter? Instance => instance.OrNull();

    public float maxSpeed => CharacterManager.Instance?.VelocityValue() ?? GameManager.Instance?.Velocity ?? 0;

    public bool canMining => OreInReach.Stone != null;

    public float ComboLossRate => 1;

    public Vector2 Velocity => _rigidbody.Velocity;

    private static float Now => Time.Now;

    private static float Step => Time.StepLength;

    static BaseCharacter() => Runtime.Resetting += () => instance = null;

    protected override void OnCreate()
    {
        if (!KeptOne.Claim(ref instance, this))
            return;
        _rigidbody = Require<Body>();
        _collider = Get<Collider>();
        _transform = Transform;
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is { } game)
            game.CurrentHealth = game.HealthMax;
        GameManager.OnLevelChanged.Add(this, () => Replay(levelUpFx));
        GameManager.OnCurrentWeaponChanged.Add(this, SetWeaponSprite);
        SetWeaponSprite();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // The routines cut off here never reach their own ends: what they held is let go, so that the hero shown
        // again (a revive, the next room) neither moves at the pick's pace nor keeps a leap that is long over.
        mineRoutine = null;
        mining = false;
        wallJumping = false;
        isDashing = false;
        if (anim != null)
            anim.Speed = 1;
    }

    public void FixedStep()
    {
        if (_tovikState is TovikState.Died or TovikState.ChangingScene)
            return;
        if (canUseController)
            HandleInput();
        if (canApplyVelocity && _tovikState != TovikState.VineSliding && !(_tovikState == TovikState.WallSliding && velMultiplyer == 0))
            Move();
        wasGrounded = grounded;
        lookingDirection = _isFacingRight ? 1 : -1;
        grounded = (ProbeGround() || restingOnGround) && _rigidbody.Velocity.Y < 1;
        restingOnGround = false;
        var wallHit = ProbeWall();
        if (_tovikState == TovikState.Moving)
            StepMoving(wallHit);
        else if (_tovikState == TovikState.WallSliding)
            StepWallSliding(wallHit);
        else if (_tovikState == TovikState.QuickSand)
            StepQuickSand();
        if (isGliding)
            _rigidbody.Velocity = Vector2.Lerp(_rigidbody.Velocity, new Vector2(_rigidbody.Velocity.X, glideVel), Math.Clamp(Step * acel, 0, 1));
        UpdateAnimator();
        UpdateOrientation();
    }

    /// <summary>The gravity scale the hero falls with outside a wall slide.</summary>
    public void RestoreGravity() => _rigidbody.GravityScale = initialGravityScale;

    public void ShowRecoverHpFx() => Replay(recoverHpFx);

    public void ShowTotemBuffFx() => Replay(totemBuffFx);

    /// <summary>Heals from a pickup worth <paramref name="percent"/> of the maximum health.</summary>
    public void CollectHealth(int percent)
    {
        var manager = CharacterManager.Instance;
        if (manager == null || GameManager.Instance is not { } game)
            return;
        manager.RecoverHealth(percent, false);
        manager.SetHealthText((int)MathF.Max(percent / 100f * game.HealthMax, 1));
        Replay(recoverHpFx);
    }

    /// <summary>The current weapon in the hand and in the swing: its picture and its kind's swing.</summary>
    public void SetWeaponSprite()
    {
        if (GameManager.Instance?.CurrentWeapon is not { } w)
            return;
        holdWeapon?.Invoke(w.spriteBase);
        weaponAnimator?.UseWeapon(w.weaponType);
    }

    public void ShowHand(bool shown) => hand?.SetActive(shown);

    private static void Replay(SceneObject? fx)
    {
        if (fx == null)
            return;
        fx.SetActive(false);
        fx.SetActive(true);
    }

    private void UpdateAnimator()
    {
        anim.SetBool("Grounded", grounded);
        anim.SetBool("Attacking", attacking);
        anim.SetFloat("Vel", MathF.Abs(_rigidbody.Velocity.X));
        anim.SetFloat("VelY", _rigidbody.Velocity.Y);
    }

    private void UpdateOrientation()
    {
        // The art faces the way the object's scale points; on a wall he looks away from it.
        var sliding = _tovikState == TovikState.WallSliding;
        _renderer.FlipX = sliding;
        if (handRenderer != null)
            handRenderer.FlipX = sliding;
        if (weapon != null)
            weapon.Transform.LocalScale = new Vector2(sliding ? -1 : 1, 1);
    }
}
