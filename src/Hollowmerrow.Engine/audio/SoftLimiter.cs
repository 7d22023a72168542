namespace Hollowmerrow.Engine.Audio;

/// <summary>
/// Keeps the final mix inside [-1, 1]: a gain that ducks quickly when the peak passes a threshold and
/// recovers slowly, then a soft knee that rounds off whatever still gets through.
/// </summary>
public sealed class SoftLimiter : IAudioEffect
{
    /// <summary>Peaks above this are turned down by the gain stage.</summary>
    public const float Threshold = 0.9f;

    /// <summary>Below this level the knee leaves the signal untouched.</summary>
    public const float Knee = 0.8f;

    private const float AttackSeconds = 0.001f;
    private const float ReleaseSeconds = 0.15f;

    private static readonly float AttackCoefficient = Coefficient(AttackSeconds);
    private static readonly float ReleaseCoefficient = Coefficient(ReleaseSeconds);

    private float envelope;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            var coefficient = peak > envelope ? AttackCoefficient : ReleaseCoefficient;
            envelope += (peak - envelope) * coefficient;
            var gain = envelope > Threshold ? Threshold / envelope : 1f;
            stereo[i] = Shape(stereo[i] * gain);
            stereo[i + 1] = Shape(stereo[i + 1] * gain);
        }
    }

    /// <summary>Identity below the knee, then an ease toward full scale that never passes it.</summary>
    internal static float Shape(float x)
    {
        if (float.IsNaN(x))
            return 0f;
        var size = MathF.Abs(x);
        if (size <= Knee)
            return x;
        var over = (size - Knee) / (1f - Knee);
        return MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(over), x);
    }

    private static float Coefficient(float seconds) => 1f - MathF.Exp(-1f / (seconds * AudioFormat.SampleRate));
}
