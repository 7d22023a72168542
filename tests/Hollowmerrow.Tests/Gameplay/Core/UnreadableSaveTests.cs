/*
 * Checks that a save the store cannot read is never lost. Each case puts bad bytes at the save
 * path, restarts the store and expects it to start empty, with the bytes moved to a file of their
 * own and a warning naming that file. If the move itself fails, the store must leave the bytes
 * where they are and refuse to save over them. The bad files are cut from GoodSave, built with
 * NrbfBuilder or written out directly.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class UnreadableSaveTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> UnreadableKinds => [.. UnreadableFiles().Keys];

    // Named cases, built when a test runs: the runner would otherwise copy every byte into each case's name.
    private static Dictionary<string, byte[]> UnreadableFiles()
    {
        var good = GoodSave();
        var listType = new NrbfBuilder().ListType("Lib");
        // Builds a store whose structure is otherwise complete. The size is what the list claims
        // to use, length is what the array declares, and slots writes the records that fill it, so
        // the two numbers can be made to disagree.
        byte[] WithList(int size, int length, Func<NrbfBuilder, NrbfBuilder> slots) =>
            slots(new NrbfBuilder().Header(1).Library(2, "Lib").Store(1, listType, 2, 3).List(3, listType, 2, 4, size, 0).EntryArray(4, length, 2)).End().ToArray();
        // The slot and file size cases sit just past SaveFileReader's limits: MaxSlots + 1 slots,
        // and MaxFileBytes zeros added after a good save. The case cut before its end record lacks
        // one byte, so the entries are all present and the missing end alone must make it
        // unreadable.
        return new()
        {
            ["empty"] = [],
            ["truncated"] = good[..(good.Length / 2)],
            ["cut before its end record"] = good[..^1],
            ["another kind of file"] = "{\"Language\":\"English\"}"u8.ToArray(),
            ["a saved text, not a store"] = new NrbfBuilder().Header(1).String(1, "PlayerSaves").End().ToArray(),
            ["another class"] = new NrbfBuilder().Header(1).Library(2, "Lib").Byte(5).Int(1).Text("Settings").Int(1).Text("data").Byte(1).Int(2).String(3, "x").End().ToArray(),
            ["a list longer than its array"] = WithList(size: 3, length: 2, s => s.Nulls256(2)),
            ["a negative list size"] = WithList(size: -1, length: 0, s => s),
            ["an absurd array"] = WithList(size: 0, length: int.MaxValue, s => s.Nulls(int.MaxValue)),
            ["more slots than any save"] = WithList(size: 0, length: SaveFileReader.MaxSlots + 1, s => s.Nulls(SaveFileReader.MaxSlots + 1)),
            ["an absurd text length"] = new NrbfBuilder().Header(1).Byte(6).Int(1).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0xFF).Byte(0x07).Text("short").End().ToArray(),
            ["larger than any save"] = [.. good, .. new byte[SaveFileReader.MaxFileBytes]],
        };
    }

    [Theory]
    [MemberData(nameof(UnreadableKinds))]
    public void AnUnreadableSaveIsKeptAsideAndTheStoreStartsEmpty(string what)
    {
        var bytes = UnreadableFiles()[what];
        File.WriteAllBytes(folder.SavePath, bytes);

        folder.Restart();

        Assert.Empty(PlayerSaves.Instance!.data);
        Assert.True(PlayerSaves.Initialized);
        var aside = Assert.Single(folder.OtherFiles());
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        var line = Assert.Single(folder.Logged(LogLevel.Warning));
        // The warning must give the path of the file set aside, so that a player can find it.
        Assert.Contains(aside, line, StringComparison.Ordinal);

        // A later save must work as usual and leave the file set aside untouched.
        PlayerSaves.SetInt("Vibrate", 1);
        PlayerSaves.Save();
        folder.Restart();
        Assert.Equal(1, PlayerSaves.GetInt("Vibrate"));
        Assert.Equal(bytes, File.ReadAllBytes(aside));
    }

    [Fact]
    public void EachUnreadableSaveGetsANameOfItsOwn()
    {
        File.WriteAllBytes(folder.SavePath, [1]);
        folder.Restart();
        // Reading Instance makes sure the first file has been loaded and set aside before the
        // second is written over its path.
        _ = PlayerSaves.Instance;
        File.WriteAllBytes(folder.SavePath, [2]);
        folder.Restart();
        _ = PlayerSaves.Instance;

        // A directory listing has no fixed order, so the contents are sorted before they are
        // compared.
        Assert.Equal([[1], [2]], folder.OtherFiles().Select(File.ReadAllBytes).OrderBy(b => b[0]));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeMovedIsNeverSavedOver()
    {
        byte[] bytes = [0, 1, 2, 3];
        File.WriteAllBytes(folder.SavePath, bytes);
        // Reading works here and only the step that moves the bad file away fails.
        folder.Restart(new FailingFileSystem(SaveStep.SetAside, new IOException("Read-only file system")));

        PlayerSaves.SetInt("Vibrate", 1);
        PlayerSaves.Save();

        Assert.Equal(bytes, File.ReadAllBytes(folder.SavePath));
        // Two errors are expected over the load and the save together, and no message that the
        // settings were saved.
        Assert.Equal(2, folder.Logged(LogLevel.Error).Count());
        Assert.DoesNotContain("Settings Saved!", folder.Lines.Select(l => l.Text));
        Assert.Equal(1, PlayerSaves.GetInt("Vibrate"));
    }

    /// <summary>
    /// Covers the three kinds of value, text, float and int, and uses "English" twice so that the
    /// file also contains a reference to an earlier text.
    /// </summary>
    internal static byte[] GoodSave()
    {
        var store = new PlayerSaves();
        store.data.AddRange([
            new("Language", "English"), new("Music_Volume", 0.75f), new("Vibrate", 1),
            new("save1", "{\"gold\":12}"), new("highscore1", "English")]);
        return PlayerSaves.ObjectToByteArray(store);
    }
}
