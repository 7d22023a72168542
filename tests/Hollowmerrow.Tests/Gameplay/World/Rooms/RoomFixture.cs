using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World.Rooms;

/// <summary>A level scene with its tile layers and a floor service holding hand-drawn rooms, built by the real room builder.</summary>
/// <remarks>Templates are probes that record how the builder set them up; nothing is painted.</remarks>
public abstract class RoomFixture : EngineTestBase
{
    protected const int FloorId = 1;

    protected readonly MapManager Floors;
    protected BaseSceneManager Level;
    protected readonly Map Floor;
    protected readonly List<SceneObject> Placed = [];

    protected RoomFixture()
    {
        PhysicsSystem.Install();
        GameLayers.Define();
        Floor = new Map
        {
            id = FloorId,
            passageTemplate = () => Probe("passage", new PassageProbe()),
            platformTemplate = () => Probe("platform", new PlatformProbe()),
            platformExitTemplate = () => Probe("exit platform", new PlatformProbe()),
            fireTemplate = () => Probe("torch", null),
            stoneTemplate = () => Probe("stone", new BaseStone()),
            stairTemplate = () => Probe("stair", null),
            entranceTemplate = () => Probe("entrance", null),
        };
        Floors = Runtime.Build(() =>
        {
            var obj = new SceneObject("floors");
            obj.KeepAcrossLoads();
            obj.Add(new LevelGenerator { percentToFill = 0.4f });
            return obj.Add(new MapManager { maps = [Floor], currentMap = Floor });
        });
        Level = NewLevel();
        GameManager.CurrentMap = FloorId;
        GameManager.IsTutorial = false;
    }

    /// <summary>A fresh level scene, as a room visit loads it.</summary>
    protected BaseSceneManager NewLevel() => Runtime.Build(() =>
    {
        var level = new SceneObject("level").Add(new BaseSceneManager());
        LevelLayersTemplate.Build(level);
        return level;
    });

    /// <summary>Leaves the room and builds it again from its record, as a later visit does.</summary>
    protected void Revisit(Room room)
    {
        foreach (var o in Placed)
            o.Destroy();
        Placed.Clear();
        Level.Object.Destroy();
        Frame();
        Level = NewLevel();
        Build(room);
    }

    /// <summary>Makes <paramref name="rows"/> (top row first, '#' rock, '.' air) the only room of the floor.</summary>
    protected static Room RoomOf(string[] rows, Room.MapType type = Room.MapType.Basic, params Side[] exits)
    {
        var grid = new gridSpace[16, 14];
        for (var y = 0; y < 14; y++)
        {
            for (var x = 0; x < 16; x++)
                grid[x, y] = rows[13 - y][x] == '.' ? gridSpace.Air : gridSpace.Ground;
        }
        return new Room { mapType = type, grid = grid, exits = [.. exits.Select(s => new Room.Exit(s))] };
    }

    /// <summary>Builds <paramref name="room"/> as the current room of the floor.</summary>
    protected void Build(Room room)
    {
        if (Floors.currentMapData?.rooms.Contains(room) != true)
            Floors.currentMapData = new MapData { id = FloorId, rooms = [room] };
        BaseSceneManager.currentRoom = room.position;
        Level.OpenMap();
    }

    protected IEnumerable<SceneObject> Named(string name) => Placed.Where(o => !o.IsDestroyed && o.Name == name);

    protected SceneObject Probe(string name, Component? part)
    {
        var obj = new SceneObject(name);
        if (part != null)
            obj.Add(part);
        Placed.Add(obj);
        return obj;
    }

    /// <summary>An open hall: rock only around the edge.</summary>
    protected static string[] Hall() =>
    [
        "################",
        .. Enumerable.Repeat("#..............#", 12),
        "################",
    ];
}
