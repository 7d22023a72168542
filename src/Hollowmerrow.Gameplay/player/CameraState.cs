namespace Hollowmerrow.Gameplay.Player;

/// <summary>What the game camera shows: the hero, the whole room, or a fixed point.</summary>
public enum CameraState
{
    FollowCharacter = 0,
    FullScreen = 1,
    FixedOnPoint = 2,
}
