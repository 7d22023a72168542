using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The run-time state of one generated floor: its rooms, whether its boss is dead, and the path to its down stair.</summary>
public sealed partial class MapData
{
    public int id;
    public string guid = Guid.NewGuid().ToString();
    public List<Room> rooms = [];
    public Room? StairUp;
    public Room? StairDown;
    public bool bossKilled;
    public bool shortPathBossGetted;
    public List<Int2>? bossShortPath;

    /// <summary>The room at a grid position (the last one listed there), or null.</summary>
    public Room? RoomAt(Int2 position) => rooms.FindLast(r => r.position == position);

    /// <summary>The last stair room leading down (to a higher floor id), or null.</summary>
    public Room? DownStair => rooms.FindLast(r => r.mapType == Room.MapType.Stair && r.stairID > id);

    /// <summary>The last stair room leading up (to a lower floor id), or null.</summary>
    public Room? UpStair => rooms.FindLast(r => r.mapType == Room.MapType.Stair && r.stairID < id);
}
