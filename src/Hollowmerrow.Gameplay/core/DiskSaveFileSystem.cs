/*
 * Maps each save step onto one System.IO call and keeps no state, so a single shared instance is
 * enough; failures reach the caller as the exceptions those calls throw.
 */
namespace Hollowmerrow.Gameplay.Core;

/// <summary>The save steps on the real disk.</summary>
internal sealed class DiskSaveFileSystem : ISaveFileSystem
{
    public static readonly DiskSaveFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    public byte[]? ReadAll(string path, int maxBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // Checked before the buffer is allocated; a file of exactly maxBytes is still read.
        if (stream.Length > maxBytes)
            return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    public void Write(Stream stream, byte[] bytes) => stream.Write(bytes);

    public void FlushToDisk(Stream stream)
    {
        // A plain Flush on a FileStream may leave bytes in the system's cache, so only the
        // flushToDisk overload keeps the interface's promise.
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    public void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: false);

    public void Delete(string path) => File.Delete(path);
}
