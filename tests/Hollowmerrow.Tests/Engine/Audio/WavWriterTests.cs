/*
 * Tests WAV output at two levels: the exact bytes written for a few chosen samples, and the length
 * of a file saved from a rendered event. The header is read back field by field at its fixed
 * offsets in the 44 bytes before the samples.
 */
using System.Buffers.Binary;
using System.Text;
using Hollowmerrow.Engine.Audio;
using Hollowmerrow.Engine.Audio.Synth;

namespace Hollowmerrow.Tests.Engine.Audio;

public class WavWriterTests
{
    [Fact]
    public void WritesAHeaderThatDescribesTheSamples()
    {
        using var stream = new MemoryStream();
        WavWriter.Write(stream, [0f, 1f, -1f, 0.5f, 2f, float.NaN]);
        var bytes = stream.ToArray();

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: 44 of header and 12 of samples make 56,
        // so it reads 48.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(AudioFormat.SampleRate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes per second: two channels of two bytes make 4 for each frame.
        Assert.Equal(AudioFormat.SampleRate * 4, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));

        var samples = Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)));
        // Samples are scaled by 32767 and rounded, so 0.5 gives 16383.5 and then 16384; 2 is
        // clamped to full scale and NaN becomes silence.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767, 0 }, samples);
    }

    [Fact]
    public void ARenderedEventBecomesAFileOfItsLength()
    {
        var bank = new AudioBank().Add("event:/SFX/Blip", () => new ToneSource(new ToneSettings { Duration = 0.1f, Release = 0.05f }));
        var samples = EventRenderer.Render(bank, "event:/SFX/Blip", maxSeconds: 2f);
        var path = Path.Combine(Path.GetTempPath(), $"blip-{Guid.NewGuid():N}.wav");
        try
        {
            WavWriter.Save(path, samples);
            Assert.Equal(44 + samples.Length * 2, new FileInfo(path).Length);
        }
        finally
        {
            File.Delete(path);
        }
        // The tone's 0.1 s and its 0.05 s release give about 0.15 s, so rendering must stop with
        // the sound and not run on to the 2 s limit.
        Assert.InRange(samples.Length / 2 / (float)AudioFormat.SampleRate, 0.14f, 0.2f);
    }
}
