using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The dragon's charge at the hero and the fire-breathing pass that replaces every fifth one.</summary>
public sealed partial class BossDung2
{
    /// <summary>A placement of burning ground this far beyond the arena's ends stops the placements.</summary>
    public const float FireGroundMargin = 2;

    /// <summary>Counts the breath passes flown; read by the fight's checks.</summary>
    public int BreathPasses { get; private set; }

    public IEnumerator InvestBehaviour()
    {
        if (investBehaviourCount >= maxInvestToUseBreathInvest)
        {
            investBehaviourCount = 0;
            yield return InvestBreathingBehaviour();
            yield break;
        }
        investBehaviourCount++;
        state = BossState.Investing;
        var reAimUntil = Time.Now + durationOfUpdatePosition;
        var target = AimPoint;
        var closest = float.MaxValue;
        var lastProgress = Time.Now;
        while (Vector2.Distance(Transform.Position, target) is var distance && distance > distanceOfEndInvest)
        {
            if (Vector2.Distance(Transform.Position, AimPoint) > distanceOfUpdatePosition && Time.Now < reAimUntil)
                target = AimPoint;
            // Rock between the dragon and the hero: a charge that gets no closer ends rather than pressing on for ever.
            if (distance < closest - FlightProgress)
            {
                closest = distance;
                lastProgress = Time.Now;
            }
            else if (Time.Now - lastProgress > FlightGiveUpTime)
            {
                break;
            }
            targetVelocity = Vector2.Normalize(target - Transform.Position) * InvestVel;
            ResetTilt();
            CheckNeedFlipForVelocity();
            yield return Wait.Step;
        }
        yield return Wait.Seconds(timeReturnFromInvestBehaviour);
        yield return FixPositionInArea();
        targetVelocity = Vector2.Zero;
    }

    /// <summary>The breath pass: the dragon turns to the hero and dives to the breath height where it hangs, rises back
    /// into its home band, then sweeps toward the end of the arena beyond the hero breathing fire, the ground alight
    /// under its path. The dive and the pre-flame pose give it away; the ledges at the ends are where the hero is safe.</summary>
    public IEnumerator InvestBreathingBehaviour()
    {
        state = BossState.InvestingBreathing;
        BreathPasses++;
        var far = Transform.Position.X < (HeroPosition ?? Transform.Position).X ? scenePointRight : scenePointLeft;
        FaceHero();
        var height = BreathHeight;
        yield return FlyToTarget(new Vector2(Transform.Position.X, height), true);
        targetVelocity = Vector2.Zero;
        yield return FixPositionInArea();

        targetVelocity = Vector2.Zero;
        startFlame = false;
        animator?.Play(PreFlameState, 0, 0);
        firebreathEnded = false;
        fireBreathAnimator?.Object.SetActive(true);
        AudioManager.Instance?.PlayDragonBreathWeapon();
        StartRoutine(PutFireGround());
        yield return FlyToTarget(new Vector2((far?.Position ?? Transform.Position).X, height), true);

        targetVelocity = Vector2.Zero;
        CancelFireBreath();
        yield return Wait.Until(() => firebreathEnded);
        animator?.Play(FlameEndState, 0, 0);
        fireBreathAnimator?.Object.SetActive(false);
        AudioManager.Instance?.SetDragonBreathParametar(0);
        yield return Wait.Seconds(dalayToLookAfteAttack);
        yield return FixPositionInArea();
        targetVelocity = Vector2.Zero;
    }

    /// <summary>The world height of the breath pass: its base height raised by twice the aim offset.</summary>
    public float BreathHeight => investBreathingHeightY + (2 * offsetAttack.Y);

    /// <summary>Sets the ground under the dragon alight at intervals for as long as it breathes.</summary>
    public IEnumerator PutFireGround()
    {
        yield return Wait.Seconds(fireGroundDelay);
        var next = Time.Now + fireGroundInterval;
        while (!firebreathEnded)
        {
            if (Time.Now >= next && fireGroundPoint != null)
            {
                var x = fireGroundPoint.Position.X;
                if ((scenePointRight != null && x > scenePointRight.Position.X + FireGroundMargin)
                    || (scenePointLeft != null && x < scenePointLeft.Position.X - FireGroundMargin))
                    yield break;
                next = Time.Now + fireGroundInterval;
                PlaceFireGround(x);
            }
            yield return null;
        }
    }

    private void PlaceFireGround(float x)
    {
        if (fireGroundPoll.Length == 0)
            return;
        var fire = fireGroundPoll[fireGroundIndex];
        fire.SetActive(false);
        fire.Transform.Position = new Vector2(x, fire.Transform.Position.Y);
        fire.SetActive(true);
        fireGroundIndex = (fireGroundIndex + 1) % fireGroundPoll.Length;
    }
}
