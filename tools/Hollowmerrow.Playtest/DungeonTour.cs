using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour in the dungeon: arriving on floor 1, a room whose goblins still bar its exits, and the stair rooms.</summary>
internal static class DungeonTour
{
    private const float FloorSettleSeconds = 1f;

    public static void Arrival() => GameContent.EnterFloor(1);

    public static void EnemyRoom() => Walk(1, r => r.mapType == Room.MapType.Basic);

    public static void StairRoom() => StairRoom(1);

    public static void StairRoom(int floor) => Walk(floor, r => r.mapType == Room.MapType.Stair);

    /// <summary>Arrives on a floor, then walks into its first room of a kind through one of its exits.</summary>
    private static void Walk(int floor, Func<Room, bool> kind)
    {
        GameContent.EnterFloor(floor);
        for (var t = 0f; t < FloorSettleSeconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        var room = MapManager.Instance!.currentMapData!.rooms.First(kind);
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = MapManager.SideVectorDict[room.exits[0].side];
        GameManager.Instance!.OpenDungeonScene();
    }
}
