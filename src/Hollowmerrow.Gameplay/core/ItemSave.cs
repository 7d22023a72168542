namespace Hollowmerrow.Gameplay.Core;

/// <summary>An owned weapon or armour: its id and upgrade level. Two entries are the same gear when their ids match.</summary>
public sealed class ItemSave
{
    public int id;
    public int value;

    public ItemSave()
    {
    }

    public ItemSave(int id)
    {
        this.id = id;
        value = 1;
    }

    public override string ToString() => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    /// <summary>Equal by id, whatever the levels (compares the ids themselves, not only their hashes).</summary>
    public override bool Equals(object? obj) => obj is ItemSave other && other.id == id;
}
