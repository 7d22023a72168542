/*
 * Appends binary object-graph records to a memory stream, one call per record, and hands the bytes
 * over through ToArray. Each method returns the builder, so a chain of calls reads in stream
 * order: header, libraries, store, list, entry array, entries, end. Ids, lengths and references
 * are written as given without being checked against each other, which lets a test produce
 * inconsistent streams as easily as good ones.
 */
using System.Text;

namespace Hollowmerrow.Tests.Gameplay.Core;

/// <summary>Writes object-graph stream records by hand, with whatever ids and layout a test wants.</summary>
internal sealed class NrbfBuilder
{
    private readonly MemoryStream stream = new();
    private readonly BinaryWriter output;
    private readonly string store;

    /// <param name="classNamespace">Put before the class names, as a file from another build of the classes might.</param>
    public NrbfBuilder(string classNamespace = "")
    {
        output = new BinaryWriter(stream, Encoding.UTF8);
        store = classNamespace + "PlayerSaves";
    }

    /// <summary>
    /// The + marks a class nested in the store class, as in .NET type names.
    /// </summary>
    public string EntryClass => store + "+SettingAttribute";

    /// <summary>
    /// The list's type name carries the entry class together with its library, so both must agree
    /// with the other records for a consistent file.
    /// </summary>
    public string ListType(string library) => $"System.Collections.Generic.List`1[[{EntryClass}, {library}]]";

    /// <summary>
    /// The root id names the record that a reader starts from, normally the store's.
    /// </summary>
    public NrbfBuilder Header(int rootId) => Byte(0).Int(rootId).Int(-1).Int(1).Int(0);

    public NrbfBuilder Library(int id, string name) => Byte(12).Int(id).Text(name);

    /// <summary>A store class whose one member "data" is a reference to the list.</summary>
    public NrbfBuilder Store(int id, string listType, int libraryId, int listId) =>
        Byte(5).ClassInfo(id, store, "data").Byte(3).Text(listType).Int(libraryId).Reference(listId);

    /// <summary>
    /// After the member names come the kinds of all three members, then the details in the same
    /// order: type name and library for _items, and the int type for _size and _version. Only then
    /// follow the values.
    /// </summary>
    public NrbfBuilder List(int id, string listType, int libraryId, int arrayId, int size, int version) =>
        Byte(4).ClassInfo(id, listType, "_items", "_size", "_version")
            .Byte(4).Byte(0).Byte(0).Text(EntryClass + "[]").Int(libraryId).Byte(8).Byte(8)
            .Reference(arrayId).Int(size).Int(version);

    /// <summary>
    /// One dimension, with the length given by the caller. The elements are separate records that
    /// must follow, and runs of nulls count towards the length.
    /// </summary>
    public NrbfBuilder EntryArray(int id, int length, int libraryId) =>
        Byte(7).Int(id).Byte(0).Int(1).Int(length).Byte(4).Text(EntryClass).Int(libraryId);

    /// <summary>
    /// Describes the entry class in full. The records for key and value must come next, in that
    /// order.
    /// </summary>
    public NrbfBuilder FirstEntry(int id, int libraryId) =>
        Byte(5).ClassInfo(id, EntryClass, "key", "value").Byte(1).Byte(2).Int(libraryId);

    /// <summary>
    /// Reuses the member names and types of the entry whose id is metadataId, so that entry must
    /// have been written earlier; key and value follow here too.
    /// </summary>
    public NrbfBuilder LaterEntry(int id, int metadataId) => Byte(1).Int(id).Int(metadataId);

    public NrbfBuilder String(int id, string value) => Byte(6).Int(id).Text(value);

    /// <summary>
    /// An entry's value is declared as an object, so the number carries its own type: the first 8
    /// is the record, the second the int type.
    /// </summary>
    public NrbfBuilder Int32Value(int value) => Byte(8).Byte(8).Int(value);

    public NrbfBuilder SingleValue(float value)
    {
        Byte(8).Byte(11);
        output.Write(value);
        return this;
    }

    public NrbfBuilder Reference(int id) => Byte(9).Int(id);

    public NrbfBuilder Null() => Byte(10);

    /// <summary>
    /// Stands for up to 255 nulls with a single count byte; Nulls takes a full int.
    /// </summary>
    public NrbfBuilder Nulls256(byte count) => Byte(13).Byte(count);

    public NrbfBuilder Nulls(int count) => Byte(14).Int(count);

    public NrbfBuilder End() => Byte(11);

    public NrbfBuilder Byte(byte value)
    {
        output.Write(value);
        return this;
    }

    public NrbfBuilder Int(int value)
    {
        output.Write(value);
        return this;
    }

    /// <summary>
    /// BinaryWriter puts the length in UTF-8 bytes before the text.
    /// </summary>
    public NrbfBuilder Text(string value)
    {
        output.Write(value);
        return this;
    }

    public byte[] ToArray()
    {
        output.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// The part shared by Store, List and FirstEntry: id, name, member count, member names. The
    /// member types are up to the caller and must match the count.
    /// </summary>
    private NrbfBuilder ClassInfo(int id, string name, params string[] members)
    {
        Int(id).Text(name).Int(members.Length);
        foreach (var member in members)
            Text(member);
        return this;
    }
}
