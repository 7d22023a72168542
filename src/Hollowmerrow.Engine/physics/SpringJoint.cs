using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Holds two anchors at a distance like a spring: soft with a frequency, rigid without.</summary>
public sealed class SpringJoint : BodyJoint
{
    private float distance = -1f;
    private float frequency = 1f;
    private float dampingRatio;

    /// <summary>Rest length; below 0 it is the distance between the anchors when the joint is made. A change applies at once.</summary>
    public float Distance
    {
        get => distance;
        set
        {
            distance = value;
            if (Native is DistanceJoint joint && value >= 0)
                joint.Length = value;
        }
    }

    /// <summary>Oscillations per second; 0 makes a rigid rod. A change applies at once.</summary>
    public float Frequency
    {
        get => frequency;
        set
        {
            frequency = value;
            if (Native is DistanceJoint joint)
                joint.Frequency = value;
        }
    }

    /// <summary>0 bounces forever, 1 settles without overshooting. A change applies at once.</summary>
    public float DampingRatio
    {
        get => dampingRatio;
        set
        {
            dampingRatio = value;
            if (Native is DistanceJoint joint)
                joint.DampingRatio = value;
        }
    }

    private protected override Joint Create(AeBody a, AeBody b, Vector2 worldA, Vector2 worldB)
    {
        var joint = new DistanceJoint(a, b, worldA.ToAether(), worldB.ToAether(), useWorldCoordinates: true)
        {
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        };
        if (Distance >= 0)
            joint.Length = Distance;
        return joint;
    }
}
