using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's exits: a corridor carved from each into the cave, its passage, and the ledges that reach it.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Depth range of a placed object, so that neighbours do not flicker over each other.</summary>
    public const float DepthJitter = 0.1f;

    /// <summary>Carves every exit's corridor and places its passage and the platforms that reach it.</summary>
    public void CreateExits()
    {
        if (room == null)
            return;
        var grid = Grid;
        var size = RoomSize;
        var b = Border;
        var handMade = room.mapType is Room.MapType.Entrance or Room.MapType.Stair;
        foreach (var exit in room.exits)
        {
            var p = ExitCorridor.Start(exit.side, size, b);
            var inward = -MapManager.SideVectorDict[exit.side];
            if (exit.side is not (Side.LEFT or Side.RIGHT or Side.UP or Side.DOWN))
                continue;
            // The twin that works out a neighbour's cells only carves: placing would roll the room's dice.
            if (!twin && exit.side is Side.LEFT or Side.RIGHT)
                PlaceSidePassage(exit, p, inward, b, handMade);
            else if (!twin)
                PlaceVerticalPassage(exit, p, inward, b);
            Action<Int2, Int2>? opening = handMade ? (a, c) => { EraseOpening(a.x, a.y); EraseOpening(c.x, c.y); } : null;
            ExitCorridor.Carve(grid, exit.side, b, room.exitTiles, opening);
        }
    }

    /// <summary>Puts down stepping stones under a top exit over an open cave, then wherever else the hero could not
    /// climb from one exit to another.</summary>
    public void CheckExitSafeArea()
    {
        if (room == null)
            return;
        var messages = room.HasExit(Side.UP) ? TopExitSteps.Place(Grid, Maps?.topExitSafeArea ?? TopExitSteps.DefaultSafeArea) : [];
        var ledges = RoomReach.CarveExits(RoomGrid.Copy(Grid), room.exits, Border);
        RoomReach.PlaceSteps(Grid, ledges, room.exits, room.exitTiles);
        if (twin)
            return;
        foreach (var message in messages)
            Log.Dev(message);
    }

    private void PlaceSidePassage(Room.Exit exit, Int2 p, Int2 inward, int b, bool handMade)
    {
        var at = new Vector2(p.x + 0.5f - inward.x * (b - 1), p.y);
        var passage = PlaceObject(Floor?.passageTemplate, at, o =>
        {
            var s = o.Transform.LocalScale;
            o.Transform.LocalScale = new Vector2(s.X * inward.x, s.Y);
        });
        AddPassage(passage, exit);
        if (b > 1)
            return;
        var ledge = new Int2(p.x + inward.x * RoomReach.SideLedgeInset, p.y - RoomReach.SideLedgeInset);
        if (RoomGrid.IsAir(Grid, ledge.x, ledge.y) || handMade)
            PlacePlatform(Floor?.platformTemplate, ledge, 1, flip: inward.x < 0);
    }

    private void PlaceVerticalPassage(Room.Exit exit, Int2 p, Int2 inward, int b)
    {
        var at = new Vector2(p.x, p.y + 0.5f - inward.y * (b - 1));
        var passage = PlaceObject(Floor?.passageTemplate, at, o =>
        {
            o.Transform.LocalRotation = 90;
            var s = o.Transform.LocalScale;
            o.Transform.LocalScale = new Vector2(s.X * inward.y, s.Y * inward.y);
        }, jitterDepth: false);
        AddPassage(passage, exit);
        var rise = b <= 1 ? 2 - b : 3 - b;
        var template = exit.side == Side.UP ? Floor?.platformExitTemplate : Floor?.platformTemplate;
        PlacePlatform(template, new Int2(p.x - 1, p.y + inward.y * rise), 2, flip: false);
    }

    private void AddPassage(SceneObject? passage, Room.Exit exit)
    {
        if (passage?.Get<IExitPassage>() is not { } door)
            return;
        door.exit = exit;
        exitList.Add(door);
    }

    /// <summary>A copy of a platform template at a cell, sized and turned.</summary>
    private SceneObject? PlacePlatform(ObjectTemplate? template, Int2 cell, int width, bool flip) =>
        PlaceObject(template, cell, o =>
        {
            if (o.Get<IRoomPlatform>() is { } platform)
            {
                platform.SetWidth(width);
                platform.Flip(flip);
            }
        });

    /// <summary>A copy of <paramref name="template"/> at <paramref name="at"/>, set up before it comes to life.</summary>
    /// <remarks>The depth draw is kept even though the picture's order does not use it, so a room's rolls stay in step.</remarks>
    private static SceneObject? PlaceObject(ObjectTemplate? template, Vector2 at, Action<SceneObject>? setUp = null, bool jitterDepth = true)
    {
        if (jitterDepth)
            Chance.Range(-DepthJitter, DepthJitter);
        if (template == null)
            return null;
        return Runtime.Build(() =>
        {
            var obj = template();
            obj.Transform.Position = at;
            setUp?.Invoke(obj);
            return obj;
        });
    }
}
