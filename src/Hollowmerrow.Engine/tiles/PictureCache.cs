using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>The last few pictures painted, so a layer rebuilt with the same cells, painter and underlying picture is not painted again.</summary>
/// <remarks>Every room visit rebuilds its layers from the same record, so a room seen before comes back at once.
/// A picture is only handed out for cells equal to those it was painted from; pictures are never changed after painting.</remarks>
public sealed class PictureCache(int capacity)
{
    /// <summary>Pictures kept: a room's three painted layers for six rooms, the hero's own and those painted ahead beside it.</summary>
    public const int DefaultCapacity = 18;

    static PictureCache()
    {
        Runtime.Resetting += () => Shared.Clear();
        // Once a burst of painting is over, the pictures shown are on the graphics card and the others wait for a return:
        // their packed copies stand for them until a picture is read again.
        HeapTrim.Trimming += () => Shared.ReleasePixels();
    }

    /// <summary>A picture just painted for the cache, packed on the thread that painted it.</summary>
    internal static Image Packed(Image picture)
    {
        picture.Pack();
        return picture;
    }

    public static PictureCache Shared { get; } = new(DefaultCapacity);

    private readonly LinkedList<Entry> entries = new();

    /// <summary>What a picture was painted from; the underlying picture is compared by identity.</summary>
    public readonly record struct Key(ITilePainter Painter, int PixelsPerCell, Int2 Min, Int2 Max, long CellsHash, Image? Under);

    private sealed record Entry(Key Key, IReadOnlyDictionary<Int2, uint> Cells, Image Picture);

    public int Count => entries.Count;

    public Image? Find(Key key, TileGrid cells)
    {
        for (var node = entries.First; node != null; node = node.Next)
        {
            var e = node.Value;
            if (!SameKey(e.Key, key) || !cells.SameContent(e.Cells))
                continue;
            entries.Remove(node);
            entries.AddFirst(node);
            return e.Picture;
        }
        return null;
    }

    /// <summary>Whether a picture painted from these cells is kept (without counting as a use).</summary>
    public bool Holds(Key key, IReadOnlyDictionary<Int2, uint> cells)
    {
        foreach (var e in entries)
        {
            if (SameKey(e.Key, key) && SameCells(e.Cells, cells))
                return true;
        }
        return false;
    }

    /// <summary>Keeps a picture painted from <paramref name="cells"/>, a snapshot taken when its painting began.</summary>
    public Image Keep(Key key, IReadOnlyDictionary<Int2, uint> cells, Image picture)
    {
        entries.AddFirst(new Entry(key, cells, picture));
        while (entries.Count > capacity)
            entries.RemoveLast();
        // Painting leaves several times the picture's size in scratch behind it.
        HeapTrim.Request();
        return picture;
    }

    public void Clear() => entries.Clear();

    private void ReleasePixels()
    {
        foreach (var e in entries)
            e.Picture.ReleasePixels();
    }

    /// <summary>Bytes the kept pictures hold, packed or not: bounded by the capacity, but larger or smaller by which rooms they are.</summary>
    public long PixelBytes => entries.Sum(e => e.Picture.HeldBytes);

    /// <summary>Whether any picture kept was painted by <paramref name="painter"/>.</summary>
    internal bool HoldsAnyBy(ITilePainter painter) => entries.Any(e => ReferenceEquals(e.Key.Painter, painter));

    private static bool SameCells(IReadOnlyDictionary<Int2, uint> a, IReadOnlyDictionary<Int2, uint> b)
    {
        if (a.Count != b.Count)
            return false;
        foreach (var (cell, word) in a)
        {
            if (!b.TryGetValue(cell, out var other) || other != word)
                return false;
        }
        return true;
    }

    private static bool SameKey(Key a, Key b) =>
        ReferenceEquals(a.Painter, b.Painter) && a.PixelsPerCell == b.PixelsPerCell && a.Min == b.Min && a.Max == b.Max && a.CellsHash == b.CellsHash && ReferenceEquals(a.Under, b.Under);
}
