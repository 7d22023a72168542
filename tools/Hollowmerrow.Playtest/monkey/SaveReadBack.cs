using System.Text.Json;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Playtest.Monkey;

/// <summary>Saves the game as leaving it would, reads the file back from the disk and compares the progress record.</summary>
internal static class SaveReadBack
{
    /// <summary>What is wrong with the save read back from <paramref name="dataDir"/>; null when it matches or nothing is saved here.</summary>
    public static string? Problem(string dataDir)
    {
        if (GameManager.Instance is not { } game || GameManager.IsTutorial || GameManager.IsMenuScene)
            return null;
        GameManager.SaveGame();
        var written = RecordJson.ToJson(game.CurrentPlayerData);
        // A fresh store reads the file from the disk, not the copy in memory.
        PlayerSaves.UseDataFolder(dataDir);
        if (!PlayerSaves.HasKey(game.SaveKey))
            return "the save file holds no progress record";
        var json = PlayerSaves.GetString(game.SaveKey);
        if (json != written)
            return "the progress record read back differs from the one saved";
        try
        {
            var data = RecordJson.PlayerDataFromJson(json);
            return ProgressRecordCheck.Problem(data, game) is { } broken ? "the progress record read back breaks a rule: " + broken : null;
        }
        catch (JsonException e)
        {
            return "the progress record read back is not readable: " + e.Message;
        }
    }
}
