/*
 * Solid and trigger callbacks share one generic Relay, which calls the delegate wired for that
 * event only if the other collider's object is on a chosen layer.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Passes the starts and ends of its object's contacts, solid and trigger, with the chosen layers on to the scene.</summary>
public sealed class InteractibleObject : Component, ICollisionEnter, ICollisionExit, ITriggerEnter, ITriggerExit
{
    public int interactLayers;
    public Action<Collision>? onCollisionEnter;
    public Action<Collision>? onCollisionExit;
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerExit;

    public void OnCollisionEnter(Collision collision) => Relay(onCollisionEnter, collision, collision.Other);

    public void OnCollisionExit(Collision collision) => Relay(onCollisionExit, collision, collision.Other);

    public void OnTriggerEnter(Collider other) => Relay(onTriggerEnter, other, other);

    public void OnTriggerExit(Collider other) => Relay(onTriggerExit, other, other);

    /// <summary>
    /// T is Collision for solid contacts and Collider for triggers; the handler receives contact
    /// unchanged, while other serves only the layer test, so trigger callbacks pass the same
    /// collider twice.
    /// </summary>
    private void Relay<T>(Action<T>? handler, T contact, Collider other)
    {
        if (handler != null && interactLayers.ContainsLayer(other.Object.Layer))
            handler(contact);
    }
}
