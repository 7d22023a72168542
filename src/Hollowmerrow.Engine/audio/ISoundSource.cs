namespace Hollowmerrow.Engine.Audio;

/// <summary>One playing sound: makes its samples on demand, a block at a time.</summary>
/// <remarks>Called while mixing, so it must not allocate or block.</remarks>
public interface ISoundSource
{
    /// <summary>
    /// Writes up to <c>stereo.Length / 2</c> frames of interleaved stereo and returns how many it wrote.
    /// Writing fewer than asked means the sound has ended.
    /// </summary>
    int Render(Span<float> stereo, IParameterReader parameters);
}
