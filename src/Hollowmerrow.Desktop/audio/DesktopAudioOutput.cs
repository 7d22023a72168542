using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Hollowmerrow.Desktop.Audio;

/// <summary>
/// Streams the game's own mix to the sound device: 48 kHz stereo, 16-bit, in short buffers kept a little
/// ahead of the device, so a sound started in a frame is heard a few tens of milliseconds later.
/// </summary>
/// <remarks>Topped up from the game's update, on the thread the window library expects.</remarks>
internal sealed class DesktopAudioOutput : IDisposable
{
    public const int SampleRate = AudioFormat.SampleRate;
    public const int Channels = AudioFormat.Channels;

    /// <summary>Frames per buffer: 10 ms.</summary>
    public const int BufferFrames = 480;

    /// <summary>Never fewer buffers queued than this, however fast the frames come.</summary>
    public const int MinQueuedBuffers = 3;

    /// <summary>Never more than this (80 ms), however slow the frames: more would be heard as lag.</summary>
    public const int MaxQueuedBuffers = 8;

    /// <summary>The queue covers this many frames' time, so one slow frame does not starve the device.</summary>
    private const float FramesCovered = 2.5f;

    private readonly DynamicSoundEffectInstance stream;
    private readonly MixCallback mix;
    private readonly float[] mixed = new float[BufferFrames * Channels];
    private readonly byte[][] buffers;
    private int nextBuffer;

    private DesktopAudioOutput(DynamicSoundEffectInstance stream, MixCallback mix)
    {
        this.stream = stream;
        this.mix = mix;
        buffers = new byte[MaxQueuedBuffers + 1][];
        for (var i = 0; i < buffers.Length; i++)
            buffers[i] = new byte[BufferFrames * Channels * Pcm16.BytesPerSample];
    }

    /// <summary>Frames of sound handed to the device since the start.</summary>
    public long FramesSubmitted { get; private set; }

    /// <summary>An output on the default sound device, or none when there is no device: the game then plays silently.</summary>
    public static DesktopAudioOutput? TryOpen(MixCallback mix)
    {
        try
        {
            var stream = new DynamicSoundEffectInstance(SampleRate, AudioChannels.Stereo);
            var output = new DesktopAudioOutput(stream, mix);
            output.Pump(0f);
            stream.Play();
            return output;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Dev($"no sound device ({e.Message}): playing silently");
            return null;
        }
    }

    /// <summary>How many buffers to keep queued after a frame of <paramref name="frameSeconds"/>.</summary>
    public static int QueuedBuffersFor(float frameSeconds)
    {
        var wanted = (int)MathF.Ceiling(frameSeconds * FramesCovered * SampleRate / BufferFrames);
        return Math.Clamp(wanted, MinQueuedBuffers, MaxQueuedBuffers);
    }

    /// <summary>Mixes and queues buffers until the device holds enough to last past the next frame.</summary>
    public void Pump(float frameSeconds)
    {
        var wanted = QueuedBuffersFor(frameSeconds);
        while (stream.PendingBufferCount < wanted)
        {
            mix(mixed);
            var bytes = buffers[nextBuffer];
            nextBuffer = (nextBuffer + 1) % buffers.Length;
            Pcm16.Convert(mixed, bytes);
            stream.SubmitBuffer(bytes);
            FramesSubmitted += BufferFrames;
        }
    }

    public void Dispose()
    {
        stream.Stop();
        stream.Dispose();
    }
}
