using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The hero's derived values, computed from the game state each time they are asked for.</summary>
public sealed partial class CharacterManager
{
    /// <summary>Base pick interval and base mining animation speed.</summary>
    public const float BaseMineRate = 0.75f;

    public float damageVitalityReduction = 2.5f;

    private static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("the game-state manager is missing");

    private static int Attribute(Stats stat) => Game.GetAttribute(stat, true);

    private static bool Wears(Rune rune) => Game.IsEquipedRune(rune);

    private static RuneData RuneOf(Rune rune) => Game.GetRune(rune) ?? new RuneData { runeType = rune };

    private static Weapon WeaponInUse => Game.CurrentWeapon ?? new Weapon { attackRate = 1, minDamage = 1, maxDamage = 1 };

    public int HealthMaxValue() => Game.HealthMax;

    public float CritChance() => WeaponInUse.critChance * Attribute(Stats.Luck) * 0.5f + (Wears(Rune.Critical) ? 10 : 0);

    public float CritMultiplyer() => WeaponInUse.critDamageMultiplyer + Attribute(Stats.Force) / 25f;

    /// <summary>Whether the WildFuria rune is worn and health is at or below its threshold.</summary>
    public bool WildFuriaActive()
    {
        if (!Wears(Rune.WildFuria))
            return false;
        var rune = RuneOf(Rune.WildFuria);
        return (float)Game.CurrentHealth / Game.HealthMax <= (rune.limit + Attribute(Stats.Vitality) * 0.1f) / 100f;
    }

    /// <summary>Charge gained per second.</summary>
    public float AttackBarFillRate()
    {
        var rate = WeaponInUse.attackRate;
        var fill = rate * 0.15f + Attribute(Stats.Agility) / 15f * rate;
        var furious = WildFuriaActive();
        if (furious)
            fill *= 1 + RuneOf(Rune.WildFuria).modifier / 100f;
        if (furious != wildFuriaIconShown)
            UpdateHUD();
        return fill;
    }

    /// <summary>The charge right after a swing that hit.</summary>
    public float StartHitBarValue() => Attribute(Stats.Agility) / 100f;

    /// <summary>Seconds between swings.</summary>
    public float AttackRateValue()
    {
        var seconds = 1f / WeaponInUse.attackRate * 0.25f + 60f / Attribute(Stats.Agility) * 0.05f;
        if (WildFuriaActive())
            seconds = Math.Min(seconds, 0.2f);
        return Math.Max(seconds, 0.05f);
    }

    public float MineRateValue() => BaseMineRate;

    /// <summary>Run speed: base, agility, armour weight, and the boots where it is safe.</summary>
    public float VelocityValue()
    {
        var speed = Game.Velocity + Attribute(Stats.Agility) / 25f;
        if (!Wears(Rune.IgnoreArmorWeight))
            speed *= 1 - (Game.CurrentArmor?.velPenality ?? 0) / 100f;
        if (BootsApply())
            speed += Game.ItemHermesShoes.modifier;
        return speed;
    }

    /// <summary>The boots work only where no living enemy is: the hub, entrance and stair rooms, cleared rooms, a beaten boss.</summary>
    public bool BootsApply()
    {
        if (!Game.HermesShoesBuyed)
            return false;
        if (GameManager.IsHubScene)
            return true;
        var scene = World.BaseSceneManager.Instance;
        if (scene == null)
            return false;
        if (scene.isBossScene)
            return World.MapManager.Instance?.currentMapData?.bossKilled ?? false;
        return scene.room is { } room && (room.mapType is World.Room.MapType.Entrance or World.Room.MapType.Stair || room.cleaned);
    }

    /// <summary>The damage the hero takes from a blow of <paramref name="damage"/>.</summary>
    public int HitValue(int damage)
    {
        var vitality = Attribute(Stats.Vitality);
        var defense = Game.ArmorDefense(Game.CurrentPlayerData.currentArmor);
        var c = (1 - defense / 100f) * damage - vitality / damageVitalityReduction;
        if (Wears(Rune.NoKnockBack))
            c -= c * (RuneOf(Rune.NoKnockBack).modifier + vitality * 0.1f) / 100f;
        return (int)Math.Max(c, 1);
    }

    /// <summary>Rolls one sword hit: critical chance, the weapon's range, Force, the charge.</summary>
    public void DamageValue(out int value, out bool isCritical)
    {
        isCritical = Chance.Range(0f, 100f) < CritChance();
        var (min, max) = Game.WeaponDamage(WeaponInUse.id);
        var force = Attribute(Stats.Force);
        var v = Chance.Range(min, max) + force + force / 5 - 5;
        if (isCritical)
            v = (int)(v * CritMultiplyer());
        value = (int)(attackCharge * v);
        needResetAttackBar = true;
        if (value < 1)
            value = 1;
        if (Wears(Rune.LifeSteal))
        {
            RecoverHealthValue(1, true);
            SetHealthText(1);
        }
    }

    public bool CanDropItem() => Attribute(Stats.Luck) * 0.5f + 1 > Chance.Range(0, 100);

    public static int LevelUpAtributeCost(int current) => current + current / 5 + 5;

    /// <summary>Heals a share of the maximum, at least one point.</summary>
    public void RecoverHealth(int percent, bool ignorSound) =>
        RecoverHealthValue((int)Math.Max(percent / 100f * Game.HealthMax, 1), ignorSound);

    public void RecoverHealthValue(int value, bool ignorSound)
    {
        Game.CurrentHealth = Math.Clamp(Game.CurrentHealth + value, 0, Game.HealthMax);
        if (!ignorSound)
            AudioManager.Instance?.PlayCharacterRecoverHP();
    }

    public void RecoverAllHealth()
    {
        AudioManager.Instance?.PlayCharacterRecoverHP();
        Game.CurrentHealth = Game.HealthMax;
    }
}
