namespace Hollowmerrow.Desktop.Audio;

/// <summary>Fills a buffer of interleaved stereo floats (-1..1) with the next stretch of the game's sound.</summary>
internal delegate void MixCallback(Span<float> stereo);
