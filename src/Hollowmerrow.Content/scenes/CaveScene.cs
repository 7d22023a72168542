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
    /// <remarks><paramref name="paintInBackground"/>, its rock is painted while the rest is built (see <see cref="RoomPainting.Paint"/>).</remarks>
    public static Camera BuildRoom(GameArt art, bool paintInBackground = false)
    {
        var style = RockStyles.Mossy(art.Palette);
        var camera = RoomCamera.Build(style);

        RoomPainting.Paint(Rows, style, new Int2(5, 3), paintInBackground);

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
