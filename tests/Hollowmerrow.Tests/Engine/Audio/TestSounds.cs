using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Tests.Engine.Audio;

/// <summary>Sounds whose every sample is known, so that the mix can be checked exactly.</summary>
internal static class TestSounds
{
    /// <summary>A flat level on both sides, for <paramref name="seconds"/> or for ever.</summary>
    public sealed class Constant(float level, float? seconds = null) : ISoundSource
    {
        private int left = seconds is { } s ? AudioFormat.Frames(s) : int.MaxValue;

        public int Render(Span<float> stereo, IParameterReader parameters)
        {
            var frames = Math.Min(stereo.Length / 2, left);
            stereo[..(frames * 2)].Fill(level);
            left -= frames;
            return frames;
        }
    }

    /// <summary>Plays the current value of a parameter as its level.</summary>
    public sealed class ParameterLevel(string name, float unset) : ISoundSource
    {
        public int Render(Span<float> stereo, IParameterReader parameters)
        {
            stereo.Fill(parameters.Get(name, unset));
            return stereo.Length / 2;
        }
    }

    public sealed class Failing : ISoundSource
    {
        public int Render(Span<float> stereo, IParameterReader parameters) => throw new InvalidOperationException("broken recipe");
    }

    public static float[] Mix(AudioSystem system, float seconds)
    {
        var buffer = new float[AudioFormat.Frames(seconds) * AudioFormat.Channels];
        system.Mix(buffer);
        return buffer;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
