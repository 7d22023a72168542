using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Stops of the tour on each floor: the hero walks into its roomiest generated room, whose enemies still bar the exits.</summary>
internal static class FloorTour
{
    public static IEnumerable<TourCommand.Stop> Stops()
    {
        for (var floor = 1; floor <= 4; floor++)
        {
            var id = floor;
            yield return new TourCommand.Stop($"floor{id}.png",
                () => DungeonTour.WalkInto(id, rooms => rooms.Where(r => r.mapType == Room.MapType.Basic).MaxBy(OpenCells)!));
        }
    }

    private static int OpenCells(Room room) => room.grid?.Cast<gridSpace>().Count(c => c == gridSpace.Air) ?? 0;
}
