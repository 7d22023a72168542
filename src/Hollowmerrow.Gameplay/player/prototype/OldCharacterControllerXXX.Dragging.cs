/*
 * Turns a steady push against a tagged block into a drag. LateUpdate calls DragObjects after
 * Steer, because the speed that Steer worked out is what gets limited here. Two timestamps measure
 * how long the push has lasted and how long ago it stopped, and draggingObject holds the block in
 * between.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>The early controller leaning on a "Draggable" block long enough starts dragging it, and keeps on while it pushes.</summary>
public sealed partial class OldCharacterControllerXXX
{
    /// <summary>
    /// Negative while nothing is being pushed; otherwise the game time at which the present push
    /// began.
    /// </summary>
    private float pushingSince = -1;
    private float lastPushed;

    private void DragObjects()
    {
        var now = Time.Now;
        var pushing = isGrounded && isWall && inputHorizontalForce * horizontalDir > 0
            && wallCollider?.AttachedBody is { } block && block.Object.Tag == GridProbe.DraggableTag;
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
            // A short break in the push, up to delayToEndDragObject, keeps the block held.
            if (draggingObject != null && now - lastPushed > delayToEndDragObject)
                draggingObject = null;
        }
        if (draggingObject != null)
            horizontalSpeed = Math.Clamp(horizontalSpeed, -speedToDragObject, speedToDragObject);
    }

    private void StartDragging(Body block)
    {
        draggingObject = block;
        block.Object.GetInParent<MovableObject>()?.StartDrag(Object, horizontalDir, speedToDragObject, 1);
    }
}
