namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer pressed on its object starts to move.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData pointer);
}
