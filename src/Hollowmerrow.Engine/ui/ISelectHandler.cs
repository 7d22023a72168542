namespace Hollowmerrow.Engine.UI;

/// <summary>Told when its object becomes the selected one.</summary>
public interface ISelectHandler
{
    void OnSelect();
}
