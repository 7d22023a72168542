using System.Collections.Concurrent;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Engine.Tiles;

/// <summary>Paints, on one worker of low priority, the pictures of layers the game is likely to show next (the rooms beside the
/// hero's), into <see cref="PictureCache.Shared"/>, so that a layer later rebuilt with the same cells finds its picture there at once.</summary>
/// <remarks>
/// The layers handed to <see cref="Ask"/> are copies on no object, and belong to the painter from then on. The worker never touches
/// the cache: what it paints waits until <see cref="Land"/>, on the main thread, keeps it. Nothing ever waits for the worker:
/// <see cref="ForgetWaiting"/> drops what it has not started, <see cref="Drop"/> also throws away what it is painting and what has
/// not landed yet. A painting is the same call on the same cells as a layer's own, so its picture is the one the layer would paint.
/// </remarks>
public static class AheadPainter
{
    /// <summary>A ground layer and the layers painted on it; <paramref name="GroundPicture"/> is set when the cache had it already.</summary>
    private sealed record Job(int Generation, TileLayer Ground, Image? GroundPicture, TileLayer[] OnGround);

    private sealed record Painted(int Generation, PictureCache.Key Key, IReadOnlyDictionary<Int2, uint> Cells, Image? Picture, Exception? Failure);

    /// <summary>Jobs not started yet; also the lock of <see cref="waitingOrPainting"/>.</summary>
    private static readonly Queue<Job> Waiting = new();

    private static readonly ConcurrentQueue<Painted> Finished = new();

    private static Thread? worker;
    private static int generation;
    private static int waitingOrPainting;

    static AheadPainter() => Runtime.Resetting += Drop;

    /// <summary>Whether everything asked for has been painted and landed (or dropped).</summary>
    public static bool IsIdle
    {
        get
        {
            lock (Waiting)
                return waitingOrPainting == 0 && Finished.IsEmpty;
        }
    }

    /// <summary>Asks for the pictures of <paramref name="ground"/> and of <paramref name="onGround"/>, whose reference it becomes;
    /// those the cache holds already are not painted again.</summary>
    public static void Ask(TileLayer ground, params TileLayer[] onGround)
    {
        if (ground.PaintArea() == null)
            return;
        var missing = Missing(ground, onGround, out var kept);
        if (kept != null && missing.Length == 0)
            return;
        lock (Waiting)
        {
            Waiting.Enqueue(new Job(generation, ground, kept, missing));
            waitingOrPainting++;
            Monitor.Pulse(Waiting);
        }
        if (worker == null)
        {
            worker = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "painting ahead" };
            worker.Start();
        }
    }

    /// <summary>Whether the cache holds the pictures of <paramref name="ground"/> and of the layers painted on it.</summary>
    internal static bool IsKept(TileLayer ground, params TileLayer[] onGround) =>
        Missing(ground, onGround, out var kept).Length == 0 && kept != null;

    /// <summary>The layers of <paramref name="onGround"/> the cache has no picture for; all of them unless it has the ground's, <paramref name="kept"/>.</summary>
    private static TileLayer[] Missing(TileLayer ground, TileLayer[] onGround, out Image? kept)
    {
        kept = null;
        foreach (var layer in onGround)
            layer.reference = ground;
        if (ground.PaintArea() is not (var painter, var min, var max))
            return onGround;
        kept = PictureCache.Shared.Find(ground.KeyOn(painter, min, max, null), ground.Cells);
        if (kept == null)
            return onGround;
        ground.HoldPicture(kept, min);
        var under = kept;
        return [.. onGround.Where(l => l.PaintArea() is (var p, var lo, var hi) && PictureCache.Shared.Find(l.KeyOn(p, lo, hi, under), l.Cells) == null)];
    }

    /// <summary>Drops the jobs not started; what is being painted still lands.</summary>
    public static void ForgetWaiting()
    {
        lock (Waiting)
        {
            waitingOrPainting -= Waiting.Count;
            Waiting.Clear();
        }
    }

    /// <summary>Forgets everything asked for: nothing painted before this lands.</summary>
    public static void Drop()
    {
        lock (Waiting)
        {
            generation++;
            waitingOrPainting -= Waiting.Count;
            Waiting.Clear();
        }
        Finished.Clear();
    }

    /// <summary>Keeps the pictures painted since the last call in the cache (main thread, once a frame).</summary>
    public static void Land()
    {
        while (Finished.TryDequeue(out var done))
        {
            if (done.Generation != Volatile.Read(ref generation))
                continue;
            if (done.Failure != null)
                Log.Exception(done.Failure, "painting a room ahead");
            else if (!PictureCache.Shared.Holds(done.Key, done.Cells))
                PictureCache.Shared.Keep(done.Key, done.Cells, done.Picture!);
        }
    }

    private static void Work()
    {
        while (true)
        {
            Job job;
            lock (Waiting)
            {
                while (Waiting.Count == 0)
                    Monitor.Wait(Waiting);
                job = Waiting.Dequeue();
            }
            try
            {
                Paint(job);
            }
            catch (Exception e)
            {
                Finished.Enqueue(new Painted(job.Generation, default, new Dictionary<Int2, uint>(), null, e));
            }
            finally
            {
                lock (Waiting)
                    waitingOrPainting--;
            }
        }
    }

    private static void Paint(Job job)
    {
        var ground = job.Ground;
        var picture = job.GroundPicture;
        if (ground.PaintArea() is not (var painter, var min, var max))
            return;
        if (picture == null)
        {
            if (Stale(job))
                return;
            picture = PictureCache.Packed(painter.Paint(ground, min, max));
            Finished.Enqueue(new Painted(job.Generation, ground.KeyOn(painter, min, max, null), ground.Cells.Snapshot(), picture, null));
            ground.HoldPicture(picture, min);
        }
        foreach (var layer in job.OnGround)
        {
            if (Stale(job) || layer.PaintArea() is not (var p, var lo, var hi))
                continue;
            Finished.Enqueue(new Painted(job.Generation, layer.KeyOn(p, lo, hi, picture), layer.Cells.Snapshot(), PictureCache.Packed(p.Paint(layer, lo, hi)), null));
        }
    }

    private static bool Stale(Job job) => job.Generation != Volatile.Read(ref generation);
}
