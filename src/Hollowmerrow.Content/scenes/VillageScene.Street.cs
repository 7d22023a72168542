/*
 * Lays out the village street at fixed world coordinates along y = 0, after Build has painted the
 * ground. Street passes each item to a keeper template or to a helper here. Prop makes a still
 * picture and returns its object, which Lantern and MineDoor then extend, while Window and Light
 * create lights with no parent. Street keeps no reference to what it places, so moving a house or
 * the forge means moving its light too.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Scenes;

/// <summary>The street from west to east: cottage, Tamsin's house, the forge, the pedlar's stall, the rune stone,
/// the training yard and the mine door, with lanterns between.</summary>
public static partial class VillageScene
{
    public const float LanternRadius = 3.4f;
    public static readonly Vector3 LanternLight = new(0.85f, 0.5f, 0.05f);
    public static readonly Rgba LanternGlow = new(70, 34, 4);
    public static readonly Vector3 WindowLight = new(0.7f, 0.45f, 0.1f);
    public static readonly Vector3 ForgeLight = new(1f, 0.45f, 0.05f);

    /// <summary>
    /// The hero's DoorPoint, at x = 41.5, is set apart from this value. Move the two together, so
    /// that he still arrives west of the door's trigger, which starts at 43.5 - 0.7 = 42.8.
    /// </summary>
    public const float MineDoorX = 43.5f;

    private static void Street(GameArt art)
    {
        Prop(art, "cottage", new Vector2(1.5f, 0), -3);
        // The light has its own world position, here (0.9, 1.0), worked out from the cottage's x
        // of 1.5.
        Window(new Vector2(1.5f - 0.6f, 1.0f));
        Prop(art, "house", new Vector2(8, 0), -4);
        Window(new Vector2(8.5f, 1.4f));
        KeeperTemplates.Sage(art, new Vector2(11.2f, 0));
        Lantern(art, 5f);
        Lantern(art, 13.5f);
        Prop(art, "forge", new Vector2(18.5f, 0), -4);
        Light(new Vector2(18.5f - 0.8f, 0.8f), 3.8f, ForgeLight, new Rgba(90, 34, 0));
        KeeperTemplates.Smith(art, new Vector2(20.1f, 0), new Vector2(20.1f, 1.9f));
        Prop(art, "barrel", new Vector2(23, 0), -2);
        Prop(art, "villagecrate", new Vector2(23.6f, 0), -1);
        Prop(art, "villagecrate", new Vector2(24.1f, 0.45f), -1);
        Prop(art, "stall", new Vector2(26.5f, 0), -3);
        KeeperTemplates.Pedlar(art, new Vector2(26.5f, 0));
        Lantern(art, 28.5f);
        KeeperTemplates.RuneStone(art, new Vector2(32, 0));
        Prop(art, "fence", new Vector2(35.5f, 0), -2);
        // The yard's straw dummy takes real blows: the dwarf can try his sword on it.
        DummyTemplate.Spawn(art, new Vector2(37.2f, 0.02f));
        Prop(art, "fence", new Vector2(38.8f, 0), -2);
        Lantern(art, 40.5f);
        MineDoor(art);
    }

    private static SceneObject Prop(GameArt art, string name, Vector2 at, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = at;
        // The name serves as both sprite key and pose group, and the first frame is the one shown,
        // so a prop stays still.
        obj.Add(new SpriteRenderer { Sprite = art.Pose(name, art.Sprites[name].Frames[0].Name), SortingLayer = SortingLayers.Props, SortingOrder = order, Lighting = Lighting.Scenery });
        return obj;
    }

    private static void Lantern(GameArt art, float x)
    {
        var post = Prop(art, "lantern", new Vector2(x, 0), 0);
        var flame = new SceneObject("flame", post.Transform);
        // Local to the post, so the flame moves with it: a lantern at x = 5 has its light at
        // (5.25, 0.9).
        flame.Transform.LocalPosition = new Vector2(0.25f, 0.9f);
        flame.Add(new Light2D { Radius = LanternRadius, Color = LanternLight, Glow = LanternGlow });
    }

    private static void Window(Vector2 at) => Light(at, 2.2f, WindowLight, new Rgba(50, 26, 0));

    private static void Light(Vector2 at, float radius, Vector3 colour, Rgba glow)
    {
        var obj = new SceneObject("light");
        obj.Transform.Position = at;
        obj.Add(new Light2D { Radius = radius, Color = colour, Glow = glow });
    }

    /// <summary>The door's prompt floats clear over its name board.</summary>
    private const float MineDoorPromptHeight = 2.85f;

    /// <summary>The timber-framed door in the east cliff, leading down to the first floor.</summary>
    private static void MineDoor(GameArt art)
    {
        var door = Prop(art, "minedoor", new Vector2(MineDoorX, 0), -3);
        door.Layer = GameLayers.Objects;
        door.Add(new Body { Kind = BodyKind.Static });
        // The offset is half the height, so the trigger stands on the street and spans y = 0 to
        // 1.6. Being a trigger, it detects the hero without blocking him.
        door.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(1.4f, 1.6f), Offset = new Vector2(0, 0.8f) });
        door.Add(new DungeonEntrance { mapID = 1, basicDoorSprite = door, panelInfo = PromptTemplate.Build(art, door, MineDoorPromptHeight) });
        Light(new Vector2(MineDoorX, 2.4f), 2.6f, LanternLight, LanternGlow);
    }
}
