namespace Hollowmerrow.Engine.UI;

/// <summary>Receives the navigation steps while its object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveEvent move);
}
