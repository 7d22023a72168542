using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Passes the trigger overlaps of its object with the chosen layers on to whatever the scene wires to it.</summary>
public sealed class InteractibleTriggerObject : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public int interactLayers;
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerStay;
    public Action<Collider>? onTriggerExit;

    public void OnTriggerEnter(Collider other) => Relay(onTriggerEnter, other);

    public void OnTriggerStay(Collider other) => Relay(onTriggerStay, other);

    public void OnTriggerExit(Collider other) => Relay(onTriggerExit, other);

    private void Relay(Action<Collider>? handler, Collider other)
    {
        if (handler != null && interactLayers.ContainsLayer(other.Object.Layer))
            handler(other);
    }
}
