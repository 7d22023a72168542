using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Pictures painted on a worker thread: the painter gets a frozen copy of the layer, and the picture lands in the first frame after it is done.</summary>
/// <remarks>A layer painted on a <see cref="reference"/> that is itself being painted starts on the worker as soon as that picture
/// is done, on a copy that already holds it, so the room's pictures need no frame between them; it still lands after it.</remarks>
public sealed partial class TileLayer : IUpdate
{
    /// <summary>What a background painting was started from: a copy of the cells it paints, and the cache key it ends with and its picture.</summary>
    private sealed record Painting(IReadOnlyDictionary<Int2, uint> Cells, Task<(PictureCache.Key Key, Image Picture)> Work);

    private Painting? painting;

    /// <summary>Set when a background rebuild waits for the picture of <see cref="reference"/>, which it paints on.</summary>
    private bool waitsForReference;

    /// <summary>Whether a picture asked for in the background has yet to land.</summary>
    public bool IsPainting => painting != null || waitsForReference;

    void IUpdate.Update()
    {
        if (waitsForReference && reference is not { IsPainting: true })
            MakePicture(inBackground: true);
        // A picture painted on the reference's new one waits for that to be shown first.
        if (painting is not { Work.IsCompleted: true } done || reference is { painting: not null })
            return;
        Land(done);
    }

    /// <summary>Waits for the picture being painted in the background, and for the reference's it is painted on, and shows both now.</summary>
    public void FinishPainting()
    {
        reference?.FinishPainting();
        if (waitsForReference)
            MakePicture(inBackground: true);
        if (painting is not { } started)
            return;
        Task.WaitAny(started.Work); // unlike Wait, does not throw: a failed painting is logged as it lands
        Land(started);
    }

    private void Land(Painting done)
    {
        painting = null;
        if (done.Work.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException(), $"painting the tile layer {Object.Name}");
            ShowPicture(null, PictureMinCell);
            return;
        }
        var (key, picture) = done.Work.Result;
        ShowPicture(PictureCache.Shared.Keep(key, done.Cells, picture), key.Min);
    }

    protected override void OnDestroy() => painting = null;

    private void PaintInBackground(ITilePainter painter, PictureCache.Key key)
    {
        var frozen = Frozen();
        painting = new Painting(frozen.grid.Snapshot(), Task.Run(() => (key, PictureCache.Packed(painter.Paint(frozen, key.Min, key.Max)))));
    }

    /// <summary>Paints on the picture <paramref name="under"/> is making for the reference, once it is done.</summary>
    private void PaintAfter(Painting under, ITilePainter painter, Int2 min, Int2 max)
    {
        var frozen = Frozen();
        var ppc = tileSet!.PixelsPerCell;
        var hash = grid.ContentHash();
        painting = new Painting(frozen.grid.Snapshot(), under.Work.ContinueWith(
            done =>
            {
                var (underKey, underPicture) = done.Result;
                frozen.reference!.Picture = underPicture;
                frozen.reference.PictureMinCell = underKey.Min;
                return (new PictureCache.Key(painter, ppc, min, max, hash, underPicture), PictureCache.Packed(painter.Paint(frozen, min, max)));
            },
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default));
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
