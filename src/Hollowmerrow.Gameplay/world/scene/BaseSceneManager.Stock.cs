/*
 * Furnishes the current room with stones and boxes from its Room record. SpawnStones and SpawnBox
 * roll cells for what has no place yet, store them in the record, and let PlaceStone and PlaceBox
 * build the objects; later visits build from the stored cells. Both draw from groundTiles and
 * strike the taken cell from the other ground lists, so a later draw from those can't reuse it.
 * room must be set before either is called.
 */
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.World;

/// <summary>The room's ore stones and breakable boxes: placed on the first visit, the unbroken ones restored afterwards.</summary>
public sealed partial class BaseSceneManager
{
    /// <summary>Boxes stop being rolled once fewer floor cells than this are left.</summary>
    public const int MinFloorCellsForBoxes = 2;

    public void SpawnStones()
    {
        var r = room!;
        if (r.stonesPos.Count == 0)
        {
            // StoneBroke removes a stone from both lists, so a room mined bare also comes here and
            // must not roll new stones.
            if (r.stones.Count == 0)
                return;
            foreach (var _ in r.stones)
            {
                // With no cell left, the remaining stones get no position and the placing loop
                // below passes them over.
                if (TakeRandom(r.groundTiles) is not { } cell)
                    break;
                r.stonesPos.Add(cell);
                RemoveFirst(cell, r.dobleGroundHeghtTiles, r.groundHeghtTiles, r.dobleGroundTiles, r.groundTilesNoHollow);
            }
            r.stoneInserted = true;
        }
        for (var i = 0; i < r.stonesPos.Count && i < r.stones.Count; i++)
            PlaceStone(r.stones[i], r.stonesPos[i]);
    }

    public void SpawnBox()
    {
        var r = room!;
        var template = Floor?.boxTemplate;
        var slots = template?.count ?? 0;
        // The three lists run in step, one entry per slot; Int2.Zero marks a slot without a box.
        while (r.boxPosition.Count < slots)
        {
            r.boxPosition.Add(Int2.Zero);
            r.boxConsumed.Add(false);
            r.boxType.Add(0);
        }
        for (var i = 0; i < slots; i++)
        {
            if (r.boxPosition[i] != Int2.Zero)
            {
                if (!r.boxConsumed[i])
                    PlaceBox(template!, r.boxType[i], r.boxPosition[i]);
                continue;
            }
            // Once boxInserted is set, a slot that missed its roll stays empty on later visits.
            if (r.boxInserted || Chance.Range(0, PercentRoll) >= template!.chance)
                continue;
            var variant = Chance.Range(0, template.variantTemplates.Length);
            if (TakeRandom(r.groundTiles) is not { } cell)
            {
                r.boxInserted = true;
                break;
            }
            r.boxPosition[i] = cell;
            r.boxType[i] = variant;
            RemoveFirst(cell, r.dobleGroundTiles, r.dobleGroundHeghtTiles, r.groundHeghtTiles, r.groundTilesNoHollow);
            PlaceBox(template, variant, cell);
            // With two cells left rolling goes on; with one it ends.
            if (r.groundTiles.Count < MinFloorCellsForBoxes)
                r.boxInserted = true;
        }
        r.boxInserted = true;
    }

    private void PlaceStone(StoneType type, Int2 cell)
    {
        var floor = Floor;
        ObjectTemplate? template = floor?.stoneKindTemplate is { } ofKind ? () => ofKind(type) : floor?.stoneTemplate;
        PlaceObject(template, OnCell(cell), o =>
        {
            if (o.Get<BaseStone>() is not { } stone)
                return;
            stone.SetRockType(type);
            // StoneBroke looks the stone up by this cell, so it must equal the entry in stonesPos.
            stone.indexPosiRoom = cell;
        }, jitterDepth: false);
    }

    private static void PlaceBox(TemplateChanceObject template, int variant, Int2 cell)
    {
        var variants = template.variantTemplates;
        // A stored variant beyond the array, such as 0 when there are no variants, falls back to
        // objectTemplate.
        var make = variant < variants.Length ? variants[variant] : template.objectTemplate;
        PlaceObject(make, OnCell(cell), o =>
        {
            if (o.Get<DestructibleObject>() is { } box)
                box.indexPosiRoom = cell;
        }, jitterDepth: false);
    }
}
