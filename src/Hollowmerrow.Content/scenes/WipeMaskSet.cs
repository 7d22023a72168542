using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The five wipe masks of a room change, by the side travelled through; an arrival on a floor closes in from the edges.</summary>
public static class WipeMaskSet
{
    private static Image[]? masks;

    /// <summary>Indexed by side: the cover sweeps in the direction of travel, and lifts the same way.</summary>
    public static Image[] All => masks ??=
    [
        .. Enum.GetValues<Side>().OrderBy(s => (int)s).Select(s => WipeMasks.Sweep((System.Numerics.Vector2)MapManager.SideVectorDict[s])),
    ];
}
