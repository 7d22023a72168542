using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>An area in which gravity pulls upwards, for the bodies that answer it.</summary>
public sealed class GravityInverseArea : Component, ITriggerStay, ITriggerExit
{
    public float gravityForce = 3;

    public void OnTriggerStay(Collider other) => other.Object.Send<IGravityAreaListener>(l => l.GravityInvertedAreaStay(-gravityForce));

    public void OnTriggerExit(Collider other) => other.Object.Send<IGravityAreaListener>(l => l.GravityInvertedAreaExit());
}
