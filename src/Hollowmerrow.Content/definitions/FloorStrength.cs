namespace Hollowmerrow.Content.Definitions;

/// <summary>How strong each floor's enemies are, and the hero each floor is made for.</summary>
/// <remarks>
/// A kind's figures in the bestiary are its strength on the mossy cave; deeper floors multiply its life, the damage of its
/// blows and the blood it pays. The figures are tuned so that the floor's expected hero kills an ordinary enemy in two to
/// four charged hits and survives five to eight of its blows, that each floor costs him more of his life per foe than the
/// last, and that its blood carries him from the level the floor expects to the level its boss expects in about two trips.
/// </remarks>
public static class FloorStrength
{
    /// <summary>The hero a floor expects: his level, and the weapon and armour he has forged and upgraded by then.</summary>
    public sealed record Hero(int Level, int Weapon, int WeaponLevel, int Armour, int ArmourLevel);

    /// <summary>Multipliers of a kind's life, of the damage of its blows and of the blood it pays at death.</summary>
    public sealed record Factors(float Life, float Damage, float Blood);

    /// <summary>The expected hero: the starter sword and leathers, then the iron sword and mail, the silver gear, the gold.</summary>
    public static Hero ExpectedHero(int floor) => floor switch
    {
        2 => new(10, Weapon: 1, WeaponLevel: 2, Armour: 3, ArmourLevel: 2),
        3 => new(20, Weapon: 7, WeaponLevel: 2, Armour: 4, ArmourLevel: 3),
        4 => new(32, Weapon: 2, WeaponLevel: 4, Armour: 7, ArmourLevel: 3),
        _ => new(1, Weapon: 0, WeaponLevel: 1, Armour: 0, ArmourLevel: 1),
    };

    public static Factors For(int floor) => floor switch
    {
        2 => new(3.5f, 1.8f, 1.8f),
        3 => new(6f, 2.8f, 1.6f),
        4 => new(9f, 4.3f, 1.4f),
        _ => new(1, 1, 1),
    };
}
