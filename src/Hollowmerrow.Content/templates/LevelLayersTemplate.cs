using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The tile layers of a dungeon room and the loader of hand-made rooms, wired into the scene's manager.</summary>
/// <remarks>The decoration and the back wall read the ground they sit on, so the ground is listed first and rebuilt first.</remarks>
public static class LevelLayersTemplate
{
    public static void Build(BaseSceneManager manager)
    {
        var parent = manager.Transform;
        manager.tilemap = Layer("ground", parent, SortingLayers.Terrain, collides: true);
        manager.decoration = Layer("decoration", parent, SortingLayers.Terrain + 1, collides: false);
        manager.backGround = Layer("back wall", parent, SortingLayers.Wall, collides: false);
        manager.debug = Layer("debug", parent, SortingLayers.Terrain + 2, collides: false);
        manager.decoration.reference = manager.tilemap;
        manager.backGround.reference = manager.tilemap;
        manager.importer = manager.Object.Add(new RawMapImporterExporter
        {
            tilemap1 = manager.tilemap,
            tilemap2 = manager.decoration,
            tilemap3 = manager.backGround,
        });
        FillBackWall(manager.backGround, RoomGrid.DefaultSize);
    }

    /// <summary>The back wall covers the room and its ring; the generated rooms keep it as the scene holds it.</summary>
    public static void FillBackWall(TileLayer wall, Int2 size)
    {
        for (var x = -1; x <= size.x; x++)
        {
            for (var y = -1; y <= size.y; y++)
                wall.SetTile(x, y, 0);
        }
    }

    private static TileLayer Layer(string name, Transform parent, int sorting, bool collides)
    {
        var obj = new SceneObject(name, parent);
        var layer = obj.Add(new TileLayer { tileSet = new TileSet(name) { Collides = collides } });
        obj.Add(new TileLayerView { sortingLayer = sorting });
        if (collides)
        {
            obj.Layer = GameLayers.Ground;
            obj.Add(new TileLayerCollider());
        }
        return layer;
    }
}
