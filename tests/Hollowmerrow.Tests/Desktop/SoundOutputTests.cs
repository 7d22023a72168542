using Hollowmerrow.Desktop.Audio;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>How much sound is kept queued ahead of the device, and how samples are written for it.</summary>
public sealed class SoundOutputTests
{
    [Theory]
    [InlineData(1f / 240, DesktopAudioOutput.MinQueuedBuffers)] // fast frames: the floor keeps the device fed
    [InlineData(1f / 60, 5)] // 16.7 ms frames: 2.5 of them is 42 ms, five 10 ms buffers
    [InlineData(1f / 30, DesktopAudioOutput.MaxQueuedBuffers)]
    [InlineData(0.25f, DesktopAudioOutput.MaxQueuedBuffers)] // a stall never queues up lag
    public void The_queue_covers_a_few_frames_within_its_bounds(float frameSeconds, int buffers)
    {
        Assert.Equal(buffers, DesktopAudioOutput.QueuedBuffersFor(frameSeconds));
    }

    [Fact]
    public void Samples_become_little_endian_16_bit_and_clip_at_full_scale()
    {
        float[] samples = [0f, 1f, -1f, 0.5f, 3f, -3f, float.NaN];
        var bytes = new byte[samples.Length * 2];

        DesktopAudioOutput.ToPcm16(samples, bytes);

        var values = Enumerable.Range(0, samples.Length).Select(i => (short)(bytes[2 * i] | bytes[2 * i + 1] << 8));
        Assert.Equal(new short[] { 0, 32767, -32767, 16383, 32767, -32767, 0 }, values);
    }
}
