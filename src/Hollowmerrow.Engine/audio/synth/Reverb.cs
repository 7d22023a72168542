namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>
/// A small room: per side, four damped feedback combs in parallel and two all-pass diffusers in a row,
/// mixed with the dry sound. Suits a bus send for a cave's tail.
/// </summary>
public sealed class Reverb : IAudioEffect
{
    private static readonly int[] CombFrames = [1214, 1293, 1389, 1475];
    private static readonly int[] DiffuserFrames = [605, 480];
    private const int RightOffset = 25;
    private const float DiffuserFeedback = 0.5f;
    private const float InputGain = 0.12f;

    private readonly Side left;
    private readonly Side right;

    /// <param name="size">0 to 1: how long the tail rings.</param>
    /// <param name="damping">0 to 1: how quickly the tail loses its brightness.</param>
    /// <param name="wet">Loudness of the tail against the dry sound.</param>
    public Reverb(float size = 0.6f, float damping = 0.4f, float wet = 0.25f)
    {
        var feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        var damp = Math.Clamp(damping, 0f, 1f);
        left = new Side(0, feedback, damp);
        right = new Side(RightOffset, feedback, damp);
        Wet = wet;
    }

    public float Wet { get; set; }

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var input = (stereo[i] + stereo[i + 1]) * InputGain;
            stereo[i] += left.Next(input) * Wet;
            stereo[i + 1] += right.Next(input) * Wet;
        }
    }

    /// <summary>One side's combs and diffusers, tuned a little apart from the other side's.</summary>
    private sealed class Side
    {
        private readonly DelayLine[] combs;
        private readonly float[] combMemory;
        private readonly DelayLine[] diffusers;
        private readonly float feedback;
        private readonly float damping;

        public Side(int offset, float feedback, float damping)
        {
            combs = Array.ConvertAll(CombFrames, n => new DelayLine(n + offset));
            combMemory = new float[combs.Length];
            diffusers = Array.ConvertAll(DiffuserFrames, n => new DelayLine(n + offset));
            this.feedback = feedback;
            this.damping = damping;
        }

        public float Next(float input)
        {
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var delayed = combs[c].Read(combs[c].Length);
                combMemory[c] = delayed + (combMemory[c] - delayed) * damping;
                combs[c].Write(input + combMemory[c] * feedback);
                sum += delayed;
            }
            foreach (var diffuser in diffusers)
            {
                var delayed = diffuser.Read(diffuser.Length);
                diffuser.Write(sum + delayed * DiffuserFeedback);
                sum = delayed - sum;
            }
            return sum;
        }
    }
}
