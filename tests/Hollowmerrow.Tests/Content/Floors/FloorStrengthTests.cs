using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Tests.Gameplay.Player;

namespace Hollowmerrow.Tests.Content.Floors;

/// <summary>A hero of the level a floor expects, in the gear he has forged by then, against each kind of that floor.</summary>
/// <remarks>He kills an ordinary enemy in two to four charged hits of average damage and survives five to eight of its blows.</remarks>
public sealed class FloorStrengthTests
{
    public static TheoryData<int> Floors => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Floors))]
    public void The_expected_hero_kills_each_kind_in_two_to_four_charged_hits_and_survives_five_to_eight_blows(int floor)
    {
        using var room = new HeroRoom(new Vector2(3.5f, 1.02f));
        var game = HeroRoom.Game;
        Equip(game, FloorStrength.ExpectedHero(floor));
        var hit = ChargedHit(game);
        var health = game.HealthMax;
        var report = new List<string>();
        foreach (var (kind, _) in FloorRosters.ForFloor(floor))
        {
            var enemy = Runtime.Build(() => FloorRosters.Make(kind, floor, GameArt.Current!, new Vector2(12, 1.02f)));
            var hits = (int)MathF.Ceiling(enemy.life / hit);
            var blow = HeroRoom.Manager.HitValue(EnemyStrength.Blow(enemy));
            var blows = (health + blow - 1) / blow;
            report.Add($"{kind.Name}: life {enemy.life} in {hits} hits of {hit:0.#}, blow {blow} of {health} in {blows}");
            enemy.Object.Destroy();
        }
        var wrong = report.Where(r => !Fits(r)).ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", report));
    }

    private static bool Fits(string line)
    {
        var words = line.Split(' ');
        var hits = int.Parse(words[Array.IndexOf(words, "in") + 1]);
        var blows = int.Parse(words[^1]);
        return hits is >= 2 and <= 4 && blows is >= 5 and <= 8;
    }

    /// <summary>The average damage of a fully charged hit with the weapon in hand.</summary>
    internal static float ChargedHit(GameManager game)
    {
        var (min, max) = game.WeaponDamage(game.CurrentWeapon!.id);
        var force = game.GetAttribute(Stats.Force, true);
        // The roll's range leaves out its top; a full charge takes the whole value.
        return ((min + max - 1) / 2f) + force + (force / 5) - 5;
    }

    /// <summary>The level's attribute points spent evenly, always on the lowest attribute, and the gear at its levels.</summary>
    internal static void Equip(GameManager game, FloorStrength.Hero hero)
    {
        for (var level = 2; level <= hero.Level; level++)
            game.CurrentLevel = level;
        Stats[] stats = [Stats.Force, Stats.Vitality, Stats.Agility, Stats.Luck];
        while (true)
        {
            var lowest = stats.MinBy(s => game.GetAttribute(s, false));
            if (game.AttributesPoints < game.UpgradeCost(lowest))
                break;
            game.AttributesPoints -= game.UpgradeCost(lowest);
            game.SetAttribute(lowest, game.GetAttribute(lowest, false) + 1);
        }
        Own(game.playerData.weapons, hero.Weapon, hero.WeaponLevel);
        Own(game.playerData.armors, hero.Armour, hero.ArmourLevel);
        game.SetWeapon(hero.Weapon);
        game.SetArmor(hero.Armour);
        game.CurrentHealth = game.HealthMax;
    }

    private static void Own(List<ItemSave> owned, int id, int level)
    {
        owned.RemoveAll(i => i.id == id);
        owned.Add(new ItemSave(id) { value = level });
    }
}
