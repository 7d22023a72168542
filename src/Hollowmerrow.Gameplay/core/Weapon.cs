namespace Hollowmerrow.Gameplay.Core;

/// <summary>A weapon's definition: damage, swing rate, critical hits and what it costs.</summary>
public sealed class Weapon
{
    /// <summary>The three kinds of weapon; each has its own swing and sound.</summary>
    public enum WeaponType
    {
        Dagger = 0,
        Sword = 1,
        Axe = 2,
    }

    /// <summary>How likely a critical hit is, as shown to the player.</summary>
    public enum CriticalChanceType
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public int id;
    public string weaponName = "";
    public string icon = "";
    public int attackRate = 1;
    public int minDamage;
    public int maxDamage;
    public int damagePerLevel = 2;
    public CriticalChanceType criticalChanceType;
    public float critChance;
    public float critDamageMultiplyer = 1;
    public string spriteBase = "";
    public string animator = "";
    public WeaponType weaponType;
    public List<CraftResource> craftResources = [];
    public List<CraftResource> upgradeResources = [];
}
