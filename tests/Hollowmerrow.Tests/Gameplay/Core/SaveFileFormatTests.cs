/*
 * Checks the binary format of the save file, both as PlayerSaves writes it and as it must accept
 * it from other writers. Some tests go through the disk with SetValue, Save and a restart of the
 * store; others call ObjectToByteArray and ObjectFromByteArray directly. NrbfDecoder gives an
 * independent view of the written bytes, while NrbfBuilder lays out files by hand, record by
 * record. PlayerSaves is static, so SaveFolder has to point it at a fresh folder before a test
 * touches it.
 */
using System.Formats.Nrbf;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public sealed class SaveFileFormatTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets its own
    /// folder, and Dispose deletes it.
    /// </summary>
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EveryKindOfValueComesBackFromTheDiskUnchangedAndInOrder()
    {
        // About 95,000 characters: 8,000 items of 8 to 11 characters plus commas. A length this
        // size needs three bytes in the format's 7-bit length prefix.
        var longJson = "{\"items\":[" + string.Join(",", Enumerable.Range(0, 8000).Select(i => $"{{\"id\":{i}}}")) + "]}";
        (string Key, object Value)[] settings =
        [
            ("zero", 0), ("min", int.MinValue), ("max", int.MaxValue), ("minus one", -1),
            ("Music_Volume", 0.35f), ("negative zero", -0f), ("tiny", float.Epsilon), ("nan", float.NaN),
            ("infinity", float.PositiveInfinity), ("huge", float.MaxValue),
            ("empty", ""), ("Language", "Português ✓ 日本語 🙂"), ("save1", longJson),
            ("same text again", "Português ✓ 日本語 🙂"), ("text equal to a key", "zero"), ("", "an empty key"),
        ];
        foreach (var (key, value) in settings)
            PlayerSaves.SetValue(key, value);
        PlayerSaves.Save();

        // Without this the reads below could be answered from memory rather than from the file.
        folder.Restart();

        Assert.Equal(settings.Select(s => s.Key), PlayerSaves.Instance!.data.Select(e => e.key));
        foreach (var (key, value) in settings)
        {
            // Floats are compared by their bits because -0f equals 0f as a number, so a lost sign
            // would pass unnoticed. IsType also fails if the value comes back as an int.
            var read = PlayerSaves.GetValue(key);
            if (value is float expected)
                Assert.Equal(BitConverter.SingleToInt32Bits(expected), BitConverter.SingleToInt32Bits(Assert.IsType<float>(read)));
            else
                Assert.Equal(value, read);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 4)] // one empty slot
    [InlineData(5, 8)] // a short run of empty slots
    [InlineData(513, 1024)] // a long run of empty slots
    public void TheEntryArrayHasTheListCapacityAndItsEmptySlotsReadBack(int count, int capacity)
    {
        // Adding one at a time lets the list grow by doubling from 4, so 3 entries give 4 slots, 5
        // give 8 and 513 give 1024. That leaves 1, 3 and 511 empty slots; 511 is too many for the
        // null-run record with a one-byte count.
        for (var i = 0; i < count; i++)
            PlayerSaves.SetInt("Key_" + i, i);

        var bytes = PlayerSaves.ObjectToByteArray(PlayerSaves.Instance!);

        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes));
        Assert.Equal("PlayerSaves", root.TypeName.FullName);
        var list = root.GetClassRecord("data")!;
        Assert.Equal(count, list.GetInt32("_size"));
        // The file holds the list's private fields, so _items is the whole backing array and _size
        // tells how many of its slots are in use.
        var items = (SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!;
        Assert.Equal(capacity, items.Length);
        var slots = items.GetArray(allowNulls: true);
        Assert.All(slots.Skip(count), Assert.Null);
        Assert.All(slots.Take(count), slot => Assert.Equal("PlayerSaves+SettingAttribute", slot!.TypeName.FullName));

        var back = PlayerSaves.ObjectFromByteArray(bytes)!;
        Assert.Equal(Enumerable.Range(0, count), back.data.Select(e => (int)e.value));
    }

    [Fact]
    public void RepeatedTextsAreWrittenOnceAndReferencedAfter()
    {
        PlayerSaves.SetString("a", "shared text");
        PlayerSaves.SetString("b", "shared text");

        var bytes = PlayerSaves.ObjectToByteArray(PlayerSaves.Instance!);

        // The map holds the decoded records by id, so a text written twice would show up as two
        // string records.
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        Assert.Single(records.Values.OfType<PrimitiveTypeRecord<string>>(), r => r.Value == "shared text");
        // The second entry's value is only a reference in the file, and reading must resolve it to
        // the text.
        Assert.Equal("shared text", PlayerSaves.ObjectFromByteArray(bytes)!.data[1].value);
    }

    [Theory]
    [InlineData("Assembly-CSharp", "")]
    [InlineData("Somebody.Else.Game, Version=3.2.1.0, Culture=neutral, PublicKeyToken=0123456789abcdef", "Old.Namespace.")]
    public void AFileFromAnotherWriterIsReadWhateverItsIdsNullRunsReferencesAndLibrary(string library, string classNamespace)
    {
        var b = new NrbfBuilder(classNamespace);
        var listType = b.ListType(library);
        // The ids are out of order and the array refers to entries that come after it, so
        // references can be resolved only once the later records are read. Five slots are in use,
        // one of them null, and null runs of 3 and 4 fill the array to 12.
        b.Header(rootId: 900).Library(77, library)
            .Store(900, listType, 77, listId: 15)
            .List(15, listType, 77, arrayId: 2, size: 5, version: 31)
            .EntryArray(2, length: 12, 77).Reference(600).Null().Reference(41).Reference(8).Reference(70).Nulls256(3).Nulls(4)
            .FirstEntry(41, 77).String(5000, "Language").String(3, "Português")
            .LaterEntry(8, 41).String(12, "Sfx_Volume").SingleValue(0.25f)
            .LaterEntry(600, 41).String(13, "Vibrate").Int32Value(1)
            .LaterEntry(70, 41).String(71, "Motto").Reference(3)
            .End();
        File.WriteAllBytes(folder.SavePath, b.ToArray());

        folder.Restart();

        // The order is that of the array's slots (600, 41, 8, 70), not that of the records in the
        // file. The null slot adds no entry, and Motto takes its value from string 3, first stored
        // as Language's value.
        Assert.Equal(["Vibrate", "Language", "Sfx_Volume", "Motto"], PlayerSaves.Instance!.data.Select(e => e.key));
        Assert.Equal(1, PlayerSaves.GetInt("Vibrate"));
        Assert.Equal("Português", PlayerSaves.GetString("Language"));
        Assert.Equal(0.25f, PlayerSaves.GetFloat("Sfx_Volume"));
        Assert.Equal("Português", PlayerSaves.GetString("Motto"));
        Assert.Contains("Setting att null", folder.Logged(LogLevel.Dev));
        Assert.Contains("Setting Att: Name Sfx_Volume   Value 0.25", folder.Logged(LogLevel.Dev));
        // An unreadable save would have been moved aside under another name, so an empty list
        // shows this file was accepted.
        Assert.Empty(folder.OtherFiles());
    }

    [Fact]
    public void EntriesTheGameCannotUseAreLeftOutAndTheRestIsRead()
    {
        // Four entries, one of them usable: entry 5 holds a double, entry 7 has no key, and entry
        // 8 refers back to string 10 and so repeats the key Vibrate. The first Vibrate wins, with
        // 1 rather than 2.
        var b = new NrbfBuilder();
        var listType = b.ListType("Lib");
        b.Header(1).Library(2, "Lib").Store(1, listType, 2, 3).List(3, listType, 2, 4, size: 4, version: 0)
            .EntryArray(4, 4, 2).Reference(5).Reference(6).Reference(7).Reference(8)
            .FirstEntry(5, 2).String(9, "a double").Byte(8).Byte(6).Byte(0).Byte(0).Byte(0).Byte(0).Byte(0).Byte(0).Byte(0xF0).Byte(0x3F)
            .LaterEntry(6, 5).String(10, "Vibrate").Int32Value(1)
            .LaterEntry(7, 5).Null().Int32Value(3)
            .LaterEntry(8, 5).Reference(10).Int32Value(2)
            .End();

        var store = PlayerSaves.ObjectFromByteArray(b.ToArray());

        Assert.Equal([("Vibrate", (object)1)], store!.data.Select(e => (e.key, e.value)));
    }
}
