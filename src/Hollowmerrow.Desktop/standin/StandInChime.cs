/*
 * Synthesizes a fading sine tone into interleaved stereo samples. Ring only raises a count; Mix
 * compares it with the count it last answered, so several rings between two mixes start one tone,
 * from the beginning. The remaining frames and the phase carry over, letting a tone span many
 * buffers.
 */
namespace Hollowmerrow.Desktop.StandIn;

/// <summary>TEMPORARY: a short decaying tone, rung by <see cref="StandInTitle"/> so the sound output can be heard.</summary>
internal sealed class StandInChime
{
    private const float Frequency = 660f;
    private const float Seconds = 0.12f;
    private const float Loudness = 0.3f;
    private const float SampleRate = 48000f;

    private int ringsRequested;
    private int ringsPlayed;
    private int framesLeft;
    private double phase;

    public void Ring() => ringsRequested++;

    public void Mix(Span<float> stereo)
    {
        if (ringsPlayed != ringsRequested)
        {
            ringsPlayed = ringsRequested;
            framesLeft = (int)(Seconds * SampleRate);
            phase = 0;
        }
        var total = (int)(Seconds * SampleRate);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var value = 0f;
            if (framesLeft > 0)
            {
                // Squared for a softer tail: with half the frames left, loudness is 0.3 * 0.25 =
                // 0.075.
                var envelope = (float)framesLeft / total;
                value = MathF.Sin((float)phase) * Loudness * envelope * envelope;
                phase += 2 * Math.PI * Frequency / SampleRate;
                framesLeft--;
            }
            stereo[i] = value;
            stereo[i + 1] = value;
        }
    }
}
