namespace Hollowmerrow.Engine.Audio;

/// <summary>A process over interleaved stereo samples, in place: a bus insert or a stage of a sound.</summary>
public interface IAudioEffect
{
    void Process(Span<float> stereo);
}
