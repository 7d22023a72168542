namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>Repeats that fade and darken: a stereo feedback delay, mixed with the dry sound.</summary>
public sealed class Echo : IAudioEffect
{
    /// <summary>The right side lags by this share of the delay, which widens the repeats.</summary>
    private const float Spread = 1.07f;

    private readonly DelayLine left;
    private readonly DelayLine right;
    private readonly OnePoleFilter darkenLeft;
    private readonly OnePoleFilter darkenRight;
    private readonly int framesLeft;
    private readonly int framesRight;

    /// <param name="seconds">Time between repeats.</param>
    /// <param name="feedback">Share of each repeat carried into the next, below 1.</param>
    /// <param name="wet">Loudness of the repeats against the dry sound.</param>
    /// <param name="toneHz">Cutoff that takes some brightness off every repeat.</param>
    public Echo(float seconds, float feedback = 0.35f, float wet = 0.3f, float toneHz = 4000f)
    {
        framesLeft = Math.Max(1, AudioFormat.Frames(seconds));
        framesRight = Math.Max(1, (int)(framesLeft * Spread));
        left = new DelayLine(framesLeft);
        right = new DelayLine(framesRight);
        darkenLeft = new OnePoleFilter(toneHz);
        darkenRight = new OnePoleFilter(toneHz);
        Feedback = Math.Clamp(feedback, 0f, 0.95f);
        Wet = wet;
    }

    public float Feedback { get; }

    public float Wet { get; set; }

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var repeatLeft = darkenLeft.Process(left.Read(framesLeft));
            var repeatRight = darkenRight.Process(right.Read(framesRight));
            left.Write(stereo[i] + repeatLeft * Feedback);
            right.Write(stereo[i + 1] + repeatRight * Feedback);
            stereo[i] += repeatLeft * Wet;
            stereo[i + 1] += repeatRight * Wet;
        }
    }
}
