using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Slippery ground: it tells whatever stands on or in it that the drag there is none.</summary>
public sealed class IceArea : Component, ICollisionStay, ICollisionExit, ITriggerStay, ITriggerExit
{
    public void OnCollisionStay(Collision collision) => Stay(collision.OtherObject);

    public void OnCollisionExit(Collision collision) => Leave(collision.OtherObject);

    public void OnTriggerStay(Collider other) => Stay(other.Object);

    public void OnTriggerExit(Collider other) => Leave(other.Object);

    private static void Stay(SceneObject body) => body.Send<ISpecialDragListener>(l => l.EspecialDragAreaStay(0));

    private static void Leave(SceneObject body) => body.Send<ISpecialDragListener>(l => l.EspecialDragAreaExit());
}
