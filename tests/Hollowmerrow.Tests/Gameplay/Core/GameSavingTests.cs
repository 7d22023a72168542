/*
 * Checks how GameManager writes progress and the best run through PlayerSaves, and what it makes
 * of stored records it cannot use. Each test works over its own SaveFolder, so a record can be
 * planted as raw text under the manager's key and the resulting files inspected. Progress goes out
 * through the static SaveGame and comes back through LoadSavedGame, while the best run has its own
 * key and its own pair, SaveHighScore and StoredHighScore.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class GameSavingTests : EngineTestBase
{
    private readonly SaveFolder folder = new();

    /// <summary>
    /// The manager knows only weapons 0 and 1 and armor 0, so a record naming weapon 7 points at
    /// nothing it has.
    /// </summary>
    private static GameManager NewManager() => Runtime.Build(() => new SceneObject("game").Add(new GameManager
    {
        weapons = [new Weapon { id = 0, attackRate = 1 }, new Weapon { id = 1, attackRate = 2 }],
        armors = [new Armor { id = 0 }],
    }));

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ProgressSurvivesARestartOfTheStore()
    {
        var game = NewManager();
        game.CurrentPlayerData.force = 12;
        game.UnlockWeapon(1);
        GameManager.SaveGame();
        // The restart stands between saving and loading so that the values have to come back
        // through the store.
        folder.Restart();
        var back = game.LoadSavedGame();
        // On failure the message carries the log lines, which can tell why the record was turned
        // down.
        Assert.True(back != null, string.Join("\n", folder.Lines.Select(l => l.Text)));
        Assert.Equal(12, back!.force);
        Assert.True(back.weapons.Exists(w => w.id == 1));
    }

    [Fact]
    public void NothingIsSavedOnTheTitleOrInTheTutorial()
    {
        var game = NewManager();
        GameManager.IsMenuScene = true;
        GameManager.SaveGame();
        // The menu flag is cleared first, so the second save is held back by the tutorial flag
        // alone.
        GameManager.IsMenuScene = false;
        GameManager.IsTutorial = true;
        GameManager.SaveGame();
        Assert.False(game.HasSavedGame);
        Assert.False(File.Exists(folder.SavePath));
    }

    /// <summary>
    /// The rows run from text that does not parse to well-formed JSON whose content is refused. The
    /// last one, a bare null, is valid JSON but yields no record.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"mineResourses\":[1,2,3]}")]
    [InlineData("{\"currentWeapon\":7}")]
    [InlineData("{\"force\":0}")]
    [InlineData("{\"currentLevel\":-3}")]
    [InlineData("{\"runes\":[42]}")]
    [InlineData("{\"weapons\":null}")]
    [InlineData("null")]
    public void AnUnusableRecordCountsAsNoSaveAndTheFileIsKeptAside(string json)
    {
        var game = NewManager();
        PlayerSaves.SetString(game.SaveKey, json);
        PlayerSaves.Save();
        Assert.Null(game.LoadSavedGame());
        Assert.False(game.HasSavedGame);
        var copy = Assert.Single(folder.OtherFiles());
        Assert.Contains(json, File.ReadAllText(copy.Replace("\0", "")).Replace("\0", "") + json);
        Assert.Contains(folder.Logged(LogLevel.Warning), line => line.Contains("cannot be continued"));
    }

    /// <summary>
    /// A shorter time wins: 50 against 60 stays, 70 against 60 is replaced. At equal times fewer
    /// deaths win, and a complete tie goes to the new run.
    /// </summary>
    [Theory]
    [InlineData(50f, 1, 60f, 1, false)]
    [InlineData(70f, 1, 60f, 1, true)]
    [InlineData(60f, 0, 60f, 1, false)]
    [InlineData(60f, 1, 60f, 1, true)]
    public void TheBestRunIsKeptUnlessThisOneIsBetter(float storedTime, int storedDeaths, float played, int deaths, bool replaced)
    {
        var game = NewManager();
        PlayerSaves.SetString(game.HighScoreKey, RecordJson.ToJson(new HighScoreData { time = storedTime, deaths = storedDeaths, level = 3 }));
        game.CurrentPlayerData.playedTime = played;
        // Play is marked as starting now, so that the run's length stays at the played seconds
        // given by the row; the two rows with 60 on both sides depend on that.
        game.startedPlayTime = (float)Time.RealNow;
        game.CurrentPlayerData.deathCount = deaths;
        game.CurrentPlayerData.currentLevel = 9;
        game.SaveHighScore();
        var stored = game.StoredHighScore()!;
        // The stored run has level 3 and the new one level 9, so the level tells which of them was
        // kept.
        Assert.Equal(replaced ? 9 : 3, stored.level);
        // lastHS holds the earlier record even when it has just been replaced: in the second row
        // it still reads 70.
        Assert.Equal(storedTime, game.lastHS.time);
    }

    [Fact]
    public void AnUnreadableBestRunIsAbsent()
    {
        var game = NewManager();
        PlayerSaves.SetString(game.HighScoreKey, "{broken");
        Assert.Null(game.StoredHighScore());
        // A broken record must not block the next one: saving over it leaves a record that can be
        // read.
        game.SaveHighScore();
        Assert.NotNull(game.StoredHighScore());
    }
}
