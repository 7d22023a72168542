using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's torch, buff totem, chest and mine cart: rolled on the first visit, restored from the record afterwards.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Chance rolls are percentages.</summary>
    public const int PercentRoll = 100;

    /// <summary>Cells the first visit gave to the torch, totem and chest, so a cart is not put over them.</summary>
    private readonly HashSet<Int2> furnishedCells = [];

    public void SpawnFireTourch()
    {
        var r = room!;
        if (r.fireTourchPosition != Int2.Zero)
        {
            PlaceObject(Floor?.fireTemplate, OnCell(r.fireTourchPosition), jitterDepth: false);
            return;
        }
        if (r.fireTourchInserted)
            return;
        if (TakeRandom(r.groundTiles) is { } cell)
        {
            r.fireTourchPosition = cell;
            RemoveFirst(cell, r.dobleGroundHeghtTiles, r.groundHeghtTiles, r.dobleGroundTiles, r.groundTilesNoHollow);
            furnishedCells.Add(cell);
            PlaceObject(Floor?.fireTemplate, OnCell(cell), jitterDepth: false);
        }
        r.fireTourchInserted = true;
    }

    public void SpawnTotem()
    {
        var r = room!;
        var template = Floor?.totemTemplate;
        if (r.buffTotemPosition != Int2.Zero)
        {
            PlaceObject(template?.objectTemplate, r.buffTotemPosition, o =>
            {
                if (o.Get<IRoomTotem>() is not { } totem)
                    return;
                if (!r.buffConsumed && r.buffSaved != null)
                    totem.Initialize(r.buffSaved);
                else
                    totem.SetCOnsumed();
            }, jitterDepth: false);
            return;
        }
        if (r.totemSorted)
            return;
        r.totemSorted = true;
        if (template == null || Chance.Range(0, PercentRoll) >= template.chance || TakeRandom(r.groundHeghtTiles) is not { } cell)
            return;
        r.buffTotemPosition = cell;
        RemoveFirst(cell, r.groundTiles, r.dobleGroundTiles, r.dobleGroundHeghtTiles, r.groundTilesNoHollow);
        RemoveFirst(cell + Int2.Left, r.dobleGroundTiles, r.dobleGroundHeghtTiles);
        furnishedCells.UnionWith([cell, cell + Int2.Left]);
        PlaceObject(template.objectTemplate, cell, o => o.Get<IRoomTotem>()?.Initialize(null), jitterDepth: false);
    }

    public void SpawnChest()
    {
        var r = room!;
        var template = Floor?.chestTemplate;
        if (r.chestPosition != Int2.Zero)
        {
            PlaceObject(template?.objectTemplate, r.chestPosition, o => SetChest(o, r.chestConsumed), jitterDepth: false);
            return;
        }
        if (r.chestInserted)
            return;
        r.chestInserted = true;
        if (template == null || Chance.Range(0, PercentRoll) >= template.chance || TakeRandom(r.groundTiles) is not { } cell)
            return;
        r.chestPosition = cell;
        RemoveFirst(cell, r.dobleGroundTiles, r.dobleGroundHeghtTiles, r.groundHeghtTiles, r.groundTilesNoHollow);
        RemoveFirst(cell + Int2.Left, r.dobleGroundTiles, r.dobleGroundHeghtTiles);
        furnishedCells.UnionWith([cell, cell + Int2.Left]);
        PlaceObject(template.objectTemplate, cell, o => SetChest(o, false), jitterDepth: false);
    }

    public void SpawnMineCar()
    {
        var r = room!;
        var template = Floor?.mineCarTemplate;
        if (r.mineCarPosition != Int2.Zero)
        {
            // Back where the first visit put it, so the cart does not shift between visits.
            PlaceObject(template?.objectTemplate, OnCell(r.mineCarPosition), o => o.Get<IRoomMineCart>()?.SetConsumed(r.mineCarConsumed), jitterDepth: false);
            return;
        }
        if (r.mineCarInserted)
            return;
        r.mineCarInserted = true;
        if (template == null || Chance.Range(0, PercentRoll) >= template.chance)
            return;
        // A cart takes its cell and the one right of it: neither may hold the torch, totem or chest.
        var free = r.dobleGroundHeghtTiles.FindAll(c => !furnishedCells.Contains(c) && !furnishedCells.Contains(c + Int2.Right));
        if (free.Count == 0)
            return;
        var cell = free[Chance.Range(0, free.Count)];
        r.dobleGroundHeghtTiles.Remove(cell);
        r.mineCarPosition = cell;
        RemoveFirst(cell, r.groundTiles, r.groundHeghtTiles, r.dobleGroundTiles, r.groundTilesNoHollow);
        RemoveFirst(cell + Int2.Right, r.groundTiles, r.groundHeghtTiles, r.dobleGroundTiles, r.groundTilesNoHollow);
        PlaceObject(template.objectTemplate, OnCell(cell), o => o.Get<IRoomMineCart>()?.SetConsumed(false), jitterDepth: false);
    }

    private static void SetChest(SceneObject o, bool consumed)
    {
        if (o.Get<IRoomChest>() is { } chest)
            chest.Consumed = consumed;
    }

    /// <summary>The middle of a cell's floor, where most objects stand.</summary>
    private static Vector2 OnCell(Int2 cell) => new(cell.x + 0.5f, cell.y);

    /// <summary>A random entry of <paramref name="list"/>, taken out of it; null when it is empty.</summary>
    private static Int2? TakeRandom(List<Int2> list)
    {
        if (list.Count == 0)
            return null;
        var i = Chance.Range(0, list.Count);
        var cell = list[i];
        list.RemoveAt(i);
        return cell;
    }

    /// <summary>Takes the first entry equal to <paramref name="cell"/> out of each list.</summary>
    private static void RemoveFirst(Int2 cell, params List<Int2>[] lists)
    {
        foreach (var list in lists)
            list.Remove(cell);
    }
}
