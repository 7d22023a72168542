using System.Globalization;
using System.Text.Json;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Saving the progress record, reading it back for Continue, and the best run.</summary>
public sealed partial class GameManager
{
    public string SaveKey => "save" + gameVersion.ToString(CultureInfo.InvariantCulture);

    public string HighScoreKey => "highscore" + gameVersion.ToString(CultureInfo.InvariantCulture);

    /// <summary>Stores the record (play time brought up to date) and writes the save file; nothing in the tutorial or on the title.</summary>
    public static void SaveGame()
    {
        var game = Instance;
        if (game == null || IsTutorial || IsMenuScene)
            return;
        var now = (float)Time.RealNow;
        game.playerData.playedTime += now - game.startedPlayTime;
        game.startedPlayTime = now;
        var json = RecordJson.ToJson(game.playerData);
        Log.Dev("Saving:\n" + json);
        PlayerSaves.SetString(game.SaveKey, json);
        if (PlayerSaves.Save())
            Log.Dev("Saved!");
    }

    public static void ClearSave()
    {
        if (Instance is { } game && PlayerSaves.HasKey(game.SaveKey))
            PlayerSaves.DeleteKey(game.SaveKey);
    }

    public bool HasSavedGame => PlayerSaves.HasKey(SaveKey);

    /// <summary>The stored record for Continue, or null when there is none or it cannot be used.</summary>
    /// <remarks>A record that is not JSON or would break the rules counts as no save: the file is kept aside first, then the record is dropped.</remarks>
    public PlayerData? LoadSavedGame()
    {
        if (!PlayerSaves.HasKey(SaveKey))
            return null;
        var json = PlayerSaves.GetString(SaveKey);
        string problem;
        try
        {
            var data = RecordJson.PlayerDataFromJson(json);
            problem = ProgressRecordCheck.Problem(data, this) ?? "";
            if (problem.Length == 0)
                return data;
        }
        catch (JsonException e)
        {
            problem = "it is not a progress record (" + e.Message + ")";
        }
        var copy = PlayerSaves.KeepCopyOfFile("unusable-progress");
        Log.Warning($"The saved game cannot be continued: {problem}. " + (copy != null ? $"The save file was kept as {copy}; " : "") + "a new game starts from the title.");
        PlayerSaves.DeleteKey(SaveKey);
        return null;
    }

    /// <summary>A fresh record for a new game, from the designer's template.</summary>
    public PlayerData NewGameRecord() => RecordJson.PlayerDataFromJson(defaultPlayerData.Length > 0 ? defaultPlayerData : RecordJson.ToJson(new PlayerData()));

    /// <summary>The stored best run, or null when there is none or it cannot be read.</summary>
    public HighScoreData? StoredHighScore()
    {
        if (!PlayerSaves.HasKey(HighScoreKey))
            return null;
        try
        {
            return RecordJson.HighScoreFromJson(PlayerSaves.GetString(HighScoreKey));
        }
        catch (JsonException)
        {
            Log.Warning("The stored best run cannot be read and is ignored.");
            return null;
        }
    }

    /// <summary>Stores this run as the best one unless the stored run was faster (or as fast with fewer deaths).</summary>
    public void SaveHighScore()
    {
        if (StoredHighScore() is { } stored)
        {
            lastHS = stored;
            var played = PlayedTime;
            if (stored.time < played || (stored.time == played && stored.deaths < playerData.deathCount))
                return;
        }
        var run = new HighScoreData { level = playerData.currentLevel, deaths = playerData.deathCount, time = PlayedTime };
        var json = RecordJson.ToJson(run);
        PlayerSaves.SetString(HighScoreKey, json);
        Log.Dev("Salvando HS: " + json);
    }
}
