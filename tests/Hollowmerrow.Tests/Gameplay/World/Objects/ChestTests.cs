/*
 * Opens chests in a simulated hero room and checks what they give, what they record and how the
 * reward panel holds the game. Most tests go through Open, which builds room, chest and scene
 * record and presses the key, then wait until the chest is consumed or its panel shows. Loot is
 * read from the world and the shared pool, progress from the static HeroRoom.Game. The rule that
 * decides whether a kind of item drops is tested apart from the scene, with the roll passed in.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Gameplay.World.Objects;

public class ChestTests
{
    /// <summary>
    /// The hero stands 0.6 to the left of the chest, close enough to use it, so loot thrown away
    /// from him goes right.
    /// </summary>
    private static readonly Vector2 Start = new(5.4f, 1.02f);
    private static readonly Vector2 ChestAt = new(6f, 1);

    private static int CrystalsInFlight => HeroRoom.Manager.crystalPool.OfType<Crystals>().Count(c => c.Object.ActiveSelf);

    /// <summary>
    /// Searches the live world again on each read, so it follows hearts as they appear or go. The
    /// heart's root must carry a Body and the Collectable may sit on a child.
    /// </summary>
    private static List<SceneObject> Hearts => [.. Runtime.AllObjects.Where(o => o.ActiveSelf && !o.IsDestroyed && o.GetInChildren<Collectable>(true) != null && o.Get<Body>() != null)];

    /// <summary>
    /// Runs tune before the first frame, so changed chances are in place when the chest opens. The
    /// returned chest has only been pressed, which is why callers still wait for Consumed or
    /// RewardShown, and they also have to dispose the room.
    /// </summary>
    private static (HeroRoom Room, Chest Chest, Room Record) Open(ChestContents contents, Action<Chest>? tune = null)
    {
        var room = new HeroRoom(Start);
        var chest = ChestTemplate.Chest(GameArt.Current!, ChestAt, contents);
        tune?.Invoke(chest);
        var record = new Room();
        new SceneObject("scene").Add(new BaseSceneManager { room = record, transictionCompleted = true });
        room.Land().Frame();
        room.Tap(Key.E).Frame();
        return (room, chest, record);
    }

    [Fact]
    public void AChestWithoutAnItemThrowsGoldAndHeartsAwayFromTheHeroAndOpensOnlyOnce()
    {
        var (room, chest, record) = Open(new ChestContents(DropHp: true, Weapons: [], Armors: [], Runes: []));
        using var _ = room;
        Assert.True(chest.isPressing);
        room.Until(() => chest.Consumed, limit: 2);
        // Counted in the same frame in which the chest reports itself consumed, before further
        // frames can change how many crystals are active. The count must match the gold value, one
        // crystal for each piece.
        var crystals = CrystalsInFlight;
        Assert.InRange(chest.currentGoldValue, 3, 31);
        Assert.Equal(chest.currentGoldValue, crystals);
        Assert.Equal(0, chest.currentCopperValue + chest.currentSilverValue + chest.currentIronValue);
        Assert.InRange(chest.currentHpValue, 1, 3);
        Assert.Equal(chest.currentHpValue, Hearts.Count);
        Assert.True(record.chestConsumed);
        Assert.Equal(1, HeroRoom.Game.CurrentPlayerData.chestCount);
        Assert.False(chest.RewardShown);

        room.Wait(0.3f);
        Assert.All(Hearts, h => Assert.True(h.Transform.Position.X >= ChestAt.X, "hearts fly away from the hero"));
        // A second press on the used chest must leave both the chest count and the number of
        // hearts as they were.
        room.Tap(Key.E).Wait(0.5f);
        Assert.Equal(1, HeroRoom.Game.CurrentPlayerData.chestCount);
        Assert.Equal(chest.currentHpValue, Hearts.Count);
    }

    [Fact]
    public void AnItemStopsTheWorldOnThePanelUntilConfirmedAfterHalfASecond()
    {
        const int Blueprint = 7;
        var (room, chest, _) = Open(new ChestContents(Weapons: [Blueprint], Armors: [], Runes: []), c => c.chanceToDropWeaponBluePrint = 100);
        using var _1 = room;
        // The weapon has to be in the game's list before the chest finishes opening. Open has
        // already pressed the key, but no further frames run until the wait below.
        HeroRoom.Game.weapons.Add(new Weapon { id = Blueprint, weaponName = "newWeaponRecipe" });
        room.Until(() => chest.RewardShown, limit: 2);
        Assert.Contains(Blueprint, HeroRoom.Game.WeaponsBluePrints);
        Assert.True(HeroRoom.Game.CraftAlert);
        // The world stands still at scale 0, yet the panel's half second still has to run out
        // below, so its delay cannot hang on scaled time.
        Assert.Equal(0, Time.Scale);
        Assert.Equal(0, CrystalsInFlight);
        Assert.Equal(1, HeroRoom.Game.CurrentPlayerData.lastChestWeapon);
        Assert.Equal(1, HeroRoom.Game.CurrentPlayerData.chestWeaponWait);

        // This confirm falls inside the first 0.5 s. The two waits of 0.2 s and 0.4 s together
        // pass that limit, so the next confirm is taken.
        room.Tap(Key.Enter).Wait(0.2f);
        Assert.True(chest.RewardShown, "a confirm in the first half second is ignored");
        room.Wait(0.4f);
        Assert.False(chest.tapHint!.ActiveInHierarchy, "the desktop shows its key hint, not the phone's");
        room.Tap(Key.Enter).Wait(0.2f);
        Assert.False(chest.RewardShown);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// With chance 35, luck 25 lets a roll of 37 pass but not 38, and luck 9 lets 35 pass but not
    /// 36, which fits a tenth of the luck being added. Three chests since the last drop pass even
    /// on a roll of 99, two do not. A wait of 1 blocks the kind despite a roll of 0 and nine
    /// chests, and a chance of 0 blocks it whatever the luck or count.
    /// </summary>
    [Theory]
    [InlineData(35, 25, 37, 0, 0, 0, true)]
    [InlineData(35, 25, 38, 0, 0, 0, false)]
    [InlineData(35, 9, 35, 0, 0, 0, true)]
    [InlineData(35, 9, 36, 0, 0, 0, false)]
    [InlineData(35, 0, 99, 3, 0, 0, true)]
    [InlineData(35, 0, 99, 2, 0, 0, false)]
    [InlineData(35, 25, 0, 9, 0, 1, false)]
    [InlineData(0, 99, 0, 9, 0, 0, false)]
    public void AKindPassesOnChancePlusLuckOrAfterEnoughChestsButNeverWhileItWaits(int chance, int luck, int roll, int chests, int last, int wait, bool passes) =>
        Assert.Equal(passes, Chest.KindPasses(chance, luck, roll, chests, last, wait));

    /// <summary>
    /// Both chances are 100 and the chest offers both kinds, so only the order of preference
    /// between them can decide the result.
    /// </summary>
    [Fact]
    public void WhenARuneAndAWeaponBothPassOnlyTheRuneIsGiven()
    {
        var (room, chest, _) = Open(new ChestContents(Weapons: [3], Armors: [], Runes: [Rune.Critical]), c =>
        {
            c.chanceToDropWeaponBluePrint = 100;
            c.chanceToDropRune = 100;
        });
        using var _1 = room;
        HeroRoom.Game.runes.Add(new RuneData { runeType = Rune.Critical, runeName = "newRune" });
        var record = HeroRoom.Game.CurrentPlayerData;
        room.Until(() => chest.RewardShown, limit: 2);
        Assert.Contains(Rune.Critical, HeroRoom.Game.Runes);
        Assert.DoesNotContain(3, HeroRoom.Game.WeaponsBluePrints);
        // The rune is stamped with chest number 1, while the weapon, which passed but was not
        // given, keeps 0 and so is not treated as dropped.
        Assert.Equal((1, 0), (record.lastChestRune, record.lastChestWeapon));
        // The kind just given must wait (1), and the other two end at -1, armor included although
        // this chest offers none. By the rule tested above, a wait of 1 holds a kind back at the
        // next chest.
        Assert.Equal((1, -1, -1), (record.chestRuneWait, record.chestWeaponWait, record.chestArmorWait));
    }

    [Fact]
    public void AChestAndATotemRestoredAsUsedShowThemselvesSpentAndIgnoreTheHero()
    {
        using var room = new HeroRoom(Start);
        Chest chest = null!;
        BuffTotem totem = null!;
        // Both objects are marked used inside the build callback, before any frame runs, so they
        // have to start in their spent state instead of playing an opening.
        Runtime.Build(() =>
        {
            chest = ChestTemplate.Chest(GameArt.Current!, ChestAt);
            chest.Consumed = true;
            totem = TotemTemplate.Totem(GameArt.Current!, ChestAt + new Vector2(-2.5f, 0));
            totem.SetCOnsumed();
        });
        room.Land().Wait(0.2f);
        Assert.True(chest.anim!.IsInState("ChestOpened"));
        Assert.Same(GameArt.Current!.Pose("treasure", "open").Image, chest.Object.Get<Hollowmerrow.Engine.Graphics.SpriteRenderer>()!.Sprite!.Image);
        Assert.True(totem.anim!.IsInState("TotemConsumed"));
        // The chest is within reach, so only its consumed state can stop this press. The count of
        // 0 also shows that restoring a used chest does not count as opening one.
        room.Tap(Key.E).Wait(0.5f);
        Assert.False(chest.isPressing);
        Assert.Equal(0, HeroRoom.Game.CurrentPlayerData.chestCount);
    }

    [Fact]
    public void OnAPhoneATapOnTheScreenClosesTheRewardPanelAfterHalfASecond()
    {
        // Builds the scene by hand because Open always makes a desktop room, and calls OnPressed
        // directly since no key is used on a phone.
        using var room = new HeroRoom(Start, touch: true);
        var chest = ChestTemplate.Chest(GameArt.Current!, ChestAt, new ChestContents(Weapons: [7], Armors: [], Runes: []));
        chest.chanceToDropWeaponBluePrint = 100;
        new SceneObject("scene").Add(new BaseSceneManager { room = new Room(), transictionCompleted = true });
        HeroRoom.Game.weapons.Add(new Weapon { id = 7, weaponName = "newWeaponRecipe" });
        room.Land().Frame();
        chest.OnPressed();
        room.Until(() => chest.RewardShown, limit: 2);

        // Press and release are put in separate frames so that the game sees the pointer go down
        // before it goes up. Each tap also uses a little over 0.2 s, which keeps the first one
        // inside the half second.
        void TapScreen()
        {
            DeviceEvents.Add(DeviceEvent.PointerDown(0, 640, 360));
            room.Frame();
            DeviceEvents.Add(DeviceEvent.PointerUp(0, 640, 360));
            room.Wait(0.2f);
        }
        var hint = chest.tapHint!;
        Assert.False(hint.ActiveInHierarchy, "no tap hint while a tap would be ignored");
        TapScreen();
        Assert.True(chest.RewardShown, "a tap in the first half second is ignored");
        Assert.False(hint.ActiveInHierarchy);
        // The first tap has already used over 0.2 s of the delay, so 0.5 s more is enough for the
        // hint to come up.
        room.Until(() => hint.ActiveInHierarchy, limit: 0.5f);
        Assert.True(chest.TakesConfirm, "the hint appears only once a tap is taken");
        Assert.Equal("Tap to continue", hint.Get<UIText>()!.Text);
        TapScreen();
        Assert.False(chest.RewardShown);
        Assert.Equal(1, Time.Scale);
    }
}
