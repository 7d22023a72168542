using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hollowmerrow.Content;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Generates floors and builds every room of them through the room builder, one JSON line a floor:
/// <c>floors --floor N --count K --seed S [--paint]</c>.</summary>
/// <remarks>Floors without enemy definitions of their own get one marker enemy per spawn type, so placement can be read.</remarks>
internal static class FloorsVerb
{
    private const string SceneName = "FloorsProbe";

    /// <summary>The chance of each marker enemy, in percent.</summary>
    private const int MarkerChance = 50;

    public static int Run(string[] args)
    {
        var floorId = int.Parse(ArgumentReader.Required(args, "--floor"), CultureInfo.InvariantCulture);
        var count = int.Parse(ArgumentReader.Option(args, "--count") ?? "1", CultureInfo.InvariantCulture);
        var seed = int.Parse(ArgumentReader.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var paint = args.Contains("--paint");
        var data = Directory.CreateTempSubdirectory("hollowmerrow-floors-");
        try
        {
            GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: seed));
            var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
            var maps = FloorFurnishing.AllFloors(art, AssetStore.Default, paint);
            var map = maps.Find(m => m.id == floorId) ?? throw new ArgumentException($"there is no floor {floorId}");
            var spawned = new Dictionary<SceneObject, SpawnType>();
            if (map.enemyTemplates.Length == 0)
                map.enemyTemplates = [.. Enum.GetValues<SpawnType>().Select(t => Marker(t, spawned))];
            var manager = Runtime.Build(() => MapRig(maps));
            SceneLoader.Register(SceneName, BuildLevel);
            GameManager.CurrentMap = floorId;
            var watch = Stopwatch.StartNew();
            var roomsBuilt = 0;
            for (var i = 0; i < count; i++)
            {
                manager.mapDatas.Clear();
                manager.currentMapData = null;
                var floor = manager.CreateMap(map);
                var rooms = new List<object>();
                foreach (var room in floor.rooms.ToList())
                {
                    BaseSceneManager.currentRoom = room.position;
                    BaseSceneManager.exitDir = Int2.Zero;
                    SceneLoader.LoadNow(SceneName);
                    var level = BaseSceneManager.Instance!;
                    level.OpenMap();
                    rooms.Add(FloorReport.Room(room, level, spawned));
                    roomsBuilt++;
                }
                Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object> { ["rooms"] = rooms }));
            }
            Console.Error.WriteLine($"floors: {count} floors, {roomsBuilt} rooms in {watch.Elapsed.TotalSeconds:0.00} s");
            return 0;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static MapManager MapRig(List<Map> maps)
    {
        var obj = new SceneObject("maps");
        obj.KeepAcrossLoads();
        obj.Add(new LevelGenerator { percentToFill = Floors.PercentToFill });
        return obj.Add(new MapManager { maps = maps });
    }

    private static void BuildLevel()
    {
        var obj = new SceneObject("level");
        LevelLayersTemplate.Build(obj.Add(new BaseSceneManager()));
    }

    private static TemplateChanceObject Marker(SpawnType type, Dictionary<SceneObject, SpawnType> spawned) => new()
    {
        chance = MarkerChance,
        spawnType = type,
        objectTemplate = () =>
        {
            var o = new SceneObject($"{type} enemy");
            spawned[o] = type;
            return o;
        },
    };
}
