using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>A saw blade that crawls along any surface, round inner and outer corners, and falls when it loses all hold.</summary>
public sealed class EnemySaw : BaseEnemy
{
    /// <summary>Radius of the corner probes.</summary>
    public const float CornerProbe = 0.05f;

    /// <summary>Outer turns in a row without touching anything that mean it hangs in the air.</summary>
    public const int LostHoldTurns = 8;

    public float fallVel = 30;

    private Vector2 Down => Transform.Rotate(-Vector2.UnitY, Transform.Rotation);

    private Vector2 Right => Transform.Rotate(Vector2.UnitX, Transform.Rotation);

    public override void SetVelocity()
    {
        if (_rigid == null || frezzing)
            return;
        _rigid.Velocity = isGrounded ? Right * Velocity * dir : Down * fallVel;
    }

    public override IEnumerator WallCheck()
    {
        while (!RayTouches(groundChecker!.Position) && !Landed())
            yield return Wait.Step;
        isGrounded = true;
        SetVelocity();
        var tries = 0;
        while (alive)
        {
            yield return Wait.Step;
            if (Touches(wallChecker!.Position, CornerProbe, whatIsWall))
            {
                tries = 0;
                Turn(dir > 0 ? 90 : -90);
            }
            else if (Touches(groundChecker!.Position, CornerProbe, whatIsGround))
            {
                tries = 0;
                continue;
            }
            else
            {
                tries++;
                Turn(dir > 0 ? -90 : 90);
            }
            if (tries >= LostHoldTurns)
            {
                yield return Fall();
                tries = 0;
            }
        }
    }

    /// <summary>Turns about the view axis and settles on the first ground under its new down.</summary>
    private void Turn(float degrees)
    {
        Transform.Rotation += degrees;
        if (Physics.Raycast(wallChecker!.Position, Down, float.PositiveInfinity, whatIsGround, out var hit, triggers: false))
            Transform.Position = hit.Point;
        isGrounded = true;
        SetVelocity();
    }

    private IEnumerator Fall()
    {
        Transform.Rotation = 0;
        isGrounded = false;
        SetVelocity();
        while (!Touches(groundChecker!.Position, CornerProbe, whatIsGround) && !Landed())
            yield return Wait.Step;
        isGrounded = true;
        SetVelocity();
    }

    /// <summary>A fall covers more than the probes can see in a step: ground met within the next step's drop is landed on.</summary>
    private bool Landed()
    {
        var reach = (fallVel * Time.StepLength) + CornerProbe;
        if (!Physics.Raycast(Transform.Position, Down, reach, whatIsGround, out var hit, triggers: false))
            return false;
        Transform.Position = hit.Point;
        return true;
    }

    private bool RayTouches(Vector2 point) => Physics.Raycast(point, Down, 0, whatIsGround, out _, triggers: false);

    private static bool Touches(Vector2 point, float radius, int mask) => Physics.OverlapCircle(point, radius, mask, triggers: false) != null;
}
