using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>A room with enemies: its entry, its exits opening on the last kill, and what it remembers on a later visit.</summary>
public sealed class RoomStateTests : EngineTestBase
{
    private static bool Barred => DungeonRun.Scene.exitList.OfType<DungeonPassage>().All(p => !p.IsUnlocked);

    private static bool Open => DungeonRun.Scene.exitList.OfType<DungeonPassage>().All(p => p.IsUnlocked);

    [Fact]
    public void AnEnemyRoomEasesInFromSlowMotionAndOpensASecondAfterItsLastEnemyFalls()
    {
        using var run = new DungeonRun();
        var (room, from) = DungeonRun.Neighbour(r => r.mapType == Room.MapType.Basic);
        BaseSceneManager.currentRoom = room.position;
        BaseSceneManager.exitDir = from;
        GameManager.Instance!.OpenDungeonScene();
        var loads = run.Loads;
        run.Until(() => run.Loads > loads);

        // The wipe lifts in about a third of a second of real time, then game time eases in over about a second.
        var entered = Time.RealNow;
        run.Until(() => DungeonRun.Scene.transictionMaterial!.Cutoff == 0, 1);
        Assert.InRange(Time.RealNow - entered, 0.3, 0.45);
        Assert.InRange(GameManager.TimeFactor, 0.1f, 0.2f);
        run.SettleIn();
        Assert.InRange(Time.RealNow - entered, 1.2, 1.5);
        Assert.Equal(1, GameManager.TimeFactor);

        Assert.NotEmpty(DungeonRun.Scene.enemyList);
        Assert.False(room.cleaned);
        Assert.True(Barred);

        run.KillAll().Wait(0.9f);
        Assert.True(Barred);
        run.Wait(0.2f);
        Assert.True(Open);
        Assert.True(room.cleaned);
        Assert.True(ShakeEffectShaking());
        Assert.Empty(Errors);
    }

    [Fact]
    public void AClearedRoomComesBackOpenEmptyAndWithoutItsBrokenStone()
    {
        using var run = new DungeonRun();
        // Stones are rolled on a room's first visit: walk the floor until a room has some.
        var room = DungeonRun.Floor.rooms.First(r =>
        {
            if (r.mapType != Room.MapType.Basic)
                return false;
            run.Visit(r.position, MapManager.SideVectorDict[r.exits[0].side]);
            return Runtime.FindAll<BaseStone>().Count > 0 && DungeonRun.Scene.enemyList.Count > 0;
        });
        var from = MapManager.SideVectorDict[room.exits[0].side];
        var stones = Runtime.FindAll<BaseStone>();
        BaseSceneManager.StoneBroke(stones[0]);
        var left = room.stonesPos.Count;
        run.KillAll().Wait(1.2f);
        Assert.True(room.cleaned);

        run.Visit(DungeonRun.Floor.rooms[0].position, Int2.Zero);
        run.Visit(room.position, from);

        Assert.Same(room, DungeonRun.Room);
        Assert.Empty(DungeonRun.Scene.enemyList);
        Assert.True(Open);
        Assert.Equal(left, Runtime.FindAll<BaseStone>().Count);
        Assert.Equal(1, GameManager.TimeFactor);
        Assert.Empty(Errors);
    }

    private static bool ShakeEffectShaking() => Hollowmerrow.Gameplay.Player.ShakeEffect._shake is { IsShaking: true };
}
