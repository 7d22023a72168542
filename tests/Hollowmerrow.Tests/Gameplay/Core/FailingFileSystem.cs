using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

/// <summary>The steps of a save, and the setting aside of an unreadable file, each of which a test can make fail.</summary>
public enum SaveStep
{
    Create,
    Write,
    Flush,
    Replace,
    SetAside,
}

/// <summary>The disk, except that one save step fails: by crashing the game there, or with the error a real disk gives.</summary>
internal sealed class FailingFileSystem(SaveStep step, Exception? error = null, bool afterStep = false) : ISaveFileSystem
{
    private readonly DiskSaveFileSystem disk = DiskSaveFileSystem.Instance;
    private bool crashed;

    /// <summary>Thrown where the game stops; the store must not catch it, as nothing runs after a crash.</summary>
    public sealed class Crash : Exception;

    public bool Exists(string path) => Alive(() => disk.Exists(path));

    public byte[]? ReadAll(string path, int maxBytes) => Alive(() => disk.ReadAll(path, maxBytes));

    public Stream Create(string path) => At(SaveStep.Create, () => disk.Create(path));

    public void Write(Stream stream, byte[] bytes)
    {
        if (step == SaveStep.Write && !afterStep && error is null)
        {
            // A crash part way through leaves half the bytes behind.
            stream.Write(bytes, 0, bytes.Length / 2);
            stream.Flush();
        }
        At(SaveStep.Write, () => disk.Write(stream, bytes));
    }

    public void FlushToDisk(Stream stream) => At(SaveStep.Flush, () => disk.FlushToDisk(stream));

    public void Replace(string source, string destination) => At(SaveStep.Replace, () => disk.Replace(source, destination));

    public void Move(string source, string destination) => At(SaveStep.SetAside, () => disk.Move(source, destination));

    public void Delete(string path) => Alive(() => disk.Delete(path));

    private void At(SaveStep here, Action action) => At<object?>(here, () => { action(); return null; });

    private T At<T>(SaveStep here, Func<T> action)
    {
        if (here != step)
            return Alive(action);
        if (!afterStep)
            Fail();
        var result = Alive(action);
        Fail();
        return result;
    }

    private void Fail()
    {
        if (error is not null)
            throw error;
        crashed = true;
        throw new Crash();
    }

    private T Alive<T>(Func<T> action) => crashed ? throw new Crash() : action();

    private void Alive(Action action) => Alive<object?>(() => { action(); return null; });
}
