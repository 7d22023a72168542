namespace Hollowmerrow.Gameplay.Core;

/// <summary>What a readable save file holds: its list slots up to the list's size, a null where a slot held no entry.</summary>
internal sealed record SaveFileContents(IReadOnlyList<PlayerSaves.SettingAttribute?> Slots, int Version, int Unusable);
