/*
 * Casts a circle along an aim, then holds its holder to the chosen point with a spring or moves it
 * there. OnButtonDown picks the point and activates the rope object; the rope's own Update runs
 * out to that point and calls Grapple, which sets up the spring. OnButton does the turning and
 * moving while the button is held, and OnButtonUp puts rope and spring away. The rope reads
 * grapplePoint as it draws, and its isGrappling tells OnButton when the holder may move.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The early grappling gun: aims, shoots a rope to the first surface in reach and pulls its holder on a spring.</summary>
public sealed class Tutorial_GrapplingGun : Component
{
    /// <summary>How the holder is pulled: moved straight along, or sprung toward the point.</summary>
    public enum LaunchType
    {
        Transform_Launch = 0,
        Physics_Launch = 1,
    }

    /// <summary>
    /// Rest length of the spring in a physics launch, and the shortest length ChangeDistance
    /// accepts.
    /// </summary>
    public const float MinDistance = 0.5f;

    public Tutorial_GrapplingRope? grappleRope;
    public bool grappleToAll;
    public int grappableLayerMask = LayerMask.All;
    public Camera? m_camera;
    public Transform? gunHolder;
    public Transform? gunPivot;
    public Transform? firePoint;
    public SpringJoint? m_springJoint2D;
    public Body? m_rigidbody;
    public bool rotateOverTime = true;
    public float rotationSpeed = 4;
    public bool hasMaxDistance;
    public float maxDistnace = 20;
    public float radius = 0.5f;
    public bool launchToPoint = true;
    public LaunchType launchType = LaunchType.Physics_Launch;
    /// <summary>
    /// Read two ways: the rate at which a moved holder closes the remaining distance, or the
    /// spring's frequency in a physics launch.
    /// </summary>
    public float launchSpeed = 1;
    public bool autoConfigureDistance;
    public float targetDistance = 3;
    public float targetFrequncy = 1;
    public Vector2 grapplePoint;
    public Vector2 grappleDistanceVector;
    public bool isStandAlone = true;
    public Signal onGrappling { get; } = new();
    public bool usingRope;
    public bool grapped;

    protected override void OnStart()
    {
        grappleRope?.Object.SetActive(false);
        if (m_springJoint2D != null)
            m_springJoint2D.Enabled = false;
    }

    public void OnButtonDown(Vector2 direction) => SetPointToShoot(direction);

    /// <summary>Aims along <paramref name="direction"/>: the first surface within reach, or the point at full reach.</summary>
    public void SetPointToShoot(Vector2 direction)
    {
        var from = firePoint?.Position ?? Transform.Position;
        // Normalizing a zero vector would give NaN, so no direction means aiming along positive X.
        direction = direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction);
        if (Physics.CircleCast(from, radius, direction, maxDistnace, grappableLayerMask, out var hit, triggers: false)
            && (grappleToAll || hit.Distance <= maxDistnace))
        {
            grapplePoint = hit.Point;
            grapped = true;
        }
        else
        {
            // A miss still sends the rope out: from (0, 0) straight up with a reach of 20, the
            // point is (0, 20).
            grapplePoint = from + direction * maxDistnace;
            grapped = false;
        }
        grappleDistanceVector = grapplePoint - (gunPivot?.Position ?? from);
        usingRope = true;
        grappleRope?.Object.SetActive(true);
        // Raised last, so listeners find the point, grapped and usingRope already set, after a hit
        // or a miss.
        onGrappling.Raise();
    }

    /// <summary>While held: the gun turns to the point, and a moved holder travels toward it.</summary>
    public void OnButton()
    {
        RotateGun(grapplePoint);
        if (launchToPoint && launchType == LaunchType.Transform_Launch && grappleRope is { isGrappling: true } && gunHolder != null)
        {
            // Keeps the gun's offset from the holder, so that the fire point, not the holder's own
            // position, ends on grapplePoint.
            var firePointDistance = (firePoint?.Position ?? gunHolder.Position) - gunHolder.Position;
            var target = grapplePoint - firePointDistance;
            gunHolder.Position = Vector2.Lerp(gunHolder.Position, target, Math.Clamp(Time.FrameDelta * launchSpeed, 0, 1));
        }
    }

    /// <summary>Called by the rope once it has reached the point: the spring takes hold.</summary>
    public void Grapple()
    {
        if (m_springJoint2D == null)
            return;
        // The joint takes its anchor when it is switched on.
        m_springJoint2D.Enabled = false;
        m_springJoint2D.ConnectedBody = null;
        m_springJoint2D.ConnectedAnchor = grapplePoint;
        m_springJoint2D.Enabled = true;
        // Gives a fixed length and frequency whatever launchType says; with either flag set, the
        // switch below decides.
        if (!launchToPoint && !autoConfigureDistance)
        {
            m_springJoint2D.Distance = targetDistance;
            m_springJoint2D.Frequency = targetFrequncy;
            return;
        }
        switch (launchType)
        {
            case LaunchType.Physics_Launch:
                var holder = gunHolder?.Position ?? Transform.Position;
                // The automatic setting keeps the present distance, so the holder hangs where it
                // is; otherwise the short rest length reels it in.
                m_springJoint2D.Distance = autoConfigureDistance ? Vector2.Distance(holder, grapplePoint) : MinDistance;
                m_springJoint2D.Frequency = launchSpeed;
                break;
            case LaunchType.Transform_Launch:
                if (m_rigidbody != null)
                {
                    // Gravity and leftover speed would work against the position that OnButton
                    // sets.
                    m_rigidbody.GravityScale = 0;
                    m_rigidbody.Velocity = Vector2.Zero;
                }
                break;
        }
    }

    public void OnButtonUp()
    {
        grappleRope?.Object.SetActive(false);
        if (m_springJoint2D != null)
            m_springJoint2D.Enabled = false;
        if (m_rigidbody != null)
            m_rigidbody.GravityScale = 1;
        usingRope = false;
        grapped = false;
    }

    /// <summary>Lengthens or shortens the held rope, within its reach.</summary>
    public void ChangeDistance(float distance)
    {
        // Math.Clamp throws when its upper bound is below its lower one, so maxDistnace must be at
        // least MinDistance.
        if (m_springJoint2D != null)
            m_springJoint2D.Distance = Math.Clamp(distance, MinDistance, maxDistnace);
    }

    /// <summary>Aims at the pointer instead of along a direction.</summary>
    public void SetGrapplePoint(Vector2 pointerWorld) => SetPointToShoot(pointerWorld - (gunPivot?.Position ?? Transform.Position));

    private void RotateGun(Vector2 lookPoint)
    {
        if (gunPivot == null)
            return;
        var distance = lookPoint - gunPivot.Position;
        var angle = MathF.Atan2(distance.Y, distance.X) * 180 / MathF.PI;
        gunPivot.Rotation = rotateOverTime && usingRope
            ? LerpAngle(gunPivot.Rotation, angle, Math.Clamp(Time.FrameDelta * rotationSpeed, 0, 1))
            : angle;
    }

    private static float LerpAngle(float from, float to, float t)
    {
        // The shortest way round, from -180 up to 180: going from 350 to 10 gives 20, not -340.
        // Adding 540 keeps the value positive for the second remainder.
        var delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + delta * t;
    }
}
