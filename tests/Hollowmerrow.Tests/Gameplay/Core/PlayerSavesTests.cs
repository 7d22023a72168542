/*
 * Checks the settings store: order, defaults, deletion, saving and the kinds of value it takes.
 * Each test gets its own SaveFolder, which supplies the captured log and a Restart that makes the
 * store load again, and which is disposed after the test. Set calls change only memory; a file
 * appears with Save.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class PlayerSavesTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void SettingAKeyAgainMovesItToTheEnd()
    {
        PlayerSaves.SetString("Language", "English");
        PlayerSaves.SetInt("Vibrate", 1);
        PlayerSaves.SetFloat("Sfx_Volume", 0.5f);

        PlayerSaves.SetInt("Vibrate", 0);

        // Vibrate was second and is now last: setting a key again removes the old entry and
        // appends a new one.
        Assert.Equal(["Language", "Sfx_Volume", "Vibrate"], PlayerSaves.Instance!.data.Select(e => e.key));
        Assert.Equal(0, PlayerSaves.GetInt("Vibrate"));
    }

    [Fact]
    public void AbsentKeysAndValuesOfAnotherKindReadAsTheDefault()
    {
        PlayerSaves.SetString("Language", "English");
        PlayerSaves.SetInt("Resolution", 2);
        PlayerSaves.SetFloat("Music_Volume", 0.8f);

        Assert.Equal((0, 1, 0f, 0.5f, "", "pt"), (PlayerSaves.GetInt("Absent"), PlayerSaves.GetInt("Absent", 1),
            PlayerSaves.GetFloat("Absent"), PlayerSaves.GetFloat("Absent", 0.5f), PlayerSaves.GetString("Absent"), PlayerSaves.GetString("Absent", "pt")));
        // A value is not converted between kinds. The text under Language gives the int default 7,
        // the int under Resolution reads as 0f, and the float under Music_Volume gives "x".
        Assert.Equal((7, 0f, "x"), (PlayerSaves.GetInt("Language", 7), PlayerSaves.GetFloat("Resolution"), PlayerSaves.GetString("Music_Volume", "x")));
        Assert.True(PlayerSaves.HasKey("Language"));
        // Keys are case sensitive.
        Assert.False(PlayerSaves.HasKey("language"));
    }

    [Fact]
    public void DeletingRemovesTheKeyInMemoryAndLogsOnlyWhenItWasThere()
    {
        PlayerSaves.SetInt("Vibrate", 1);

        PlayerSaves.DeleteKey("Absent");
        PlayerSaves.DeleteKey("Vibrate");

        Assert.False(PlayerSaves.HasKey("Vibrate"));
        // One line only: deleting the absent key must not log a removal.
        Assert.Equal(["Saved Key Removed: Vibrate"], folder.Logged(LogLevel.Dev).Where(l => l.StartsWith("Saved Key", StringComparison.Ordinal)));
    }

    [Fact]
    public void KeysWithTheSameHashCodeAreStillDifferentSettings()
    {
        var (first, second) = TwoKeysWithOneHashCode();

        PlayerSaves.SetInt(first, 1);
        PlayerSaves.SetInt(second, 2);
        PlayerSaves.SetInt(first, 3);

        // Setting the first key again moves it behind the second. A store that compared hash codes
        // alone would have overwritten or removed the other key instead.
        Assert.Equal([second, first], PlayerSaves.Instance!.data.Select(e => e.key));
        Assert.Equal((3, 2), (PlayerSaves.GetInt(first), PlayerSaves.GetInt(second)));
    }

    [Fact]
    public void NoFileIsWrittenUntilSaveAndAnEmptyStoreSavesAndLoadsBackEmpty()
    {
        Assert.Empty(PlayerSaves.Instance!.data);
        Assert.True(PlayerSaves.Initialized);
        Assert.False(PlayerSaves.SaveFileExist());

        PlayerSaves.Save();
        // Without the restart, the asserts would see the store still in memory rather than the one
        // loaded from the file.
        folder.Restart();

        Assert.True(PlayerSaves.SaveFileExist());
        Assert.Empty(PlayerSaves.Instance!.data);
        // The two spaces belong to the logged text, which is matched exactly.
        Assert.Contains("Settings  loaded!", folder.Logged(LogLevel.Dev));
        Assert.Empty(folder.OtherFiles());
    }

    [Fact]
    public void SavingLogsItsStartAndSuccess()
    {
        PlayerSaves.Save();

        // Keeps only lines starting with S, so other log lines do not matter, but these two must
        // come in this order.
        Assert.Equal(["Salvando GameData", "Settings Saved!"], folder.Lines.Select(l => l.Text).Where(t => t.StartsWith('S')));
    }

    [Fact]
    public void AStoreValueMustBeAnIntAFloatOrAText()
    {
        // 0.5 without a suffix is a double, which is refused although a float is accepted. The
        // failed call must also leave no entry behind.
        Assert.Throws<ArgumentException>(() => PlayerSaves.SetValue("Volume", 0.5));
        Assert.False(PlayerSaves.HasKey("Volume"));
    }

    private static (string, string) TwoKeysWithOneHashCode()
    {
        // The text hash is seeded per run, so look for a collision; about 300,000 keys give several.
        var seen = new Dictionary<int, string>();
        // Has no upper limit and ends at the first collision. With 32-bit hashes, 300,000 keys
        // make about 45 billion pairs, so some ten collisions are expected.
        for (var i = 0; ; i++)
        {
            var key = "Key_" + i;
            // TryAdd fails only when an earlier key has this hash, and the table still holds that
            // key. Since i grows, the two keys always differ.
            if (!seen.TryAdd(key.GetHashCode(StringComparison.Ordinal), key))
                return (seen[key.GetHashCode(StringComparison.Ordinal)], key);
        }
    }
}
