namespace Hollowmerrow.Gameplay.Player;

/// <summary>A one-way platform the hero can drop through.</summary>
public interface IDropThroughPlatform
{
    /// <summary>Lets the hero fall through for <paramref name="seconds"/>.</summary>
    void OpenForTime(float seconds);
}
