namespace Hollowmerrow.Gameplay.Core;

/// <summary>The four attributes.</summary>
public enum Stats
{
    Agility = 0,
    Force = 1,
    Vitality = 2,
    Luck = 3,
}

/// <summary>What a buff of the trip raises.</summary>
public enum BuffType
{
    Attribute = 0,
    Health = 1,
}

/// <summary>The runes found in chests and worn in slots.</summary>
public enum Rune
{
    Critical = 0,
    LifeSteal = 1,
    IgnoreArmorWeight = 2,
    CounterAttack = 3,
    WildFuria = 4,
    Resurrection = 5,
    DoubleAttack = 6,
    NoKnockBack = 7,
    None = 8,
}
