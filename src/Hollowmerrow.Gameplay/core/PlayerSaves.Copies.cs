using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Keeping the save file as it is before dropping a value in it that the game cannot use.</summary>
public sealed partial class PlayerSaves
{
    /// <summary>Copies the file aside under <paramref name="label"/> and a time stamp; the copy's path, or null.</summary>
    public static string? KeepCopyOfFile(string label) => file?.KeepCopy(label);

    /// <summary>Completion of a console storage write; a port would hand it the storage and whether the write went through.
    /// This build keeps its save on disk, so nothing calls it.</summary>
    public static void OnSubmitData(object? storage, bool succeeded) => Log.Dev("OnSubmitData: " + succeeded);
}
