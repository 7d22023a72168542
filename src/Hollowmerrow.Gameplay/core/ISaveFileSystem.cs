namespace Hollowmerrow.Gameplay.Core;

/// <summary>The file operations a save is made of, one call per step, so each step can be made to fail.</summary>
internal interface ISaveFileSystem
{
    bool Exists(string path);

    /// <summary>All bytes of the file, or null when it is longer than <paramref name="maxBytes"/>.</summary>
    byte[]? ReadAll(string path, int maxBytes);

    /// <summary>Creates the file, emptying one that is there.</summary>
    Stream Create(string path);

    void Write(Stream stream, byte[] bytes);

    /// <summary>Returns once the bytes are on the disk itself, not only in the system's cache.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Renames <paramref name="source"/> over <paramref name="destination"/> in one step.</summary>
    void Replace(string source, string destination);

    /// <summary>Renames a file to a name that must not exist yet.</summary>
    void Move(string source, string destination);

    void Delete(string path);
}
