/*
 * Each block clears the bus buffers, lets the active voices mix in, retires finished voices, then
 * folds each bus into its parent until the master reaches the output and the limiter. Voices move
 * between a fixed active array and an idle stack, so their total never changes. There is no
 * locking here: AudioSystem calls in while holding its own lock.
 */
namespace Hollowmerrow.Engine.Audio;

/// <summary>Sums the playing voices through their buses into the final stereo mix, block by block.</summary>
/// <remarks>Everything it needs is allocated up front: a mix call allocates nothing.</remarks>
internal sealed class Mixer
{
    /// <summary>Frames mixed at a time; also how long a bus volume change takes to ramp (about 5 ms).</summary>
    public const int BlockFrames = 256;

    /// <summary>
    /// The first activeCount slots hold the sounding voices, in no fixed order; the rest are null.
    /// </summary>
    private readonly Voice[] active;
    private readonly Stack<Voice> idle;
    private readonly float[] scratch = new float[BlockFrames * AudioFormat.Channels];
    private readonly List<AudioBus> buses = [];
    private readonly SoftLimiter limiter = new();
    private int activeCount;

    public Mixer(AudioBus master, int maxVoices)
    {
        Master = master;
        buses.Add(master);
        active = new Voice[maxVoices];
        idle = new Stack<Voice>(maxVoices);
        for (var i = 0; i < maxVoices; i++)
            idle.Push(new Voice());
    }

    public AudioBus Master { get; }

    public int ActiveVoices => activeCount;

    public long FramesMixed { get; private set; }

    /// <summary>Adds a bus to the mix, keeping deeper buses first so each is done before its parent.</summary>
    public void AddBus(AudioBus bus)
    {
        buses.Add(bus);
        // The master alone has depth 0, so it sorts last, once its children have been added to its
        // buffer. The order of buses of equal depth does not matter, as they never feed each
        // other.
        buses.Sort((a, b) => b.Depth.CompareTo(a.Depth));
    }

    /// <summary>A free voice, or none when every voice is sounding.</summary>
    public Voice? Acquire()
    {
        if (!idle.TryPop(out var voice))
            return null;
        active[activeCount++] = voice;
        return voice;
    }

    public void StopAll()
    {
        // Voices stay active here; RemoveFinished returns them to the pool in a later mix, once
        // they report they have finished.
        for (var i = 0; i < activeCount; i++)
            active[i].Stop(0f);
    }

    public void Mix(Span<float> output)
    {
        if (output.Length % AudioFormat.Channels != 0)
            throw new ArgumentException("a stereo buffer holds whole frames", nameof(output));
        for (var offset = 0; offset < output.Length; offset += BlockFrames * AudioFormat.Channels)
        {
            // The last block may be short: 500 frames are mixed as 256 and then 244.
            var frames = Math.Min(BlockFrames, (output.Length - offset) / AudioFormat.Channels);
            MixBlock(output.Slice(offset, frames * AudioFormat.Channels), frames);
            FramesMixed += frames;
        }
    }

    private void MixBlock(Span<float> output, int frames)
    {
        var samples = frames * AudioFormat.Channels;
        foreach (var bus in buses)
            Array.Clear(bus.Buffer, 0, samples);

        for (var i = 0; i < activeCount; i++)
            active[i].MixInto(scratch, frames);
        RemoveFinished();

        foreach (var bus in buses)
        {
            var mixed = bus.Buffer.AsSpan(0, samples);
            bus.Effect?.Process(mixed);
            if (bus.Parent == null)
            {
                // The caller's buffer may hold old samples, and the ramp below adds rather than
                // overwrites.
                output.Clear();
                AddWithRamp(bus, mixed, output);
            }
            else
            {
                AddWithRamp(bus, mixed, bus.Parent.Buffer.AsSpan(0, samples));
            }
        }
        limiter.Process(output);
    }

    private static void AddWithRamp(AudioBus bus, ReadOnlySpan<float> source, Span<float> target)
    {
        var frames = source.Length / AudioFormat.Channels;
        var from = bus.AppliedGain;
        var to = bus.Volume;
        var step = (to - from) / frames;
        for (var i = 0; i < frames; i++)
        {
            // Using i + 1 makes the last frame land on the new gain, where the next block carries
            // on. Going from 1 to 0 over 256 frames, the first frame gets 255/256 and the last 0.
            // A shorter block ramps faster.
            var gain = from + step * (i + 1);
            target[2 * i] += source[2 * i] * gain;
            target[2 * i + 1] += source[2 * i + 1] * gain;
        }
        bus.AppliedGain = to;
    }

    private void RemoveFinished()
    {
        // Walks backwards because removal moves the last active voice into the gap, and that voice
        // has already been checked. With three active and slot 0 finished, slot 2 moves to slot 0.
        for (var i = activeCount - 1; i >= 0; i--)
        {
            var voice = active[i];
            if (!voice.Finished)
                continue;
            // The owner drops its reference only if it still points at this voice, so a restarted
            // instance keeps its newer one.
            voice.Owner?.VoiceEnded(voice);
            voice.Detach();
            active[i] = active[--activeCount];
            active[activeCount] = null!;
            idle.Push(voice);
        }
    }
}
