using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Content.Definitions;

/// <summary>The merchant's goods and their prices in gold: ore packs stocked anew at each return, three lasting upgrades and a potion.</summary>
public static class MerchantGoods
{
    public static List<ItemData> All() =>
    [
        Pack("packCopper", ItemData.ItemType.Cooper, price: 6, perPurchase: 10, stock: 30),
        Pack("packSilver", ItemData.ItemType.Silver, price: 10, perPurchase: 8, stock: 24),
        Pack("packIron", ItemData.ItemType.Iron, price: 14, perPurchase: 6, stock: 18),
        Pike(),
        Good("resetPotion", ItemData.ItemType.ResetPotion, 25),
        Good("compass", ItemData.ItemType.Compass, 40),
        HermesShoes(),
    ];

    /// <summary>The sharpened pick: strokes a quarter quicker (its first number is the change of mining speed in percent),
    /// one more crystal from each stone.</summary>
    public static ItemData Pike() => new() { itemName = "pickUpgrade", icon = "pickUpgrade", itemType = ItemData.ItemType.Pike, price = 60, modifier = 25, modifier2 = 1 };

    /// <summary>The winged boots: one cell a second faster.</summary>
    public static ItemData HermesShoes() => new() { itemName = "hermesShoes", icon = "hermesShoes", itemType = ItemData.ItemType.HermesShoes, price = 50, modifier = 1 };

    private static ItemData Pack(string name, ItemData.ItemType type, int price, int perPurchase, int stock) =>
        new() { itemName = name, icon = name, itemType = type, price = price, modifier = perPurchase, modifier2 = stock };

    private static ItemData Good(string name, ItemData.ItemType type, int price) => new() { itemName = name, icon = name, itemType = type, price = price };
}
