using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The dragon's stand-still breath: from its perch it breathes fire down at the hero for a while. The fight's
/// cycle keeps to the breath pass; this attack stays for arenas that want a dragon that holds its ground.</summary>
public sealed partial class BossDung2
{
    public float timeBeforeFireBreathBehaviour = 0.25f;
    public float timeAfterFireBreathBehaviour = 0.25f;
    public float fireBreathDuration = 2;

    public IEnumerator FireBreathBehaviour()
    {
        state = BossState.FireBreathing;
        yield return FixPositionInArea();
        targetVelocity = Vector2.Zero;
        FaceHero();
        yield return Wait.Seconds(timeBeforeFireBreathBehaviour);

        startFlame = false;
        animator?.Play(PreFlameState, 0, 0);
        yield return Wait.Until(() => startFlame);
        firebreathEnded = false;
        fireBreathAnimator?.Object.SetActive(true);
        AudioManager.Instance?.PlayDragonBreathWeapon();
        AudioManager.Instance?.SetDragonBreathParametar(1);
        StartRoutine(PutFireGround());
        yield return Wait.Seconds(fireBreathDuration);

        CancelFireBreath();
        yield return Wait.Until(() => firebreathEnded);
        animator?.Play(FlameEndState, 0, 0);
        fireBreathAnimator?.Object.SetActive(false);
        AudioManager.Instance?.SetDragonBreathParametar(0);
        yield return Wait.Seconds(timeAfterFireBreathBehaviour);
    }
}
