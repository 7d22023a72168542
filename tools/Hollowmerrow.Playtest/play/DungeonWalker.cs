using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>A room of a floor: clears it of enemies, then leaves by the exit on the shortest way to the floor's stair
/// room, and there takes the stair down to the boss.</summary>
internal sealed class DungeonWalker(BotKeys keys, HeroPilot pilot, Fighter fighter, Errands errands, TextWriter? trace)
{
    /// <summary>The hero counts as at an exit's mouth this close to its passage.</summary>
    private const float MouthReach = 2.5f;

    private const double PressSeconds = 0.3;

    private Room? leaving;

    /// <summary>Exits given up on, by floor and room: the way on goes round them where the floor allows.</summary>
    private readonly HashSet<(int Floor, Int2 Room, Side Side)> blocked = [];

    /// <summary>Rooms he has once stepped back out of to come in afresh, by floor; and the way out while he does.</summary>
    private readonly HashSet<(int Floor, Int2 Room)> stepped = [];
    private (int Floor, Int2 Room, Side Side)? steppingOut;

    /// <summary>Forgets the exits given up on: the floors are made anew after a trip home.</summary>
    public void ForgetFloors()
    {
        blocked.Clear();
        stepped.Clear();
        steppingOut = null;
    }

    /// <summary>The room is clear but its way on cannot be reached: that exit is given up and another way tried.
    /// False when there is none, or the room still has foes to fight.</summary>
    public bool TryAnotherWay()
    {
        if (BaseCharacter.Instance is not { } hero || BaseSceneManager.Instance is not { room: { } room } || NearestFoe(hero.Transform.Position) != null)
            return false;
        if (NextSide(room) is not { } side)
            return false;
        blocked.Add((GameManager.CurrentMap, room.position, side));
        trace?.WriteLine($"{Time.Now,8:0.0}s giving up the {side} exit of room {room.position}, trying another way");
        if (NextSide(room) != null)
            return true;
        // No other way: once a room, he steps back out the side he came in by and comes in again, a fresh start at
        // the way on, rather than go home and walk every floor again. Not up a shaft he came down.
        var entry = MapManager.VectorSideDict.GetValueOrDefault(-BaseSceneManager.exitDir, Side.NONE);
        if (entry is Side.NONE or Side.UP || !room.HasExit(entry) || !stepped.Add((GameManager.CurrentMap, room.position)))
            return false;
        blocked.Remove((GameManager.CurrentMap, room.position, side));
        steppingOut = (GameManager.CurrentMap, room.position, entry);
        trace?.WriteLine($"{Time.Now,8:0.0}s stepping back out of room {room.position} by the {entry} side to come in again");
        return true;
    }

    /// <summary>The nearest living enemy of those the room counts before it opens, or null when it is clear.</summary>
    public static BaseEnemy? NearestFoe(Vector2 from)
    {
        BaseEnemy? best = null;
        var bestDistance = float.MaxValue;
        var counted = BaseSceneManager.Instance?.enemyList ?? [];
        foreach (var obj in counted)
        {
            if (obj.IsDestroyed || !obj.ActiveInHierarchy || obj.Get<BaseEnemy>() is not { IsAlive: true } enemy)
                continue;
            var d = Vector2.DistanceSquared(enemy.Transform.Position, from);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = enemy;
            }
        }
        return best;
    }

    public void Frame()
    {
        if (BaseCharacter.Instance is not { } hero || BaseSceneManager.Instance is not { room: { } room } manager)
        {
            Note($"no hero ({BaseCharacter.Instance}) or no room ({BaseSceneManager.Instance})");
            return;
        }
        if (Runtime.FindFirst<BossScreen>() is { IsOpened: true } question)
        {
            Note($"the boss question, entry {question.SelectedIndex}");
            keys.TapEvery(question.SelectedIndex == 0 ? Key.Enter : Key.W, PressSeconds);
            return;
        }
        if (NearestFoe(hero.Transform.Position) is { } foe)
        {
            if (trace != null && Time.FrameCount % 50 == 0)
                trace.WriteLine($"{Time.Now,8:0.0}s fighting {foe.Object.Name} ({foe.life}) at {foe.Transform.Position} body {Fighter.BodyOf(foe)} from {hero.Transform.Position} facing {(hero._isFacingRight ? "right" : "left")} grounded {hero.grounded}");
            fighter.Engage(foe);
            return;
        }
        if (errands.Frame())
            return;
        // The stair down: a portal while the floor's boss lives, the plain door once it is dead (walked again after a
        // trip home); never the one he came up by.
        if (room.mapType == Room.MapType.Stair && Runtime.FindAll<DungeonStair>().Where(s => !s.isExit).OrderByDescending(s => s.mapID).FirstOrDefault() is { } stair)
        {
            if (pilot.Reach(stair.Transform.Position))
                keys.TapEvery(Key.E, PressSeconds);
            return;
        }
        if (steppingOut is { } back && (back.Floor != GameManager.CurrentMap || back.Room != room.position))
            steppingOut = null;
        if ((steppingOut?.Side ?? NextSide(room)) is not { } side)
        {
            Note($"no way toward the stair from room {room.position} ({room.mapType})");
            return;
        }
        var passage = manager.exitList.OfType<DungeonPassage>().FirstOrDefault(p => p.exit?.side == side);
        if (passage == null)
        {
            Note($"no passage on the {side} of room {room.position}");
            return;
        }
        var mouth = passage.Transform.Position;
        if (pilot.Lost)
            Note($"no way to the {side} exit at {mouth}, open {passage.IsUnlocked}");
        // Once under way into a passage he keeps at it until his feet are down again.
        var underWay = leaving == room && !hero.grounded;
        var touch = passage.Object.Get<Collider>()?.GetBounds();
        if (underWay || pilot.Steer((side, mouth), c => AtMouth(c, side, mouth), touch: touch) || Near(hero, mouth))
        {
            leaving = room;
            GoThrough(hero, side, mouth);
        }
        else
        {
            leaving = null;
        }
    }

    /// <summary>Whether the passage can be stepped into from this standing cell: beside a side exit, under a top one
    /// within a jump, over a bottom one.</summary>
    private static bool AtMouth(Int2 c, Side side, Vector2 mouth)
    {
        var dx = MathF.Abs(c.x + 0.5f - mouth.X);
        var dy = mouth.Y - c.y;
        return side switch
        {
            Side.UP => dx <= 2 && dy > 0 && dy <= RoutePlanner.JumpRise + 1.5f,
            Side.DOWN => dx <= 1.5f && dy < 0 && dy >= -3,
            _ => Vector2.Distance(new Vector2(c.x + 0.5f, c.y + 0.5f), mouth) < MouthReach,
        };
    }

    private static bool Near(BaseCharacter hero, Vector2 mouth) => Vector2.Distance(hero.Transform.Position, mouth) < MouthReach * 0.6f;

    /// <summary>Steps into the passage on its side: runs out sideways, jumps up, or drops down.</summary>
    private void GoThrough(BaseCharacter hero, Side side, Vector2 mouth)
    {
        switch (side)
        {
            case Side.LEFT:
                keys.Hold(Key.A);
                break;
            case Side.RIGHT:
                keys.Hold(Key.D);
                break;
            case Side.UP:
                pilot.RunTo(mouth.X);
                // Jump, hold it while it lifts, and jump again as it tops out; on the ground let go first.
                var held = keys.IsDown(Key.Space);
                if (hero.grounded ? !held : hero.Velocity.Y > 1 || (!hero.doubleJumped && !held))
                    keys.Hold(Key.Space);
                break;
            case Side.DOWN:
                pilot.RunTo(mouth.X);
                pilot.Drop();
                break;
        }
    }

    /// <summary>The side of the room whose neighbour is one room nearer the floor's stair room.</summary>
    private Side? NextSide(Room room)
    {
        if (MapManager.Instance?.currentMapData is not { } floor || floor.DownStair is not { } stair)
            return null;
        var distance = new Dictionary<Int2, int> { [stair.position] = 0 };
        var queue = new Queue<Room>([stair]);
        while (queue.TryDequeue(out var r))
        {
            foreach (var exit in r.exits)
            {
                var next = r.position + MapManager.SideVectorDict[exit.side];
                // The hero walks this edge from the next room back toward this one.
                if (distance.ContainsKey(next) || floor.RoomAt(next) is not { } n || !n.HasExit(Opposite(exit.side))
                    || blocked.Contains((GameManager.CurrentMap, next, Opposite(exit.side))))
                    continue;
                distance[next] = distance[r.position] + 1;
                queue.Enqueue(n);
            }
        }
        Side? best = null;
        var bestDistance = int.MaxValue;
        foreach (var exit in room.exits)
        {
            var next = room.position + MapManager.SideVectorDict[exit.side];
            if (blocked.Contains((GameManager.CurrentMap, room.position, exit.side)))
                continue;
            if (distance.TryGetValue(next, out var d) && d < bestDistance)
            {
                bestDistance = d;
                best = exit.side;
            }
        }
        return best;
    }

    private void Note(string what)
    {
        if (trace != null && Time.FrameCount % 100 == 0)
            trace.WriteLine($"{Time.Now,8:0.0}s {what}");
    }

    private static Side Opposite(Side side) => side switch
    {
        Side.UP => Side.DOWN,
        Side.DOWN => Side.UP,
        Side.LEFT => Side.RIGHT,
        Side.RIGHT => Side.LEFT,
        _ => Side.NONE,
    };
}
