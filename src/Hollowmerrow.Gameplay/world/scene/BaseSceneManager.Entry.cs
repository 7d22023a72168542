using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Where the hero appears in a room: at the stair or door he came by, or just inside the wall he walked through.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Puts the hero at the room's way in.</summary>
    public void SpawnPlayer()
    {
        if (room == null)
            return;
        if (EntryPoint(room) is { } at && BaseCharacter.Instance is { } hero)
            hero.Transform.Position = at;
    }

    /// <summary>The hero's place on entering <paramref name="r"/>; null leaves him where he is.</summary>
    public Vector2? EntryPoint(Room r)
    {
        if (GameManager.IsTutorial && exitDir == Int2.Zero)
        {
            if (r.mapType is Room.MapType.Stair or Room.MapType.None)
            {
                if (Runtime.FindFirst<ITutorialStair>() is not Component stair)
                    return null;
                r.stairPosition = stair.Transform.Position;
                return r.stairPosition;
            }
            return r.mapType == Room.MapType.Basic ? PlayerSceneSpawnPoint?.Position : null;
        }
        if (r.mapType == Room.MapType.Stair && (Maps?.isOtherDungeon == true || exitDir == Int2.Zero))
            return r.stairPosition;
        if (r.mapType == Room.MapType.Entrance && exitDir == Int2.Zero)
            return r.entrancePosition;
        var entry = SideEntry(exitDir, RoomSize, Border);
        return r.grid is { } grid ? OutOfRock(grid, entry) : entry;
    }

    /// <summary>The point itself when its cell is open; else the middle of the nearest open floor cell, so the hero never starts in rock.</summary>
    /// <remarks>Only an arrival with no direction in a generated room (a developer jump) can aim at rock.</remarks>
    public static Vector2 OutOfRock(gridSpace[,] grid, Vector2 at)
    {
        var cell = Int2.Floor(at);
        if (RoomGrid.IsAir(grid, cell.x, cell.y) || !RoomGrid.IsInside(grid, cell.x, cell.y))
            return at;
        Vector2? best = null;
        var bestDistance = float.MaxValue;
        for (var x = 0; x < grid.GetLength(0); x++)
        {
            for (var y = 1; y < grid.GetLength(1); y++)
            {
                if (!RoomGrid.IsAir(grid, x, y) || RoomGrid.IsAir(grid, x, y - 1))
                    continue;
                var floor = new Vector2(x + 0.5f, y);
                var d = Vector2.DistanceSquared(floor, at);
                if (d < bestDistance)
                    (best, bestDistance) = (floor, d);
            }
        }
        return best ?? at;
    }

    /// <summary>Just inside the opening that faces <paramref name="e"/>, the way back to the room left.</summary>
    public static Vector2 SideEntry(Int2 e, Int2 size, int b)
    {
        var m = -e;
        var vx = Math.Clamp(size.x * e.x, 0, size.x + b - 1);
        var vy = Math.Clamp(size.y * e.y, 0, size.y + b - 1);
        if (e.x == 0)
            vx = size.x / 2;
        if (e.y == 0)
            vy = size.y / 2;
        if (vx == 0)
            vx = -b / 2;
        if (vy == 0)
            vy = -b / 2;
        if (m.x != 0)
        {
            var x = m.x < 0 ? vx - 2.5f + b : b > 1 ? vx + 3.5f - b : vx + 2.5f - b;
            return new Vector2(x, vy - 1);
        }
        float rise = b <= 1 ? (m.y <= 0 ? b - 3 : 2 - b) : (m.y <= 0 ? b - 2 : 4 - b);
        return new Vector2(vx, vy + rise);
    }
}
