using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The dragon: from its perch it spits fireballs, a fan or an aimed series, then charges the hero; every fifth
/// charge is a low pass across the arena breathing fire that leaves the ground burning.</summary>
public sealed partial class BossDung2 : FlyingBoss
{
    public const string FireballSound = "event:/SFX/Bosses/Dragon/Fireball";
    public const string FireBurstSound = "event:/SFX/Bosses/Dragon/FireBurst";
    public const string FlyState = "BossDragonFly";
    public const string AttackState = "BossDragonAttack";
    public const string PreFlameState = "BossDragonPreFlame";
    public const string FlameEndState = "BossDragonFlameEnd";
    public const string BreathEndState = "FireEnd";
    public const string RoarState = "BossDragonRoar";

    public enum BossState
    {
        Waiting = 0,
        Shooting = 1,
        Shooting2 = 2,
        FireBreathing = 3,
        Investing = 4,
        InvestingBreathing = 5,
        Jumping = 6,
    }

    public Transform? scenePointLeft;
    public Transform? scenePointRight;
    public float dalayToLookAfteAttack = 0.5f;
    public Cannon? cannon;
    public float timeBeforeShootBehaviour = 0.25f;
    public float timeAfterShootBehaviour = 0.25f;
    public int extraFireBalls = 2;
    public int fireballAngleInterval = 20;
    public bool shootTypeIsLong;
    public int sameShootBehaviourCount;
    public int maxSameShootBehaviour = 2;
    public int longShootCount = 5;
    public float longShootInterval = 0.75f;
    public Animator? fireBreathAnimator;
    public SceneObject[] fireGroundPoll = [];
    public int fireGroundIndex;
    public Transform? fireGroundPoint;
    public float fireGroundInterval = 0.25f;
    public float fireGroundDelay = 0.25f;
    public float timeBeforeInvestBehaviour = 0.25f;
    public float timeAfterInvestBehaviour = 0.25f;
    public float timeReturnFromInvestBehaviour = 1;
    public float durationOfUpdatePosition = 2;
    public float distanceOfUpdatePosition = 2;
    public float distanceOfEndInvest = 1;
    public float investReturnRangeY = 1.5f;
    public Vector2 offsetAttack = new(0, 0.75f);
    public int maxInvestToUseBreathInvest = 4;
    public float investBreathingHeightY = 2;
    public int investBehaviourCount;
    public bool shootAnimationEnded;
    public bool firebreathEnded;
    public bool startFlame;
    public BossState state;

    /// <summary>Which fireball attacks were chosen, in order (true: the aimed series); read by the fight's checks.</summary>
    public List<bool> ShotKinds { get; } = [];

    /// <summary>Should its probes ever run, a leap would not count as meeting a ledge.</summary>
    protected override bool MindsLedges => state != BossState.Jumping;

    protected override IEnumerator Behaviour()
    {
        yield return Wait.Seconds(initialDelay);
        while (alive)
        {
            yield return Wait.Seconds(timeBeforeShootBehaviour);
            yield return ShootBehaviour();
            Play(FlyState);
            state = BossState.Waiting;
            yield return Wait.Seconds(timeAfterShootBehaviour);

            // A roar gives the charge away.
            FaceHero();
            Play(RoarState);
            yield return Wait.Seconds(timeBeforeInvestBehaviour);
            yield return InvestBehaviour();
            Play(FlyState);
            state = BossState.Waiting;
            targetVelocity = Vector2.Zero;
            yield return Wait.Seconds(timeAfterInvestBehaviour);
        }
    }

    protected override void OnDying() => AudioManager.Instance?.SetDragonBreathParametar(0);

    /// <summary>Back into the home band over the arena, facing the way it flies.</summary>
    public IEnumerator FixPositionInArea()
    {
        var here = Transform.Position;
        var left = scenePointLeft?.Position ?? here;
        var right = scenePointRight?.Position ?? here;
        var target = new Vector2(
            Math.Clamp(here.X, left.X, MathF.Max(left.X, right.X)),
            Math.Clamp(here.Y, left.Y - investReturnRangeY, left.Y + investReturnRangeY));
        yield return FlyToTarget(target + offsetAttack, true);
    }

    /// <summary>The hero's position plus the aim offset: where a charge flies.</summary>
    private Vector2 AimPoint => (HeroPosition ?? Transform.Position) + offsetAttack;

    // Animation events.
    public void EndShootAnimation() => shootAnimationEnded = true;

    public void FireBreathEnded() => firebreathEnded = true;

    public void StartFlame() => startFlame = true;

    public void CancelFireBreath() => fireBreathAnimator?.Play(BreathEndState, 0, 0);
}
