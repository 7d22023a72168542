/*
 * Each contact callback hands its own delegate and the collision to Relay, which alone decides
 * whether the scene hears of it; no state is kept between calls.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Passes its object's solid contacts with the chosen layers on to whatever the scene wires to it.</summary>
public sealed class InteractibleCollisionObject : Component, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public int interactLayers;
    public Action<Collision>? onCollisionEnter;
    public Action<Collision>? onCollisionStay;
    public Action<Collision>? onCollisionExit;

    public void OnCollisionEnter(Collision collision) => Relay(onCollisionEnter, collision);

    public void OnCollisionStay(Collision collision) => Relay(onCollisionStay, collision);

    public void OnCollisionExit(Collision collision) => Relay(onCollisionExit, collision);

    private void Relay(Action<Collision>? handler, Collision collision)
    {
        // The layer tested is the other object's, not this one's, and a contact with no handler
        // wired is dropped before that test.
        if (handler != null && interactLayers.ContainsLayer(collision.OtherObject.Layer))
            handler(collision);
    }
}
