using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A stair or entrance door on a free stretch of floor, for rooms that are generated rather than hand-made.</summary>
/// <remarks>Stair and entrance rooms put their door in the middle of their hand-made cave instead; these serve rooms built otherwise.</remarks>
public sealed partial class BaseSceneManager
{
    /// <summary>Restores the room's stair, or stands one on a free double floor cell and keeps its place.</summary>
    public void SpawnStair()
    {
        var r = room!;
        var isExit = r.stairID < (Floor?.id ?? 0);
        var at = r.stairPosition != Vector2.Zero ? r.stairPosition : TakeDoorPlace(r);
        if (at is not { } place)
            return;
        r.stairPosition = place;
        PlaceObject(Floor?.stairTemplate, place, o =>
        {
            if (o.Get<IRoomStair>() is { } stair)
            {
                stair.mapID = r.stairID;
                stair.isExit = isExit;
            }
        }, jitterDepth: false);
    }

    /// <summary>Restores the room's entrance door, or stands one on a free double floor cell and keeps its place.</summary>
    public void SpawnEntrance()
    {
        var r = room!;
        var at = r.entrancePosition != Vector2.Zero ? r.entrancePosition : TakeDoorPlace(r);
        if (at is not { } place)
            return;
        r.entrancePosition = place;
        PlaceObject(Floor?.entranceTemplate, place, jitterDepth: false);
    }

    /// <summary>A door takes two floor cells, like a cart: it stands between them and both leave the other lists.</summary>
    private static Vector2? TakeDoorPlace(Room r)
    {
        if (TakeRandom(r.dobleGroundHeghtTiles) is not { } cell)
            return null;
        RemoveFirst(cell, r.groundTiles, r.groundHeghtTiles, r.dobleGroundTiles);
        RemoveFirst(cell + Int2.Right, r.groundTiles, r.groundHeghtTiles, r.dobleGroundTiles);
        return new Vector2(cell.x + 1, cell.y);
    }
}
