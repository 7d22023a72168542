namespace Hollowmerrow.Gameplay.World;

/// <summary>The hand-placed stair of a tutorial room: the hero starts on it.</summary>
public interface ITutorialStair
{
}
