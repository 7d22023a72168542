namespace Hollowmerrow.Engine.Physics;

/// <summary>Tells the components of a collider's object (and of its body's object) about contacts.</summary>
internal static class ContactDispatch
{
    public static void Collision(ContactPhase phase, Collider own, Collision collision)
    {
        SendCollision(phase, own.Object, collision);
        var bodyObject = own.AttachedBody?.Object;
        if (bodyObject != null && bodyObject != own.Object)
            SendCollision(phase, bodyObject, collision);
    }

    public static void Trigger(ContactPhase phase, Collider own, Collider other)
    {
        SendTrigger(phase, own.Object, other);
        var bodyObject = own.AttachedBody?.Object;
        if (bodyObject != null && bodyObject != own.Object)
            SendTrigger(phase, bodyObject, other);
    }

    private static void SendCollision(ContactPhase phase, SceneObject target, Collision collision)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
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
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.OnCollision{phase} on '{target.Name}'");
            }
        }
    }

    private static void SendTrigger(ContactPhase phase, SceneObject target, Collider other)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled)
                continue;
            try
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
            catch (Exception e)
            {
                Log.Exception(e, $"{c.GetType().Name}.OnTrigger{phase} on '{target.Name}'");
            }
        }
    }
}
