using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The moment of slow motion on a sword hit: time dips, recovers, dips again and snaps back.</summary>
public sealed partial class CharacterManager
{
    /// <summary>The slow motion runs on real time, in ticks of this length.</summary>
    public const float SlowMotionTick = 0.01f;

    public float hitTimeScaleMin = 0.25f;
    public float hitTimeScaleSlowingTime = 0.1f;
    public float hitTimeScaleFastingTime = 0.25f;
    public float criticalHitTimeScaleMin = 0.25f;
    public float criticalHitTimeScaleSlowingTime = 0.1f;
    public float criticalHitTimeScaleFastingTime = 0.25f;

    private Routine? slowMotion;
    private bool slowed;

    /// <summary>Whether time is still slowed by a hit.</summary>
    public bool SlowMotionRunning => slowed;

    /// <summary>Starts the slow motion again from its beginning.</summary>
    public void HitTimeScale(bool isCritical)
    {
        if (slowMotion != null)
            StopRoutine(slowMotion);
        slowed = true;
        slowMotion = StartRoutine(HitTimeScaleCour(isCritical));
    }

    private IEnumerator HitTimeScaleCour(bool isCritical)
    {
        var (min, slowing, fasting) = isCritical
            ? (criticalHitTimeScaleMin, criticalHitTimeScaleSlowingTime, criticalHitTimeScaleFastingTime)
            : (hitTimeScaleMin, hitTimeScaleSlowingTime, hitTimeScaleFastingTime);
        var t = 0f;
        do
        {
            t = Math.Min(t + SlowMotionTick / slowing, 1);
            GameManager.SetTimeFactorFX(min + (1 - min) * t);
            yield return Wait.RealSeconds(SlowMotionTick);
        }
        while (t < 1);
        do
        {
            t = Math.Max(t - Time.StepLength / fasting, 0);
            GameManager.SetTimeFactorFX(min + (1 - min) * t);
            yield return Wait.RealSeconds(SlowMotionTick);
        }
        while (t > 0);
        GameManager.SetTimeFactorFX(1);
        slowed = false;
    }

    /// <summary>A slow motion cut short (the manager switched off or gone) must not leave the game slowed.</summary>
    private void EndSlowMotion()
    {
        if (!slowed)
            return;
        slowed = false;
        if (slowMotion != null)
            StopRoutine(slowMotion);
        slowMotion = null;
        GameManager.SetTimeFactorFX(1);
    }
}
