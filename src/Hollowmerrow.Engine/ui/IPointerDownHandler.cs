namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer presses on its object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData pointer);
}
