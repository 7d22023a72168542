namespace Hollowmerrow.Gameplay.Player;

/// <summary>What the hero is doing; play only uses Moving, WallSliding, Mining, Died and ChangingScene.</summary>
public enum TovikState
{
    Moving = 0,
    WallSliding = 1,
    VineSliding = 2,
    SecondAbility = 3,
    Gliding = 4,
    Mining = 5,
    QuickSand = 6,
    Grappling = 7,
    Died = 8,
    ChangingScene = 9,
}
