/*
 * Lets BinaryFormatter rebuild a store file as the plain classes in this namespace. The formatter
 * asks BindToType for a type for the class names it meets, and an unknown name throws, so an
 * unexpected class fails the test.
 */
using System.Runtime.Serialization;

namespace Hollowmerrow.Tests.Gameplay.Core.Stock;

/// <summary>Binds the file's class names to the stock classes, whatever library the file names.</summary>
internal sealed class ByNameBinder : SerializationBinder
{
    /// <summary>
    /// Stops at the comma after the element's name, because the library details that follow differ
    /// between writers.
    /// </summary>
    private const string ListOfEntries = "System.Collections.Generic.List`1[[PlayerSaves+SettingAttribute,";

    public override Type? BindToType(string assemblyName, string typeName) => typeName switch
    {
        "PlayerSaves" => typeof(PlayerSaves),
        "PlayerSaves+SettingAttribute" => typeof(PlayerSaves.SettingAttribute),
        "PlayerSaves+SettingAttribute[]" => typeof(PlayerSaves.SettingAttribute[]),
        _ when typeName.StartsWith(ListOfEntries, StringComparison.Ordinal) => typeof(List<PlayerSaves.SettingAttribute>),
        _ => throw new SerializationException($"Unexpected class {typeName} in {assemblyName}."),
    };
}
