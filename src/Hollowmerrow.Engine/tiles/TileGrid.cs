namespace Hollowmerrow.Engine.Tiles;

/// <summary>The cells of a tile layer: sparse, any integer coordinates, iterated rows bottom to top, cells left to right.</summary>
public sealed class TileGrid
{
    private readonly Dictionary<Int2, uint> cells = [];

    public int Count => cells.Count;

    public uint this[int x, int y] => cells.TryGetValue(new Int2(x, y), out var w) ? w : TileWord.Empty;

    public bool Has(int x, int y) => cells.ContainsKey(new Int2(x, y));

    public void Set(int x, int y, uint word)
    {
        if (TileWord.IsSet(word))
            cells[new Int2(x, y)] = word;
        else
            cells.Remove(new Int2(x, y));
    }

    public void Erase(int x, int y) => cells.Remove(new Int2(x, y));

    public void Clear() => cells.Clear();

    /// <summary>The smallest rectangle holding every set cell, as (min, max) inclusive; null when empty.</summary>
    public (Int2 Min, Int2 Max)? Bounds()
    {
        if (cells.Count == 0)
            return null;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        foreach (var c in cells.Keys)
        {
            x0 = Math.Min(x0, c.x);
            y0 = Math.Min(y0, c.y);
            x1 = Math.Max(x1, c.x);
            y1 = Math.Max(y1, c.y);
        }
        return (new Int2(x0, y0), new Int2(x1, y1));
    }

    /// <summary>A hash of every cell and word, the same for the same content whatever order it was set in.</summary>
    public long ContentHash()
    {
        long hash = cells.Count;
        foreach (var (c, w) in cells)
            hash += (long)HashCode.Combine(c.x, c.y, w) * 0x9E3779B1L;
        return hash;
    }

    /// <summary>Whether <paramref name="other"/> holds exactly the same cells and words.</summary>
    public bool SameContent(IReadOnlyDictionary<Int2, uint> other)
    {
        if (other.Count != cells.Count)
            return false;
        foreach (var (c, w) in cells)
        {
            if (!other.TryGetValue(c, out var o) || o != w)
                return false;
        }
        return true;
    }

    /// <summary>Takes the cells of <paramref name="other"/> in place of its own.</summary>
    public void CopyFrom(TileGrid other)
    {
        cells.Clear();
        foreach (var (c, w) in other.cells)
            cells[c] = w;
    }

    /// <summary>A copy of the cells, to compare later content with.</summary>
    public IReadOnlyDictionary<Int2, uint> Snapshot() => new Dictionary<Int2, uint>(cells);

    /// <summary>Every set cell with its word, in a stable order.</summary>
    public List<TileDataRaw> All()
    {
        var list = new List<TileDataRaw>(cells.Count);
        foreach (var (c, w) in cells)
            list.Add(new TileDataRaw(c.x, c.y, w));
        list.Sort((a, b) => a.gridY != b.gridY ? a.gridY.CompareTo(b.gridY) : a.gridX.CompareTo(b.gridX));
        return list;
    }
}
