namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>What a spit does to what it hits.</summary>
public enum SpitType
{
    Basic = 0,
    Fire = 1,
    Ice = 2,
    Bubble = 3,
    Glue = 4,
}
