/*
 * Opens a room whose objects already stand in the scene, so nothing is rolled. OpenTutorialMap
 * fetches the record for currentRoom, gathers the exits, and for a Basic room runs the Restore
 * methods before the hero is spawned. On a first visit those copy stones, boxes and chest into the
 * record; afterwards they make the scene match it. The inserted flags tell the two cases apart,
 * and the cell from CellOf ties an object to its entry.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The hand-made tutorial rooms: their stones, boxes, chest and enemies are noted on the first visit and put back as left on later ones.</summary>
public sealed partial class BaseSceneManager
{
    public void OpenTutorialMap()
    {
        room = MapManager.Instance?.GetTutorialRoom(currentRoom);
        // Filled before any branch, because UnlockScene walks this list to open the passages.
        exitList = [.. Runtime.FindAll<IExitPassage>()];
        if (room == null)
        {
            UnlockScene(false);
            return;
        }
        switch (room.mapType)
        {
            case Room.MapType.Basic:
                RestoreTutorialStones(room);
                RestoreTutorialBoxes(room);
                RestoreTutorialChest(room);
                // Of the four calls only this one can open the exits.
                RestoreTutorialEnemies(room);
                break;
            case Room.MapType.Stair:
                if (Runtime.FindFirst<ITutorialStair>() is Component stair)
                    room.stairPosition = stair.Transform.Position;
                UnlockScene(false);
                break;
            default:
                UnlockScene(false);
                break;
        }
        SpawnPlayer();
        BaseCharacter.Instance?.Object.SetActive(true);
    }

    /// <summary>
    /// The casts cut off the fraction, so (3.7, 2.2) becomes cell (3, 2).
    /// </summary>
    private static Int2 CellOf(Component c) => new((int)c.Transform.Position.X, (int)c.Transform.Position.Y);

    private static void RestoreTutorialStones(Room r)
    {
        foreach (var stone in Runtime.FindAll<BaseStone>())
        {
            stone.indexPosiRoom = CellOf(stone);
            if (!r.stoneInserted)
            {
                // Type and cell are added together because StoneBroke removes both by one index.
                r.stones.Add(stone.stoneType);
                r.stonesPos.Add(stone.indexPosiRoom);
            }
            else if (!r.stonesPos.Contains(stone.indexPosiRoom))
                stone.Object.Destroy();
        }
        // Set only after the loop; set inside it, the second stone would be sought in the record
        // and destroyed.
        r.stoneInserted = true;
    }

    private static void RestoreTutorialBoxes(Room r)
    {
        foreach (var box in Runtime.FindAll<DestructibleBox>())
        {
            box.indexPosiRoom = CellOf(box);
            if (!r.boxInserted)
            {
                r.boxPosition.Add(box.indexPosiRoom);
                r.boxConsumed.Add(false);
                r.boxType.Add(0);
                continue;
            }
            var slot = r.boxPosition.IndexOf(box.indexPosiRoom);
            // A box goes only if its entry is marked consumed; one without an entry stays, unlike
            // a stone.
            if (slot >= 0 && slot < r.boxConsumed.Count && r.boxConsumed[slot])
                box.Object.Destroy();
        }
        r.boxInserted = true;
    }

    private static void RestoreTutorialChest(Room r)
    {
        if (Runtime.FindFirst<IRoomChest>() is not { } chest)
            return;
        if (r.chestInserted)
            chest.Consumed = r.chestConsumed;
        else if (chest is Component c)
        {
            r.chestPosition = CellOf(c);
            r.chestInserted = true;
        }
    }

    /// <summary>Living enemies keep the room shut; a room cleared before is shown empty and open.</summary>
    private void RestoreTutorialEnemies(Room r)
    {
        // Distinct keeps an object carrying several BaseEnemy components from being listed twice.
        enemyList = [.. Runtime.FindAll<BaseEnemy>().Select(e => e.Object).Distinct()];
        if (enemyList.Count > 0 && !r.cleaned)
            return;
        foreach (var enemy in enemyList)
            enemy.Destroy();
        enemyList.Clear();
        // Also reached when the scene has no enemies at all, which marks the room cleared.
        UnlockScene(false);
    }
}
