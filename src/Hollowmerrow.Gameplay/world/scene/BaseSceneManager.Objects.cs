using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>Chests, totems and boxes reporting their use: the room's record keeps it for later visits.</summary>
/// <remarks>Each works in any scene; the record is only touched while a room is being played.</remarks>
public sealed partial class BaseSceneManager
{
    public static void ConsumeChest()
    {
        if (Instance?.room is { } room)
            room.chestConsumed = true;
        AudioManager.Instance?.PlayOpenChestFx();
    }

    public static void SetSavedBuff(Buff buff)
    {
        if (Instance?.room is { } room)
            room.buffSaved = buff;
    }

    public static void ConsumeTotem()
    {
        if (Instance?.room is { } room)
        {
            room.buffSaved = null;
            room.buffConsumed = true;
        }
        AudioManager.Instance?.PlayActivateTotemFx();
    }

    public static void BoxBroke(DestructibleObject box)
    {
        if (Instance?.room is not { } room)
            return;
        var slot = room.boxPosition.IndexOf(box.indexPosiRoom);
        if (slot >= 0 && slot < room.boxConsumed.Count)
            room.boxConsumed[slot] = true;
    }
}
