/*
 * Opens cells of a grid by moving a changing group of walkers over it, one cell per pass. Create
 * stores the size, then Setup makes a fresh grid with one walker at its centre, and CreateFloors
 * runs the passes on that shared state. Each pass opens the walkers' cells, may remove one walker,
 * turns some, adds some and moves them all. It ends once the open share exceeds percentToFill or
 * the passes run out.
 */
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Carves a room's cave with random walkers that wander from its centre until enough of it is open.</summary>
public sealed class LevelGenerator : Component
{
    /// <summary>Passes after which carving stops whatever the fill.</summary>
    public const int MaxPasses = 100_000;

    /// <summary>One walker: where it stands and where it goes.</summary>
#pragma warning disable CS8981 // the carver's walker keeps its designer name
    public record struct walker(Vector2 dir, Vector2 pos);
#pragma warning restore CS8981

    public gridSpace[,] grid = new gridSpace[0, 0];
    public int roomHeight;
    public int roomWidth;
    public float worldUnitsInOneGridCell = 1;
    public List<walker> walkers = [];
    public float chanceWalkerChangeDir = 0.5f;
    public float chanceWalkerSpawn = 0.05f;
    public float chanceWalkerDestoy = 0.05f;
    public int maxWalkers = 10;
    public float percentToFill = 0.2f;

    /// <summary>
    /// Returns the grid field itself, not a copy; the next call replaces it with a new array.
    /// </summary>
    public gridSpace[,] Create(int width, int height)
    {
        roomWidth = width;
        roomHeight = height;
        Setup();
        CreateFloors();
        return grid;
    }

    /// <summary>
    /// Needs roomWidth and roomHeight set beforehand, as Create does.
    /// </summary>
    public void Setup()
    {
        grid = new gridSpace[roomWidth, roomHeight];
        // Halves round to the even cell: a width of 25 gives 12.5 and starts at 12, a width of 27
        // gives 13.5 and starts at 14.
        walkers = [new walker(RandomDirection(), new Vector2(MathF.Round(roomWidth * 0.5f, MidpointRounding.ToEven), MathF.Round(roomHeight * 0.5f, MidpointRounding.ToEven)))];
    }

    public void CreateFloors()
    {
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            foreach (var w in walkers)
                grid[(int)w.pos.X, (int)w.pos.Y] = gridSpace.Air;

            var count = walkers.Count;
            // At most one walker goes per pass, as the loop stops at the first removal, and the
            // last one is never removed.
            for (var i = 0; i < count; i++)
            {
                if (Chance.Value < chanceWalkerDestoy && walkers.Count > 1)
                {
                    walkers.RemoveAt(i);
                    break;
                }
            }
            for (var i = 0; i < walkers.Count; i++)
            {
                if (Chance.Value < chanceWalkerChangeDir)
                    walkers[i] = walkers[i] with { dir = RandomDirection() };
            }
            // The count is taken before adding, so walkers born in this pass do not spawn others
            // until the next.
            count = walkers.Count;
            for (var i = 0; i < count; i++)
            {
                if (Chance.Value < chanceWalkerSpawn && walkers.Count < maxWalkers)
                    walkers.Add(new walker(RandomDirection(), walkers[i].pos));
            }
            for (var i = 0; i < walkers.Count; i++)
            {
                var w = walkers[i];
                var p = w.pos + w.dir;
                // Keeps the outermost ring of cells closed. Both sides must be at least 3, or the
                // upper bound falls below 1 and Clamp throws.
                p = new Vector2(Math.Clamp(p.X, 1, roomWidth - 2), Math.Clamp(p.Y, 1, roomHeight - 2));
                walkers[i] = w with { pos = p };
            }
            // The share must be exceeded, not just met: a 20 by 20 room at 0.2 needs 81 open
            // cells.
            if ((float)NumberOfFloors() / grid.Length > percentToFill)
                break;
        }
    }

    /// <summary>Down, left, up or right, evenly.</summary>
    public static Vector2 RandomDirection() => (int)MathF.Floor(Chance.Value * 3.99f) switch
    {
        0 => new Vector2(0, -1),
        1 => new Vector2(-1, 0),
        2 => new Vector2(0, 1),
        _ => new Vector2(1, 0),
    };

    public int NumberOfFloors()
    {
        var n = 0;
        foreach (var cell in grid)
        {
            if (cell == gridSpace.Air)
                n++;
        }
        return n;
    }

    public void SpawnLevel()
    {
    }
}
