namespace Hollowmerrow.Gameplay.Player.Character;

/// <summary>What the early hero controller is doing.</summary>
public enum CharacterState
{
    Stopped = 0,
    Stopping = 1,
    Moving = 2,
    Died = 3,
}
