using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Loads a hand-made room into three tile layers of the level scene, and stores a layer as tiles to make such rooms.</summary>
public sealed class RawMapImporterExporter : Component
{
    public TileLayer? tilemap1;
    public TileLayer? tilemap2;
    public TileLayer? tilemap3;

    /// <summary>The room to load; the room builder sets it before loading.</summary>
    public RoomRaw? room;

    /// <summary>Each layer is cleared, then given its stored tiles exactly as they were saved.</summary>
    public void LoadRoomRawAsset()
    {
        if (room == null)
        {
            Log.Error("Precisa de um RoomRaw inserido no inspector");
            return;
        }
        tilemap1?.Load(room.tileDataList1);
        tilemap2?.Load(room.tileDataList2);
        tilemap3?.Load(room.tileDataList3);
    }

    /// <summary>One record per tile of the layer, in the layer's own order, with its cell and packed word.</summary>
    public static List<TileDataRaw> SerializeTilemap(TileLayer layer) => layer.AllTiles();
}
