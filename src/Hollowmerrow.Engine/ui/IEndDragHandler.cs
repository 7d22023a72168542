namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer that dragged its object is released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData pointer);
}
