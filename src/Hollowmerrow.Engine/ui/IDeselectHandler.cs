namespace Hollowmerrow.Engine.UI;

/// <summary>Told when its object stops being the selected one.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}
