using System.Globalization;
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

/// <summary>One of the old mine's tutorial rooms, built from its plan: rock, back wall, torches, signs, ore, and the stair
/// on (or, in the last room, the way out to the village).</summary>
public static class TutorialRoomScene
{

    /// <summary>The old mine's stairs are the mine door drawn smaller, reached from a step either side of it.</summary>
    public const float StairScale = 0.6f;
    public static readonly Vector2 StairReach = new(1.4f, 1.4f);
    public const float StairPromptHeight = 1.7f;

    /// <summary>The way out to the village is the full mine door, a little smaller so a sign's plate clears it.</summary>
    public const float WayOutScale = 0.8f;

    /// <summary>The old mine's chest: a little gold, some copper, and one of the game's finds.</summary>
    public static readonly ChestContents TutorialChest = new(Gold: new RangeInt(10, 20), Copper: new RangeInt(2, 4));

    /// <summary>Registers "Tuto1" onwards, a scene for each room.</summary>
    public static void RegisterAll()
    {
        for (var i = 0; i < TutorialRooms.All.Length; i++)
        {
            var index = i;
            SceneLoader.Register(GameManager.TutorialScenePrefix + (i + 1).ToString(CultureInfo.InvariantCulture), () => Build(index));
        }
    }

    public static void Build(int index)
    {
        var plan = TutorialRooms.All[index];
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var style = RockStyles.Mossy(art.Palette);
        GameManager.IsHubScene = false;
        GameManager.IsTutorial = true;
        // The old mine is floor 0, however the room was reached (a developer can start in any of them).
        GameManager.CurrentMap = 0;
        GameManagerTemplate.Build();
        var camera = RoomCamera.Build(style);
        RoomPainting.Paint(plan.Rows, style, new Int2(5, 3));
        foreach (var sign in plan.Signs)
            SignTemplate.Build(art, Feet(sign.Cell), sign.TermKey, sign.Actions);
        foreach (var ledge in plan.Ledges)
            PlatformTemplates.Platform(art, ledge.Cell, ledge.Width);
        foreach (var cell in plan.CopperStones)
            OreTemplates.Stone(art, StoneType.Copper, Feet(cell));
        if (plan.Dummy is { } dummy)
            DummyTemplate.Spawn(art, Feet(dummy));
        if (plan.Cart is { } cart)
            MineCartTemplate.Build(art).Transform.Position = Feet(cart);
        if (plan.Chest is { } chest)
            ChestTemplate.Chest(art, Feet(chest), TutorialChest);
        Torch(art, Feet(new Int2(2, plan.Start.y)) + new Vector2(0.2f, 0));
        Torch(art, Feet(plan.Exit) + new Vector2(-1.2f, 0));
        var last = index == TutorialRooms.All.Length - 1;
        if (last)
            WayOut(art, Feet(plan.Exit));
        else
            Stair(art, Feet(plan.Exit), new Int2(index + 1, 0));
        var start = Feet(plan.Start) + new Vector2(0, 0.02f);
        new SceneObject("scene").Add(new BaseSceneManager { PlayerSceneSpawnPoint = Point(start) });
        CameraFolow.cameraState = CameraState.FullScreen;
        var hero = HeroRig.Spawn(art, start, camera.Object);
        hero.Transform.Position = start;
        AudioManager.Instance?.PlayLevelMusic(0, false, false);
    }

    /// <summary>Where something standing in cell (x, y) stands: the middle of the cell's floor.</summary>
    public static Vector2 Feet(Int2 cell) => new(cell.x + 0.5f, cell.y);

    private static Transform Point(Vector2 at)
    {
        var obj = new SceneObject("spawn");
        obj.Transform.Position = at;
        return obj.Transform;
    }

    private static void Stair(GameArt art, Vector2 at, Int2 next)
    {
        var stair = new SceneObject("stair") { Layer = GameLayers.Objects };
        stair.Transform.Position = at;
        var door = new SceneObject("door", stair.Transform);
        door.Add(new SpriteRenderer { Sprite = art.Pose("minedoor", art.Sprites["minedoor"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Scenery });
        door.Transform.LocalScale = new Vector2(StairScale, StairScale);
        stair.Add(new Body { Kind = BodyKind.Static });
        stair.Add(new BoxCollider { IsTrigger = true, Size = StairReach, Offset = new Vector2(0, StairReach.Y / 2) });
        stair.Add(new TutorialDungeonStair { NextRoom = next, panelInfo = PromptTemplate.Build(art, stair, StairPromptHeight) });
    }

    private static void WayOut(GameArt art, Vector2 at)
    {
        var door = new SceneObject("way out") { Layer = GameLayers.Objects };
        door.Transform.Position = at;
        var picture = new SceneObject("door", door.Transform);
        picture.Add(new SpriteRenderer { Sprite = art.Pose("minedoor", art.Sprites["minedoor"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Scenery });
        picture.Transform.LocalScale = new Vector2(WayOutScale, WayOutScale);
        door.Add(new Body { Kind = BodyKind.Static });
        door.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1f, 1.6f), Offset = new Vector2(0, 0.8f) });
        door.Add(new TutorialEndDoor());
        var daylight = new SceneObject("moonlight", door.Transform);
        daylight.Transform.LocalPosition = new Vector2(0, 1);
        daylight.Add(new Light2D { Radius = 2.5f, Color = new Vector3(0.3f, 0.4f, 0.6f), Glow = new Rgba(10, 20, 40) });
    }

    private static void Torch(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("torch");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose("torch", art.Sprites["torch"].Frames[0].Name), SortingLayer = SortingLayers.Props, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = 104 / 32f, Color = new Vector3(0.8f, 0.42f, -0.05f), Glow = new Rgba(60, 26, 0), Offset = new Vector2(0, 1.1f) });
    }
}
