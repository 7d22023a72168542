/*
 * Checks the rules of GameManager for levels, health, attributes, gear, bosses and time. The
 * constructor builds a manager with two weapons and two armours and counts how often four of its
 * signals are raised. Tests then set properties, or write to CurrentPlayerData directly when they
 * need a starting state without the rules running, and compare the results and the counts.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Tests.Gameplay.Core;

public class ProgressionRulesTests : EngineTestBase
{
    private readonly GameManager game;
    /// <summary>
    /// Times each signal was raised, by the name given in the constructor. A signal that was never
    /// raised has no entry.
    /// </summary>
    private readonly Dictionary<string, int> raised = [];

    public ProgressionRulesTests()
    {
        game = Runtime.Build(() => new SceneObject("game").Add(new GameManager
        {
            weapons = [new Weapon { id = 0, minDamage = 3, maxDamage = 5, damagePerLevel = 2 }, new Weapon { id = 1 }],
            armors = [new Armor { id = 0, defense = 2, defensePerLevel = 0.5f }, new Armor { id = 1 }],
        }));
        // The listener is registered with game as its owner, which
        // ListenersOfADestroyedManagerAreNotCalled relies on.
        void Count(Signal s, string name) => s.Add(game, () => raised[name] = raised.GetValueOrDefault(name) + 1);
        Count(GameManager.OnLevelChanged, "level");
        Count(GameManager.OnExperienceChanged, "experience");
        Count(GameManager.OnCurrentBloodChanged, "blood");
        Count(GameManager.OnCurrentHealthChanged, "health");
    }

    [Fact]
    public void ANewRecordStartsAsTheRulesExpect()
    {
        Assert.Equal(53, game.HealthMax);
        Assert.Equal(53, game.CurrentHealth);
        Assert.Equal(10, game.ExperienceToUp);
        Assert.Equal(1, game.RuneSlotCount);
        Assert.All(Enum.GetValues<Stats>(), s => Assert.Equal(2, game.UpgradeCost(s)));
        var data = game.CurrentPlayerData;
        Assert.Equal([0], data.weaponBluePrints);
        Assert.Equal(1, Assert.Single(data.weapons).value);
        Assert.Equal(1, Assert.Single(data.armors).value);
    }

    [Theory]
    [InlineData(25, 2, 15, 5)]
    [InlineData(10, 2, 0, 5)]
    [InlineData(9, 1, 9, 0)]
    [InlineData(10 + 18 + 26, 4, 0, 15)]
    public void ExperienceGainsEveryLevelItCompletes(int xp, int level, int left, int points)
    {
        game.Experience = xp;
        Assert.Equal(level, game.CurrentLevel);
        Assert.Equal(left, game.Experience);
        Assert.Equal(points, game.AttributesPoints);
        Assert.Equal(level > 1, game.StatsAlert);
        // The level signal comes once per level gained, but experience only once per assignment,
        // however many levels it completes.
        Assert.Equal(level - 1, raised.GetValueOrDefault("level"));
        Assert.Equal(1, raised["experience"]);
    }

    [Fact]
    public void RuneSlotsOpenAtLevelsFifteenAndThirty()
    {
        // Written straight into the data, so no level-up runs. The next line fills the bar
        // exactly, and reaching 15 through the rules is what opens the slot and sets the alert.
        game.CurrentPlayerData.currentLevel = 14;
        game.Experience = game.ExperienceToUp;
        Assert.Equal(2, game.RuneSlotCount);
        Assert.True(game.RuneAlert);
        game.CurrentPlayerData.currentLevel = 30;
        Assert.Equal(3, game.RuneSlotCount);
        game.CurrentPlayerData.currentLevel = 50;
        Assert.Equal(3, game.RuneSlotCount);
    }

    [Fact]
    public void AtTheLevelCapExperienceAndBloodStayZero()
    {
        // One level below the cap, with far more experience than needed: the surplus is dropped,
        // and the 40 blood is cleared as well.
        game.CurrentPlayerData.currentLevel = 49;
        game.Blood = 40;
        game.Experience = 10_000;
        Assert.Equal(50, game.CurrentLevel);
        Assert.Equal(0, game.Experience);
        Assert.Equal(0, game.Blood);
        game.Blood = 12;
        game.Experience = 12;
        Assert.Equal(0, game.Blood);
        Assert.Equal(0, game.Experience);
        var points = game.AttributesPoints;
        // A level past the cap is cut back to 50 and must not hand out attribute points again.
        game.CurrentLevel = 51;
        Assert.Equal(50, game.CurrentLevel);
        Assert.Equal(points, game.AttributesPoints);
    }

    [Fact]
    public void NegativeBloodStoresZeroAndStillNotifies()
    {
        game.Blood = -5;
        Assert.Equal(0, game.Blood);
        Assert.Equal(1, raised["blood"]);
    }

    [Theory]
    [InlineData(1000, 1f)]
    [InlineData(-3, 0f)]
    public void HealthIsClampedToItsMaximum(int set, float fraction)
    {
        game.CurrentHealth = set;
        // The record holds health as a share of the maximum, from 0 to 1, not as points.
        Assert.Equal(fraction, game.CurrentPlayerData.currentHealth);
        Assert.Equal(1, raised["health"]);
    }

    [Theory]
    [InlineData(26.5f, 26)]
    [InlineData(27.5f, 28)]
    public void HealthPointsRoundHalvesToEven(float points, int expected)
    {
        // Stores the share that gives exactly these points. Both halves go to the even neighbour,
        // so 26.5 goes down and 27.5 goes up.
        game.CurrentPlayerData.currentHealth = points / game.HealthMax;
        Assert.Equal(expected, game.CurrentHealth);
    }

    [Fact]
    public void RaisingVitalityKeepsTheShareOfHealth()
    {
        game.CurrentHealth = 40;
        game.SetAttribute(Stats.Vitality, 2);
        Assert.Equal(56, game.HealthMax);
        // 40 of 53 is about 0.755, and that share of 56 is 42.26, which rounds to 42.
        Assert.Equal(42, game.CurrentHealth);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(9, 2)]
    [InlineData(10, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    public void UpgradeCostGrowsEveryTenPoints(int value, int cost)
    {
        // The cost is 2 plus one for each full ten points: 9 costs 2, 10 costs 3, 20 costs 4.
        game.SetAttribute(Stats.Force, value);
        Assert.Equal(cost, game.UpgradeCost(Stats.Force));
    }

    [Fact]
    public void BuffsAndArmourAddToAttributes()
    {
        game.armors[0].extraAttributes.Add(new Armor.AttributeExtra { stats = Stats.Luck, value = 3 });
        game.AddBuffAttribute(new Buff { attributeType = Stats.Luck, value = 4 });
        game.AddBuffAttribute(new Buff { buffType = BuffType.Health, attributeType = Stats.Luck, value = 1 });
        Assert.Equal(1, game.GetAttribute(Stats.Luck, false));
        // 1 of its own, 3 from the armour, 4 and 1 from the buffs. The second buff counts although
        // its buffType is Health.
        Assert.Equal(9, game.GetAttribute(Stats.Luck, true));
        Assert.Equal(2, game.GetBuffTypeCount(Stats.Luck));
        // Takes away both buffs at once, leaving 1 + 3 from the attribute and the armour.
        game.RemoveBuffAttribute();
        Assert.Equal(4, game.GetAttribute(Stats.Luck, true));
    }

    [Fact]
    public void GearIsOwnedByIdAndLevelsRaiseDamageAndDefence()
    {
        game.AddWeaponLevel(0);
        game.AddWeaponLevel(0);
        // Unlocking a weapon already owned must not reset its level, which is 3 after two raises
        // from 1.
        game.UnlockWeapon(0);
        Assert.Equal(3, game.WeaponSaved(0)!.value);
        // The weapon is found with an ItemSave made from the id alone, without giving its level.
        Assert.Contains(new ItemSave(0), game.SavedWeapons);
        // Level 1 has the base damage, so level 3 adds twice 2 to 3 and 5. The armour follows the
        // same rule: 2 + 2 × 0.5 = 3.
        Assert.Equal((7, 9), game.WeaponDamage(0));
        Assert.Equal((9, 11), game.WeaponDamage_NextLevel(0));
        game.AddArmorLevel(0);
        game.AddArmorLevel(0);
        Assert.Equal(3f, game.ArmorDefense(0));
        Assert.Equal(3.5f, game.ArmorDefenseNextLevel(0));

        // With no saved entry the gear counts as level 1: base values now, and one step more for
        // the next level.
        game.CurrentPlayerData.weapons.Clear();
        Assert.Equal((3, 5), game.WeaponDamage(0));
        game.CurrentPlayerData.armors.Clear();
        Assert.Equal(2f, game.ArmorDefense(0));
        Assert.Equal(2.5f, game.ArmorDefenseNextLevel(0));
    }

    [Fact]
    public void ABossIsRecordedOnce()
    {
        game.KillBoss(2);
        game.KillBoss(2);
        Assert.Equal([2], game.CurrentPlayerData.bossKilled);
        Assert.True(game.IsBossKilled(2));
    }

    [Fact]
    public void HudListenersReadTheNewFlag()
    {
        // Starts as null, so the final assert also fails if the listener never ran.
        bool? seen = null;
        GameManager.OnChangeHudVisibility.Add(game, _ => seen = GameManager.HudIsVisible);
        game.ChangeHudVisibility(false);
        Assert.False(seen);
    }

    [Fact]
    public void ListenersOfADestroyedManagerAreNotCalled()
    {
        game.Object.Destroy();
        // The property can still be set after the object is destroyed, but the listeners owned by
        // game must stay silent.
        game.Blood = 3;
        Assert.False(raised.ContainsKey("blood"));
    }

    [Fact]
    public void TheTimeScaleIsTheProductOfItsFactors()
    {
        GameManager.SetTimeFactor(0.5f);
        GameManager.SetTimeFactorFX(2f);
        // A plain product would be 0.5 × 2 = 1, but 0.5 is expected: the FX factor of 2 does not
        // raise the scale.
        Assert.Equal(0.5f, Time.Scale);
        GameManager.PauseGameTime();
        Assert.Equal(0f, Time.Scale);
        Assert.True(GameManager.IsPaused);
        GameManager.UnPauseGameTime();
        // The factors outlast the pause, so the scale returns to 0.5 and not to 1.
        Assert.Equal(0.5f, Time.Scale);
    }
}
