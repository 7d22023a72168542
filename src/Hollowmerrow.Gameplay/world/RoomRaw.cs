using Hollowmerrow.Engine.Tiles;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A hand-made room: the stored tiles of three tile layers, loaded unchanged into the level scene.</summary>
public sealed class RoomRaw
{
    public string name = "";
    public List<TileDataRaw> tileDataList1 = [];
    public List<TileDataRaw> tileDataList2 = [];
    public List<TileDataRaw> tileDataList3 = [];

    /// <summary>The room's cells as a carved grid: a cell is rock where the first layer holds a tile.</summary>
    public gridSpace[,] ToGrid(int width, int height)
    {
        var grid = new gridSpace[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                grid[x, y] = gridSpace.Air;
        }
        foreach (var t in tileDataList1)
        {
            if (t.gridX >= 0 && t.gridY >= 0 && t.gridX < width && t.gridY < height)
                grid[t.gridX, t.gridY] = gridSpace.Ground;
        }
        return grid;
    }
}
