using System.Buffers.Binary;

namespace Hollowmerrow.Tests.Desktop;

/// <summary>Points the program's sound output at a file instead of a device, and reads what it played.</summary>
internal static class SoundRecorder
{
    public const int Rate = 48000;

    private const int PcmFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    /// <summary>A sound-library configuration that writes the output to <paramref name="soundFile"/>, or plays it nowhere.</summary>
    public static string WriteConfig(string folder, string? soundFile)
    {
        var path = Path.Combine(folder, "sound.conf");
        var lines = soundFile == null
            ? "[general]\ndrivers=null\n"
            : $"[general]\ndrivers=wave\nfrequency={Rate}\n\n[wave]\nfile={soundFile}\n";
        File.WriteAllText(path, lines);
        return path;
    }

    /// <summary>Samples (-1..1), first channel only, of a recorded file, however far it has been written.</summary>
    public static float[] Read(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        var bytes = memory.ToArray().AsSpan();
        if (bytes.Length < 12)
            return [];
        int format = 0, channels = 0, bits = 0;
        var at = 12;
        while (at + 8 <= bytes.Length)
        {
            var id = System.Text.Encoding.ASCII.GetString(bytes.Slice(at, 4));
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes[(at + 4)..]);
            var body = bytes[(at + 8)..];
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == ExtensibleFormat)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id == "data")
            {
                return Decode(body, format, channels, bits); // to the end: the header's size is set only on close
            }
            at += 8 + size + (size & 1);
        }
        return [];
    }

    private static float[] Decode(ReadOnlySpan<byte> data, int format, int channels, int bits)
    {
        var frameBytes = channels * bits / 8;
        var samples = new float[data.Length / frameBytes];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = data[(i * frameBytes)..];
            samples[i] = (format, bits) switch
            {
                (FloatFormat, 32) => BinaryPrimitives.ReadSingleLittleEndian(frame),
                (PcmFormat, 16) => BinaryPrimitives.ReadInt16LittleEndian(frame) / 32768f,
                (PcmFormat, 8) => (frame[0] - 128) / 128f,
                _ => throw new NotSupportedException($"sound format {format}, {bits} bits"),
            };
        }
        return samples;
    }
}
