using System.Numerics;

namespace Hollowmerrow.Engine.Physics;

/// <summary>Where a ray or a cast met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    /// <summary>The body of the collider hit; null for plain scenery.</summary>
    public Body? Body => Collider.AttachedBody;

    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;

    /// <summary>The cast began inside the collider.</summary>
    public bool StartedInside => Distance == 0;
}
