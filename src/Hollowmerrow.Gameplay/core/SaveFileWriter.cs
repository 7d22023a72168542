/*
 * Turns the settings list into the bytes of an NRBF stream that SaveFileReader can read back.
 * Write builds the stream in memory through a private instance, which WriteStore drives in a fixed
 * order: header, library, store, list, entry array, entries, end mark. Records are tied together
 * by number, so the store points to the list, the list to the array and the array to the entries
 * before those are written. The instance holds the next free id and the texts already written, and
 * so serves one stream only.
 */
using System.Numerics;
using System.Text;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>Writes the store as a binary object-graph stream: the store, its list, the entry array and the entries.</summary>
internal sealed class SaveFileWriter
{
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int StoreId = 1;
    private const int LibraryId = 2;
    private const int ListId = 3;
    private const int ArrayId = 4;
    private const int FirstEntryId = 5;
    private const int SingleDimension = 0;
    private const int ArrayRank = 1;
    private const int SmallestCapacity = 4;
    private const int ShortNullRun = 255;

    private readonly BinaryWriter output;
    /// <summary>
    /// Maps a text to the id it was first written under; the ordinal comparison keeps texts that
    /// differ only in case apart.
    /// </summary>
    private readonly Dictionary<string, int> writtenTexts = new(StringComparer.Ordinal);
    private int nextId;

    private SaveFileWriter(Stream stream) => output = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true);

    /// <summary>The bytes of a save file holding these entries in this order.</summary>
    public static byte[] Write(IReadOnlyList<PlayerSaves.SettingAttribute> entries, int version)
    {
        using var stream = new MemoryStream();
        var writer = new SaveFileWriter(stream);
        writer.WriteStore(entries, version);
        writer.output.Flush();
        return stream.ToArray();
    }

    /// <summary>The array length a growing list would have reached for this many entries.</summary>
    public static int CapacityFor(int count) => count == 0 ? 0 : Math.Max(SmallestCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)count));

    private void WriteStore(IReadOnlyList<PlayerSaves.SettingAttribute> entries, int version)
    {
        // The array refers to the entries before they are written, so their ids are set aside
        // first: with 3 entries they are 5 to 7, and the first text gets 8.
        nextId = FirstEntryId + entries.Count;

        output.Write((byte)NrbfRecord.SerializedStreamHeader);
        output.Write(StoreId);
        output.Write(HeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);

        output.Write((byte)NrbfRecord.BinaryLibrary);
        output.Write(LibraryId);
        output.Write(SaveFileNames.Library);

        output.Write((byte)NrbfRecord.ClassWithMembersAndTypes);
        WriteClassInfo(StoreId, SaveFileNames.StoreClass, SaveFileNames.StoreData);
        output.Write((byte)NrbfType.SystemClass);
        output.Write(SaveFileNames.ListType);
        output.Write(LibraryId);
        WriteReference(ListId);

        output.Write((byte)NrbfRecord.SystemClassWithMembersAndTypes);
        WriteClassInfo(ListId, SaveFileNames.ListType, SaveFileNames.ListItems, SaveFileNames.ListSize, SaveFileNames.ListVersion);
        // The type tags of the three members come first, then their details in the same order:
        // class name and library for the array, a primitive code for each integer.
        output.Write((byte)NrbfType.Class);
        output.Write((byte)NrbfType.Primitive);
        output.Write((byte)NrbfType.Primitive);
        output.Write(SaveFileNames.EntryArray);
        output.Write(LibraryId);
        output.Write((byte)NrbfPrimitive.Int32);
        output.Write((byte)NrbfPrimitive.Int32);
        WriteReference(ArrayId);
        // Values follow the member order declared above. This is the number of real entries, by
        // which the reader ignores the padding of the array.
        output.Write(entries.Count);
        output.Write(version);

        WriteEntryArray(entries.Count);
        for (var i = 0; i < entries.Count; i++)
            WriteEntry(FirstEntryId + i, entries[i]);

        output.Write((byte)NrbfRecord.MessageEnd);
    }

    private void WriteEntryArray(int count)
    {
        // 5 entries give a capacity of 8, so five references are followed by a null run of 3; an
        // empty list writes an array of length 0 and no run.
        var capacity = CapacityFor(count);
        output.Write((byte)NrbfRecord.BinaryArray);
        output.Write(ArrayId);
        output.Write((byte)SingleDimension);
        output.Write(ArrayRank);
        output.Write(capacity);
        output.Write((byte)NrbfType.Class);
        output.Write(SaveFileNames.EntryClass);
        output.Write(LibraryId);
        for (var i = 0; i < count; i++)
            WriteReference(FirstEntryId + i);
        WriteNullRun(capacity - count);
    }

    private void WriteNullRun(int slots)
    {
        // A run of 0 writes nothing. 300 entries in 512 slots leave 212 nulls, whose count fits in
        // one byte; 600 in 1024 leave 424, which need the four-byte count.
        if (slots == 1)
        {
            output.Write((byte)NrbfRecord.ObjectNull);
        }
        else if (slots > 1 && slots <= ShortNullRun)
        {
            output.Write((byte)NrbfRecord.ObjectNullMultiple256);
            output.Write((byte)slots);
        }
        else if (slots > ShortNullRun)
        {
            output.Write((byte)NrbfRecord.ObjectNullMultiple);
            output.Write(slots);
        }
    }

    private void WriteEntry(int id, PlayerSaves.SettingAttribute entry)
    {
        // Only the first entry spells out the class; the later ones name its id as the source of
        // their layout, so it must come first in the stream.
        if (id == FirstEntryId)
        {
            output.Write((byte)NrbfRecord.ClassWithMembersAndTypes);
            WriteClassInfo(id, SaveFileNames.EntryClass, SaveFileNames.EntryKey, SaveFileNames.EntryValue);
            output.Write((byte)NrbfType.String);
            output.Write((byte)NrbfType.Object);
            output.Write(LibraryId);
        }
        else
        {
            output.Write((byte)NrbfRecord.ClassWithId);
            output.Write(id);
            output.Write(FirstEntryId);
        }
        WriteText(entry.key);
        WriteValue(entry.value);
    }

    private void WriteValue(object value)
    {
        // The value member is declared as Object, so a number carries its own type code, while a
        // text is a record of its own. Another type throws before Write returns any bytes.
        switch (value)
        {
            case int number:
                output.Write((byte)NrbfRecord.MemberPrimitiveTyped);
                output.Write((byte)NrbfPrimitive.Int32);
                output.Write(number);
                break;
            case float number:
                output.Write((byte)NrbfRecord.MemberPrimitiveTyped);
                output.Write((byte)NrbfPrimitive.Single);
                output.Write(number);
                break;
            case string text:
                WriteText(text);
                break;
            default:
                throw new InvalidOperationException($"A setting cannot hold a {value.GetType().Name}.");
        }
    }

    // A text already in the stream is written again as a reference to it.
    private void WriteText(string text)
    {
        if (writtenTexts.TryGetValue(text, out var id))
        {
            WriteReference(id);
            return;
        }
        // Keys and text values share this table: a value equal to an earlier key becomes a
        // reference to it.
        id = nextId++;
        writtenTexts.Add(text, id);
        output.Write((byte)NrbfRecord.BinaryObjectString);
        output.Write(id);
        output.Write(text);
    }

    private void WriteReference(int id)
    {
        output.Write((byte)NrbfRecord.MemberReference);
        output.Write(id);
    }

    private void WriteClassInfo(int id, string name, params ReadOnlySpan<string> members)
    {
        output.Write(id);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member);
    }
}
