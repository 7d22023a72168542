/*
 * Shows the goods as rows and keeps the chosen item, its price and the buy button in step with the
 * gold and stock. InstantiateItems makes the rows and picks the first item on offer; a row that
 * gets the cursor calls ChangeItem, which stores the choice and redraws through SetScreen. Rows,
 * Goods and currentItemIndex share one numbering, so goods not on offer keep a hidden row instead
 * of being left out. Update steers the list and buys on confirm.
 */
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The merchant's screen: goods for banked gold. Ore packs are stocked anew each time the village is entered; the
/// pickaxe, the compass and the shoes sell once ever; the reset potion once per visit.</summary>
/// <remarks>One row per definition of the game's goods, in the same order. What each purchase does is in MerchantCanvas.Buying.cs.</remarks>
public sealed partial class MerchantCanvas : ItemListCanvas, IUpdate
{
    public const string StockKeyPrefix = "resBuyed_";

    public UIButton? buyBt;
    public UIText? itemPrice;
    public ItemData? currentItem;
    /// <summary>
    /// Kept on this component, not in the game state, so the potion is on offer again with a new
    /// instance of the screen.
    /// </summary>
    public bool consumedResetPotion;

    private static List<ItemData> Goods => Game.Items;

    protected override void OnStart() => SetScreen(true);

    /// <summary>
    /// Redraws everything from the current state. Pass true to put the cursor back on the current
    /// row, false when the cursor is what caused the redraw.
    /// </summary>
    public void SetScreen(bool selectGO)
    {
        InputManager.Instance?.UIControl(false);
        if (items.Count == 0)
            InstantiateItems();
        for (var i = 0; i < items.Count && i < Goods.Count; i++)
            FillRow(items[i], Goods[i]);
        // Hidden first, so it stays hidden when there is no current item.
        buyBt?.Object.SetActive(false);
        if (currentItem != null)
        {
            if (selectGO && currentItemIndex < items.Count)
                UISelection.Select(items[currentItemIndex].Object);
            var packLeft = !IsOrePack(currentItem.itemType) || RemainingStock(currentItem) > 0;
            buyBt?.Object.SetActive(Game.GetMineResource(StoneType.Gold) >= currentItem.price && packLeft);
        }
        SetInfoScreen();
    }

    public void InstantiateItems()
    {
        if (!ClearRows())
            return;
        var first = -1;
        // A row is added even for goods not on offer, and FillRow hides it; skipping it would
        // shift later rows against Goods.
        for (var i = 0; i < Goods.Count; i++)
        {
            var item = Goods[i];
            // Copied per pass because the lambda would otherwise share the loop variable, and each
            // row would report Goods.Count as its index.
            var index = i;
            FillRow(AddRow(() => ChangeItem(item, index)), item);
            if (first < 0 && IsOnOffer(item))
                first = i;
        }
        if (first < 0)
        {
            currentItem = null;
            buyBt?.Object.SetActive(false);
            return;
        }
        // The first item on offer becomes current even if the gold does not cover it; only the buy
        // button depends on the price.
        currentItem = Goods[first];
        currentItemIndex = first;
        UISelection.Select(items[first].Object);
    }

    public void ChangeItem(ItemData item, int index)
    {
        AudioManager.Instance?.PlayNPCCursorUI();
        currentItem = item;
        currentItemIndex = index;
        SetScreen(false);
    }

    public void SetInfoScreen()
    {
        if (currentItem == null)
        {
            Set(itemName, "");
            Set(itemDesc, "");
            Set(itemPrice, "");
            itemIcon?.Object.SetActive(false);
            return;
        }
        Set(itemName, NameOf(currentItem));
        Set(itemDesc, Terms.Get(currentItem.itemName + "Desc"));
        Set(itemPrice, currentItem.price.ToString(CultureInfo.InvariantCulture));
        if (itemIcon != null)
        {
            itemIcon.Object.SetActive(true);
            itemIcon.Sprite = iconLookup?.Invoke(currentItem.icon);
        }
    }

    /// <summary>Whether the item can be bought at all now, gold aside.</summary>
    public bool IsOnOffer(ItemData item) => item.itemType switch
    {
        ItemData.ItemType.Pike => !Game.PikeUpgraded,
        ItemData.ItemType.Compass => !Game.CompassBuyed,
        ItemData.ItemType.HermesShoes => !Game.HermesShoesBuyed,
        ItemData.ItemType.ResetPotion => !consumedResetPotion,
        _ => RemainingStock(item) > 0,
    };

    /// <summary>Ore units of a pack still for sale since the village was entered.</summary>
    public static int RemainingStock(ItemData item) => item.modifier2 - Bought(item.itemType);

    public static bool IsOrePack(ItemData.ItemType type) => type is ItemData.ItemType.Cooper or ItemData.ItemType.Silver or ItemData.ItemType.Iron;

    public void Update()
    {
        if (!SteerList())
            return;
        if (Released(ConfirmAction))
            Buy();
    }

    /// <summary>
    /// The index is 0 even when nothing is current, so the item has to be checked too.
    /// </summary>
    protected override bool HasCurrentRow => currentItem != null && base.HasCurrentRow;

    private void FillRow(RuneCanvasItem row, ItemData item)
    {
        row.Object.SetActive(IsOnOffer(item));
        Set(row.runeName, NameOf(item));
        if (row.icon != null)
            row.icon.Sprite = iconLookup?.Invoke(item.icon);
        row.equipedImage?.SetActive(false);
    }

    /// <summary>
    /// Ore packs carry their remaining units in brackets, held at 0: with modifier2 10 and modifier
    /// 4, a third buy leaves -2 and shows (0).
    /// </summary>
    private static string NameOf(ItemData item) => IsOrePack(item.itemType)
        ? Terms.Get(item.itemName) + string.Format(CultureInfo.InvariantCulture, " ({0})", Math.Max(0, RemainingStock(item)))
        : Terms.Get(item.itemName);

    private static Dictionary<string, object>? Stock => BaseSceneManager.Instance?.paramsSavedOnScene;

    /// <summary>
    /// The key ends in the enum member's name, as in resBuyed_Cooper, and must match the one Buy
    /// writes. A missing store, a missing key or a value that is not an int counts as nothing
    /// bought.
    /// </summary>
    private static int Bought(ItemData.ItemType type) =>
        Stock != null && Stock.TryGetValue(StockKeyPrefix + type, out var value) && value is int units ? units : 0;
}
