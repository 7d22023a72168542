/*
 * Turns float samples into a WAV stream in one forward pass: a 44-byte header, then the samples as
 * 16-bit little-endian data. Save prepares the folder and the file and hands the stream to Write,
 * which checks its arguments before it emits anything. The header carries the final sizes, so all
 * samples must be at hand from the start, and the stream need not seek.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hollowmerrow.Engine.Audio;

/// <summary>Writes interleaved float samples as a 16-bit PCM WAV file.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;
    private const int FormatChunkBytes = 16;
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;

    public static void Save(string path, ReadOnlySpan<float> samples, int channels = AudioFormat.Channels, int sampleRate = AudioFormat.SampleRate)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null)
            Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        Write(file, samples, channels, sampleRate);
    }

    public static void Write(Stream output, ReadOnlySpan<float> samples, int channels = AudioFormat.Channels, int sampleRate = AudioFormat.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 1);
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not make whole frames of {channels} channels", nameof(samples));

        var dataBytes = samples.Length * Pcm16.BytesPerSample;
        var blockAlign = channels * Pcm16.BytesPerSample;
        Span<byte> header = stackalloc byte[HeaderBytes];
        Encoding.ASCII.GetBytes("RIFF", header);
        // The RIFF size leaves out the first 8 bytes, the tag and this field itself: 1000 samples
        // give 36 + 2000 = 2036.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderBytes - 8 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ", header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], FormatChunkBytes);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], PcmFormat);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes per second: 44100 Hz mono has 2-byte frames, so 88200.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], BitsPerSample);
        Encoding.ASCII.GetBytes("data", header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        output.Write(header);

        const int ChunkSamples = 4096;
        var bytes = new byte[ChunkSamples * Pcm16.BytesPerSample];
        for (var start = 0; start < samples.Length; start += ChunkSamples)
        {
            // The last chunk may be short: 5000 samples go out as 4096 and then 904. The buffer
            // still holds older bytes past those 904 samples, so the write is cut to 1808 bytes.
            var chunk = samples.Slice(start, Math.Min(ChunkSamples, samples.Length - start));
            Pcm16.Convert(chunk, bytes);
            output.Write(bytes, 0, chunk.Length * Pcm16.BytesPerSample);
        }
    }
}
