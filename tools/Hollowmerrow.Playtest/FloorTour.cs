using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour on each floor: the hero walks into its roomiest generated room, whose enemies still bar the exits.</summary>
internal static class FloorTour
{
    private const float FloorSettleSeconds = 1f;

    public static IEnumerable<TourCommand.Stop> Stops()
    {
        for (var floor = 1; floor <= 4; floor++)
        {
            var id = floor;
            yield return new TourCommand.Stop($"floor{id}.png", () => Enter(id));
        }
    }

    private static void Enter(int floor)
    {
        GameContent.EnterFloor(floor);
        for (var t = 0f; t < FloorSettleSeconds; t += 1f / 60)
            Runtime.RunFrame(1f / 60);
        var room = MapManager.Instance!.currentMapData!.rooms.Where(r => r.mapType == Room.MapType.Basic).MaxBy(OpenCells)!;
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = MapManager.SideVectorDict[room.exits[0].side];
        GameManager.Instance!.OpenDungeonScene();
    }

    private static int OpenCells(Room room) => room.grid?.Cast<gridSpace>().Count(c => c == gridSpace.Air) ?? 0;
}
