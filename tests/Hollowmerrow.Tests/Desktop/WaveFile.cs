/*
 * Turns a WAV file into floats in two steps: Read takes a snapshot of the bytes and walks the
 * chunks for the sample layout, then Decode converts what follows the data header. The format
 * chunk has to come before the data. A missing file, or one with no data chunk yet, gives an empty
 * array.
 */
using System.Buffers.Binary;
using System.Text;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Reads the first channel of a WAV file as it stands, even while it is still being written.</summary>
internal static class WaveFile
{
    private const int PcmFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;
    private const int HeaderBytes = 12;

    /// <summary>Samples (-1..1); the data runs to the end of the file, as its size is written only on close.</summary>
    public static float[] Read(string path)
    {
        if (!File.Exists(path))
            return [];
        // Sharing for writing lets this open a file that a recorder still holds open.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        var bytes = memory.ToArray().AsSpan();
        int format = 0, channels = 0, bits = 0;
        for (var at = HeaderBytes; at + 8 <= bytes.Length;)
        {
            var id = Encoding.ASCII.GetString(bytes.Slice(at, 4));
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            var body = bytes[(at + 8)..];
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps the actual format code at the start of its subformat
                // field, 24 bytes into the chunk.
                if (format == ExtensibleFormat)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id == "data")
            {
                return Decode(body, format, channels, bits);
            }
            // Chunks are padded to an even length: a size of 17 moves on by 8 + 17 + 1 = 26 bytes.
            at += 8 + size + (size & 1);
        }
        return [];
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int channels, int bits)
    {
        var frameBytes = channels * bits / 8;
        // Stereo 16-bit has 2 * 16 / 8 = 4 bytes a frame; integer division drops a last frame only
        // partly written.
        var samples = new float[data.Length / frameBytes];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = data[(i * frameBytes)..];
            // Reading at the frame's start takes the first channel; 8-bit samples are unsigned, so
            // 128 becomes 0 and 0 becomes -1.
            samples[i] = (format, bits) switch
            {
                (FloatFormat, 32) => BinaryPrimitives.ReadSingleLittleEndian(frame),
                (PcmFormat, 16) => BinaryPrimitives.ReadInt16LittleEndian(frame) / 32768f,
                (PcmFormat, 8) => (frame[0] - 128) / 128f,
                _ => throw new NotSupportedException($"WAV format {format} with {bits} bits"),
            };
        }
        return samples;
    }
}
