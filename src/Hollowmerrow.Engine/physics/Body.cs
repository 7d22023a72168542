using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>A rigid body: the colliders on its object and below move with it.</summary>
/// <remarks>
/// Gameplay moves it by velocity, forces or <see cref="MovePosition"/>; setting its transform's position teleports it
/// (woken, and not smoothed). Between steps it is drawn interpolated through <see cref="Transform.DrawOffset"/>.
/// </remarks>
public sealed partial class Body : Component
{
    private BodyKind kind = BodyKind.Dynamic;
    private Vector2 velocity;
    private float angularVelocity;
    private float linearDamping;
    private float angularDamping;
    private float massOverride = float.NaN;
    private FreezeAxes constraints;
    private bool continuous;
    private bool sleepingAllowed = true;

    internal AeBody? Native { get; private set; }

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
                return;
            kind = value;
            if (Native == null)
                return;
            Native.BodyType = ToLibrary(value);
            // A change of kind recomputes the mass from the shapes.
            RestoreMass();
            ApplyConstraints();
        }
    }

    /// <summary>Units per second. On a moving platform this is the speed relative to the platform.</summary>
    public Vector2 Velocity
    {
        get => Native != null ? Native.LinearVelocity.ToNumerics() - carryVelocity : velocity;
        set
        {
            velocity = value;
            if (Native != null)
                Native.LinearVelocity = (value + carryVelocity).ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Native != null ? Native.AngularVelocity * Conversions.RadiansToDegrees : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Native != null)
                Native.AngularVelocity = value * Conversions.DegreesToRadians;
        }
    }

    private float gravityScale = 1f;

    /// <summary>How strongly gravity pulls this body (1 normal, 0 none, negative upwards); a change wakes a resting body.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            if (value != gravityScale && Native != null)
                Native.Awake = true;
            gravityScale = value;
        }
    }

    public float LinearDamping
    {
        get => linearDamping;
        set
        {
            linearDamping = value;
            Native?.LinearDamping = value;
        }
    }

    public float AngularDamping
    {
        get => angularDamping;
        set
        {
            angularDamping = value;
            Native?.AngularDamping = value;
        }
    }

    /// <summary>The axes held still. A held position axis keeps the rotation still too.</summary>
    public FreezeAxes Constraints
    {
        get => constraints;
        set
        {
            if (constraints == value)
                return;
            constraints = value;
            ApplyConstraints();
        }
    }

    /// <summary>Mass in kilograms: from the colliders' densities unless set here.</summary>
    public float Mass
    {
        get => Native?.Mass ?? (float.IsNaN(massOverride) ? 0 : massOverride);
        set
        {
            massOverride = Math.Max(Collider.MinimumDensity, value);
            RestoreMass();
        }
    }

    public bool IsAwake
    {
        get => Native?.Awake ?? false;
        set => Native?.Awake = value;
    }

    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set
        {
            sleepingAllowed = value;
            Native?.SleepingAllowed = value;
        }
    }

    /// <summary>Sweeps against other moving bodies too, not only scenery (for fast projectiles).</summary>
    public bool Continuous
    {
        get => continuous;
        set
        {
            continuous = value;
            Native?.IsBullet = value;
        }
    }

    /// <summary>Bodies standing on this one ride along with it (for moving platforms; kinematic bodies only).</summary>
    public bool CarriesRiders { get; set; } = true;

    /// <summary>Whether this body rides the kinematic body it stands on.</summary>
    public bool CanBeCarried { get; set; } = true;

    /// <summary>The kinematic body this one stood on at the last step, whose motion it shares.</summary>
    public Body? CarriedBy { get; private set; }

    public Vector2 Position => Native?.Position.ToNumerics() ?? Transform.Position;

    public float Rotation => Native != null ? Native.Rotation * Conversions.RadiansToDegrees : Transform.Rotation;

    /// <summary>Moves the body to <paramref name="target"/> over the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 target) => moveTarget = target;

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (Native == null)
            return;
        if (mode == ForceMode.Impulse)
            Native.ApplyLinearImpulse(force.ToAether());
        else
            Native.ApplyForce(force.ToAether());
    }

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (Native == null)
            return;
        if (mode == ForceMode.Impulse)
            Native.ApplyLinearImpulse(force.ToAether(), worldPoint.ToAether());
        else
            Native.ApplyForce(force.ToAether(), worldPoint.ToAether());
    }

    public void AddTorque(float torque, ForceMode mode = ForceMode.Force)
    {
        if (mode == ForceMode.Impulse)
            Native?.ApplyAngularImpulse(torque);
        else
            Native?.ApplyTorque(torque);
    }

    /// <summary>The velocity of a point of this body, turning included.</summary>
    public Vector2 GetPointVelocity(Vector2 worldPoint) => Native?.GetLinearVelocityFromWorldPoint(worldPoint.ToAether()).ToNumerics() ?? velocity;

    private static BodyType ToLibrary(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
