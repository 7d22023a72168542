/*
 * Checks that a save which is cut short or refused never costs the player the old file.
 * FailingFileSystem is handed to the store through SaveFolder.Restart and fails at a chosen
 * SaveStep, either as a crash or as an ordinary disk error. A crash leaves Save as an exception
 * and the store is then restarted from the disk, while a disk error is logged and the store keeps
 * running. The last test uses real folder permissions instead.
 */
using System.Runtime.Versioning;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class SaveInterruptionTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(SaveStep.Create, false, "old")]
    [InlineData(SaveStep.Write, false, "old")]
    [InlineData(SaveStep.Write, true, "old")]
    [InlineData(SaveStep.Flush, false, "old")]
    [InlineData(SaveStep.Flush, true, "old")]
    [InlineData(SaveStep.Replace, false, "old")]
    [InlineData(SaveStep.Replace, true, "new")]
    public void AGameStoppedDuringASaveFindsTheOldOrTheNewSaveWhole(SaveStep step, bool afterStep, string expected)
    {
        SaveTheLanguage("old");
        // The old save is already on the disk by now, so the failure hits the second save and not
        // the first.
        folder.Restart(new FailingFileSystem(step, afterStep: afterStep));
        PlayerSaves.SetString("Language", "new");
        // A long second setting makes the new save much larger than the old one. It must be there
        // exactly when the language is "new", which rules out a mix of the two saves.
        PlayerSaves.SetString("CustomController", new string('x', 20_000));

        Assert.Throws<FailingFileSystem.Crash>(() => PlayerSaves.Save());
        // With no argument the restart goes back to the real disk, so the failure does not carry
        // over.
        folder.Restart();

        Assert.Equal(expected, PlayerSaves.GetString("Language"));
        Assert.Equal(expected == "new", PlayerSaves.HasKey("CustomController"));
        // An unreadable save is reported as a warning, so silence here means the file was read
        // whole.
        Assert.Empty(folder.Logged(LogLevel.Warning));

        // The next save goes through over whatever the crash left behind.
        PlayerSaves.SetString("Language", "after");
        PlayerSaves.Save();
        folder.Restart();
        Assert.Equal("after", PlayerSaves.GetString("Language"));
    }

    public static TheoryData<SaveStep, Exception> DiskErrors => new()
    {
        { SaveStep.Create, new UnauthorizedAccessException("Access to the path is denied.") },
        { SaveStep.Write, new IOException("No space left on device") },
        { SaveStep.Flush, new IOException("No space left on device") },
        { SaveStep.Replace, new IOException("Read-only file system") },
    };

    [Theory]
    [MemberData(nameof(DiskErrors))]
    public void ASaveTheDiskRefusesKeepsTheOldFileLogsAnErrorAndPlayGoesOn(SaveStep step, Exception error)
    {
        SaveTheLanguage("old");
        var before = File.ReadAllBytes(folder.SavePath);
        folder.Restart(new FailingFileSystem(step, error));
        PlayerSaves.SetString("Language", "new");

        PlayerSaves.Save();

        Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
        // The first error's message ends in a full stop, and a log line that adds its own after it
        // would show "..".
        Assert.Contains(folder.Logged(LogLevel.Error), line => line.Contains(error.Message, StringComparison.Ordinal) && !line.Contains("..", StringComparison.Ordinal));
        Assert.DoesNotContain("Settings Saved!", folder.Lines.Select(l => l.Text));
        Assert.Empty(folder.OtherFiles());
        // The refused change is still held in memory, so play continues with the new value.
        Assert.Equal("new", PlayerSaves.GetString("Language"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFolderKeepsTheOldFile()
    {
        // Unix file modes cannot be set on Windows, where SetUnixFileMode throws.
        Assert.SkipWhen(OperatingSystem.IsWindows(), "folder modes are a Unix notion");
        SaveTheLanguage("old");
        var before = File.ReadAllBytes(folder.SavePath);
        // Read and execute still let the save be opened, but without write no file can be created,
        // renamed or deleted in the folder.
        File.SetUnixFileMode(folder.Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            // An account such as root ignores folder modes, and the save would then succeed.
            Assert.SkipWhen(CanWriteIn(folder.Folder), "this account writes even where the folder forbids it");
            PlayerSaves.SetString("Language", "new");

            PlayerSaves.Save();

            Assert.Equal(before, File.ReadAllBytes(folder.SavePath));
            Assert.Single(folder.Logged(LogLevel.Error));
            Assert.DoesNotContain("Settings Saved!", folder.Lines.Select(l => l.Text));
        }
        finally
        {
            // Write permission must come back even when the test fails or is skipped, or
            // SaveFolder.Dispose could not delete the files.
            File.SetUnixFileMode(folder.Folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private void SaveTheLanguage(string language)
    {
        PlayerSaves.SetString("Language", language);
        PlayerSaves.Save();
    }

    /// <summary>
    /// Finds out by trying, and removes the probe again so that the folder is unchanged. Errors
    /// other than denied access are passed on rather than read as "no".
    /// </summary>
    private static bool CanWriteIn(string folder)
    {
        var probe = Path.Combine(folder, "probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
