using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The floor's look and its hand-made rooms: tilesets for the three painted layers, the entrance and the stair room.</summary>
public sealed partial class Map
{
    public TileSet? tilesetGround;
    public TileSet? tilesetDecoration;
    public TileSet? tilesetBackground;
    public RoomRaw? firstRoom;
    public RoomRaw? stairRoom;

    /// <summary>Places the hand-made entrance room's own objects (its mechanisms and scenery); run at each visit.</summary>
    public Action? firstRoomObjects;

    /// <summary>Places the hand-made stair room's own objects; run at each visit.</summary>
    public Action? stairRoomObjects;

    /// <summary>The ore stone of a kind, where its kind changes more than its picture; without it the stone template is re-typed.</summary>
    public Func<StoneType, SceneObject>? stoneKindTemplate;
}
