using System.Diagnostics;
using Hollowmerrow.Desktop.Audio;
using Microsoft.Xna.Framework;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>How much sound is kept queued ahead of the device, and how soon a sound started in a frame is heard.</summary>
public sealed class SoundOutputTests
{
    private const float FrameSeconds = 1f / 60;
    private const double SilentSeconds = 0.3;
    private const double ToneSeconds = 0.3;

    /// <summary>A sound is due within about 60 ms; the recorder's own write buffer adds up to about 10.</summary>
    private const double MaxLatencySeconds = 0.07;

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
    public void A_sound_started_in_a_frame_is_heard_within_about_60_ms()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "the sound is recorded through the Linux sound library's file output");
        var tone = new Tone();
        var output = DesktopAudioOutput.TryOpen(tone.Mix);
        Assert.NotNull(output);
        long recordedAtStart;
        using (output)
        {
            RunFrames(output, SilentSeconds);
            tone.Start();
            output.Pump(FrameSeconds); // the frame that started it
            recordedAtStart = WaveFile.Read(RecordedSound.File).Length;
            RunFrames(output, ToneSeconds);
        }

        var recorded = WaveFile.Read(RecordedSound.File);
        Assert.True(recordedAtStart > 0, "nothing was recorded before the sound started");
        Assert.All(recorded[..(int)recordedAtStart], s => Assert.True(MathF.Abs(s) < 0.01f, "noise before the sound"));
        var onset = Array.FindIndex(recorded, s => MathF.Abs(s) > Tone.Loudness / 2);
        Assert.True(onset >= 0, "the sound was never heard");
        var latency = (onset - recordedAtStart) / (double)RecordedSound.Rate;
        Assert.True(latency < MaxLatencySeconds, $"heard {latency * 1000:F0} ms after its frame");
    }

    // Frames as the window runs them: the sound library's bookkeeping, then the top-up, then the wait.
    private static void RunFrames(DesktopAudioOutput output, double seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 1; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            FrameworkDispatcher.Update();
            output.Pump(FrameSeconds);
            var due = frame * FrameSeconds - clock.Elapsed.TotalSeconds;
            if (due > 0)
                Thread.Sleep(TimeSpan.FromSeconds(due));
        }
    }

    /// <summary>Silence, then a steady square wave from the moment it is started.</summary>
    private sealed class Tone
    {
        public const float Loudness = 0.5f;
        private const int HalfPeriodFrames = 50;

        private volatile bool started;
        private int frame;

        public void Start() => started = true;

        public void Mix(Span<float> stereo)
        {
            for (var i = 0; i < stereo.Length; i += 2)
            {
                var value = started ? (frame++ / HalfPeriodFrames % 2 == 0 ? Loudness : -Loudness) : 0f;
                stereo[i] = value;
                stereo[i + 1] = value;
            }
        }
    }
}
