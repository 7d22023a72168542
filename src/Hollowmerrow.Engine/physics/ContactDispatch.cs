namespace Hollowmerrow.Engine.Physics;

/// <summary>Tells the components of a collider's object (and of its body's object) about contacts.</summary>
internal static class ContactDispatch
{
    // The callback of each phase, in the order of ContactPhase; a component without it is passed over.
    private static readonly Action<Component, Collision>[] CollisionCalls =
    [
        static (c, collision) => (c as ICollisionEnter)?.OnCollisionEnter(collision),
        static (c, collision) => (c as ICollisionStay)?.OnCollisionStay(collision),
        static (c, collision) => (c as ICollisionExit)?.OnCollisionExit(collision),
    ];

    private static readonly Action<Component, Collider>[] TriggerCalls =
    [
        static (c, other) => (c as ITriggerEnter)?.OnTriggerEnter(other),
        static (c, other) => (c as ITriggerStay)?.OnTriggerStay(other),
        static (c, other) => (c as ITriggerExit)?.OnTriggerExit(other),
    ];

    public static void Collision(ContactPhase phase, Collider own, Collision collision) =>
        Send(phase, own, collision, CollisionCalls[(int)phase], "OnCollision");

    public static void Trigger(ContactPhase phase, Collider own, Collider other) =>
        Send(phase, own, other, TriggerCalls[(int)phase], "OnTrigger");

    /// <summary>To the collider's own object, then to its body's object when that is another one.</summary>
    private static void Send<T>(ContactPhase phase, Collider own, T contact, Action<Component, T> call, string callback)
    {
        SendTo(own.Object, phase, contact, call, callback);
        var bodyObject = own.AttachedBody?.Object;
        if (bodyObject != null && bodyObject != own.Object)
            SendTo(bodyObject, phase, contact, call, callback);
    }

    private static void SendTo<T>(SceneObject target, ContactPhase phase, T contact, Action<Component, T> call, string callback)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                call(c, contact);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.{callback}{phase} on '{target.Name}'");
            }
        }
    }
}
