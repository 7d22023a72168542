namespace Hollowmerrow.Gameplay.Core;

/// <summary>The five ores; the index of every five-slot ore array.</summary>
public enum StoneType
{
    Copper = 0,
    Silver = 1,
    Iron = 2,
    Mithrill = 3,
    Gold = 4,
}
