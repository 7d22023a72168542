namespace Hollowmerrow.Engine.Audio.Synth;

/// <summary>A ring of past samples: write one, read one from any distance back.</summary>
public sealed class DelayLine
{
    private readonly float[] buffer;
    private int head;

    public DelayLine(int maxFrames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxFrames, 1);
        buffer = new float[maxFrames];
    }

    public int Length => buffer.Length;

    /// <summary>The sample written <paramref name="frames"/> writes ago (1 is the last), clamped to the line.</summary>
    public float Read(int frames) => buffer[(head - Math.Clamp(frames, 1, buffer.Length) + buffer.Length) % buffer.Length];

    public void Write(float sample)
    {
        buffer[head] = sample;
        head = (head + 1) % buffer.Length;
    }

    public void Clear() => Array.Clear(buffer);
}
