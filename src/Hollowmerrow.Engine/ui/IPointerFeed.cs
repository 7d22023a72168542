namespace Hollowmerrow.Engine.UI;

/// <summary>Where the interface takes the frame's pointer reports from, in the order they happened.</summary>
public interface IPointerFeed
{
    void TakePointerInputs(List<PointerInput> into);
}
