using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Pictures painted on a worker thread: the painter gets a frozen copy of the layer, and the picture lands in the first frame after it is done.</summary>
public sealed partial class TileLayer : IUpdate
{
    /// <summary>What a background painting was started from: the cache key and a copy of the cells it paints.</summary>
    private sealed record Painting(PictureCache.Key Key, IReadOnlyDictionary<Int2, uint> Cells, Task<Image> Picture);

    private Painting? painting;

    /// <summary>Set when a background rebuild waits for the picture of <see cref="reference"/>, which it paints on.</summary>
    private bool waitsForReference;

    /// <summary>Whether a picture asked for in the background has yet to land.</summary>
    public bool IsPainting => painting != null || waitsForReference;

    void IUpdate.Update()
    {
        if (waitsForReference && reference is not { IsPainting: true })
            MakePicture(inBackground: true);
        if (painting is not { Picture.IsCompleted: true } done)
            return;
        painting = null;
        if (done.Picture.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException(), $"painting the tile layer {Object.Name}");
            ShowPicture(null, PictureMinCell);
            return;
        }
        ShowPicture(PictureCache.Shared.Keep(done.Key, done.Cells, done.Picture.Result), done.Key.Min);
    }

    protected override void OnDestroy() => painting = null;

    private void PaintInBackground(ITilePainter painter, PictureCache.Key key)
    {
        var frozen = Frozen();
        painting = new Painting(key, frozen.grid.Snapshot(), Task.Run(() => painter.Paint(frozen, key.Min, key.Max)));
    }

    /// <summary>A copy of the layer on no object, for a painter on another thread: the same cells, tile set and margin, and a copy of the layer it paints on.</summary>
    private TileLayer Frozen()
    {
        var copy = new TileLayer { tileSet = tileSet, paintMargin = paintMargin, reference = reference?.Frozen() };
        copy.Picture = Picture;
        copy.PictureMinCell = PictureMinCell;
        copy.grid.CopyFrom(grid);
        return copy;
    }
}
