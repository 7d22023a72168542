using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Pins two bodies together at the anchor; they turn freely about it, within limits when set.</summary>
public sealed class HingeJoint : BodyJoint
{
    public bool UseLimits { get; set; }

    /// <summary>Degrees relative to the angle at which the joint was made.</summary>
    public float LowerAngle { get; set; }

    public float UpperAngle { get; set; }

    public bool UseMotor { get; set; }

    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get; set; }

    public float MaxMotorTorque { get; set; }

    /// <summary>The current angle in degrees, relative to the angle at which the joint was made.</summary>
    public float Angle => Native is RevoluteJoint r ? r.JointAngle * Conversions.RadiansToDegrees : 0;

    private protected override Joint Create(AeBody a, AeBody b, Vector2 worldA, Vector2 worldB)
    {
        var joint = new RevoluteJoint(a, b, worldA.ToAether(), useWorldCoordinates: true);
        if (UseLimits)
        {
            joint.LimitEnabled = true;
            joint.SetLimits(LowerAngle * Conversions.DegreesToRadians, UpperAngle * Conversions.DegreesToRadians);
        }
        if (UseMotor)
        {
            joint.MotorEnabled = true;
            joint.MotorSpeed = MotorSpeed * Conversions.DegreesToRadians;
            joint.MaxMotorTorque = MaxMotorTorque;
        }
        return joint;
    }
}
