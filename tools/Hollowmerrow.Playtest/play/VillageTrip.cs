using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Playtest.Play;

/// <summary>The trip home after a newly beaten boss: back to the village through the pause menu, then through the keepers'
/// screens with the keys: the sage's attribute points, the smith's weapons and armour for the banked ore, and the
/// pedlar's goods for the banked gold. Any other homecoming calls on the sage when the points buy something.</summary>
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
    private int lastGold;
    private int purchases;
    private int rowsSeen;
    private int pointsAtSage = -1;
    private int pointsSpent;
    private float keeperMissingSince = float.NaN;

    /// <summary>The village is built over a frame or two: a keeper counts as absent only after this long.</summary>
    private const float KeeperWaitSeconds = 2;

    /// <summary>The keepers in the order he calls on them: points first, then ore, then gold.</summary>
    private enum Stop
    {
        Sage,
        Smith,
        Pedlar,
        Done,
    }

    private Stop stop = Stop.Done;

    /// <summary>A trip is owed: a boss fell and the hero has not yet been home since.</summary>
    public bool Due { get; private set; }

    /// <summary>He is calling on the keepers: a full trip, or only the sage with points to spend.</summary>
    public bool Visiting => stop != Stop.Done;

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
        oreAtForge = -1;
        oreSpent = 0;
        armourSeen = false;
    }

    /// <summary>Home in the village: a trip owed calls on every keeper; any other homecoming calls on the sage alone,
    /// when the points earned since cover something.</summary>
    public void Arrived()
    {
        keeperMissingSince = float.NaN;
        pointsAtSage = -1;
        pointsSpent = 0;
        stop = Due || SagePays() ? Stop.Sage : Stop.Done;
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

    /// <summary>In the village: to each keeper in turn and into his screen; true once the calls are done (a trip owed is
    /// then recorded).</summary>
    public bool Village()
    {
        if (stop == Stop.Done)
        {
            if (Due)
            {
                var spent = goldAtShop < 0 ? 0 : goldAtShop - (GameManager.Instance?.GetMineResource(StoneType.Gold) ?? goldAtShop);
                record.Trip(floor, record.OreBanked - oreAtStart, spent, oreSpent, pointsSpent, purchases);
                oreAtStart = record.OreBanked;
                Due = false;
            }
            return true;
        }
        StoreObject? keeper = stop switch
        {
            Stop.Sage => SagePays() ? Runtime.FindFirst<NpcStats>() : null,
            Stop.Smith => Runtime.FindFirst<NpcCraft>(),
            _ => Pedlar(),
        };
        if (keeper == null)
        {
            // The sage with nothing to sell is passed at once; a keeper not (yet) in the village after a short wait.
            if (float.IsNaN(keeperMissingSince))
                keeperMissingSince = Time.Now;
            if (stop == Stop.Sage || Time.Now - keeperMissingSince > KeeperWaitSeconds)
                Next();
            return false;
        }
        keeperMissingSince = float.NaN;
        if (pilot.Reach(keeper.Transform.Position))
            keys.TapEvery(Key.E, MenuSeconds);
        return false;
    }

    private void Next()
    {
        keeperMissingSince = float.NaN;
        rowsSeen = 0;
        stop = Due && stop < Stop.Done ? stop + 1 : Stop.Done;
    }

    /// <summary>Whether the points he holds buy at least one more point of an attribute he raises.</summary>
    private static bool SagePays() => GameManager.Instance is { } game && Raised.Any(s => Buyable(game, s));

    /// <summary>The attributes he raises, with the share of points each should hold: the sword's speed and weight first,
    /// then the toughness that softens blows. Luck is left as it is.</summary>
    private static readonly (Stats Stat, float Share)[] Shares = [(Stats.Agility, 1f), (Stats.Force, 1f), (Stats.Vitality, 0.5f)];

    private static IEnumerable<Stats> Raised => Shares.Select(s => s.Stat);

    private static bool Buyable(GameManager game, Stats stat) => !game.AttributeIsMax(stat) && game.AttributesPoints >= game.UpgradeCost(stat);

    /// <summary>The attribute the next point goes to: the swing is slow beyond use until Agility reaches
    /// <see cref="QuickSwingAgility"/>; after that the one furthest below its share.</summary>
    private static Stats? NextPoint(GameManager game)
    {
        if (Buyable(game, Stats.Agility) && game.GetAttribute(Stats.Agility, false) < QuickSwingAgility)
            return Stats.Agility;
        return Shares.Where(s => Buyable(game, s.Stat))
            .OrderBy(s => game.GetAttribute(s.Stat, false) / s.Share)
            .Select(s => (Stats?)s.Stat)
            .FirstOrDefault();
    }

    /// <summary>Agility at which a swing comes every fifth of a second or so.</summary>
    private const int QuickSwingAgility = 20;

    private static StoreObject? Pedlar() => Runtime.FindAll<StoreObject>().FirstOrDefault(s => s.Object.Get<NpcMerchant>() != null);

    /// <summary>The sage's screen while he has it open, else null.</summary>
    public static StatsNPC? OpenSage() => Runtime.FindFirst<NpcStats>() is { ScreenIsOpen: true, panel: { } panel } ? panel.Get<StatsNPC>() : null;

    /// <summary>The sage's open screen: once the blood is counted, moves the cursor to the attribute due a point and buys
    /// it (F), again while the points last; then confirms (Enter) and closes.</summary>
    public void Sage(StatsNPC screen)
    {
        if (GameManager.Instance is not { } game || screen.countingXP)
            return;
        if (pointsAtSage < 0)
            pointsAtSage = game.AttributesPoints;
        if (NextPoint(game) is { } stat)
        {
            if (screen.currentStats != stat)
                keys.TapEvery(screen.currentStats < stat ? Key.S : Key.W, MenuSeconds / 2);
            else
                keys.TapEvery(Key.F, MenuSeconds / 2);
            return;
        }
        if (screen.statsToConfirm.Count > 0)
        {
            keys.TapEvery(Key.Enter, MenuSeconds);
            return;
        }
        if (keys.TapEvery(Key.Backspace, MenuSeconds))
        {
            pointsSpent += pointsAtSage - game.AttributesPoints;
            pointsAtSage = -1;
            Next();
        }
    }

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
            oreSpent = oreAtForge - ore;
            Next();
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
            Next();
    }
}
