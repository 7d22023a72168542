using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The scene's tile layers, its room loader, the room's passages, and the cell tests the room builder shares.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Tile painted for the ground brush of the ground tileset.</summary>
    public const int GroundTile = 0;

    /// <summary>Brush ids of the ground and decoration tilesets.</summary>
    public const int GroundBrush = 1;
    public const int FloorDecorationBrush = 1;
    public const int CeilingDecorationBrush = 2;

    public TileLayer? tilemap;
    public TileLayer? backGround;
    public TileLayer? decoration;
    public TileLayer? debug;
    public RawMapImporterExporter? importer;

    /// <summary>Whether the room's pictures are painted on worker threads while the wipe covers the screen, so no frame stalls on them.</summary>
    public bool paintInBackground;

    /// <summary>The passages in the room's walls, one per exit, made when the exits are carved.</summary>
    public List<IExitPassage> exitList = [];

    private static MapManager? Maps => MapManager.Instance;

    /// <summary>The definition of the floor being played.</summary>
    private static Map? Floor => Maps?.currentMap;

    /// <summary>Cells across and up of every room.</summary>
    private static Int2 RoomSize => Maps?.mapSize ?? RoomGrid.DefaultSize;

    /// <summary>Rock cells between the room and the area outside it.</summary>
    private static int Border => Maps?.borderSize ?? 1;

    private gridSpace[,] Grid => room?.grid ?? throw new InvalidOperationException("the room has no carved grid");

    private void RebuildLayers()
    {
        if (building)
            return;
        tilemap?.Rebuild(paintInBackground);
        backGround?.Rebuild(paintInBackground);
        debug?.Rebuild();
        decoration?.Rebuild(paintInBackground);
    }

    /// <summary>Whether every layer shows the picture of its cells as they are now.</summary>
    public bool LayersPainted => tilemap is not { IsPainting: true } && backGround is not { IsPainting: true } && decoration is not { IsPainting: true };

    private void EraseOpening(int x, int y)
    {
        tilemap?.Erase(x, y);
        decoration?.Erase(x, y);
    }
}
