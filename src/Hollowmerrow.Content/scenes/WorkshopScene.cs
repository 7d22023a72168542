using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Tiles;
using Hollowmerrow.Engine.Tiles.Painting;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>A cave furnished with one of every room object: chest, totems, breakables, blocks, plates, a door and ledges.</summary>
public static class WorkshopScene
{
    public const string Name = "Workshop";

    /// <summary>The room, top row first: '#' rock, '.' air. The gap in the floor is a one-cell shaft.</summary>
    public static readonly string[] Rows =
    [
        "################",
        "#..............#",
        "#..............#",
        "#..............#",
        "#......####....#",
        "#..............#",
        "#..............#",
        "####.......#####",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#..............#",
        "#######.########",
    ];

    public static Chest? Chest { get; private set; }

    public static void Build()
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var style = RockStyles.Mossy(art.Palette);
        GameManagerTemplate.Build();
        var camera = RoomCamera.Build(style);
        RoomPainting.Paint(Rows, style);
        Furnish(art);
        GameManager.IsHubScene = false;
        CameraFolow.cameraState = CameraState.FollowCharacter;
        HeroRig.Spawn(art, new Vector2(2.5f, 1.02f), camera.Object);
    }

    private static void Furnish(GameArt art)
    {
        // The floor: a chest by a torch, boxes, a block beside the shaft, and a plate that works the door.
        SceneryTemplates.Torch(art, new Vector2(3.5f, 1));
        Chest = ChestTemplate.Chest(art, new Vector2(4.5f, 1));
        BreakableTemplates.Box(art, new Vector2(6.2f, 1));
        BlockTemplate.Block(art, new Int2(8, 1));
        var plate = SwitchTemplates.Plate(art, new Vector2(10.5f, 1));
        SwitchTemplates.Door(art, new Vector2(12.5f, 1), 3, plate);
        var gift = TotemTemplate.Totem(art, new Vector2(14, 1));
        gift.Initialize(new Buff { buffType = BuffType.Attribute, attributeType = Stats.Force, value = 3 });
        SceneryTemplates.Tuft(art, new Vector2(9.4f, 1));

        // The left ledge: a healing totem; the right ledge: kegs and jars to blow up.
        var heal = TotemTemplate.Totem(art, new Vector2(2, 7));
        heal.Initialize(new Buff { buffType = BuffType.Health, value = 35 });
        SceneryTemplates.Tuft(art, new Vector2(3.2f, 7));
        SceneryTemplates.Torch(art, new Vector2(11.5f, 7));
        BreakableTemplates.Keg(art, new Vector2(12.6f, 7));
        BreakableTemplates.Box(art, new Vector2(13.5f, 7), DestructibleObjectType.Jar, StoneType.Silver);
        BreakableTemplates.Box(art, new Vector2(14.4f, 7));

        // Ledges up the middle, one that travels, and blocks of ice and iron on the upper rock.
        PlatformTemplates.Platform(art, new Int2(5, 3), 3);
        PlatformTemplates.Platform(art, new Int2(1, 3), 1);
        var lift = PlatformTemplates.Moving(art, new Int2(4, 7), [new Int2(0, 3), new Int2(5, 3)]);
        lift.Move();
        BlockTemplate.Block(art, new Int2(7, 10), MovableType.Ice);
        BlockTemplate.Block(art, new Int2(9, 10), MovableType.Heavy);

        // What moves by itself: mist at the back, a glint on the high rock, caps that pulse.
        AmbientTemplates.Wisp(art, new Vector2(5, 11.2f));
        AmbientTemplates.Wisp(art, new Vector2(11, 8.4f), dir: -1);
        AmbientTemplates.Glint(art, new Vector2(10.3f, 9.6f));
        AmbientTemplates.Glowcap(art, new Vector2(1.6f, 1));
        AmbientTemplates.Glowcap(art, new Vector2(4.2f, 7));
    }
}
