namespace Hollowmerrow.Engine.Physics;

/// <summary>Tells the components of a collider's object (and of its body's object) about contacts.</summary>
internal static class ContactDispatch
{
    public static void Collision(ContactPhase phase, Collider own, Collision collision) =>
        Send(phase, own, collision, DeliverCollision, "OnCollision");

    public static void Trigger(ContactPhase phase, Collider own, Collider other) =>
        Send(phase, own, other, DeliverTrigger, "OnTrigger");

    /// <summary>To the collider's own object, then to its body's object when that is another one.</summary>
    private static void Send<T>(ContactPhase phase, Collider own, T contact, Action<Component, ContactPhase, T> deliver, string callback)
    {
        SendTo(own.Object, phase, contact, deliver, callback);
        var bodyObject = own.AttachedBody?.Object;
        if (bodyObject != null && bodyObject != own.Object)
            SendTo(bodyObject, phase, contact, deliver, callback);
    }

    private static void SendTo<T>(SceneObject target, ContactPhase phase, T contact, Action<Component, ContactPhase, T> deliver, string callback)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
            {
                deliver(c, phase, contact);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.{callback}{phase} on '{target.Name}'");
            }
        }
    }

    private static void DeliverCollision(Component c, ContactPhase phase, Collision collision)
    {
        switch (phase)
        {
            case ContactPhase.Enter when c is ICollisionEnter enter:
                enter.OnCollisionEnter(collision);
                break;
            case ContactPhase.Stay when c is ICollisionStay stay:
                stay.OnCollisionStay(collision);
                break;
            case ContactPhase.Exit when c is ICollisionExit exit:
                exit.OnCollisionExit(collision);
                break;
        }
    }

    private static void DeliverTrigger(Component c, ContactPhase phase, Collider other)
    {
        switch (phase)
        {
            case ContactPhase.Enter when c is ITriggerEnter enter:
                enter.OnTriggerEnter(other);
                break;
            case ContactPhase.Stay when c is ITriggerStay stay:
                stay.OnTriggerStay(other);
                break;
            case ContactPhase.Exit when c is ITriggerExit exit:
                exit.OnTriggerExit(other);
                break;
        }
    }
}
