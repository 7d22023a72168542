using System.Numerics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Welds two bodies together as they stand; a set <see cref="BodyJoint.BreakForce"/> lets it snap.</summary>
public sealed class FixedJoint : BodyJoint
{
    /// <summary>Softness in oscillations per second; 0 is rigid.</summary>
    public float Frequency { get; set; }

    public float DampingRatio { get; set; }

    private protected override Joint Create(AeBody a, AeBody b, Vector2 worldA, Vector2 worldB) =>
        new WeldJoint(a, b, worldA.ToAether(), worldA.ToAether(), useWorldCoordinates: true)
        {
            FrequencyHz = Frequency,
            DampingRatio = DampingRatio,
        };
}
