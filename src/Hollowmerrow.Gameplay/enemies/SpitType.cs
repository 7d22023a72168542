namespace Hollowmerrow.Gameplay.Enemies;

/// <summary>What a spit is made of; an ice spit freezes enemy bodies and the world's receivers decide about the rest.</summary>
public enum SpitType
{
    Basic = 0,
    Fire = 1,
    Ice = 2,
    Bubble = 3,
    Glue = 4,
}
