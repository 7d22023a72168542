/*
 * Builds a floor as rooms on an integer grid, starting from position zero. CreateMap returns the
 * floor already stored for the map's id, or repeats Layout and PlaceStairs until the stairs fit or
 * the draws run out, then has PrepareRooms settle the grids. Layout walks from room to room,
 * LinkRooms puts a room behind each exit and MergeRooms joins rooms that share a position. The
 * steps communicate through fields: CreateRoom reads currentMapData, currentPosi, lastRoomEntrance
 * and roomCount, so these must be set before it runs.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Floor generation: the layout walk, the linking pass, the merge, the stairs and each room's carving.</summary>
public sealed partial class MapManager
{
    /// <summary>Passes over the room list that a stair search may take.</summary>
    public const int MaxStairPasses = 100_000;

    /// <summary>Layouts drawn for one floor before a missing stair is given up on.</summary>
    public const int MaxLayoutDraws = 20;

    /// <summary>Makes <paramref name="map"/> the current floor, generating it unless this trip already has it.</summary>
    public MapData CreateMap(Map map)
    {
        creationTime = Time.Now;
        currentMap = map;
        var existing = mapDatas.FindLast(d => d.id == map.id);
        if (existing != null)
        {
            currentMapData = existing;
            return existing;
        }
        var data = new MapData { id = map.id };
        // Set before any room exists, because the steps below reach the new floor through this
        // field.
        currentMapData = data;
        mapDatas.Add(data);
        // A layout can leave a stair with no room for it; such a floor cannot be finished, so draw it again.
        for (var draw = 1; ; draw++)
        {
            data.rooms.Clear();
            Layout(map);
            var missing = PlaceStairs(map, logFailure: draw == MaxLayoutDraws);
            // The last draw is kept even with a stair missing, and a floor without rooms is not
            // drawn again.
            if (!missing || draw == MaxLayoutDraws || data.rooms.Count == 0)
                break;
        }
        // Must follow the merge and the stairs: hand-made grids are chosen by the final mapType,
        // and crossing is tested against the merged exits.
        PrepareRooms(map);
        return data;
    }

    /// <summary>The first floor definition, or null when there is none.</summary>
    public MapData? CreateMap() => maps.Count > 0 ? CreateMap(maps[0]) : null;

    private void Layout(Map map)
    {
        roomCount = Chance.Range(map.roomsCount.min, map.roomsCount.max + 1);
        roomIndex = 0;
        currentPosi = Int2.Zero;
        lastRoomEntrance = Side.NONE;
        if (roomCount > 0)
        {
            do
            {
                // Steps through the last new exit, or straight on if the previous room drew none.
                // While the side is still NONE the walk stays put, so several rooms can share a
                // position until MergeRooms joins them.
                currentPosi += SideVectorDict[lastRoomEntrance];
                CreateRoom(true, map);
            }
            while (roomCount >= 1);
        }
        LinkRooms(map);
        if (map.hasEntrance && currentMapData!.rooms.Count > 0)
            currentMapData.rooms[0].mapType = Room.MapType.Entrance;
        MergeRooms();
    }

    private void LinkRooms(Map map)
    {
        var rooms = currentMapData!.rooms;
        // Counting down keeps the index valid while CreateRoom appends. The appended rooms need no
        // visit, as their one exit leads back to the room that caused them.
        for (var i = rooms.Count - 1; i >= 0; i--)
        {
            var room = rooms[i];
            for (var e = 0; e < room.exits.Count; e++)
            {
                var n = room.position + SideVectorDict[room.exits[e].side];
                // The side seen from the neighbour: leaving (2,0) by RIGHT gives n = (3,0), and
                // the difference (-1,0) maps to LEFT.
                var back = VectorSideDict[room.position - n];
                var neighbour = currentMapData.RoomAt(n);
                if (neighbour != null)
                {
                    if (!neighbour.HasExit(back))
                        neighbour.exits.Add(new Room.Exit(back));
                }
                else
                {
                    // Here the side points back to the existing room, so CreateRoom gives the new
                    // one its return exit and, with createExits false, no others.
                    currentPosi = n;
                    lastRoomEntrance = back;
                    CreateRoom(false, map);
                }
            }
        }
    }

    private void MergeRooms()
    {
        var kept = new List<Room>();
        var byPosition = new Dictionary<Int2, Room>();
        foreach (var room in currentMapData!.rooms)
        {
            if (byPosition.TryGetValue(room.position, out var first))
            {
                // Only the exits of a later duplicate survive; its ore, id and grid go with it.
                // Repeated sides are removed below.
                first.exits.AddRange(room.exits);
                continue;
            }
            byPosition[room.position] = room;
            kept.Add(room);
        }
        foreach (var room in kept)
        {
            var seen = new HashSet<Side>();
            room.exits = room.exits.Where(e => seen.Add(e.side)).ToList();
        }
        currentMapData.rooms = kept;
    }

    /// <summary>Places every stair of the floor; true when one of them found no room.</summary>
    private bool PlaceStairs(Map map, bool logFailure)
    {
        var rooms = currentMapData!.rooms;
        var missing = false;
        foreach (var s in map.stairsIDs)
        {
            var origin = currentMapData.RoomAt(Int2.Zero);
            // Without an entrance, the first stair to a lower id takes the room at zero. On map 3
            // with stairs 2 and 4, stair 2 goes there and 4 is searched for.
            if (!map.hasEntrance && s < map.id && origin != null && origin.mapType != Room.MapType.Stair)
            {
                origin.mapType = Room.MapType.Stair;
                origin.stairID = s;
                continue;
            }
            // The chance starts at 0 and grows with each room tested, carrying over between
            // passes. With 8 rooms the step is 12, so the ninth test has chance 96 and the tenth
            // 108, above any roll.
            var step = rooms.Count == 0 ? 0 : 100 / rooms.Count;
            var chance = 0;
            var placed = false;
            // With no room that may take the stair, the search could only run out its passes.
            var anyEligible = rooms.Exists(r => r.mapType == Room.MapType.Basic && (Math.Abs(r.position.x) >= 2 || Math.Abs(r.position.y) >= 2));
            for (var pass = 0; pass < MaxStairPasses && !placed && anyEligible; pass++)
            {
                foreach (var room in rooms)
                {
                    var r = Chance.Range(0, 100);
                    // Two cells away on either axis is enough: (2,0) qualifies, (1,1) does not.
                    var farFromStart = Math.Abs(room.position.x) >= 2 || Math.Abs(room.position.y) >= 2;
                    if (r < chance && room.mapType == Room.MapType.Basic && farFromStart)
                    {
                        room.mapType = Room.MapType.Stair;
                        room.stairID = s;
                        placed = true;
                        break;
                    }
                    chance += step;
                }
            }
            if (!placed)
            {
                missing = true;
                if (logFailure)
                    Log.Error("Loop quebrado");
            }
        }
        return missing;
    }

    /// <summary>Adds the room at <see cref="currentPosi"/>: its ore, its onward exits and its carved cave.</summary>
    public void CreateRoom(bool createExits) => CreateRoom(createExits, currentMap ?? new Map());

    private void CreateRoom(bool createExits, Map map)
    {
        roomIndex++;
        var room = new Room { id = roomIndex, position = currentPosi };
        currentMapData!.rooms.Add(room);
        roomCount--;

        var stones = Chance.Range(0, map.stoneMax + 1);
        for (var i = 0; i < stones; i++)
            room.stones.Add(DrawOre(map));

        // During the walk this is the side just travelled, so it opens onward; LinkRooms adds the
        // way back.
        if (lastRoomEntrance != Side.NONE)
            room.exits.Add(new Room.Exit(lastRoomEntrance));

        if (createExits)
        {
            // Each exit added below also spends one from roomCount. Capping the tries at roomCount
            // - 1 leaves at least one for the walk's next room.
            var tries = Math.Clamp(roomCount - 1, 0, 3 - room.exits.Count);
            for (var t = 0; t < tries; t++)
            {
                var side = (Side)Chance.Range(0, 5);
                var taken = room.HasExit(side);
                var n = room.position + SideVectorDict[side];
                if (side == Side.NONE || currentMapData.RoomAt(n) != null)
                    continue;
                if (!taken)
                {
                    // The last new exit decides where the walk goes next; earlier ones wait for
                    // LinkRooms.
                    lastRoomEntrance = side;
                    room.exits.Add(new Room.Exit(side));
                    roomCount--;
                }
                else if (Chance.Range(0, 100) < 50)
                {
                    // Repeats a side the room already has: it spends from the count, and
                    // MergeRooms later drops the copy.
                    room.exits.Add(new Room.Exit(side));
                    roomCount--;
                }
            }
        }

        var carver = levelGenerator ?? new LevelGenerator();
        room.grid = carver.Create(mapSize.x, mapSize.y);
        FillShafts(room.grid);
    }

    private static StoneType DrawOre(Map map)
    {
        // One roll against running totals. With chances 50, 30, 15 and 4, a roll of 79 is Iron, 80
        // is Silver and 99 falls through to Mithrill.
        var r = Chance.Range(0, 100);
        if (r < map.copperChance)
            return StoneType.Copper;
        if (r < map.copperChance + map.Iron)
            return StoneType.Iron;
        if (r < map.copperChance + map.Iron + map.silverChance)
            return StoneType.Silver;
        if (r < map.copperChance + map.Iron + map.silverChance + map.goldChance)
            return StoneType.Gold;
        return StoneType.Mithrill;
    }

    /// <summary>Fills one-cell-wide pits and shafts that are open only at their top.</summary>
    public static void FillShafts(gridSpace[,] grid)
    {
        var width = grid.GetLength(0);
        var height = grid.GetLength(1);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height - 1; y++)
            {
                // Looks for a rock floor with air above it. Edge columns are skipped because the
                // tests below read both neighbours.
                if (x == 0 || x == width - 1 || grid[x, y] != gridSpace.Ground || grid[x, y + 1] != gridSpace.Air)
                    continue;
                if (grid[x - 1, y + 1] != gridSpace.Ground || grid[x + 1, y + 1] != gridSpace.Ground)
                    continue;
                // Fills upward until a side opens or rock is met, so a pocket capped by rock is
                // filled too. With the floor at y = 2 and a side opening at y = 5, cells 3 and 4
                // become rock.
                for (var k = y + 1; k < height && grid[x - 1, k] != gridSpace.Air && grid[x + 1, k] != gridSpace.Air && grid[x, k] != gridSpace.Ground; k++)
                    grid[x, k] = gridSpace.Ground;
            }
        }
    }
}
