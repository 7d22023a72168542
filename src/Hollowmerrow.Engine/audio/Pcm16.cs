using System.Buffers.Binary;

namespace Hollowmerrow.Engine.Audio;

/// <summary>Float samples to 16-bit little-endian PCM, the format sound devices and WAV files take.</summary>
public static class Pcm16
{
    public const int BytesPerSample = 2;

    /// <summary>Converts every sample, clamped to full scale; <paramref name="bytes"/> holds two bytes per sample.</summary>
    public static void Convert(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        if (bytes.Length < samples.Length * BytesPerSample)
            throw new ArgumentException("two bytes are needed per sample", nameof(bytes));
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes[(i * BytesPerSample)..], ToInt16(samples[i]));
    }

    public static short ToInt16(float sample)
    {
        if (float.IsNaN(sample))
            return 0;
        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }
}
