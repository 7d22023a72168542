using System.Numerics;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>A layer of tiles on the cell grid of its object: set, erase, clear, iterate, and rebuild its picture and collision.</summary>
/// <remarks>Cell (x, y) covers [x, x + 1] × [y, y + 1] of the layer's local space; y grows upward.</remarks>
public sealed partial class TileLayer : Component
{
    private readonly TileGrid grid = new();

    public TileSet? tileSet;

    /// <summary>Another layer this one's painter reads (the decoration reads the ground it sits on).</summary>
    public TileLayer? reference;

    /// <summary>Cells painted beyond the set ones on each side, so edges and caps have room.</summary>
    public int paintMargin = 1;

    public TileGrid Cells => grid;

    /// <summary>The picture made by the last rebuild, or null when nothing was painted.</summary>
    public Image? Picture { get; private set; }

    /// <summary>The cell at the picture's bottom-left corner.</summary>
    public Int2 PictureMinCell { get; private set; }

    public TileCollision Collision { get; private set; } = TileCollision.None;

    /// <summary>Raised after every rebuild: the collision is traced and the picture made, unless it is still being painted.</summary>
    public Signal<TileLayer> Rebuilt { get; } = new();

    /// <summary>Raised whenever <see cref="Picture"/> changes: at a rebuild, or when a picture painted in the background lands.</summary>
    public Signal<TileLayer> PictureChanged { get; } = new();

    public void SetTile(int x, int y, int tileId, int brushId = 0) => grid.Set(x, y, TileWord.Pack(tileId, brushId));

    public void SetWord(int x, int y, uint word) => grid.Set(x, y, word);

    public uint GetWord(int x, int y) => grid[x, y];

    public bool HasTile(int x, int y) => grid.Has(x, y);

    public void Erase(int x, int y) => grid.Erase(x, y);

    public void ClearAllTiles() => grid.Clear();

    public List<TileDataRaw> AllTiles() => grid.All();

    /// <summary>Replaces the layer's content with stored tiles, exactly as they were saved.</summary>
    public void Load(IEnumerable<TileDataRaw> tiles)
    {
        grid.Clear();
        foreach (var t in tiles)
            grid.Set(t.gridX, t.gridY, t.tileData);
    }

    public TileKind KindAt(int x, int y)
    {
        var word = grid[x, y];
        return !TileWord.IsSet(word) ? TileKind.Decoration : tileSet?.Classify(word) ?? TileKind.Solid;
    }

    public bool IsSolid(int x, int y) => KindAt(x, y) == TileKind.Solid && grid.Has(x, y);

    /// <summary>Paints the picture and traces the collision from the cells as they are now.</summary>
    public void Rebuild() => Rebuild(inBackground: false);

    /// <summary>Traces the collision from the cells as they are now and makes the picture: from the cache, painted at once,
    /// or, <paramref name="inBackground"/>, painted on a worker thread while the layer keeps its old picture (see <see cref="IsPainting"/>).</summary>
    public void Rebuild(bool inBackground)
    {
        Collision = tileSet is { Collides: false } ? TileCollision.None : TraceCollision();
        MakePicture(inBackground);
        Rebuilt.Raise(this);
    }

    /// <summary>The picture of the cells as they are now, unless it has to wait for a background painting.</summary>
    private void MakePicture(bool inBackground)
    {
        painting = null;
        waitsForReference = false;
        if (inBackground && reference is { painting: null, waitsForReference: true })
        {
            waitsForReference = true;
            return;
        }
        if (PaintArea() is not (var painter, var min, var max))
        {
            ShowPicture(null, PictureMinCell);
            return;
        }
        if (inBackground && reference?.painting is { } under)
        {
            PaintAfter(under, painter, min, max);
            return;
        }
        var key = KeyOn(painter, min, max, reference?.Picture);
        if (PictureCache.Shared.Find(key, grid) is { } kept)
            ShowPicture(kept, min);
        else if (inBackground)
            PaintInBackground(painter, key);
        else
            ShowPicture(PictureCache.Shared.Keep(key, grid.Snapshot(), PictureCache.Packed(painter.Paint(this, min, max))), min);
    }

    /// <summary>The painter and the cells its picture spans: the set cells, or the reference's when there are none, and the margin around them.</summary>
    internal (ITilePainter Painter, Int2 Min, Int2 Max)? PaintArea()
    {
        var bounds = grid.Bounds() ?? reference?.Cells.Bounds();
        if (tileSet?.Painter is not { } painter || bounds is not { } b)
            return null;
        return (painter, b.Min - new Int2(paintMargin, paintMargin), b.Max + new Int2(paintMargin, paintMargin));
    }

    internal PictureCache.Key KeyOn(ITilePainter painter, Int2 min, Int2 max, Image? under) =>
        new(painter, tileSet!.PixelsPerCell, min, max, grid.ContentHash(), under);

    /// <summary>Gives a copy on no object the picture it is painted with, for the layers painted on it.</summary>
    internal void HoldPicture(Image picture, Int2 minCell)
    {
        Picture = picture;
        PictureMinCell = minCell;
    }

    private void ShowPicture(Image? picture, Int2 minCell)
    {
        Picture = picture;
        PictureMinCell = minCell;
        PictureChanged.Raise(this);
    }

    private TileCollision TraceCollision()
    {
        var solid = new HashSet<Int2>();
        var oneWay = new HashSet<Int2>();
        foreach (var t in grid.All())
        {
            switch (tileSet?.Classify(t.tileData) ?? TileKind.Solid)
            {
                case TileKind.Solid: solid.Add(new Int2(t.gridX, t.gridY)); break;
                case TileKind.OneWay: oneWay.Add(new Int2(t.gridX, t.gridY)); break;
            }
        }
        var origin = Transform.Position;
        return new TileCollision(
            OutlineTracer.Trace(solid, 1, origin),
            OutlineTracer.RowBoxes(solid, 1, origin),
            OutlineTracer.Tops(oneWay, 1, origin));
    }

    /// <summary>The world point at the picture's top-left corner (pictures are stored top row first).</summary>
    public Vector2 PictureTopLeft => Transform.Position + new Vector2(PictureMinCell.x, PictureMinCell.y + (Picture?.Height ?? 0) / (float)(tileSet?.PixelsPerCell ?? 32));
}
