using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A ground enemy that patrols, looks for the hero along a clear line and turns to face him; each kind adds its attack.</summary>
/// <remarks>While <see cref="BaseEnemy.attacking"/> it neither turns at walls nor is stunned by hits, and at an edge it stops.</remarks>
public abstract partial class BaseWalker : BaseEnemy
{
    /// <summary>The hero is only seen within this many units above or below the body.</summary>
    public const float SightHeightLimit = 2;

    /// <summary>Sight lines run between points this far above the two bodies' feet.</summary>
    public const float SightHeight = 0.5f;

    public Animator? _anim;
    public float posAttackDelay = 1;
    public SceneObject? walkAttackFx;
    public int rayMask;
    public Transform? GroundBack;
    public Transform? WallBack;
    public bool onCliff;
    public bool preAttackEnded;
    public bool attackEnded;

    /// <summary>How far the patrol sees the hero.</summary>
    protected abstract float SightRange { get; }

    /// <summary>What blocks the sight line.</summary>
    protected virtual int SightMask => rayMask;

    protected static BaseCharacter? Hero => BaseCharacter.Instance;

    protected static bool HeroIsDead => Hero is not { } hero || hero._tovikState == BaseCharacter.TovikState.Died;

    /// <summary>The patrol's sight test: the hero near, level enough, and nothing of the sight mask between.</summary>
    public bool CheckAttackPosition()
    {
        if (frezzing || HeroIsDead)
            return false;
        var hero = Hero!.Transform.Position;
        var body = Transform.Position;
        return MathF.Abs(hero.Y - body.Y) < SightHeightLimit && HeroWithin(SightRange, SightHeight, PatrolAimHeight);
    }

    /// <summary>The height above its feet from which the patrol's sight line is aimed at the hero.</summary>
    protected virtual float PatrolAimHeight => SightHeight;

    /// <summary>The hero alive, closer than <paramref name="range"/>, and a clear line to him from <paramref name="raise"/> above the body,
    /// aimed from <paramref name="aimFrom"/> above it (the same height unless given).</summary>
    protected bool HeroWithin(float range, float raise, float? aimFrom = null)
    {
        if (HeroIsDead)
            return false;
        var from = Transform.Position + new Vector2(0, raise);
        var to = Hero!.Transform.Position + new Vector2(0, raise);
        var aim = to - (Transform.Position + new Vector2(0, aimFrom ?? raise));
        var d = Vector2.Distance(Hero.Transform.Position, Transform.Position);
        if (d >= range)
            return false;
        return d <= 0 || aim.LengthSquared() <= 0 || !Physics.Raycast(from, Vector2.Normalize(aim), d, SightMask, out _, triggers: false);
    }

    /// <summary>Turns to face <paramref name="lastPlayerPosition"/>, even in the middle of an attack.</summary>
    public void CheckNeedFlip(Vector2 lastPlayerPosition)
    {
        if (FacesAwayFrom(lastPlayerPosition.X))
        {
            if (TurningLeavesTheEdge)
                onCliff = false;
            base.Flip();
        }
    }

    /// <summary>Whether turning to the hero forgets an edge met in the attack; a thrower keeps it, to back off only as far as it is safe.</summary>
    protected virtual bool TurningLeavesTheEdge => true;

    protected void FaceHero()
    {
        if (Hero is { } hero)
            CheckNeedFlip(hero.Transform.Position);
    }

    public override void Flip()
    {
        if (attacking)
            return;
        onCliff = false;
        base.Flip();
    }

    /// <summary>A blow from behind turns the walker round, unless it is attacking.</summary>
    public override void ReceiveDamage(int d, bool isCritical)
    {
        base.ReceiveDamage(d, isCritical);
        if (alive && Hero != null)
            TurnToBlow(Hero.Transform.Position.X);
    }

    /// <summary>How a blow from the hero at <paramref name="heroX"/> turns the walker: as any turn, so not in an attack.</summary>
    protected virtual void TurnToBlow(float heroX)
    {
        if ((heroX > Transform.Position.X && dir < 0) || (heroX < Transform.Position.X && dir > 0))
            Flip();
    }

    /// <summary>Animation event: the warning or the wind-up is over.</summary>
    public void EndPreAttack() => preAttackEnded = true;

    /// <summary>Animation event: the blow itself is over.</summary>
    public void EndAttack() => attackEnded = true;

    protected void Walk(float factor)
    {
        currentVelFactor = factor;
        SetVelocity();
    }

    protected void Stand() => Walk(0);

    protected void Play(string state) => _anim?.Play(state);
}
