using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Reads a save file without trusting it: classes are matched by name, nothing the file names is ever loaded, sizes are bounded.</summary>
internal static class SaveFileReader
{
    /// <summary>Far above any real save (a few dozen settings and two JSON records); anything larger is refused unread.</summary>
    public const int MaxFileBytes = 8 * 1024 * 1024;

    /// <summary>The most list slots a save may declare.</summary>
    public const int MaxSlots = 1 << 16;

    private static readonly PayloadOptions Options = new()
    {
        UndoTruncatedTypeNames = false,
        TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 64 },
    };

    /// <summary>The contents of the file, or null with the reason it cannot be a save of ours.</summary>
    public static SaveFileContents? TryRead(byte[] bytes, out string reason)
    {
        reason = "";
        if (bytes.Length == 0)
            return Refuse("it is empty", out reason);
        if (bytes.Length > MaxFileBytes)
            return Refuse($"it is {bytes.Length} bytes, more than any save", out reason);
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
            return Refuse("it is not a saved object graph", out reason);
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return ReadStore(NrbfDecoder.Decode(stream, Options), out reason);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports a damaged stream with several exception kinds; any of them means the same to us.
            return Refuse($"it is damaged ({e.GetType().Name}: {e.Message})", out reason);
        }
    }

    private static SaveFileContents? ReadStore(SerializationRecord root, out string reason)
    {
        reason = "";
        if (root is not ClassRecord store || !IsStore(store.TypeName) || !store.HasMember(SaveFileNames.StoreData))
            return Refuse($"it holds a {root.TypeName.FullName}, not a store of settings", out reason);
        if (store.GetClassRecord(SaveFileNames.StoreData) is not { } list
            || !list.HasMember(SaveFileNames.ListItems) || !list.HasMember(SaveFileNames.ListSize))
            return Refuse("its store has no list of settings", out reason);
        if (list.GetArrayRecord(SaveFileNames.ListItems) is not SZArrayRecord<SerializationRecord> items)
            return Refuse("its list of settings has no entry array", out reason);

        var size = list.GetInt32(SaveFileNames.ListSize);
        var version = list.HasMember(SaveFileNames.ListVersion) ? list.GetInt32(SaveFileNames.ListVersion) : 0;
        if (items.Length > MaxSlots)
            return Refuse($"its entry array has {items.Length} slots", out reason);
        if (size < 0 || size > items.Length)
            return Refuse($"its list claims {size} entries in an array of {items.Length}", out reason);

        var elements = items.GetArray(allowNulls: true);
        var slots = new List<PlayerSaves.SettingAttribute?>(size);
        var unusable = 0;
        for (var i = 0; i < size; i++)
        {
            if (elements[i] is null)
                slots.Add(null);
            else if (ReadEntry(elements[i]!) is { } entry)
                slots.Add(entry);
            else
                unusable++;
        }
        return new SaveFileContents(slots, version, unusable);
    }

    // An entry whose key is not a text or whose value is of a kind we never write is left out, as if absent.
    private static PlayerSaves.SettingAttribute? ReadEntry(SerializationRecord record)
    {
        if (record is not ClassRecord entry || !IsEntry(entry.TypeName)
            || !entry.HasMember(SaveFileNames.EntryKey) || !entry.HasMember(SaveFileNames.EntryValue))
            return null;
        if (entry.GetRawValue(SaveFileNames.EntryKey) is not string key)
            return null;
        var value = entry.GetRawValue(SaveFileNames.EntryValue);
        return PlayerSaves.SettingAttribute.IsStorable(value) ? new PlayerSaves.SettingAttribute(key, value!) : null;
    }

    // Classes are matched by name alone, whatever library or namespace the file puts them in.
    private static bool IsStore(TypeName name) => !name.IsNested && !name.IsArray && !name.IsConstructedGenericType && name.Name == SaveFileNames.StoreClass;

    private static bool IsEntry(TypeName name) => name.IsNested && !name.IsArray && name.Name == nameof(PlayerSaves.SettingAttribute) && IsStore(name.DeclaringType);

    private static SaveFileContents? Refuse(string why, out string reason)
    {
        reason = why;
        return null;
    }
}
