using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Scenes;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest;

/// <summary>Measures the game without a window and prints one JSON line:
/// <c>bench [--seed S] [--rooms N] [--frames F]</c>.</summary>
/// <remarks>
/// Rooms: the hero walks from room to room of floor 4 through their exits, leaving each as soon as its wipe has lifted (frames at
/// 60 a second, as a player who never stops would); each change is timed from the scene's load
/// to the frame in which its pictures, painted on worker threads while the wipe covers the screen, are in place and the wipe
/// may lift (<c>room_*</c>: what the player waits for), and to the end of the frame that built the room (<c>build_*</c>);
/// the frames run while the pictures are painted are timed too. The live
/// heap is measured after a warm-up and again at the end. Fight: the busiest fight floor 4 can field (see <see cref="Fight"/>),
/// played for F frames at 60 a second; each frame is timed and its allocations on every thread counted, the physics world's
/// included, with the collections the fight caused. The
/// drawing of a window is not in these figures: the draw list is made, nothing is sent to a GPU.
/// </remarks>
internal static class BenchVerb
{
    private const int Floor = 4;
    private const float FrameTime = 1f / 60;

    /// <summary>Room changes before the live heap is first measured, so that first-use caches are already built: each room is
    /// played until its wipe lifts, and what its enemies and objects first bring in takes that many rooms to be met.</summary>
    private const int WarmRooms = 100;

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
            HeapTrim.Enabled = true; // as in the window, so room changes are timed with the trims they cause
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
                ["frame_max_ms"] = Round(fight.Times.Count > 0 ? fight.Times.Max() : 0),
                ["frame_bytes"] = (long)Percentile(fight.Bytes, 0.99),
                ["frame_bytes_max"] = (long)(fight.Bytes.Count > 0 ? fight.Bytes.Max() : 0),
                ["fight_enemies"] = fight.Enemies,
                ["fight_enemies_at_end"] = fight.EnemiesAtEnd,
                ["fight_most_shots"] = fight.MostShots,
                ["fight_collections"] = fight.Collections,
                ["fight_full_collections"] = fight.FullCollections,
                ["room_p99_ms"] = Round(Percentile(walk.Pictures, 0.99)),
                ["room_median_ms"] = Round(Percentile(walk.Pictures, 0.5)),
                ["room_max_ms"] = Round(walk.Pictures.Count > 0 ? walk.Pictures.Max() : 0),
                ["build_p99_ms"] = Round(Percentile(walk.Builds, 0.99)),
                ["build_median_ms"] = Round(Percentile(walk.Builds, 0.5)),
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
            {
                FinishPaintingAhead();
                heapAtStart = LiveHeap();
            }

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
            StayUntilWipeLifts();
        }
        FinishPaintingAhead();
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

    /// <summary>Runs frames at 60 a second until the wipe has lifted: the soonest a player can walk on to the next room.</summary>
    private static void StayUntilWipeLifts()
    {
        var frame = new Stopwatch();
        while (Camera.Main?.Get<SimpleBlit>() is { Enabled: true })
        {
            frame.Restart();
            Runtime.RunFrame(FrameTime);
            Thread.Sleep(Math.Max(0, (int)(FrameTime * 1000 - frame.Elapsed.TotalMilliseconds)));
        }
    }

    /// <summary>Runs frames at 60 a second until the rooms beside the hero's are painted and kept, as they are by the time a
    /// player has crossed the wipe and the slow motion, and the trim that follows the painting has run; the heap and the
    /// fight are measured with no painting and no trim under way.</summary>
    private static void FinishPaintingAhead()
    {
        var frame = new Stopwatch();
        do
        {
            frame.Restart();
            Runtime.RunFrame(FrameTime);
            Thread.Sleep(Math.Max(0, (int)(FrameTime * 1000 - frame.Elapsed.TotalMilliseconds)));
        }
        while (!AheadPainter.IsIdle || HeapTrim.IsPending);
    }

    private sealed record FightFigures(List<double> Times, List<double> Bytes, int Enemies, int EnemiesAtEnd, int MostShots, int Collections, int FullCollections);

    /// <summary>Frames the hero walks one way across the fight before he turns.</summary>
    private const int FramesPerPass = 150;

    /// <summary>Frames between swings: two a second.</summary>
    private const int FramesPerSwing = 30;

    /// <summary>Frames between jumps, so flyers and throws meet him in the air too.</summary>
    private const int FramesPerJump = 70;

    /// <summary>The hardest fight floor 4 can field: its room with the most enemies, topped up to the most the floor ever
    /// rolls, throwers first, played for <paramref name="frames"/> frames while the hero walks to and fro, jumps and swings.</summary>
    /// <remarks>Neither side can die, so the fight stays as busy from the first frame to the last: the hero is healed and the
    /// enemies' life is out of reach of his sword, which still hits, pushes, flashes and bleeds them.</remarks>
    private static FightFigures Fight(int frames)
    {
        var floor = MapManager.Instance!.currentMapData!;
        BaseSceneManager.currentRoom = Busiest(floor);
        BaseSceneManager.exitDir = Int2.Zero;
        SceneLoader.LoadNow(DungeonScene.Name);
        // The hero lands before the throwers are placed on his floor.
        Frames(LandingFrames);
        FillRoom(MapManager.Instance.currentMap!);
        WaitForPictures([]);
        FinishPaintingAhead();
        var enemies = 0;
        var mostShots = 0;
        var times = new List<double>(frames);
        var bytes = new List<double>(frames);
        var watch = new Stopwatch();
        int collections = 0, fullCollections = 0;
        var heading = Key.D;
        DeviceEvents.Add(DeviceEvent.KeyDown(heading));
        for (var i = -WarmFrames; i < frames; i++)
        {
            if (GameManager.Instance is { } game)
                game.CurrentHealth = game.HealthMax;
            Drive(i, ref heading);
            if (i == 0)
            {
                enemies = LiveEnemies();
                collections = GC.CollectionCount(0);
                fullCollections = GC.CollectionCount(2);
            }
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            watch.Restart();
            Runtime.RunFrame(FrameTime);
            watch.Stop();
            var spent = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            if (i < 0)
                continue;
            times.Add(watch.Elapsed.TotalMilliseconds);
            bytes.Add(spent);
            mostShots = Math.Max(mostShots, Runtime.FindAll<Bullet>().Count);
        }
        DeviceEvents.Add(DeviceEvent.KeyUp(heading));
        return new FightFigures(times, bytes, enemies, LiveEnemies(), mostShots,
            GC.CollectionCount(0) - collections, GC.CollectionCount(2) - fullCollections);
    }

    /// <summary>The hero's hands in the fight: a walk that turns every pass, a jump now and then, and a swing twice a second.</summary>
    private static void Drive(int frame, ref Key heading)
    {
        if (frame % FramesPerPass == 0)
        {
            DeviceEvents.Add(DeviceEvent.KeyUp(heading));
            heading = heading == Key.D ? Key.A : Key.D;
            DeviceEvents.Add(DeviceEvent.KeyDown(heading));
        }
        if (frame % FramesPerJump == 0)
        {
            DeviceEvents.Add(DeviceEvent.KeyDown(Key.Space));
            DeviceEvents.Add(DeviceEvent.KeyUp(Key.Space));
        }
        if (frame % FramesPerSwing == 0)
        {
            DeviceEvents.Add(DeviceEvent.KeyDown(Key.J));
            DeviceEvents.Add(DeviceEvent.KeyUp(Key.J));
        }
    }

    /// <summary>Frames for the hero to drop from the room's door to its floor.</summary>
    private const int LandingFrames = 60;

    /// <summary>Life no sword reaches in a bench's fight.</summary>
    private const int EndlessLife = 1_000_000_000;

    /// <summary>Adds enemies of the floor's kinds, throwers first, on the room's free cells until it holds as many as the floor
    /// ever rolls; then makes every one of them outlast the fight.</summary>
    private static void FillRoom(Map floor)
    {
        var scene = BaseSceneManager.Instance!;
        var kinds = FloorRosters.ForFloor(Floor)
            .Select(k => k.Kind)
            .OrderByDescending(k => k == FloorRosters.Mushroom)
            .ToList();
        bool RoomForMore() => scene.enemyList.Count < floor.enemyCount.max;
        for (var pass = 0; pass < floor.maxSameEnemy && RoomForMore(); pass++)
        {
            foreach (var kind in kinds.TakeWhile(_ => RoomForMore()))
                Place(scene, kind, onHeroFloor: kind == FloorRosters.Mushroom);
        }
        Runtime.RunFrame(FrameTime);
        foreach (var enemy in Runtime.FindAll<BaseEnemy>())
            enemy.life = enemy.initialLife = EndlessLife;
    }

    /// <summary>One enemy of <paramref name="kind"/> on a free cell of the room; a thrower <paramref name="onHeroFloor"/>, where its
    /// throws reach him, when there is room there.</summary>
    private static void Place(BaseSceneManager scene, FloorRosters.Kind kind, bool onHeroFloor)
    {
        var template = new TemplateChanceObject
        {
            objectTemplate = () => FloorRosters.Make(kind, Floor, GameArt.Current!).Object,
            spawnType = kind.Spawn,
            bodySize = kind.Body,
        };
        var room = scene.room!;
        var ground = room.groundTilesNoHollow;
        if (!onHeroFloor || NearHero(ground) is not { Count: > 0 } near)
        {
            scene.Spawn(template);
            return;
        }
        var offered = near.ToHashSet();
        room.groundTilesNoHollow = near;
        scene.Spawn(template);
        room.groundTilesNoHollow = ground;
        // The cells it used up, or found it could not stand on, go from the room's own list as well.
        ground.RemoveAll(c => offered.Contains(c) && !near.Contains(c));
    }

    /// <summary>Cells of <paramref name="cells"/> on the hero's level, within a thrower's reach of where he walks.</summary>
    private static List<Int2> NearHero(List<Int2> cells)
    {
        if (BaseCharacter.Instance is not { } hero)
            return [];
        var at = hero.Transform.Position;
        return cells.FindAll(c => Math.Abs(c.y - MathF.Floor(at.Y)) <= 1 && Math.Abs(c.x + 0.5f - at.X) <= ThrowerSpread);
    }

    /// <summary>How far to either side of the hero a thrower may stand: his walk plus its reach.</summary>
    private const float ThrowerSpread = 6;

    private static int LiveEnemies() => Runtime.FindAll<BaseEnemy>().Count(e => e.IsAlive && !e.IsDummy);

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

    /// <summary>The live heap after a full collection, less the kept room pictures: their number is bounded, but their size
    /// depends on which rooms they happen to be, which would swamp a leak of a few megabytes either way.</summary>
    private static long LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) - PictureCache.Shared.PixelBytes;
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
