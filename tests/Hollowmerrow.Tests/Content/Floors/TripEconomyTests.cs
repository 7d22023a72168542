using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Scenes.Bosses;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.World;
using Hollowmerrow.Tests.Gameplay.Enemies.Bosses;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Content.Floors;

/// <summary>The game's pace worked out from its tables: what a trip down pays, what the shops cost, how strong each
/// floor's foes are for the hero it expects, and how many trips lead to the ending.</summary>
/// <remarks>
/// A trip is one descent from the village. The mine door always opens on the mossy cave and every descent builds the
/// floors anew, so a trip to a deeper floor crosses the floors above it on the way, through the rooms between their
/// entrance and their stair, and beats their bosses again. On the trip's own floor the hero clears every room and,
/// once he is as strong as its boss expects, beats the boss and goes home. Every figure is an average over the rolls
/// the room builder, the chests and the stones make.
/// </remarks>
public sealed class TripEconomyTests(ITestOutputHelper output)
{
    /// <summary>The entrance and the stair room are built by hand and hold no enemies, stones or chests.</summary>
    private const int HandMadeRooms = 2;

    /// <summary>The share of a floor's rooms that lie on the way from its entrance to its stair.</summary>
    private const float WayThrough = 0.5f;

    /// <summary>The fewest and most trips a first ending should take.</summary>
    private const int FewestTrips = 5;
    private const int MostTrips = 10;

    [Fact]
    public void Each_floor_is_harder_than_the_last_a_first_trip_pays_at_a_shop_and_the_ending_takes_several_trips()
    {
        using var room = new HeroRoom(new Vector2(3.5f, 1.02f));
        var game = HeroRoom.Game;
        var d = game.playerData;
        fresh = (d.currentLevel, d.attributePoints, d.force, d.agility, d.vitality, d.luck);
        var floors = Hollowmerrow.Content.Definitions.Floors.All();
        var haul = floors.Select(f => Haul(f)).ToList();
        var threat = Enumerable.Range(1, 4).Select(f => (Foes: FoeThreat(game, f), Boss: BossBlows(game, f))).ToList();
        var trips = Trips(game, haul);

        output.WriteLine("floor  rooms  blood/trip  boss blood  gold/trip  boss gold  ore/trip  foe threat  boss blows   trips  level at boss");
        for (var i = 0; i < 4; i++)
            output.WriteLine($"{i + 1,5}  {haul[i].Rooms,5:0.#}  {haul[i].Blood,10:0}  {haul[i].BossBlood,10}  {haul[i].Gold,9:0.#}  {haul[i].BossGold,9:0}  {haul[i].Ore,8:0}  {threat[i].Foes,10:0.00}  {threat[i].Boss,10:0.00}  {trips.PerFloor[i],5}  {trips.LevelAtBoss[i],13}");

        for (var i = 1; i < 4; i++)
        {
            Assert.True(threat[i].Foes > threat[i - 1].Foes, $"floor {i + 1}'s foes are no harder than floor {i}'s");
            Assert.True(threat[i].Boss < threat[i - 1].Boss, $"floor {i + 1}'s boss takes no bigger share of the hero's life a blow than floor {i}'s");
        }
        // A first trip that meets the king too weak for him pays with what it banked at the stair alone.
        var cheapest = MerchantGoods.All().Min(g => g.price);
        var firstGold = haul[0].Gold + (trips.PerFloor[0] == 1 ? haul[0].BossGold : 0);
        Assert.True(firstGold >= cheapest, $"a first trip banks {firstGold:0.#} gold; the merchant's cheapest good costs {cheapest}");
        Assert.InRange(trips.PerFloor.Sum(), FewestTrips, MostTrips);
    }

    /// <summary>What one trip through a floor's rooms brings home on average, and what its boss adds.</summary>
    private sealed record FloorHaul(float Rooms, float Blood, int BossBlood, float Gold, float BossGold, float Ore);

    private static FloorHaul Haul(Map floor)
    {
        var rooms = Mean(floor.roomsCount) - HandMadeRooms;
        var roster = FloorRosters.ForFloor(floor.id);
        var blood = Runtime.Build(() => Weighted(roster, k => FloorRosters.Make(k, floor.id, GameArt.Current!).blood));
        var enemies = Mean(floor.enemyCount) * rooms;

        // Stones: zero to the floor's most, each of an ore drawn by the floor's chances.
        var stones = floor.stoneMax / 2f * rooms;
        var shares = new (StoneType Ore, int Chance)[]
        {
            (StoneType.Copper, floor.copperChance), (StoneType.Iron, floor.Iron), (StoneType.Silver, floor.silverChance),
            (StoneType.Gold, floor.goldChance),
        };
        var mithril = 100 - shares.Sum(s => s.Chance);
        float FromStones(StoneType ore, int chance) => stones * chance / 100f * OreTemplates.Toughness(ore).Amount;
        var stoneOre = shares.Sum(s => FromStones(s.Ore, s.Chance)) + FromStones(StoneType.Mithrill, mithril);
        var stoneGold = FromStones(StoneType.Gold, floor.goldChance);

        // Breakables spill the floor's own ore; a chest that gives no item showers gold and some of that ore.
        var look = FloorLook.ForFloor(floor.id);
        var box = new DestructibleBox().rewardRange;
        var boxOre = rooms * FloorFurnishing.BoxSlots * FloorFurnishing.BoxChance / 100f * (box.min + box.max - 1) / 2f;
        var chest = new Chest();
        var noItem = (1 - chest.chanceToDropArmorBluePrint / 100f) * (1 - chest.chanceToDropWeaponBluePrint / 100f) * (1 - chest.chanceToDropRune / 100f);
        var showers = rooms * FloorFurnishing.ChestChance / 100f * noItem;
        var chestGold = showers * Mean(look.BoxOre == StoneType.Gold ? FloorObjectTemplates.RichGold : chest.goldValue);
        var chestOre = look.BoxOre == StoneType.Gold ? 0 : showers * Mean(FloorObjectTemplates.FloorOreInChest);

        // The stair room's cart banks all of it before the boss; the guardian's chest showers gold on top once he falls.
        var gold = stoneGold + chestGold + (look.BoxOre == StoneType.Gold ? boxOre : 0);
        var ore = stoneOre + boxOre + chestOre + chestGold;
        return new FloorHaul(rooms, blood * enemies, BossBlood(floor.id), gold, Mean(BossArena.RewardGold(floor.id)), ore);
    }

    /// <summary>Trips per floor and the level the hero has when he meets each boss.</summary>
    private sealed record TripCount(int[] PerFloor, int[] LevelAtBoss);

    /// <summary>From level 1, every trip crosses the floors already won and clears the next; its boss falls on the trip
    /// that finds the hero at its level.</summary>
    private static TripCount Trips(GameManager game, List<FloorHaul> haul)
    {
        var perFloor = new int[4];
        var atBoss = new int[4];
        var level = 1;
        var experience = 0f;
        for (var i = 0; i < 4; i++)
        {
            var wanted = FighterGear.ByFloor[i].Level;
            do
            {
                perFloor[i]++;
                var blood = haul[i].Blood + haul.Take(i).Sum(h => (h.Blood * WayThrough) + h.BossBlood);
                (level, experience) = Gain(game, level, experience + blood);
            } while (level < wanted && perFloor[i] < 50);
            atBoss[i] = level;
            (level, experience) = Gain(game, level, experience + haul[i].BossBlood);
        }
        return new TripCount(perFloor, atBoss);
    }

    /// <summary>The level curve of the game itself, applied to a sum of experience.</summary>
    private static (int Level, float Experience) Gain(GameManager game, int level, float experience)
    {
        while (level < game.LevelMax)
        {
            game.playerData.currentLevel = level;
            if (experience < game.ExperienceToUp)
                break;
            experience -= game.ExperienceToUp;
            level++;
        }
        return (level, experience);
    }

    /// <summary>The share of the hero's life an average foe of the floor costs him while he cuts it down: the charged hits
    /// it takes over the blows he can stand, for the hero the floor expects.</summary>
    private (int Level, int Points, int Force, int Agility, int Vitality, int Luck) fresh;

    /// <summary>Back to the hero a new game starts with, before he is built up for another floor.</summary>
    private void Renew(GameManager game)
    {
        var d = game.playerData;
        (d.currentLevel, d.attributePoints, d.force, d.agility, d.vitality, d.luck) = fresh;
    }

    private float FoeThreat(GameManager game, int floor)
    {
        Renew(game);
        FloorStrengthTests.Equip(game, FloorStrength.ExpectedHero(floor));
        var hit = FloorStrengthTests.ChargedHit(game);
        return Runtime.Build(() => Weighted(FloorRosters.ForFloor(floor), kind =>
        {
            var enemy = FloorRosters.Make(kind, floor, GameArt.Current!);
            var threat = Threat(game, enemy.life, EnemyStrength.Blow(enemy), hit);
            enemy.Object.Destroy();
            return threat;
        }));
    }

    /// <summary>How many of a boss's hardest blows the fighter its floor expects can stand: the boss fights themselves
    /// hold their length, so a deeper boss is harder when it takes a bigger share of his life with each blow.</summary>
    private float BossBlows(GameManager game, int floor)
    {
        Renew(game);
        FighterGear.ByFloor[floor - 1].Equip(game);
        // The fighter wears what a fresh game starts in, as in the fights themselves.
        game.playerData.armors = [new ItemSave(0) { value = 1 }];
        game.SetArmor(0);
        var blow = Runtime.Build(() =>
        {
            var boss = Boss(floor);
            var hardest = EnemyStrength.Blow(boss);
            boss.Object.Destroy();
            return hardest;
        });
        var blows = game.HealthMax / (float)HeroRoom.Manager.HitValue(blow);
        return blows;
    }

    private static float Threat(GameManager game, int life, int blow, float hit) =>
        life / hit / (game.HealthMax / (float)HeroRoom.Manager.HitValue(blow));

    private static int BossBlood(int floor) => Runtime.Build(() =>
    {
        var boss = Boss(floor);
        var blood = boss.blood;
        boss.Object.Destroy();
        return blood;
    });

    private static BaseEnemy Boss(int floor)
    {
        var art = GameArt.Current!;
        var point = new SceneObject("point").Transform;
        return floor switch
        {
            1 => GoblinKingTemplate.Spawn(art, Vector2.Zero),
            2 => DragonTemplate.Spawn(art, Vector2.Zero, point, point, 0),
            3 => ArmadilloBossTemplate.Spawn(art, Vector2.Zero, [point]),
            _ => BeholderTemplate.Spawn(art, Vector2.Zero, point, point, point, 0),
        };
    }

    /// <summary>The average of a figure over a floor's kinds, each counted by its pick chance.</summary>
    private static float Weighted(IReadOnlyList<(FloorRosters.Kind Kind, int Chance)> roster, Func<FloorRosters.Kind, float> figure) =>
        roster.Sum(e => figure(e.Kind) * e.Chance) / roster.Sum(e => e.Chance);

    /// <summary>The mean of a roll that takes both ends.</summary>
    private static float Mean(RangeInt range) => (range.min + range.max) / 2f;
}
