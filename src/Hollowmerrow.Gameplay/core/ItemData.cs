namespace Hollowmerrow.Gameplay.Core;

/// <summary>One of the merchant's goods, paid for in banked gold.</summary>
public sealed class ItemData
{
    /// <summary>The merchant's goods.</summary>
    public enum ItemType
    {
        Cooper = 0,
        Silver = 1,
        Iron = 2,
        Pike = 3,
        ResetPotion = 4,
        Compass = 5,
        HermesShoes = 6,
    }

    public string itemName = "";
    public ItemType itemType;
    public string icon = "";
    public int price;
    public int modifier;
    public int modifier2;
}
