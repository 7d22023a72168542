using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Tests.Gameplay.World;

/// <summary>The real game without a window, started on a floor as a hub door would, with the dungeon scene loaded for every room.</summary>
public sealed class DungeonRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("hollowmerrow-dungeon-");
    private readonly HashSet<Key> held = [];

    public DungeonRun(int floor = 1, int seed = 5, bool touch = false, bool paintInBackground = false)
    {
        DeviceEvents.Clear();
        GraphicsSystem.ScreenSize = GraphicsSystem.DefaultScreenSize;
        GameContent.Install(new GameOptions(IsTouch: touch, DataDir: data.FullName, Seed: seed, PaintInBackground: paintInBackground));
        GameContent.EnterFloor(floor);
        SettleIn();
    }

    public static BaseSceneManager Scene => BaseSceneManager.Instance!;

    public static BaseCharacter Hero => BaseCharacter.Instance!;

    public static Room Room => Scene.room!;

    public static MapData Floor => MapManager.Instance!.currentMapData!;

    /// <summary>How many times a room has been loaded since the start.</summary>
    public int Loads { get; private set; }

    public DungeonRun Hold(Key key)
    {
        if (held.Add(key))
            DeviceEvents.Add(DeviceEvent.KeyDown(key));
        return this;
    }

    public DungeonRun Release(Key key)
    {
        if (held.Remove(key))
            DeviceEvents.Add(DeviceEvent.KeyUp(key));
        return this;
    }

    public DungeonRun Tap(Key key)
    {
        DeviceEvents.Add(DeviceEvent.KeyDown(key));
        DeviceEvents.Add(DeviceEvent.KeyUp(key));
        return this;
    }

    public DungeonRun Wait(float seconds)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += FrameTime)
            Frame();
        return this;
    }

    public DungeonRun Until(Func<bool> done, float limit = 6)
    {
        for (var t = 0f; !done(); t += FrameTime)
        {
            Assert.True(t < limit, "the awaited moment never came");
            Frame();
        }
        return this;
    }

    /// <summary>Runs until the room's entry (wipe and ease-in) is over.</summary>
    public DungeonRun SettleIn() => Until(() => BaseSceneManager.Instance is { transictionCompleted: true });

    /// <summary>Goes to a room of the floor the way a passage does, arriving from <paramref name="from"/> (a side vector, zero for none).</summary>
    public DungeonRun Visit(Int2 room, Int2 from)
    {
        BaseSceneManager.currentRoom = room;
        BaseSceneManager.exitDir = from;
        GameManager.Instance!.OpenDungeonScene();
        var loads = Loads;
        return Until(() => Loads > loads).SettleIn();
    }

    /// <summary>A room of the current floor next to a room of another kind, and the side it is entered from.</summary>
    public static (Room Room, Int2 From) Neighbour(Func<Room, bool> kind)
    {
        foreach (var room in Floor.rooms.Where(kind))
        {
            foreach (var exit in room.exits)
                return (room, MapManager.SideVectorDict[exit.side]);
        }
        throw new InvalidOperationException("the floor has no such room");
    }

    /// <summary>Kills every enemy of the room the way a sword does, through its own damage.</summary>
    public DungeonRun KillAll()
    {
        foreach (var enemy in Scene.enemyList.ToList())
            enemy.Get<BaseEnemy>()!.ReceiveDamage(100_000, false);
        return this;
    }

    /// <summary>Puts the hero down at a place of the room, as if he had walked there.</summary>
    public DungeonRun PlaceHero(Vector2 at)
    {
        Hero.Transform.Position = at;
        Hero._rigidbody.Velocity = Vector2.Zero;
        return Wait(0.1f);
    }

    /// <summary>Where the hero stands in the opening of an exit: just inside the wall, on the corridor's floor.</summary>
    public static Vector2 InsideExit(Side side) => side switch
    {
        Side.LEFT => new Vector2(1.2f, 6.05f),
        Side.RIGHT => new Vector2(14.8f, 6.05f),
        Side.UP => new Vector2(8, 12.2f),
        _ => new Vector2(8, 1.05f),
    };

    public void Dispose()
    {
        DeviceEvents.Clear();
        Runtime.Reset();
        data.Delete(recursive: true);
    }

    public void Frame()
    {
        var before = BaseSceneManager.Instance;
        Runtime.RunFrame(FrameTime);
        if (BaseSceneManager.Instance != before)
            Loads++;
    }
}
