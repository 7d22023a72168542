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
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>Hollowmerrow at night: a street of timber houses between two cliffs, the forge, the four keepers, lanterns,
/// the training yard, and at the east end the door down into the mine.</summary>
/// <remarks>The houses and keepers are placed in VillageScene.Street.cs.</remarks>
public static partial class VillageScene
{
    public const string Name = GameManager.HubScene;

    /// <summary>Half the view's height: 360 window pixels at 720, two screen pixels to each art pixel.</summary>
    public const float ViewSize = 5.625f;

    /// <summary>The camera's height; the street runs along y = 0.</summary>
    public const float ViewY = 3.2f;

    public const int WestCliff = -3;
    public const int EastCliff = 47;
    public const int CliffHeight = 14;
    public const int PaintedWest = -16;
    public const int PaintedEast = 60;
    public const int GroundDepth = 5;

    public static readonly Vector3 NightAmbient = new(0.6f, 0.66f, 0.92f);
    public static readonly Vector2 ArrivalPoint = new(2.5f, 0.02f);
    public static readonly Vector2 DoorPoint = new(41.5f, 0.02f);

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var style = RockStyles.Mossy(art.Palette);
        GraphicsSystem.Ambient = NightAmbient;
        GameManager.IsHubScene = true;
        GameManagerTemplate.Build();

        var camera = new SceneObject("camera").Add(new Camera { OrthographicSize = ViewSize, BackgroundColor = art.Palette["slate"][0] });
        camera.Transform.Position = new Vector2(ArrivalPoint.X, ViewY);
        Backdrop(art);
        Ground(style);
        Street(art);
        // Out of the old mine and after a fall below the dwarf comes in at the west end; back from a floor, at the mine door.
        var manager = new SceneObject("scene").Add(new BaseSceneManager
        {
            PlayerSceneSpawnPoint = Point("way in from the old mine", ArrivalPoint),
            PlayerHubSpawnPoint = Point("spawn", ArrivalPoint),
            PlayerHubDoorPoint = Point("door point", DoorPoint),
        });
        DialogTemplate.Build();

        // The scene's entry puts him at his point of arrival and the camera with him.
        var from = DoorPoint;
        CameraFolow.cameraState = CameraState.FollowCharacter;
        var hero = HeroRig.Spawn(art, from, camera.Object);
        hero.Transform.Position = from;
        var follow = camera.Object.Get<CameraFolow>()!;
        // The follow band: the camera's centre keeps CliffMargin from each cliff, so a strip of rock shows at the edge.
        follow.posiX_Hub = HubBandStart;
        follow.offSetX = ViewSize + HubBandStart - (WestCliff + CliffMargin);
        follow.sceneWidth_Hub = (int)(EastCliff - CliffMargin + WestCliff + CliffMargin - 2 * HubBandStart);
        follow.SnapTo(from);
        AudioManager.Instance?.PlayLevelMusic(-1, false, false);
        manager.hubLightColor = Rgba.White;
    }

    /// <summary>Units between a cliff and the furthest the camera's centre goes toward it.</summary>
    public const float CliffMargin = 7.5f;

    private const int HubBandStart = WestCliff - 5;

    private static Transform Point(string name, Vector2 at)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        return obj.Transform;
    }

    private static void Backdrop(GameArt art)
    {
        var p = art.Palette;
        Far("sky", Sprite.Centred(VillageBackdrop.Sky(p)), new Vector2(20, 5.5f), 0.94f, SortingLayers.Background);
        Far("far mountains", Sprite.Feet(VillageBackdrop.Mountains(p, "slate", 1100, 170, 31, 1, snow: "steel")), new Vector2(20, -0.5f), 0.75f, SortingLayers.Background + 1);
        Far("near mountains", Sprite.Feet(VillageBackdrop.Mountains(p, "haze", 1500, 120, 57, 1)), new Vector2(20, -0.5f), 0.5f, SortingLayers.Background + 2);
        Far("pines", Sprite.Feet(VillageBackdrop.Pines(p, 1600, 46, 83)), new Vector2(20, -0.2f), 0.3f, SortingLayers.Background + 3);
    }

    private static void Far(string name, Sprite sprite, Vector2 at, float follow, int layer)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, Lighting = Lighting.Unlit });
        obj.Add(new Parallax { follow = follow, home = at });
    }

    private static void Ground(RockStyle style)
    {
        var ground = Layer("ground", new TileSet(style.Name, new RockPainter(style)), SortingLayers.Terrain);
        ground.Object.Layer = GameLayers.Ground;
        ground.Object.Add(new TileLayerCollider());
        var deco = Layer("growth", new TileSet("growth", new DecorationPainter(style)) { Collides = false }, SortingLayers.Terrain + 1);
        deco.reference = ground;
        for (var x = PaintedWest; x < PaintedEast; x++)
        {
            var cliff = x < WestCliff ? CliffHeight - Math.Max(0, x - (WestCliff - 3)) * 2
                : x >= EastCliff ? CliffHeight - Math.Max(0, EastCliff + 2 - x) * 2 : 0;
            for (var y = -GroundDepth; y < Math.Max(0, cliff); y++)
                ground.SetTile(x, y, 0, 1);
            if (cliff <= 0)
                deco.SetTile(x, 0, 0, DecorationPainter.FloorBrush);
        }
        ground.Rebuild();
        deco.Rebuild();
    }

    private static TileLayer Layer(string name, TileSet set, int sorting)
    {
        var obj = new SceneObject(name);
        var layer = obj.Add(new TileLayer { tileSet = set });
        obj.Add(new TileLayerView { sortingLayer = sorting });
        return layer;
    }
}
