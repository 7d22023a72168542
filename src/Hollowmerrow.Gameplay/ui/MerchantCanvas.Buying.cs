/*
 * Carries one purchase from payment to the redrawn list. Buy checks the current item, charges the
 * gold and applies the effect for its type, then either redraws the same rows (an ore pack with
 * stock left) or rebuilds them through OneOffEnding. The flags and stock counts set here are what
 * IsOnOffer and RemainingStock read, so they have to be written before the list is drawn again.
 */
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>What each of the merchant's goods does once paid for.</summary>
public sealed partial class MerchantCanvas
{
    /// <summary>The attribute value a reset potion brings each attribute back to.</summary>
    public const int ResetFloor = 5;

    /// <summary>Pays for the current item in gold and hands it over.</summary>
    public void Buy()
    {
        // Hiding the buy button is not enough, since Update calls Buy straight from the confirm
        // action. Gold equal to the price is enough.
        if (currentItem is not { } item || !IsOnOffer(item) || Game.GetMineResource(StoneType.Gold) < item.price)
            return;
        Game.AddMineResource(StoneType.Gold, -item.price);
        SteamController.BuyMerchantItemAchievement(item.itemType);
        XboxController.BuyMerchantItemAchievement();
        switch (item.itemType)
        {
            case ItemData.ItemType.Cooper:
            case ItemData.ItemType.Silver:
            case ItemData.ItemType.Iron:
                Game.AddMineResource(OreOf(item.itemType), item.modifier);
                // Counts ore units, not purchases: with modifier 5 and modifier2 10, two buys
                // bring the count to 10 and RemainingStock to 0.
                if (Stock is { } stock)
                    stock[StockKeyPrefix + item.itemType] = Bought(item.itemType) + item.modifier;
                if (RemainingStock(item) <= 0)
                {
                    OneOffEnding();
                    return;
                }
                SetScreen(true);
                AudioManager.Instance?.PlayConfirmUI();
                return;
            case ItemData.ItemType.Pike:
                Game.PikeUpgraded = true;
                break;
            case ItemData.ItemType.ResetPotion:
                consumedResetPotion = true;
                ResetAttributes(Game);
                CharacterManager.Instance?.UpdateHUD();
                break;
            case ItemData.ItemType.Compass:
                Game.CompassBuyed = true;
                CharacterManager.Instance?.UpdateHUD();
                break;
            case ItemData.ItemType.HermesShoes:
                Game.HermesShoesBuyed = true;
                CharacterManager.Instance?.UpdateHUD();
                break;
        }
        OneOffEnding();
    }

    /// <summary>Every attribute point spent above <see cref="ResetFloor"/> comes back, at the price each point cost.</summary>
    public static void ResetAttributes(GameManager game)
    {
        foreach (var stat in new[] { Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck })
        {
            while (game.GetAttribute(stat, false) > ResetFloor)
            {
                // Lowered before the refund, so UpgradeCost is asked with the attribute already at
                // the lower level: from 7 it is asked at 6, then at 5.
                game.SetAttribute(stat, game.GetAttribute(stat, false) - 1);
                game.AttributesPoints += game.UpgradeCost(stat);
            }
        }
    }

    public static StoneType OreOf(ItemData.ItemType pack) => pack switch
    {
        ItemData.ItemType.Silver => StoneType.Silver,
        ItemData.ItemType.Iron => StoneType.Iron,
        _ => StoneType.Copper,
    };

    private void OneOffEnding()
    {
        // Cleared first because InstantiateItems returns early when it cannot make rows, and the
        // item just bought must not stay current then.
        currentItem = null;
        currentItemIndex = 0;
        InstantiateItems();
        SetScreen(true);
        AudioManager.Instance?.PlayConfirmUI();
    }
}
