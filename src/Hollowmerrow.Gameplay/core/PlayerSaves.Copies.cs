namespace Hollowmerrow.Gameplay.Core;

/// <summary>Keeping the save file as it is before dropping a value in it that the game cannot use.</summary>
public sealed partial class PlayerSaves
{
    /// <summary>Copies the file aside under <paramref name="label"/> and a time stamp; the copy's path, or null.</summary>
    public static string? KeepCopyOfFile(string label) => file?.KeepCopy(label);
}
