using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Hands the HUD's full map to the input manager, which shows it while "Map" is held; the map itself starts hidden.</summary>
public sealed class MapViewLink : Component
{
    public IMapView? view;

    protected override void OnStart()
    {
        if (InputManager.Instance is { } input && view != null && input.map == null)
            input.map = view;
    }
}
