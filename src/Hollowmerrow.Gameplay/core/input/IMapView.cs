namespace Hollowmerrow.Gameplay.Core;

/// <summary>The minimap that shows while the map button is held.</summary>
public interface IMapView
{
    bool IsOpen { get; }

    void ShowMap();

    void HideMap();
}
