namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer leaves its object and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData pointer);
}
