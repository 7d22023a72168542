namespace Hollowmerrow.Gameplay.Core;

/// <summary>The class and member names the save file carries, shared by its writer and its reader.</summary>
internal static class SaveFileNames
{
    public const string StoreClass = "PlayerSaves";
    public const string EntryClass = "PlayerSaves+SettingAttribute";
    public const string EntryArray = EntryClass + "[]";

    /// <summary>The library we name for our own classes; readers match classes by name and ignore it.</summary>
    public const string Library = "Hollowmerrow.Gameplay, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string ListType = "System.Collections.Generic.List`1[[" + EntryClass + ", " + Library + "]]";

    public const string StoreData = "data";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EntryKey = "key";
    public const string EntryValue = "value";
}
