using System.Globalization;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The save file in its folder: read once at start, replaced whole and atomically on each save, never overwritten when unreadable.</summary>
internal sealed class SaveFile
{
    private const string TempSuffix = ".tmp";
    private const string UnreadableSuffix = ".unreadable-";
    private const string StampFormat = "yyyyMMdd-HHmmss";
    private const int MaxAsideAttempts = 100;

    private readonly ISaveFileSystem files;

    // Set when an unreadable file could not be moved aside: it stays where it is and is not written over.
    private bool keepsUnreadable;

    public SaveFile(string folder, ISaveFileSystem files)
    {
        this.files = files;
        Path = System.IO.Path.Combine(folder, PlayerSaves.FileName);
    }

    public string Path { get; }

    public bool Exists => files.Exists(Path);

    /// <summary>The file's contents; null when there is none or it cannot be read, in which case it has been set aside.</summary>
    public SaveFileContents? Load()
    {
        if (!files.Exists(Path))
            return null;
        var contents = Read(out var reason);
        if (contents is null)
            SetAside(reason);
        return contents;
    }

    /// <summary>Writes a new file beside the old one, forces it to the disk and renames it over the old; on failure the old file stays whole.</summary>
    public bool TryReplace(byte[] bytes, out string error)
    {
        error = "";
        if (keepsUnreadable)
        {
            error = $"the unreadable save file {Path} could not be moved aside and is kept as it is";
            return false;
        }
        var temp = Path + TempSuffix;
        try
        {
            using (var stream = files.Create(temp))
            {
                files.Write(stream, bytes);
                files.FlushToDisk(stream);
            }
            files.Replace(temp, Path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Keeps a copy of the file as it is now under a name of its own, for a part of it that the game cannot use.</summary>
    /// <returns>The copy's path, or null when there is no file or it could not be copied.</returns>
    public string? KeepCopy(string label)
    {
        if (!files.Exists(Path))
            return null;
        var stamp = DateTime.Now.ToString(StampFormat, CultureInfo.InvariantCulture);
        for (var attempt = 1; attempt <= MaxAsideAttempts; attempt++)
        {
            var copy = Path + "." + label + "-" + stamp + (attempt == 1 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture));
            if (files.Exists(copy))
                continue;
            try
            {
                var bytes = files.ReadAll(Path, SaveFileReader.MaxFileBytes);
                if (bytes == null)
                    return null;
                using (var stream = files.Create(copy))
                {
                    files.Write(stream, bytes);
                    files.FlushToDisk(stream);
                }
                return copy;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"A copy of the save file {Path} could not be kept ({e.Message})");
                return null;
            }
        }
        return null;
    }

    private SaveFileContents? Read(out string reason)
    {
        byte[]? bytes;
        try
        {
            bytes = files.ReadAll(Path, SaveFileReader.MaxFileBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = $"it cannot be opened ({e.Message})";
            return null;
        }
        if (bytes is null)
        {
            reason = "it is larger than any save";
            return null;
        }
        return SaveFileReader.TryRead(bytes, out reason);
    }

    private void SetAside(string reason)
    {
        var stamp = DateTime.Now.ToString(StampFormat, CultureInfo.InvariantCulture);
        for (var attempt = 1; attempt <= MaxAsideAttempts; attempt++)
        {
            var aside = Path + UnreadableSuffix + stamp + (attempt == 1 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture));
            if (files.Exists(aside))
                continue;
            try
            {
                files.Move(Path, aside);
                Log.Warning($"The save file {Path} could not be read: {reason}. It was kept as {aside} and the settings start empty.");
                return;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The save file {Path} could not be read: {reason}, nor moved aside ({e.Message}). It is left untouched and nothing will be saved over it; the settings start empty.");
                keepsUnreadable = true;
                return;
            }
        }
        Log.Error($"The save file {Path} could not be read: {reason}, and no free name was found to keep it aside. It is left untouched and nothing will be saved over it; the settings start empty.");
        keepsUnreadable = true;
    }

    private void TryDelete(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next save empties it first.
        }
    }
}
