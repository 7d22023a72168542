namespace Hollowmerrow.Engine.UI;

/// <summary>Told when a pointer comes over its object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData pointer);
}
