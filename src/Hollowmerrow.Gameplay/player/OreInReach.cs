using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The ore stone the hero stands at, set by the stone while the hero is within its reach.</summary>
public static class OreInReach
{
    static OreInReach() => Runtime.Resetting += () => Stone = null;

    public static IOreStone? Stone { get; set; }
}
