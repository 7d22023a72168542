namespace Hollowmerrow.Engine.Audio;

/// <summary>The one format every sound is made and mixed in: interleaved stereo floats.</summary>
public static class AudioFormat
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>Seconds to whole frames, never negative.</summary>
    public static int Frames(float seconds) => seconds <= 0 ? 0 : (int)MathF.Round(seconds * SampleRate);
}
