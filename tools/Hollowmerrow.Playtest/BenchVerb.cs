using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Measures the game without a window and prints one JSON line:
/// <c>bench [--seed S] [--rooms N] [--frames F]</c>.</summary>
/// <remarks>
/// Rooms: the hero walks from room to room of floor 4 through their exits; each change is timed from the scene's load
/// to the end of the frame that built the room (<c>room_*</c>), and on to the frame in which its pictures, painted on worker
/// threads while the wipe covers the screen, are in place (<c>picture_*</c>); the frames run meanwhile are timed too. The live
/// heap is measured after a warm-up and again at the end. Fight: the room of floor 4 with the most enemies,
/// played for F frames at 60 a second while the hero swings; each frame is timed and its allocations counted. The
/// drawing of a window is not in these figures: the draw list is made, nothing is sent to a GPU.
/// </remarks>
internal static class BenchVerb
{
    private const int Floor = 4;
    private const float FrameTime = 1f / 60;

    /// <summary>Room changes before the live heap is first measured, so that first-use caches are already built.</summary>
    private const int WarmRooms = 20;

    /// <summary>Frames of the fight before timing starts: the entry's slow motion and the first swing's caches.</summary>
    private const int WarmFrames = 120;

    public static int Run(string[] args)
    {
        var seed = int.Parse(ArgumentReader.Option(args, "--seed") ?? "1", CultureInfo.InvariantCulture);
        var rooms = int.Parse(ArgumentReader.Option(args, "--rooms") ?? "1000", CultureInfo.InvariantCulture);
        var frames = int.Parse(ArgumentReader.Option(args, "--frames") ?? "1800", CultureInfo.InvariantCulture);
        var data = Directory.CreateTempSubdirectory("hollowmerrow-bench-");
        try
        {
            GameContent.Install(new GameOptions(DataDir: data.FullName, Seed: seed, PaintInBackground: true));
            GameContent.Start(TitleScene.Name);
            Frames(10);
            GameContent.EnterFloor(Floor);
            Frames(60);
            var walk = WalkRooms(rooms, new Random(seed));
            var fight = Fight(frames);
            var result = new Dictionary<string, object>
            {
                ["frame_p99_ms"] = Round(Percentile(fight.Times, 0.99)),
                ["frame_median_ms"] = Round(Percentile(fight.Times, 0.5)),
                ["frame_bytes"] = (long)Percentile(fight.Bytes, 0.99),
                ["fight_enemies"] = fight.Enemies,
                ["fight_full_collections"] = fight.FullCollections,
                ["room_p99_ms"] = Round(Percentile(walk.Builds, 0.99)),
                ["room_median_ms"] = Round(Percentile(walk.Builds, 0.5)),
                ["picture_p99_ms"] = Round(Percentile(walk.Pictures, 0.99)),
                ["picture_median_ms"] = Round(Percentile(walk.Pictures, 0.5)),
                ["painting_frame_p99_ms"] = Round(Percentile(walk.WaitingFrames, 0.99)),
                ["rooms"] = walk.Builds.Count,
                ["heap_growth_mb"] = Round(walk.HeapGrowth / (1024.0 * 1024.0)),
                ["errors"] = Log.ErrorCount,
            };
            Console.WriteLine(JsonSerializer.Serialize(result));
            return 0;
        }
        finally
        {
            Runtime.Reset();
            data.Delete(recursive: true);
        }
    }

    /// <summary>What walking the rooms measured, in milliseconds: each building frame, each wait until the room's pictures
    /// were in place, and each frame run meanwhile; and the live heap's growth after the warm-up, in bytes.</summary>
    private sealed record RoomFigures(List<double> Builds, List<double> Pictures, List<double> WaitingFrames, long HeapGrowth);

    /// <summary>Changes room <paramref name="count"/> times through random exits.</summary>
    /// <remarks>A room's pictures are painted while the wipe covers the screen: frames go on at 60 a second until they land.</remarks>
    private static RoomFigures WalkRooms(int count, Random pick)
    {
        var figures = new RoomFigures(new List<double>(count), new List<double>(count), [], 0);
        long heapAtStart = 0;
        var watch = new Stopwatch();
        for (var i = 0; i < count; i++)
        {
            if (i == WarmRooms)
                heapAtStart = LiveHeap();

            var floor = MapManager.Instance!.currentMapData!;
            var here = floor.RoomAt(BaseSceneManager.currentRoom) ?? floor.rooms[0];
            var exit = here.exits[pick.Next(here.exits.Count)];
            var step = MapManager.SideVectorDict[exit.side];
            if (floor.RoomAt(here.position + step) is not { } next)
                continue;
            BaseSceneManager.currentRoom = next.position;
            BaseSceneManager.exitDir = new Int2(-step.x, -step.y);
            watch.Restart();
            SceneLoader.LoadNow(DungeonScene.Name);
            Runtime.RunFrame(FrameTime);
            figures.Builds.Add(watch.Elapsed.TotalMilliseconds);
            WaitForPictures(figures.WaitingFrames);
            figures.Pictures.Add(watch.Elapsed.TotalMilliseconds);
            Frames(2);
        }
        return figures with { HeapGrowth = count > WarmRooms ? LiveHeap() - heapAtStart : 0 };
    }

    /// <summary>Runs frames at 60 a second, as the window would, until the room's pictures are in place; each frame's milliseconds go to <paramref name="frameTimes"/>.</summary>
    private static void WaitForPictures(List<double> frameTimes)
    {
        var frame = new Stopwatch();
        while (BaseSceneManager.Instance is { LayersPainted: false })
        {
            frame.Restart();
            Runtime.RunFrame(FrameTime);
            frameTimes.Add(frame.Elapsed.TotalMilliseconds);
            Thread.Sleep(Math.Max(0, (int)(FrameTime * 1000 - frame.Elapsed.TotalMilliseconds)));
        }
    }

    private sealed record FightFigures(List<double> Times, List<double> Bytes, int Enemies, int FullCollections);

    /// <summary>The busiest room of the floor, played with the hero swinging every half second.</summary>
    private static FightFigures Fight(int frames)
    {
        var floor = MapManager.Instance!.currentMapData!;
        var busiest = Busiest(floor);
        BaseSceneManager.currentRoom = busiest;
        BaseSceneManager.exitDir = Int2.Zero;
        SceneLoader.LoadNow(DungeonScene.Name);
        WaitForPictures([]);
        var enemies = 0;
        var times = new List<double>(frames);
        var bytes = new List<double>(frames);
        var watch = new Stopwatch();
        var collections = GC.CollectionCount(2);
        for (var i = -WarmFrames; i < frames; i++)
        {
            if (GameManager.Instance is { } game)
                game.CurrentHealth = game.HealthMax;
            if (i % 30 == 0)
            {
                DeviceEvents.Add(DeviceEvent.KeyDown(Key.J));
                DeviceEvents.Add(DeviceEvent.KeyUp(Key.J));
            }
            if (i == 0)
            {
                enemies = BaseSceneManager.Instance?.enemyList.Count ?? 0;
                collections = GC.CollectionCount(2);
            }
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            Runtime.RunFrame(FrameTime);
            if (i < 0)
                continue;
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        return new FightFigures(times, bytes, enemies, GC.CollectionCount(2) - collections);
    }

    /// <summary>The room of the floor that fields the most enemies, entered once each to count them.</summary>
    private static Int2 Busiest(MapData floor)
    {
        var best = floor.rooms[0].position;
        var most = -1;
        foreach (var room in floor.rooms)
        {
            BaseSceneManager.currentRoom = room.position;
            BaseSceneManager.exitDir = Int2.Zero;
            SceneLoader.LoadNow(DungeonScene.Name);
            Runtime.RunFrame(FrameTime);
            var count = BaseSceneManager.Instance?.enemyList.Count ?? 0;
            if (count > most)
            {
                most = count;
                best = room.position;
            }
        }
        return best;
    }

    private static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.RunFrame(FrameTime);
    }

    private static long LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    private static double Round(double value) => Math.Round(value, 3);
}
