using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Enemies.Bosses;

/// <summary>A boss that flies by steering: its routines choose a target velocity and every physics step eases the body toward it.</summary>
public abstract class FlyingBoss : BaseBoss, IFixedStep
{
    /// <summary>A flight to a point ends this close to it, in units.</summary>
    public const float ArrivalDistance = 1;

    /// <summary>Below this speed the body counts as hovering still.</summary>
    public const float StillSpeed = 0.1f;

    public Vector2 targetVelocity;
    public Vector2 refVelocity2;
    public float maxSpeed = 1;
    public float smoothTime = 0.3f;

    /// <summary>Speed of every flight to a point.</summary>
    public float InvestVel = 3;

    protected override bool UsesProbes => false;

    protected override float DamageTextHeight => size / 2;

    /// <summary>Flyers steer; the walking rule does not apply.</summary>
    public override void SetVelocity()
    {
    }

    public void FixedStep()
    {
        if (_rigid == null || !alive)
            return;
        _rigid.Velocity = SmoothDamp.Toward(_rigid.Velocity, targetVelocity, ref refVelocity2, smoothTime, maxSpeed, Time.Delta);
    }

    public void LookToPosition(Vector2 point) => CheckNeedFlip(point);

    /// <summary>Faces the way the body is flying.</summary>
    public void CheckNeedFlipForVelocity()
    {
        if (MovesBackward())
            Flip();
    }

    protected float Speed => _rigid?.Velocity.Length() ?? 0;

    /// <summary>A flight that has come no closer for this many game seconds gives up: rock stands in the way.</summary>
    public const float FlightGiveUpTime = 2.5f;

    /// <summary>Getting closer by less than this, in units, is no progress.</summary>
    public const float FlightProgress = 0.1f;

    /// <summary>Flies straight at <paramref name="targetPoint"/> until within <see cref="ArrivalDistance"/>, or until rock
    /// has held it back for <see cref="FlightGiveUpTime"/>; the target velocity is left as it was.</summary>
    public IEnumerator FlyToTarget(Vector2 targetPoint, bool lookToFront) => FlyToTarget(targetPoint, InvestVel, lookToFront, ArrivalDistance);

    /// <summary>Flies straight at <paramref name="targetPoint"/> at <paramref name="flyVel"/> until within
    /// <paramref name="arrival"/>, or until rock has held it back for <see cref="FlightGiveUpTime"/>.</summary>
    public IEnumerator FlyToTarget(Vector2 targetPoint, float flyVel, bool lookToFront, float arrival)
    {
        var closest = float.MaxValue;
        var lastProgress = Time.Now;
        while (Vector2.Distance(Transform.Position, targetPoint) is var distance && distance > arrival)
        {
            if (distance < closest - FlightProgress)
            {
                closest = distance;
                lastProgress = Time.Now;
            }
            else if (Time.Now - lastProgress > FlightGiveUpTime)
            {
                yield break;
            }
            targetVelocity = Vector2.Normalize(targetPoint - Transform.Position) * flyVel;
            ResetTilt();
            yield return Wait.Step;
            if (lookToFront)
                CheckNeedFlipForVelocity();
        }
    }

    protected void ResetTilt()
    {
        if (Transform.Rotation != 0)
            Transform.Rotation = 0;
    }

    protected IEnumerator HoverStill()
    {
        targetVelocity = Vector2.Zero;
        yield return Wait.Until(() => Speed < StillSpeed);
    }
}
