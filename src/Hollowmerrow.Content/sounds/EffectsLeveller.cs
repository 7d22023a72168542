using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Content.Sounds;

/// <summary>
/// Keeps many effects at once from piling up past full scale: it looks a little ahead, turns the whole effects mix
/// down just before a peak would pass <see cref="Ceiling"/>, and brings it back slowly.
/// </summary>
internal sealed class EffectsLeveller : IAudioEffect
{
    /// <summary>The highest level the effects mix reaches, leaving room for the music under it.</summary>
    public const float Ceiling = 0.7f;

    /// <summary>How far ahead a peak is seen: the effects are this much later, far below a noticeable delay.</summary>
    private const float LookAheadSeconds = 0.002f;

    private const float ReleaseSeconds = 0.25f;

    private static readonly int LookAheadFrames = AudioFormat.Frames(LookAheadSeconds);
    private static readonly float ReleaseCoefficient = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioFormat.SampleRate));

    private readonly DelayLine left = new(LookAheadFrames);
    private readonly DelayLine right = new(LookAheadFrames);
    private readonly DelayLine peaks = new(LookAheadFrames);
    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            left.Write(stereo[i]);
            right.Write(stereo[i + 1]);
            peaks.Write(MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            var loudest = 0f;
            for (var k = 1; k <= LookAheadFrames; k++)
                loudest = MathF.Max(loudest, peaks.Read(k));
            var wanted = loudest > Ceiling ? Ceiling / loudest : 1f;
            gain = wanted < gain ? wanted : gain + (wanted - gain) * ReleaseCoefficient;
            stereo[i] = left.Read(LookAheadFrames) * gain;
            stereo[i + 1] = right.Read(LookAheadFrames) * gain;
        }
    }
}
