namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer is pressed and released on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData pointer);
}
