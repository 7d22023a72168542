namespace Hollowmerrow.Engine.UI;

/// <summary>Told of every move of a pointer that drags its object.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData pointer);
}
