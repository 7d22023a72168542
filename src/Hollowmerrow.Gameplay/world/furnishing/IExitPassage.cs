namespace Hollowmerrow.Gameplay.World;

/// <summary>The passage in a room's wall that leads through one exit; barred until the room is cleared.</summary>
public interface IExitPassage
{
    /// <summary>The exit the passage leads through.</summary>
    Room.Exit? exit { get; set; }

    /// <summary>Lifts the bar: the hero may now walk through.</summary>
    void Unlock();
}
