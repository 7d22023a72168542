using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// The working side of <see cref="StreamedMusic"/>: a worker thread plays the piece into a ring a little ahead of
/// the mixer, with the last parameter values the mixer saw; the ring's two positions are the only hand-off.
/// </summary>
internal sealed class MusicAhead : IParameterReader
{
    /// <summary>How far ahead of the mixer the piece is played.</summary>
    public const float AheadSeconds = 0.5f;

    /// <summary>Frames the worker plays at a time.</summary>
    private const int ChunkFrames = 1024;

    /// <summary>The worker looks again this often while the ring is full, and notices the piece is dropped.</summary>
    private const int IdleMilliseconds = 20;

    private readonly MusicSource piece;
    private readonly string? follow;
    private readonly float[] ring = new float[AudioFormat.Frames(AheadSeconds) * AudioFormat.Channels];
    private readonly float[] chunk = new float[ChunkFrames * AudioFormat.Channels];
    private readonly AutoResetEvent pulled = new(false);
    private long written;
    private long read;
    private float enemies;
    private float followed = float.NaN;

    public MusicAhead(MusicSource piece, string? follow)
    {
        this.piece = piece;
        this.follow = follow;
    }

    private int Capacity => ring.Length / AudioFormat.Channels;

    /// <summary>Copies what the worker has ready; a gap (only when it falls behind) is filled with silence.</summary>
    public void Take(Span<float> stereo, IParameterReader parameters)
    {
        Volatile.Write(ref enemies, parameters.Get(MusicSource.CombatParameter));
        if (follow != null)
            Volatile.Write(ref followed, parameters.Get(follow, float.NaN));
        var frames = stereo.Length / AudioFormat.Channels;
        var start = Volatile.Read(ref read);
        var ready = (int)Math.Min(frames, Volatile.Read(ref written) - start);
        for (var i = 0; i < ready; i++)
        {
            var at = (int)((start + i) % Capacity) * AudioFormat.Channels;
            stereo[2 * i] = ring[at];
            stereo[2 * i + 1] = ring[at + 1];
        }
        stereo[(ready * AudioFormat.Channels)..].Clear();
        Volatile.Write(ref read, start + ready);
        pulled.Set();
    }

    /// <summary>The worker: plays ahead while there is room, until the source that owns this is gone.</summary>
    public void Run(WeakReference<StreamedMusic> owner)
    {
        while (owner.TryGetTarget(out _))
        {
            if (!PlayAhead())
                pulled.WaitOne(IdleMilliseconds);
        }
        pulled.Dispose();
    }

    /// <summary>Plays one more chunk into the ring if it has room for it; false when it is full.</summary>
    public bool PlayAhead()
    {
        var done = Volatile.Read(ref written);
        if (Capacity - (done - Volatile.Read(ref read)) < ChunkFrames)
            return false;
        piece.Render(chunk, this);
        for (var i = 0; i < ChunkFrames; i++)
        {
            var at = (int)((done + i) % Capacity) * AudioFormat.Channels;
            ring[at] = chunk[2 * i];
            ring[at + 1] = chunk[2 * i + 1];
        }
        Volatile.Write(ref written, done + ChunkFrames);
        return true;
    }

    /// <summary>The parameters as the mixer last saw them, for the worker's playing.</summary>
    public float Get(string name, float fallback = 0f)
    {
        if (name == MusicSource.CombatParameter)
            return Volatile.Read(ref enemies);
        return name == follow ? Volatile.Read(ref followed) : fallback;
    }
}
