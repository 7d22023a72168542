namespace Hollowmerrow.Engine.Physics;

/// <summary>How a body takes part in the simulation.</summary>
public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity; pushes dynamic bodies and is not pushed.</summary>
    Kinematic,

    /// <summary>Does not move by itself.</summary>
    Static,
}
