/*
 * Checks that neighbouring rooms are worked out and painted on worker threads before the hero
 * reaches them. One test compares the cells computed ahead with those of the room as built; the
 * other follows the kept pictures through a walk and a change of floor. The helpers step the game
 * frame by frame, because room loading and painting both finish some time after they are asked
 * for. The scene, floor and picture cache are reached through static members, so each test works
 * inside one DungeonRun.
 */
using System.Diagnostics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>With pictures painted on worker threads, the rooms beside the hero's are painted ahead of him.</summary>
public class PaintingAheadTests
{
    /// <summary>Real seconds the worker gets to paint the rooms beside one before the test gives up.</summary>
    private static readonly TimeSpan PaintingDeadline = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void EveryRoomIsBuiltWithTheCellsWorkedOutAheadForIt(int floor)
    {
        using var run = new DungeonRun(floor, paintInBackground: true);
        // ToList walks a copy, so the loop does not depend on the floor's list staying untouched
        // while rooms are visited.
        foreach (var room in DungeonRun.Floor.rooms.ToList())
        {
            // The layers must be taken before the visit, because Visit replaces the scene they are
            // asked from. They are then compared with what the new scene really holds.
            var ahead = DungeonRun.Scene.NeighbourLayers(room);
            Assert.NotNull(ahead);
            // Health is refilled before each room so that damage does not add up over the walk.
            GameManager.Instance!.CurrentHealth = GameManager.Instance.HealthMax;
            run.Visit(room.position, MapManager.SideVectorDict[room.exits[0].side]);

            var built = DungeonRun.Scene;
            var what = $"{room.mapType} room {room.position}";
            Assert.True(built.tilemap!.Cells.SameContent(ahead.Value.Ground.Cells.Snapshot()), $"the rock of the {what}");
            Assert.True(built.decoration!.Cells.SameContent(ahead.Value.Decoration.Cells.Snapshot()), $"the growth of the {what}");
            Assert.True(built.backGround!.Cells.SameContent(ahead.Value.BackWall.Cells.Snapshot()), $"the back wall of the {what}");
        }
    }

    [Fact]
    public void TheRoomsBesideAreReadyOnceARoomSettlesAndAnotherFloorDropsThem()
    {
        using var run = new DungeonRun(floor: 1, paintInBackground: true);
        var here = DungeonRun.Room;
        WaitForPaintingAhead(run);
        var beside = Beside(here);
        Assert.NotEmpty(beside);
        Assert.All(beside, r => Assert.True(IsKept(r), $"room {r.position} beside the first is painted"));
        // The floor must have a room that is neither the first nor next to it, otherwise First
        // throws.
        var far = DungeonRun.Floor.rooms.First(r => r != here && !beside.Contains(r));
        Assert.False(IsKept(far), $"room {far.position}, away from the first, is not painted ahead");

        // Walking on, the next room's pictures are in place in the frame that builds it, with no wait behind the wipe.
        var next = beside[0];
        Assert.True(PaintedWhenBuilt(run, next, here.position - next.position), "the room beside comes in painted");
        Assert.False(PaintedWhenBuilt(run, far, Int2.Zero), "a room not painted ahead waits for its pictures");

        WaitForPaintingAhead(run);
        // The old floor's painter is held on to before the change, since it is the key by which
        // the cache is asked for that floor's pictures. The check that it holds some now gives the
        // later check for none its meaning.
        var oldRock = DungeonRun.Scene.tilemap!.tileSet!.Painter!;
        Assert.True(PictureCache.Shared.HoldsAnyBy(oldRock));
        GameContent.EnterFloor(2);
        run.SettleIn();
        WaitForPaintingAhead(run);
        Assert.NotSame(oldRock, DungeonRun.Scene.tilemap!.tileSet!.Painter);
        Assert.False(PictureCache.Shared.HoldsAnyBy(oldRock), "the first floor's pictures are dropped");
        Assert.All(Beside(DungeonRun.Room), r => Assert.True(IsKept(r), $"room {r.position} of the new floor is painted ahead"));
    }

    private static List<Room> Beside(Room room) =>
        [.. room.exits.Select(e => DungeonRun.Floor.RoomAt(room.position + MapManager.SideVectorDict[e.side])!)];

    /// <summary>
    /// The pattern does not match when NeighbourLayers returns null, so a room without layers
    /// worked out ahead counts as not kept.
    /// </summary>
    private static bool IsKept(Room room) =>
        DungeonRun.Scene.NeighbourLayers(room) is var (ground, growth, wall) && AheadPainter.IsKept(ground, growth, wall);

    /// <summary>Goes into <paramref name="room"/> and tells whether its pictures were in place at the end of the frame that built it.</summary>
    private static bool PaintedWhenBuilt(DungeonRun run, Room room, Int2 from)
    {
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = from;
        GameManager.Instance!.OpenDungeonScene();
        // Opening the scene does not build the room at once, so frames run until the current
        // manager holds it, for at most 60. LayersPainted is read before SettleIn, whose extra
        // frames would give late pictures time to arrive.
        for (var frame = 0; BaseSceneManager.Instance?.room != room; frame++)
        {
            Assert.True(frame < 60, "the room was never built");
            run.Frame();
        }
        var painted = DungeonRun.Scene.LayersPainted;
        run.SettleIn();
        return painted;
    }

    private static void WaitForPaintingAhead(DungeonRun run)
    {
        var clock = Stopwatch.StartNew();
        // The short wait comes first because the painter may also be idle before any work has been
        // queued. After that, the limit is measured in real time, as the workers do not follow the
        // game clock, and the sleep leaves them processor time.
        run.Wait(0.2f);
        while (!AheadPainter.IsIdle)
        {
            Assert.True(clock.Elapsed < PaintingDeadline, "painting ahead never finished");
            run.Frame();
            Thread.Sleep(1);
        }
    }
}
