using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core.InputService;

/// <summary>A minimap that only remembers whether it is shown.</summary>
public sealed class FakeMap : IMapView
{
    public bool IsOpen { get; private set; }

    public void ShowMap() => IsOpen = true;

    public void HideMap() => IsOpen = false;
}
