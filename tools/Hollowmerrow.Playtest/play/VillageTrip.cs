using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The trip home after a newly beaten boss: back to the village through the pause menu, to the pedlar, and
/// everything the banked gold buys, bought through her screen with the keys.</summary>
internal sealed class VillageTrip(BotKeys keys, HeroPilot pilot, RunRecord record)
{
    /// <summary>The pause menu's entry that leads back to the village.</summary>
    private const int VillageEntry = 2;

    private const double MenuSeconds = 0.3;

    private int floor;
    private int oreAtStart;
    private int goldAtShop = -1;
    private int oreAtForge = -1;
    private int lastOre;
    private int oreSpent;
    private bool armourSeen;
    private bool smithVisited;
    private int lastGold;
    private int purchases;
    private int rowsSeen;
    private bool shopClosed;
    private float pedlarMissingSince = float.NaN;

    /// <summary>The village is built over a frame or two: the pedlar counts as absent only after this long.</summary>
    private const float PedlarWaitSeconds = 2;

    /// <summary>A trip is owed: a boss fell and the hero has not yet been home since.</summary>
    public bool Due { get; private set; }

    private readonly HashSet<int> floorsDone = [];

    /// <summary>The boss of <paramref name="beatenFloor"/> has just fallen: the next thing is the way home, unless he
    /// went home after beating it before (a floor walked again on the way back down has its boss back).</summary>
    public void Owe(int beatenFloor)
    {
        if (!floorsDone.Add(beatenFloor))
            return;
        Due = true;
        floor = beatenFloor;
        goldAtShop = -1;
        purchases = 0;
        rowsSeen = 0;
        shopClosed = false;
        pedlarMissingSince = float.NaN;
        oreAtForge = -1;
        oreSpent = 0;
        armourSeen = false;
        smithVisited = false;
    }

    /// <summary>In the boss room: opens the pause menu; the menu itself is answered by <see cref="PauseMenu"/>.</summary>
    public void LeaveFloor() => OpenPause(keys);

    public static void OpenPause(BotKeys keys)
    {
        if (Runtime.FindFirst<PauseScreen>() is not { IsOpen: true })
            keys.TapEvery(Key.P, MenuSeconds);
    }

    /// <summary>The open pause menu: down to the village entry and confirm it.</summary>
    public static void PauseMenu(BotKeys keys, PauseScreen pause)
    {
        if (pause.SelectedIndex != VillageEntry)
            keys.TapEvery(pause.SelectedIndex < VillageEntry ? Key.S : Key.W, MenuSeconds);
        else
            keys.TapEvery(Key.Enter, MenuSeconds);
    }

    /// <summary>In the village: to the pedlar and into her screen; true once the trip is done and recorded.</summary>
    public bool Village()
    {
        if (shopClosed)
        {
            var spent = goldAtShop < 0 ? 0 : goldAtShop - (GameManager.Instance?.GetMineResource(StoneType.Gold) ?? goldAtShop);
            record.Trip(floor, record.OreBanked - oreAtStart, spent, oreSpent, purchases);
            oreAtStart = record.OreBanked;
            Due = false;
            return true;
        }
        // The pedlar takes gold; until she is back in the village, the smith takes ore.
        StoreObject? keeper = Pedlar();
        if (keeper == null && goldAtShop < 0 && !smithVisited)
            keeper = Runtime.FindFirst<NpcCraft>();
        if (keeper == null)
        {
            if (float.IsNaN(pedlarMissingSince))
                pedlarMissingSince = Time.Now;
            shopClosed = Time.Now - pedlarMissingSince > PedlarWaitSeconds;
            return false;
        }
        pedlarMissingSince = float.NaN;
        if (pilot.Reach(keeper.Transform.Position))
            keys.TapEvery(Key.E, MenuSeconds);
        return false;
    }

    private static StoreObject? Pedlar() => Runtime.FindAll<StoreObject>().FirstOrDefault(s => s.Object.Get<NpcMerchant>() != null);

    /// <summary>The pedlar's screen while she has it open, else null.</summary>
    public static MerchantCanvas? OpenShop() => Pedlar() is { ScreenIsOpen: true, panel: { } panel } ? panel.Get<MerchantCanvas>() : null;

    /// <summary>The smith's screen while he has it open, else null.</summary>
    public static CraftCanvas? OpenForge() => Runtime.FindFirst<NpcCraft>() is { ScreenIsOpen: true, panel: { } panel } ? panel.Get<CraftCanvas>() : null;

    /// <summary>The smith's open screen: makes or betters every piece the banked ore pays for, down the weapons and then
    /// the armour, and closes; what is made is worn at once.</summary>
    public void Forge(CraftCanvas forge)
    {
        if (GameManager.Instance is not { } game)
            return;
        var ore = BankedOre(game);
        if (oreAtForge < 0)
            oreAtForge = lastOre = ore;
        if (ore < lastOre)
            purchases++;
        lastOre = ore;
        if (forge.ResultShowing)
            return;
        if (forge.containsNeededResources)
        {
            keys.TapEvery(Key.F, MenuSeconds);
            return;
        }
        if (rowsSeen < forge.items.Count)
        {
            if (keys.TapEvery(Key.S, MenuSeconds))
                rowsSeen++;
            return;
        }
        if (!armourSeen)
        {
            if (keys.TapEvery(Key.D, MenuSeconds))
            {
                armourSeen = true;
                rowsSeen = 0;
            }
            return;
        }
        if (keys.TapEvery(Key.Backspace, MenuSeconds))
        {
            smithVisited = true;
            oreSpent = oreAtForge - ore;
            shopClosed = true;
        }
    }

    private static int BankedOre(GameManager game) => Enum.GetValues<StoneType>().Where(t => t != StoneType.Gold).Sum(game.GetMineResource);

    /// <summary>The pedlar's open screen: buys the chosen goods while the gold lasts, walks the list once, then closes.</summary>
    public void Shop(MerchantCanvas shop)
    {
        if (GameManager.Instance is not { } game)
            return;
        var gold = game.GetMineResource(StoneType.Gold);
        if (goldAtShop < 0)
            goldAtShop = lastGold = gold;
        if (gold < lastGold)
            purchases++;
        lastGold = gold;
        // A reset potion would undo the points he has put into his attributes: he leaves it on the shelf.
        if (shop.currentItem is { } item && item.itemType != ItemData.ItemType.ResetPotion && shop.IsOnOffer(item) && item.price <= gold)
        {
            keys.TapEvery(Key.Enter, MenuSeconds);
            return;
        }
        if (rowsSeen < shop.items.Count)
        {
            if (keys.TapEvery(Key.S, MenuSeconds))
                rowsSeen++;
            return;
        }
        if (keys.TapEvery(Key.Backspace, MenuSeconds))
            shopClosed = true;
    }
}
