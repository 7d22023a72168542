using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>The early controller leaning on a "Draggable" block long enough starts dragging it, and keeps on while it pushes.</summary>
public sealed partial class OldCharacterControllerXXX
{
    public const string DraggableTag = "Draggable";

    private float pushingSince = -1;
    private float lastPushed;

    private void DragObjects()
    {
        var now = Time.Now;
        var pushing = isGrounded && isWall && inputHorizontalForce * horizontalDir > 0
            && wallCollider?.AttachedBody is { } block && block.Object.Tag == DraggableTag;
        if (pushing)
        {
            lastPushed = now;
            if (pushingSince < 0)
                pushingSince = now;
            if (draggingObject == null && now - pushingSince >= delayToStartDragObject)
                StartDragging(wallCollider!.AttachedBody!);
        }
        else
        {
            pushingSince = -1;
            if (draggingObject != null && now - lastPushed > delayToEndDragObject)
                draggingObject = null;
        }
        if (draggingObject != null)
            horizontalSpeed = Math.Clamp(horizontalSpeed, -speedToDragObject, speedToDragObject);
    }

    private void StartDragging(Body block)
    {
        draggingObject = block;
        block.Object.Send<IDraggable>(d => d.StartDrag(new Vector2(horizontalDir, 0)));
    }
}
