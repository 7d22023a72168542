namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer that pressed on its object is released, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData pointer);
}
