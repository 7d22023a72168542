using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Content.Sounds.Music;

/// <summary>
/// A piece played ahead on a worker thread of its own, so the mixer's pull only copies samples; the worker ends
/// once the mixer has let this source go.
/// </summary>
internal sealed class StreamedMusic : ISoundSource
{
    private readonly MusicAhead ahead;

    public StreamedMusic(MusicSource piece, string? follow)
    {
        ahead = new MusicAhead(piece, follow);
        var owner = new WeakReference<StreamedMusic>(this);
        var work = ahead;
        new Thread(() => work.Run(owner)) { IsBackground = true, Name = "music ahead", Priority = ThreadPriority.AboveNormal }.Start();
    }

    public int Render(Span<float> stereo, IParameterReader parameters)
    {
        ahead.Take(stereo, parameters);
        return stereo.Length / AudioFormat.Channels;
    }
}
