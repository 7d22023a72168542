/*
 * Encodes an image as PNG: the signature, then an IHDR, a single IDAT and an empty IEND chunk, in
 * that order. Save opens the file and hands it to Write, which lays out the rows, compresses them
 * and gives each payload to WriteChunk for framing. The checksum table is built once and only read
 * afterwards.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hollowmerrow.Engine.Graphics;

/// <summary>Writes an <see cref="Image"/> as a 32-bit RGBA PNG.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static void Save(Image image, string path)
    {
        // Resolving the path first gives a bare file name a folder too.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null)
            Directory.CreateDirectory(dir);
        using var file = File.Create(path);
        Write(image, file);
    }

    public static void Write(Image image, Stream output)
    {
        output.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);

        // Each row takes one filter byte before its pixels: a 2x3 image needs (2 * 4 + 1) * 3 = 27
        // bytes.
        var raw = new byte[(image.Width * 4 + 1) * image.Height];
        var i = 0;
        for (var y = 0; y < image.Height; y++)
        {
            raw[i++] = 0; // no filter
            for (var x = 0; x < image.Width; x++)
            {
                var p = image[x, y];
                raw[i++] = p.R;
                raw[i++] = p.G;
                raw[i++] = p.B;
                raw[i++] = p.A;
            }
        }
        using var packed = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so that must happen before packed is
        // read.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            z.Write(raw);
        WriteChunk(output, "IDAT", packed.ToArray());
        WriteChunk(output, "IEND", []);
    }

    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> len = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        output.Write(len);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        output.Write(typeBytes);
        output.Write(data);
        // The checksum covers type and data but not the length; the first result seeds the second
        // call, and the inversion comes only at the end.
        var crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        Span<byte> crcBytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crcBytes, crc);
        output.Write(crcBytes);
    }

    private static readonly uint[] CrcTable = BuildCrcTable();

    private static uint Crc(uint crc, byte[] data)
    {
        foreach (var b in data)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
