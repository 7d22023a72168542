using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A draggable copy of an on-screen button in the layout editor. It glides after the finger rather than jumping,
/// and keeps gliding to where the finger let go.</summary>
public sealed class VButtonItem : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Real seconds between two glide steps.</summary>
    public const float GlideStep = 0.025f;

    /// <summary>How close counts as arrived, in canvas units.</summary>
    public const float Arrived = 0.01f;

    public UIRect? rect;

    /// <summary>The share of the way left that one glide step covers, divided by <see cref="GlideStep"/>.</summary>
    public float vel = 2;
    public Vector2 targetPosi;
    public Vector2 diff;
    public bool dragging;

    private UIRect Rect => rect ??= Get<UIRect>()!;

    protected override void OnEnable() => targetPosi = Rect.Position;

    protected override void OnDisable() => dragging = false;

    public void OnBeginDrag(PointerEventData pointer)
    {
        dragging = true;
        diff = Rect.Position - pointer.Position;
        targetPosi = pointer.Position + diff;
        StopAllRoutines();
        StartRoutine(Follow());
    }

    public void OnDrag(PointerEventData pointer) => targetPosi = pointer.Position + diff;

    public void OnEndDrag(PointerEventData pointer)
    {
        targetPosi = pointer.Position + diff;
        dragging = false;
    }

    private IEnumerator Follow()
    {
        while (dragging || Vector2.Distance(Rect.Position, targetPosi) > Arrived)
        {
            Rect.Position = Vector2.Lerp(Rect.Position, targetPosi, vel * GlideStep);
            yield return Wait.RealSeconds(GlideStep);
        }
        Rect.Position = targetPosi;
    }
}
