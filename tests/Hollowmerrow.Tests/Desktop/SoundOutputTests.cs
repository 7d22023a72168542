using Hollowmerrow.Desktop.Audio;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>How much sound is kept queued ahead of the device.</summary>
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
}
