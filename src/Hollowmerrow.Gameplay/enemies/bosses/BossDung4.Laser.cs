using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The beholder's beam: after a glare that gives it away, the great eye burns a ray that turns through the hall,
/// away from where the hero stood when it opened; rock cuts it off, so the hero shelters behind stone.</summary>
public sealed partial class BossDung4
{
    /// <summary>Counts the sweeps burnt to their end; read by the fight's checks.</summary>
    public int LaserSweeps { get; private set; }

    /// <summary>The beam's angle now, in degrees, before the facing mirrors it.</summary>
    public float BeamAngle { get; private set; }

    public IEnumerator LaserAttackBehaviour()
    {
        state = BossState.Laser;
        yield return null;
        isreparedToLaserAttack = false;
        animator?.Play(LaserStartState, 0, 0);
        yield return Wait.Until(() => isreparedToLaserAttack);

        var heroX = (HeroPosition ?? Transform.Position).X;
        var start = (float)(initialAngle * dir);
        SetBeam(start);
        laserStarted = false;
        laser?.Object.SetActive(true);
        laser?.col?.Object.SetActive(false);
        laser?.SetLightSize();
        AudioManager.Instance?.PlayBeholderBeamhWeapon();
        AudioManager.Instance?.SetBeholderBeamParametar(BeamBurning);
        beamSounding = true;
        yield return Wait.Until(() => laserStarted);
        // The beam flares harmlessly while it opens; from here on it burns.
        laser?.col?.Object.SetActive(true);

        var target = heroX > Transform.Position.X ? start + angleRange : start - angleRange;
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = angleRange > 0 ? Math.Clamp(t + (Time.StepLength * laserVel / angleRange), 0, 1) : 1;
            SetBeam(start + ((target - start) * t));
            laser?.SetLightSize();
        }

        laser?.Object.SetActive(false);
        LaserSweeps++;
        isLaserAttackAnimationEnded = false;
        animator?.Play(LaserEndState, 0, 0);
        yield return Wait.Until(() => isLaserAttackAnimationEnded);
        SilenceBeam();
    }

    /// <summary>Whether the beam's hum is playing; it outlives the room unless silenced.</summary>
    private bool beamSounding;

    private void SilenceBeam()
    {
        beamSounding = false;
        AudioManager.Instance?.SetBeholderBeamParametar(0);
    }

    /// <summary>A room left in the middle of a sweep (the hero died, the game went back to the title) takes the hum with it.</summary>
    protected override void OnDisable()
    {
        if (beamSounding)
            SilenceBeam();
    }

    /// <summary>Puts the beam on the great eye at <paramref name="degrees"/>, measured from the facing: a beholder
    /// facing left mirrors it.</summary>
    private void SetBeam(float degrees)
    {
        BeamAngle = degrees;
        if (laser == null)
            return;
        if (laserEye != null)
            laser.Transform.Position = laserEye.Position;
        laser.Transform.Rotation = dir > 0 ? degrees : degrees + HalfTurn;
    }

    private const float HalfTurn = 180;

    /// <summary>The beam goes out with its owner.</summary>
    protected override void OnDying()
    {
        laser?.Object.SetActive(false);
        SilenceBeam();
    }
}
