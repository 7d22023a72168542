namespace Hollowmerrow.Tests.Gameplay.Core.Stock;

/// <summary>The store as plain serialisable classes of the same names, for the stock object-graph serialiser.</summary>
[Serializable]
public sealed class PlayerSaves
{
    public List<SettingAttribute> data = [];

    /// <summary>One stored setting, field for field as the file holds it.</summary>
    [Serializable]
    public sealed class SettingAttribute
    {
        public string key = "";
        public object? value;
    }
}
