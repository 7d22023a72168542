using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;
using SpawnType = Hollowmerrow.Gameplay.Enemies.BaseEnemy.SpawnType;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's enemies: a rolled number of picks among the floor's enemy templates, each on a free cell of its kind.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Picks tried before the enemy roll gives up on its target.</summary>
    public const int MaxEnemyTries = 10_000;

    /// <summary>Rolls and places the room's enemies; returns how many were placed.</summary>
    public int SpawnEnemyList()
    {
        enemyList = [];
        var floor = Floor;
        var templates = floor?.enemyTemplates ?? [];
        var count = floor?.enemyCount ?? default;
        var target = Chance.Range(count.min, count.max + 1);
        var placed = new Dictionary<int, int>();
        // Kinds that found no free cell left: a room with little floor fills up with the kinds that still fit.
        var noRoom = new HashSet<int>();
        var picks = 0;
        var tries = 0;
        for (; tries < MaxEnemyTries && picks < target && noRoom.Count < templates.Length; tries++)
        {
            var key = Chance.Range(0, templates.Length);
            if (noRoom.Contains(key) || Chance.Range(0, PercentRoll) >= templates[key].chance)
                continue;
            var already = placed.GetValueOrDefault(key);
            if (already >= floor!.maxSameEnemy)
            {
                picks++;
                continue;
            }
            if (Spawn(templates[key]) == null)
            {
                noRoom.Add(key);
                continue;
            }
            picks++;
            placed[key] = already + 1;
        }
        if (tries >= MaxEnemyTries)
            Log.Error("Loop quebrado!");
        AudioManager.Instance?.SetEnemyCount(enemyList.Count);
        return enemyList.Count;
    }

    /// <summary>Takes an enemy's cell out of the lists that objects are placed from; enemies may still share it.</summary>
    private static void LeaveGround(Room r, Int2 cell) =>
        RemoveFirst(cell, r.groundTiles, r.groundHeghtTiles, r.dobleGroundHeghtTiles);

    /// <summary>Places one enemy on a free cell of its spawn type where its whole body fits in open air; null when none is left.</summary>
    public SceneObject? Spawn(TemplateChanceObject enemy)
    {
        var r = room!;
        var (list, shift) = enemy.spawnType switch
        {
            SpawnType.Air => (r.airTiles, 0f),
            SpawnType.AirLarge => (r.bigLargeAirTiles.Count > 0 ? r.bigLargeAirTiles : r.largeAirTiles, 0.5f),
            SpawnType.GroundLarge => (r.dobleGroundTiles, 0.5f),
            _ => (r.groundTilesNoHollow, 0f),
        };
        var body = EnemyBody.Size(enemy);
        var grid = Grid;
        while (TakeRandom(list) is { } cell)
        {
            var feet = new Vector2(cell.x + shift + 0.5f, cell.y);
            // A candidate cell can lie under rock or against it; such a cell is dropped, never used.
            if (!EnemyBody.Fits(grid, feet, body, enemy.spawnType))
                continue;
            var obj = PlaceObject(enemy.objectTemplate, feet);
            if (obj != null)
                enemyList.Add(obj);
            // Nothing placed later (a box, above all) may stand where a body already does and push it into the rock.
            LeaveGround(r, cell);
            if (enemy.spawnType == SpawnType.GroundLarge)
                LeaveGround(r, cell + Int2.Right);
            return obj;
        }
        return null;
    }
}
