using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Holds two anchors at a distance like a spring: soft with a frequency, rigid without.</summary>
public sealed class SpringJoint : BodyJoint
{
    /// <summary>Rest length; below 0 it is the distance between the anchors when the joint is made.</summary>
    public float Distance { get; set; } = -1f;

    /// <summary>Oscillations per second; 0 makes a rigid rod.</summary>
    public float Frequency { get; set; } = 1f;

    /// <summary>0 bounces forever, 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; }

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
