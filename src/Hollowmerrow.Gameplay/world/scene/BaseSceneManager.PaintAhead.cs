using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Painting ahead: once the room's own pictures are in place, the rooms its exits lead to are painted on a worker of low
/// priority, so that walking on into one of them finds its pictures ready. A new floor drops the old floor's pictures.</summary>
/// <remarks>A neighbour's cells come from a twin of this manager that runs the room's tile steps on copies of the room and of its
/// layers, placing nothing and rolling nothing; were they to differ from what the visit builds, the pictures would simply not be found.</remarks>
public sealed partial class BaseSceneManager : IUpdate
{
    /// <summary>The floor the picture cache holds rooms of.</summary>
    private static MapData? paintedFloor;

    /// <summary>The back wall as the scene set it up, before a hand-made room replaced it.</summary>
    private TileGrid? sceneBackWall;

    /// <summary>Set on the twin that works out a neighbour's cells: it places no objects and logs nothing.</summary>
    private bool twin;

    void IUpdate.Update() => AheadPainter.Land();

    /// <summary>Drops the pictures of another floor than the one the room is on, and notes the scene's own back wall.</summary>
    private void BeginRoomPictures()
    {
        if (Maps?.currentMapData is { } floor && !ReferenceEquals(floor, paintedFloor))
        {
            AheadPainter.Drop();
            PictureCache.Shared.Clear();
            paintedFloor = floor;
        }
        if (backGround == null || !paintInBackground)
            return;
        sceneBackWall = new TileGrid();
        sceneBackWall.CopyFrom(backGround.Cells);
    }

    /// <summary>Asks for the pictures of the rooms beside this one, one room's cells a frame so that no frame pays for them all.</summary>
    private IEnumerator PaintNeighbours()
    {
        AheadPainter.ForgetWaiting();
        if (room == null || Maps?.currentMapData is not { } floor)
            yield break;
        foreach (var exit in room.exits.ToArray())
        {
            yield return null;
            if (!ReferenceEquals(floor, Maps?.currentMapData) || room == null)
                yield break;
            if (floor.RoomAt(room.position + MapManager.SideVectorDict[exit.side]) is { } next && NeighbourLayers(next) is { } layers)
                AheadPainter.Ask(layers.Ground, layers.Decoration, layers.BackWall);
        }
    }

    /// <summary>The ground, growth and back wall <paramref name="r"/> will be built with, on layers of no object; null when it cannot be told.</summary>
    public (TileLayer Ground, TileLayer Decoration, TileLayer BackWall)? NeighbourLayers(Room r)
    {
        if (tilemap == null || decoration == null || backGround == null || sceneBackWall == null)
            return null;
        if (r.grid == null && r.mapType == Room.MapType.Basic)
            return null;
        var ground = CopyOf(tilemap);
        var growth = CopyOf(decoration);
        var wall = CopyOf(backGround);
        wall.Cells.CopyFrom(sceneBackWall);
        var builder = new BaseSceneManager
        {
            twin = true,
            building = true,
            tilemap = ground,
            decoration = growth,
            backGround = wall,
            importer = new RawMapImporterExporter { tilemap1 = ground, tilemap2 = growth, tilemap3 = wall },
            room = new Room { id = r.id, mapType = r.mapType, position = r.position, exits = r.exits, grid = (gridSpace[,]?)r.grid?.Clone(), stairID = r.stairID },
        };
        builder.PrintRoomTiles(builder.room, Floor);
        return (ground, growth, wall);
    }

    private static TileLayer CopyOf(TileLayer layer) => new() { tileSet = layer.tileSet, paintMargin = layer.paintMargin };
}
