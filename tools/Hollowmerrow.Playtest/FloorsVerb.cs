/*
 * Generates floors from a seed, builds each of their rooms in a bare probe scene and prints what
 * was placed, with timings. Run installs the game over a temporary data folder and makes one map
 * manager that outlives scene loads. For each room it then sets the static room and direction,
 * loads the scene, opens the map and hands the live level to FloorReport. That order matters,
 * because each load runs BuildLevel and so brings a new BaseSceneManager. JSON goes to standard
 * output and timings to standard error, so the output can be piped.
 */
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
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Playtest;

/// <summary>Generates floors and builds every room of them through the room builder, one JSON line a floor:
/// <c>floors --floor N --count K --seed S [--paint] [--pictures DIR] [--revisit]</c>.</summary>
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
        var pictures = ArgumentReader.Option(args, "--pictures");
        // Asking for pictures turns painting on, even without --paint.
        var paint = args.Contains("--paint") || pictures != null;
        var revisit = args.Contains("--revisit");
        var data = Directory.CreateTempSubdirectory("hollowmerrow-floors-");
        try
        {
            // Installing comes before GameArt.Current is read, since the run stops if the art is
            // missing.
            GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: seed));
            var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
            var maps = FloorFurnishing.AllFloors(art, AssetStore.Default, paint);
            var map = maps.Find(m => m.id == floorId) ?? throw new ArgumentException($"there is no floor {floorId}");
            var spawned = new Dictionary<SceneObject, SpawnType>();
            // Set on the map before any floor is generated from it; a floor with its own enemies
            // keeps them and leaves the spawned table empty.
            if (map.enemyTemplates.Length == 0)
                map.enemyTemplates = [.. Enum.GetValues<SpawnType>().Select(t => Marker(t, spawned))];
            var manager = Runtime.Build(() => MapRig(maps));
            SceneLoader.Register(SceneName, BuildLevel);
            GameManager.CurrentMap = floorId;
            var watch = Stopwatch.StartNew();
            var roomsBuilt = 0;
            var slowest = 0.0;
            var building = 0.0;
            var working = TimeSpan.Zero;
            var again = 0.0;
            for (var i = 0; i < count; i++)
            {
                // The manager is shared by all passes, so the previous floor is dropped before the
                // next is generated.
                manager.mapDatas.Clear();
                manager.currentMapData = null;
                var floor = manager.CreateMap(map);
                var rooms = new List<object>();
                // Walks a copy of the list, so a change to floor.rooms during a build cannot break
                // the loop.
                foreach (var room in floor.rooms.ToList())
                {
                    BaseSceneManager.currentRoom = room.position;
                    BaseSceneManager.exitDir = Int2.Zero;
                    SceneLoader.LoadNow(SceneName);
                    var level = BaseSceneManager.Instance!;
                    // Processor time covers all threads of the process, so it can exceed the
                    // elapsed time. The process is fetched anew for the second reading because a
                    // Process object caches its figures.
                    var cpu = Process.GetCurrentProcess().TotalProcessorTime;
                    // Started after the scene load, so only OpenMap is measured.
                    var build = Stopwatch.StartNew();
                    level.OpenMap();
                    working += Process.GetCurrentProcess().TotalProcessorTime - cpu;
                    slowest = Math.Max(slowest, build.Elapsed.TotalMilliseconds);
                    building += build.Elapsed.TotalMilliseconds;
                    // Reported before any revisit, so the lists describe the room as first built.
                    rooms.Add(FloorReport.Room(room, level, spawned));
                    if (revisit)
                        again += Revisit(room);
                    if (pictures != null)
                        RoomPicture.Save(level, map, Path.Combine(pictures, $"floor{floorId}-{i}-room{room.position.x}_{room.position.y}.png"));
                    roomsBuilt++;
                }
                Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object> { ["rooms"] = rooms }));
            }
            // With --count 0 no room is built, and the divisor of 1 gives an average of 0 instead
            // of NaN.
            var each = building / Math.Max(1, roomsBuilt);
            Console.Error.WriteLine($"floors: {count} floors, {roomsBuilt} rooms in {watch.Elapsed.TotalSeconds:0.00} s; building a room took {each:0.0} ms on average ({working.TotalMilliseconds / Math.Max(1, roomsBuilt):0.0} ms of processor time), {slowest:0.0} ms at most");
            if (revisit)
                Console.Error.WriteLine($"floors: building a room again took {again / Math.Max(1, roomsBuilt):0.0} ms on average");
            return 0;
        }
        finally
        {
            // Runs on failure too, for instance when the floor number is unknown, so the temporary
            // folder does not pile up.
            data.Delete(recursive: true);
        }
    }

    /// <summary>Leaves the room and enters it again, as walking back into it does; returns the milliseconds its build took.</summary>
    private static double Revisit(Room room)
    {
        // Loading the scene again replaces the level, while the Room object and what the first
        // build stored in it stay. As in Run, the load itself is not timed.
        BaseSceneManager.currentRoom = room.position;
        SceneLoader.LoadNow(SceneName);
        var build = Stopwatch.StartNew();
        BaseSceneManager.Instance!.OpenMap();
        return build.Elapsed.TotalMilliseconds;
    }

    private static MapManager MapRig(List<Map> maps)
    {
        var obj = new SceneObject("maps");
        // Run loads a scene for each room, and without this the manager and generator would go
        // with the first load.
        obj.KeepAcrossLoads();
        obj.Add(new LevelGenerator { percentToFill = Floors.PercentToFill });
        return obj.Add(new MapManager { maps = maps });
    }

    private static void BuildLevel()
    {
        var obj = new SceneObject("level");
        LevelLayersTemplate.Build(obj.Add(new BaseSceneManager()));
    }

    /// <summary>
    /// Nothing is spawned here: the template runs later, once per enemy placed, and records the new
    /// object's type in the table that FloorReport reads. The type has to be kept there because the
    /// marker is a bare SceneObject.
    /// </summary>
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
