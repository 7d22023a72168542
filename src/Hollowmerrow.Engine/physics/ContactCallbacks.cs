namespace Hollowmerrow.Engine.Physics;

/// <summary>Told when a solid contact with another collider begins.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

/// <summary>Told at every physics step while a solid contact goes on.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

/// <summary>Told when a solid contact ends, or when either side is switched off or destroyed.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>Told when another collider starts to overlap a trigger of this object, or this object's collider enters a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>Told at every physics step while a trigger overlap goes on.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>Told when a trigger overlap ends, or when either side is switched off or destroyed.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
