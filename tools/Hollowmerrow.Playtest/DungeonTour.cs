using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour in the dungeon: arriving on floor 1, a room whose goblins still bar its exits, and the stair room.</summary>
internal static class DungeonTour
{
    private const float FloorSettleSeconds = 1f;

    public static void Arrival() => GameContent.EnterFloor(1);

    public static void EnemyRoom() => Walk(r => r.mapType == Room.MapType.Basic);

    public static void StairRoom() => Walk(r => r.mapType == Room.MapType.Stair);

    /// <summary>Arrives on floor 1, then walks into the first room of a kind through one of its exits.</summary>
    private static void Walk(Func<Room, bool> kind)
    {
        GameContent.EnterFloor(1);
        for (var t = 0f; t < FloorSettleSeconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        var room = MapManager.Instance!.currentMapData!.rooms.First(kind);
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = MapManager.SideVectorDict[room.exits[0].side];
        GameManager.Instance!.OpenDungeonScene();
    }
}
