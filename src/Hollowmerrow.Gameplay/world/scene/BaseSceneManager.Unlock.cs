using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Opening a room: it counts as cleared and every passage out of it lifts its bar.</summary>
public sealed partial class BaseSceneManager
{
    public const string RoomOpenSound = "event:/SFX/Events/RoomOpen";

    /// <summary>Marks the room cleared and opens its exits; the last enemy's death also plays the room-open sound.</summary>
    public void UnlockScene(bool killedAllEnemy)
    {
        if (room != null)
            room.cleaned = true;
        foreach (var passage in exitList)
            passage.Unlock();
        if (killedAllEnemy)
            AudioManager.Instance?.PlayGenericFx(RoomOpenSound);
        CharacterManager.Instance?.UpdateHUD();
    }
}
