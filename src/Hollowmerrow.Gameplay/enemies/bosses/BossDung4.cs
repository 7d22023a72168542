using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>The beholder: it backs away from the hero shooting from its eyes and vanishes to the middle of the hall,
/// sweeps a beam round the hall, backs away shooting again, then sinks to the ground and raises tentacles under the hero.</summary>
public sealed partial class BossDung4 : FlyingBoss
{
    public const string IdleState = "Iddle";
    public const string ShootingState = "Shooting";
    public const string HideState = "Hide";
    public const string ShowState = "Show";
    public const string LaserStartState = "LaserAttackStart";
    public const string LaserEndState = "LaserAttackEnd";
    public const string TentacleStartState = "TentaleAttackStart";
    public const string TentacleEndState = "TentaleAttackEnd";

    public const string RaySound = "event:/SFX/Bosses/Beholder/Ray";
    public const string TeleportSound = "event:/SFX/Bosses/Beholder/Teleport";
    public const string TentacleSound = "event:/SFX/Bosses/Beholder/Tentacle";
    public const string TentacleStompSound = "event:/SFX/Bosses/Beholder/TentacleStomp";

    /// <summary>Value of the beam sound's parameter while the beam burns.</summary>
    public const float BeamBurning = 2;

    public enum BossState
    {
        Waiting = 0,
        Shooting = 1,
        GroundAttack = 2,
        Laser = 3,
        Jumping = 4,
    }

    public Transform? scenePointLeft;
    public Transform? scenePointRight;
    public Transform? scenePointCenter;
    public Cannon? cannon;
    public float timeBeforeShootBehaviour = 0.25f;
    public float timeAfterShootBehaviour = 0.25f;
    public float distanceToMedianPoint = 0.5f;
    public Vector2 velback = new(0.75f, 1);
    public float shootInterval = 0.4f;
    public Transform[] eyesPoints = [];
    public int maxHit = 3;
    public int hitCount;
    public float timeBeforeGroundBehaviour = 0.25f;
    public float timeAfterGroundBehaviour = 0.25f;
    public Vector2 attackGroundPoint = new(8, 2);
    public int groundAttackCount = 5;
    public float groundAttackdelay = 0.25f;
    public float groundAttackInterval = 1.5f;
    public SceneObject[] tentaclePoll = [];
    public int tentacleIndex;
    public float timeBeforeLaserBehaviour = 0.25f;
    public float timeAfterLaserBehaviour = 0.25f;
    public int initialAngle;
    public float angleRange = 360;
    public float laserVel = 5;
    public EnemyRay? laser;

    /// <summary>Where the beam leaves the body; the beam stands apart from the body, so that its turn is never mirrored.</summary>
    public Transform? laserEye;
    public float nextShoot;
    public bool hideEnded;
    public bool showEnded;
    public bool isTentacleAttackStarted;
    public bool isTentacleAttackEnded;
    public bool laserStarted;
    public bool isreparedToLaserAttack;
    public bool isLaserAttackAnimationEnded;
    public BossState state;

    /// <summary>Should its probes ever run, a leap would not count as meeting a ledge.</summary>
    protected override bool MindsLedges => state != BossState.Jumping;

    protected override IEnumerator Behaviour()
    {
        yield return Wait.Seconds(initialDelay);
        while (alive)
        {
            yield return Framed(timeBeforeShootBehaviour, ShootBehaviour(), timeAfterShootBehaviour);
            yield return Framed(timeBeforeLaserBehaviour, LaserAttackBehaviour(), timeAfterLaserBehaviour);
            yield return Framed(timeBeforeShootBehaviour, ShootBehaviour(), timeAfterShootBehaviour);
            yield return Framed(timeBeforeGroundBehaviour, GroundAttackBehaviour(), timeAfterGroundBehaviour);
        }
    }

    /// <summary>One attack between its two waits, back to floating idly in between.</summary>
    private IEnumerator Framed(float before, IEnumerator attack, float after)
    {
        yield return Wait.Seconds(before);
        yield return attack;
        Play(IdleState);
        state = BossState.Waiting;
        yield return Wait.Seconds(after);
    }

    /// <summary>Every blow counts toward ending a retreat early.</summary>
    protected override int DamageTaken(int d)
    {
        hitCount++;
        return d;
    }

    /// <summary>Stops dead: no target, no drift.</summary>
    private void Halt()
    {
        targetVelocity = Vector2.Zero;
        refVelocity2 = Vector2.Zero;
        if (_rigid != null)
            _rigid.Velocity = Vector2.Zero;
    }

    // Animation events.
    public void HideEnded() => hideEnded = true;

    public void ShowEnded() => showEnded = true;

    public void TentacleAttackStarted() => isTentacleAttackStarted = true;

    public void TentacleAttackEnded() => isTentacleAttackEnded = true;

    public void PreparedToLaserAttack() => isreparedToLaserAttack = true;

    public void LaserStarted() => laserStarted = true;

    public void LaserAttackAnimationEnded() => isLaserAttackAnimationEnded = true;

    public void PlayTentacleStompSoundFx() => AudioManager.Instance?.PlayGenericFx(TentacleStompSound);
}
