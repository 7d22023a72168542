using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Which rooms the map reveals and which of their exits it draws.</summary>
public sealed partial class HudMiniMap
{
    /// <summary>Whether the current floor's boss has been beaten at least once in this game.</summary>
    public static bool FloorBossBeaten =>
        GameManager.Instance is { } game && MapManager.Instance?.currentMap is { } map && game.IsBossKilled(map.id);

    /// <summary>The room the hero is in, or null outside a level scene.</summary>
    public static Room? PlayedRoom => BaseSceneManager.Instance?.room;

    /// <summary>Fills every cell, cell k showing the grid position k steps from <paramref name="origin"/>.</summary>
    private void Fill(MapData data, Int2 origin, int columns)
    {
        guiMapRooms.Clear();
        // The compass marks the way to a stair whose boss has already been beaten.
        var compass = FloorBossBeaten && GameManager.Instance!.CompassBuyed;
        if (compass && data.rooms.Count > 0)
            shotPath = data.BossShortPath;
        for (var k = 0; k < childs.Length; k++)
        {
            var position = MiniMapGrid.PositionOf(k, origin, columns);
            var cell = childs[k];
            guiMapRooms[position] = cell;
            var room = data.RoomAt(position);
            var onPath = compass && room != null && shotPath.Contains(position);
            var (revealed, exits) = Reveal(data, room, position, onPath);
            cell.Set(revealed ? room : null, exits, onPath);
        }
    }

    /// <summary>Whether a room is shown, and the exits drawn for it.</summary>
    /// <remarks>A cleared room shows all its exits. A room not cleared shows the exits toward cleared rooms or the
    /// hero's room, and is revealed by them; on the compass path it shows the exits that lead along the path.</remarks>
    private (bool Revealed, Side[] Exits) Reveal(MapData data, Room? room, Int2 position, bool onPath)
    {
        if (room == null)
            return (false, []);
        var played = PlayedRoom;
        var neighbourCleaned = room.cleaned;
        var exits = new List<Side>();
        foreach (var exit in room.exits)
        {
            if (exit.side == Side.NONE)
                continue;
            var beyond = position + MapManager.SideVectorDict[exit.side];
            if (room.cleaned)
            {
                exits.Add(exit.side);
            }
            else if (!onPath)
            {
                if (data.RoomAt(beyond) is { } next && (next.cleaned || next == played))
                {
                    exits.Add(exit.side);
                    neighbourCleaned = true;
                }
            }
            else if (shotPath.Contains(beyond))
            {
                exits.Add(exit.side);
            }
        }
        // The hero always sees the room he stands in, even one reached before anything around it was cleared.
        var revealed = neighbourCleaned || room == played || (room.mapType == Room.MapType.Stair && FloorBossBeaten) || onPath;
        return (revealed, [.. exits]);
    }
}
