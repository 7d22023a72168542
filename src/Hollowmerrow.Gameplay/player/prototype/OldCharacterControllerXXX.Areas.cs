using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>How the early controller answers the world's areas: ice changes its drag, some areas turn gravity round, moving platforms carry it.</summary>
public sealed partial class OldCharacterControllerXXX
{
    /// <summary>The hold on a moving platform gives way under this force, so a jump or a wall tears the hero off.</summary>
    public const float MovingAreaBreakForce = 2;

    public void EspecialDragAreaStay(float value) => drag = value;

    public void EspecialDragAreaExit() => drag = dragValueDefault;

    public void GravityInvertedAreaStay(float value)
    {
        if (body != null)
            body.GravityScale = value;
        if (verticalDir > 0)
            FlipVertical();
    }

    public void GravityInvertedAreaExit()
    {
        if (verticalDir < 0)
            FlipVertical();
        if (body != null)
            body.GravityScale = gravityValueDefault;
    }

    /// <summary>Riding <paramref name="moving"/>: carried along by a joint, unless in the middle of a jump.</summary>
    public void EnterMovibleArea(Body moving)
    {
        if (jumping || body == null)
            return;
        Transform.SetParent(moving.Transform, keepWorldPosition: true);
        fixedJoint2?.Object.RemoveComponent(fixedJoint2);
        fixedJoint2 = Object.Add(new FixedJoint { ConnectedBody = moving, BreakForce = MovingAreaBreakForce });
    }

    public void ExitMovibleArea()
    {
        if (fixedJoint2 != null)
        {
            Object.RemoveComponent(fixedJoint2);
            fixedJoint2 = null;
        }
        Transform.SetParent(null, keepWorldPosition: true);
    }
}
