using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Scenes;

/// <summary>A lit mossy cave in which the dwarf can run and jump: the engine's showpiece until the real rooms stand.</summary>
public static class CaveScene
{
    public const string Name = "Cave";

    /// <summary>The room, top row first: '#' rock, '.' air.</summary>
    public static readonly string[] Rows =
    [
        "################",
        "####......######",
        "##.............#",
        "#..............#",
        "#.....#####....#",
        "#..............#",
        "###.........####",
        "###............#",
        "#......##......#",
        "#..............#",
        "#...........####",
        "#..###.........#",
        "##.####.....####",
        "################",
    ];

    public static readonly Vector2 RoomCentre = new(8, 7);
    public const float WholeRoomSize = 7.6f;

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        Templates.GameManagerTemplate.Build();
        var camera = BuildRoom(art);
        // A dungeon room, not the hub: the camera keeps within the room's bounds.
        GameManager.IsHubScene = false;
        CameraFolow.cameraState = CameraState.FollowCharacter;
        HeroRig.Spawn(art, OnFloor(8, 12) + new Vector2(0.5f, 0.02f), camera.Object);
        // Until the village stands, the cave is where a trip starts: its door leads down into floor 1.
        DoorTemplates.HubDoor(art, 1).Transform.Position = OnFloor(7, 12);
    }

    /// <summary>The lit room with its props and a camera over its middle, without anyone in it.</summary>
    public static Camera BuildRoom(GameArt art)
    {
        var style = RockStyles.Mossy(art.Palette);
        GraphicsSystem.Ambient = GraphicsSystem.DefaultAmbient;
        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = WholeRoomSize, BackgroundColor = style.Wall[0] });
        camera.Transform.Position = RoomCentre;

        var ground = Layer("ground", new TileSet(style.Name, new RockPainter(style)), SortingLayers.Terrain);
        ground.Object.Layer = GameLayers.Ground;
        ground.Object.Add(new TileLayerCollider());
        var deco = Layer("decoration", new TileSet("growth", new DecorationPainter(style)) { Collides = false }, SortingLayers.Terrain + 1);
        var back = Layer("back wall", new TileSet("wall", new BackWallPainter(style)) { Collides = false }, SortingLayers.Wall);
        deco.reference = ground;
        back.reference = ground;
        Fill(ground, deco, back);
        ground.Rebuild();
        deco.Rebuild();
        back.Rebuild();

        Torch(art, OnFloor(2, 10) + new Vector2(0.5f, 0));
        Torch(art, OnFloor(13, 10) + new Vector2(0.5f, 0));
        Torch(art, OnFloor(10, 5) + new Vector2(0.5f, 0));
        Prop(art, "chest", OnFloor(3, 8) + new Vector2(0.5f, 0));
        OreTemplates.Stone(art, StoneType.Copper, OnFloor(7, 3) + new Vector2(0.5f, 0));
        OreTemplates.Stone(art, StoneType.Gold, OnFloor(12, 2) + new Vector2(0.5f, 0));
        OreTemplates.Stone(art, StoneType.Silver, OnFloor(4, 6) + new Vector2(0.5f, 0));
        Prop(art, "cart", OnFloor(13, 3) + new Vector2(0.5f, 0));
        Prop(art, "glowcap", OnFloor(11, 8) + new Vector2(0.5f, 0));
        return camera;
    }

    /// <summary>The floor under cell (x, y): the top of the first rock cell found going down.</summary>
    public static Vector2 OnFloor(int x, int y)
    {
        while (y > 0 && Rows[13 - (y - 1)][x] != '#')
            y--;
        return new Vector2(x, y);
    }

    private static TileLayer Layer(string name, TileSet set, int sorting)
    {
        var obj = new SceneObject(name);
        var layer = obj.Add(new TileLayer { tileSet = set });
        obj.Add(new TileLayerView { sortingLayer = sorting });
        return layer;
    }

    private static void Fill(TileLayer ground, TileLayer deco, TileLayer back)
    {
        const int OutsideTile = 10;
        for (var x = -5; x < 21; x++)
        {
            for (var y = -3; y < 17; y++)
            {
                var inside = x >= 0 && y >= 0 && x < 16 && y < 14;
                if (!inside || Rows[13 - y][x] == '#')
                    ground.SetTile(x, y, inside ? 0 : OutsideTile, inside ? 1 : 0);
                if (x >= -1 && x <= 16 && y >= -1 && y <= 14)
                    back.SetTile(x, y, 0);
            }
        }
        for (var x = 0; x < 16; x++)
        {
            for (var y = 0; y < 14; y++)
            {
                if (ground.HasTile(x, y))
                    continue;
                if (ground.HasTile(x, y - 1))
                    deco.SetTile(x, y, 0, DecorationPainter.FloorBrush);
                else if (ground.HasTile(x, y + 1))
                    deco.SetTile(x, y, 0, DecorationPainter.CeilingBrush);
            }
        }
    }

    private static void Torch(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("torch");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose("torch", art.Sprites["torch"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = 104 / 32f, Color = new Vector3(0.8f, 0.42f, -0.05f), Glow = new Rgba(60, 26, 0), Offset = new Vector2(0, 1.1f) });
    }

    private static void Prop(GameArt art, string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose(name, art.Sprites[name].Frames[0].Name), SortingLayer = SortingLayers.Props });
    }
}
