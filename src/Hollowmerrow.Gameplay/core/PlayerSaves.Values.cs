using Hollowmerrow.Engine;
namespace Hollowmerrow.Gameplay.Core;

public sealed partial class PlayerSaves
{
    public static bool HasKey(string key) => Store()?.IndexOf(key) >= 0;

    /// <summary>The value under <paramref name="key"/>, or null when there is none.</summary>
    public static object? GetValue(string key)
    {
        var store = Store();
        var index = store?.IndexOf(key) ?? -1;
        return index >= 0 ? store!.data[index].value : null;
    }

    // A value of another kind than asked for reads as absent: nothing is converted.
    public static string GetString(string key, string defaultValue = "") => GetValue(key) is string text ? text : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) => GetValue(key) is float number ? number : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => GetValue(key) is int number ? number : defaultValue;

    /// <summary>Sets a value in memory only: the old entry of the key goes and the new one joins the end of the list.</summary>
    public static void SetValue(string key, object value)
    {
        var entry = new SettingAttribute(key, value);
        if (Store() is not { } store)
            return;
        store.data.Remove(entry);
        store.data.Add(entry);
        store.version++;
    }

    public static void SetString(string key, string text) => SetValue(key, text);

    public static void SetFloat(string key, float value) => SetValue(key, value);

    public static void SetInt(string key, int value) => SetValue(key, value);

    public static void DeleteKey(string key)
    {
        var store = Store();
        var index = store?.IndexOf(key) ?? -1;
        if (index < 0)
            return;
        store!.data.RemoveAt(index);
        store.version++;
        Log.Dev("Saved Key Removed: " + key);
    }

    /// <summary>Writes the whole store to the save file; a failed save keeps the previous file and play goes on.</summary>
    /// <returns>Whether the file was written.</returns>
    public static bool Save()
    {
        if (Store() is not { } store)
            return false;
        Log.Dev("Salvando GameData");
        if (file!.TryReplace(ObjectToByteArray(store), out var error))
        {
            Log.Info("Settings Saved!");
            return true;
        }
        // The reason is a system message, which most often ends a sentence of its own.
        Log.Error($"The game could not be saved to {file.Path}: {error.TrimEnd('.')}. The previous save is kept.");
        return false;
    }

    private int IndexOf(string key) => data.FindIndex(entry => string.Equals(entry.key, key, StringComparison.Ordinal));
}
