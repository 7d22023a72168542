using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>A broken ore stone: it leaves the room's record and throws out its crystals.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Rolls below the hero's luck out of this many add one crystal.</summary>
    public const int LuckRoll = 100;

    /// <summary>Works in any scene; the room's record is only touched when a room is being played.</summary>
    public static void StoneBroke(BaseStone stone)
    {
        if (Instance?.room is { } room)
        {
            var index = room.stonesPos.IndexOf(stone.indexPosiRoom);
            if (index >= 0)
            {
                room.stonesPos.RemoveAt(index);
                if (index < room.stones.Count)
                    room.stones.RemoveAt(index);
            }
        }
        CharacterManager.Instance?.SpawnCrystals(CrystalYield(stone.amount), stone.CrystalOrigin, stone.stoneType, true);
    }

    /// <summary>The stone's own amount, one more on a lucky roll, and the upgraded pick's bonus.</summary>
    public static int CrystalYield(int amount)
    {
        var n = amount;
        var game = GameManager.Instance;
        var luck = game?.GetAttribute(Stats.Luck, true) ?? 0;
        if (Chance.Range(0, LuckRoll) < luck)
            n++;
        if (game is { PikeUpgraded: true })
            n += game.ItemPike.modifier2;
        return n;
    }
}
