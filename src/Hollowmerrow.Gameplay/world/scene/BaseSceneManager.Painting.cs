using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Paints the room into its tile layers: the rock, the ring around the room with the exit openings, the land outside, the growth.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>How far the rock outside the room is painted, so the camera never sees past it: the whole-room view in the
    /// widest window the game fills (16:9) reaches five and a half cells beyond either side.</summary>
    private static readonly Int2 OutsideReachLow = new(6, 3);
    private static readonly Int2 OutsideReachHigh = new(5, 2);

    /// <summary>Rock over everything around the room, beyond the ring that frames it.</summary>
    public void PrintOutsideBorder()
    {
        if (tilemap == null)
            return;
        var size = RoomSize;
        var outTile = Floor?.idOutTile ?? new Map().idOutTile;
        for (var x = -OutsideReachLow.x; x <= size.x + OutsideReachHigh.x; x++)
        {
            for (var y = -OutsideReachLow.y; y <= size.y + OutsideReachHigh.y; y++)
            {
                if (x < 0 || y < 0 || x > size.x || y > size.y)
                    tilemap.SetTile(x, y, outTile);
            }
        }
    }

    /// <summary>Paints the ground (unless only the border is wanted), the rings and the openings, then rebuilds the layers.</summary>
    public void PrintTiles(bool onlyBorder)
    {
        if (room == null || tilemap == null)
            return;
        var grid = Grid;
        var size = RoomSize;
        var b = Border;
        var outTile = Floor?.idOutTile ?? new Map().idOutTile;
        if (!onlyBorder)
        {
            for (var x = 0; x < size.x; x++)
            {
                for (var y = 0; y < size.y; y++)
                {
                    if (grid[x, y] == gridSpace.Ground)
                        tilemap.SetTile(x, y, GroundTile, GroundBrush);
                }
            }
        }
        for (var r = b; r >= 1; r--)
        {
            for (var x = -r; x <= size.x + r - 1; x++)
            {
                tilemap.SetTile(x, -r, outTile);
                tilemap.SetTile(x, size.y + r - 1, outTile);
            }
            for (var y = -r; y <= size.y + r; y++)
            {
                tilemap.SetTile(-r, y, outTile);
                tilemap.SetTile(size.x + r - 1, y, outTile);
            }
        }
        for (var r = b - 1; r >= 0; r--)
        {
            foreach (var exit in room.exits)
                CutOpening(exit.side, r, size);
        }
        RebuildLayers();
    }

    /// <summary>Ceiling growth under every ceiling cell, floor growth over every floor cell.</summary>
    public void PrintDecoration()
    {
        if (room == null || decoration == null)
            return;
        foreach (var c in room.topTiles)
            decoration.SetTile(c.x, c.y, GroundTile, CeilingDecorationBrush);
        foreach (var c in room.decoGroundTiles)
            decoration.SetTile(c.x, c.y, GroundTile, FloorDecorationBrush);
    }

    /// <summary>Cuts an exit through the room's own edge cells and frames it with rock on both sides.</summary>
    private void CutOpening(Side side, int r, Int2 size)
    {
        int cx = size.x / 2, cy = size.y / 2, top = size.y + r - 1, right = size.x + r - 1;
        switch (side)
        {
            case Side.UP:
                Open([(cx, size.y - 1), (cx - 1, size.y - 1), (cx, top), (cx - 1, top)], [(cx - 2, top), (cx + 1, top)]);
                break;
            case Side.DOWN:
                Open([(cx, 0), (cx - 1, 0), (cx, -r), (cx - 1, -r)], [(cx - 2, -r), (cx + 1, -r)]);
                break;
            case Side.RIGHT:
                Open([(size.x - 1, cy), (size.x - 1, cy - 1), (right, cy), (right, cy - 1)], [(right, cy + 1), (right, cy - 2)]);
                break;
            case Side.LEFT:
                Open([(0, cy), (0, cy - 1), (-r, cy), (-r, cy - 1)], [(-r, cy + 1), (-r, cy - 2)]);
                break;
        }
    }

    private void Open((int X, int Y)[] erase, (int X, int Y)[] frame)
    {
        foreach (var (x, y) in erase)
            tilemap!.Erase(x, y);
        foreach (var (x, y) in frame)
            tilemap!.SetTile(x, y, GroundTile, GroundBrush);
    }
}
