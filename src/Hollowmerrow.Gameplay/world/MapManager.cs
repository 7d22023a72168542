using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The persistent floor service: generates each floor on its first arrival during a trip and hands out its rooms.</summary>
/// <remarks>It must sit on an object kept across scene loads. Generation is in MapManager.Generation.cs.</remarks>
public sealed partial class MapManager : Component
{
    public static readonly IReadOnlyDictionary<Side, Int2> SideVectorDict = new Dictionary<Side, Int2>
    {
        [Side.UP] = Int2.Up,
        [Side.DOWN] = Int2.Down,
        [Side.LEFT] = Int2.Left,
        [Side.RIGHT] = Int2.Right,
        [Side.NONE] = Int2.Zero,
    };

    public static readonly IReadOnlyDictionary<Int2, Side> VectorSideDict = SideVectorDict.ToDictionary(p => p.Value, p => p.Key);

    private static MapManager? instance;

    public LevelGenerator? levelGenerator;
    public float orthSizeFull = 6;
    public float orthSizeFollow = 5;
    public Int2 mapSize = new(16, 14);
    public int platformSizeMax = 5;
    public int borderSize = 1;
    public Int2 topExitSafeArea = new(2, 5);
    public string HubMapName = "Vilarejo";
    public List<Map> maps = [];
    public List<MapData> mapDatas = [];
    public MapData? currentMapData;
    public Map? currentMap;
    public Int2 nextRoom;
    public bool isOtherDungeon;
    public int lastDungeonID;
    public Map? TutorialMap;
    public MapData? TutorialMapData;
    public string? TutorialMapDataDefault;
    public float creationTime;
    public int roomCount;
    public int roomIndex;
    public Side lastRoomEntrance = Side.UP;
    public Int2 currentPosi;

    static MapManager() => Runtime.Resetting += () => instance = null;

    public static MapManager? Instance => instance.OrNull();

    protected override void OnCreate()
    {
        if (Instance != null)
            return;
        instance = this;
        levelGenerator = Get<LevelGenerator>();
        if (TutorialMapData != null)
            TutorialMapDataDefault = MapDataJson.ToJson(TutorialMapData);
    }

    /// <summary>The room of the current floor at <paramref name="posi"/>, generating the floor on first arrival.</summary>
    /// <remarks>A hero arriving by stair or boss door starts in the stair room that leads back to the floor he left.</remarks>
    public Room? GetRoom(int currentMapId, Int2 posi)
    {
        levelGenerator ??= Get<LevelGenerator>();
        if (currentMapData == null || currentMapData.id != currentMapId)
        {
            var map = maps.FindLast(m => m.id == currentMapId);
            if (map == null)
            {
                Log.Error("O mapa não foi encontrado na lista do inspector");
                return null;
            }
            CreateMap(map);
        }
        if (isOtherDungeon && currentMapData!.rooms.FindLast(r => r.mapType == Room.MapType.Stair && r.stairID == lastDungeonID) is { } back)
            posi = back.position;
        return currentMapData!.RoomAt(posi);
    }

    public Room? GetTutorialRoom(Int2 posi) => TutorialMapData?.RoomAt(posi);

    public void ClearAllRooms()
    {
        if (currentMapData == null)
            return;
        foreach (var room in currentMapData.rooms)
            room.cleaned = true;
    }

    public List<Int2> ShortWay() => [];

    /// <summary>Puts the tutorial floor back as it was designed (a new game).</summary>
    public void RestoreTutorial()
    {
        if (TutorialMapDataDefault != null)
            TutorialMapData = MapDataJson.FromJson(TutorialMapDataDefault);
    }
}
