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
/// <remarks>What each purchase does is in MerchantCanvas.Buying.cs.</remarks>
public sealed partial class MerchantCanvas : NpcCanvas, IUpdate
{
    public const string StockKeyPrefix = "resBuyed_";

    public Func<Transform, RuneCanvasItem>? itemTemplate;
    public Transform? itemsContent;
    public Func<string, Sprite?>? iconLookup;

    /// <summary>One row per definition of the game's goods, in the same order.</summary>
    public List<RuneCanvasItem> items = [];
    public UIButton? closeBt;
    public UIButton? buyBt;
    public UIImage? itemIcon;
    public UIText? itemName;
    public UIText? itemDesc;
    public UIText? itemPrice;
    public Rgba btnTextColorInteractable = Rgba.White;
    public Rgba btnTextColorNoninteractable = new(128, 128, 128);
    public ItemData? currentItem;
    public int currentItemIndex;
    public bool consumedResetPotion;

    private static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("no game state");

    private static List<ItemData> Goods => Game.Items;

    protected override void OnStart() => SetScreen(true);

    public void SetScreen(bool selectGO)
    {
        InputManager.Instance?.UIControl(false);
        if (items.Count == 0)
            InstantiateItems();
        for (var i = 0; i < items.Count && i < Goods.Count; i++)
            FillRow(items[i], Goods[i]);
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
        for (var i = items.Count - 1; i >= 0; i--)
            items[i].Object.Destroy();
        items.Clear();
        if (itemTemplate == null || itemsContent == null)
            return;
        var first = -1;
        for (var i = 0; i < Goods.Count; i++)
        {
            var item = Goods[i];
            var row = itemTemplate(itemsContent);
            items.Add(row);
            FillRow(row, item);
            var index = i;
            row.OnSelected.Add(this, () => ChangeItem(item, index));
            if (first < 0 && IsOnOffer(item))
                first = i;
        }
        if (first < 0)
        {
            currentItem = null;
            buyBt?.Object.SetActive(false);
            return;
        }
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

    protected override void OnPauseEnds()
    {
        if (currentItem != null && currentItemIndex < items.Count)
            UISelection.Select(items[currentItemIndex].Object);
    }

    private void FillRow(RuneCanvasItem row, ItemData item)
    {
        row.Object.SetActive(IsOnOffer(item));
        Set(row.runeName, NameOf(item));
        if (row.icon != null)
            row.icon.Sprite = iconLookup?.Invoke(item.icon);
        row.equipedImage?.SetActive(false);
    }

    private static string NameOf(ItemData item) => IsOrePack(item.itemType)
        ? Terms.Get(item.itemName) + string.Format(CultureInfo.InvariantCulture, " ({0})", Math.Max(0, RemainingStock(item)))
        : Terms.Get(item.itemName);

    private static Dictionary<string, object>? Stock => BaseSceneManager.Instance?.paramsSavedOnScene;

    private static int Bought(ItemData.ItemType type) =>
        Stock != null && Stock.TryGetValue(StockKeyPrefix + type, out var value) && value is int units ? units : 0;

    private static void Set(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
