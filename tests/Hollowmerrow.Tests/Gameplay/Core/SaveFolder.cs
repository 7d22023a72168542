using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

/// <summary>A fresh data folder for the store, with every line it logs captured.</summary>
internal sealed class SaveFolder : IDisposable
{
    public readonly string Folder = Path.Combine(Path.GetTempPath(), "hollowmerrow-saves-" + Guid.NewGuid().ToString("N"));
    public readonly List<(LogLevel Level, string Text)> Lines = [];

    public SaveFolder()
    {
        Log.AddSink(Capture);
        PlayerSaves.UseDataFolder(Folder);
    }

    public string SavePath => Path.Combine(Folder, PlayerSaves.FileName);

    public IEnumerable<string> Logged(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Text);

    /// <summary>Starts the store again from what is on the disk, as a new run of the game would.</summary>
    public void Restart(ISaveFileSystem? files = null)
    {
        Lines.Clear();
        PlayerSaves.UseDataFolder(Folder, files ?? DiskSaveFileSystem.Instance);
    }

    /// <summary>The files in the folder other than the save itself.</summary>
    public string[] OtherFiles() => Directory.GetFiles(Folder).Where(path => path != SavePath).ToArray();

    public void Dispose()
    {
        Log.RemoveSink(Capture);
        Directory.Delete(Folder, recursive: true);
    }

    private void Capture(LogLevel level, string text) => Lines.Add((level, text));
}
