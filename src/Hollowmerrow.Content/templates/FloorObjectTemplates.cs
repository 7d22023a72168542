using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The working objects a generated room is furnished with, in the look of its floor.</summary>
/// <remarks>The room builder moves each copy to its cell after making it, so every template here is made at the origin.</remarks>
public static class FloorObjectTemplates
{
    /// <summary>The glowing cap stands this far beside the torch's post, inside the torch's own cell.</summary>
    public const float CompanionBeside = 0.3f;

    /// <summary>The glint turns this high over the torch's foot, just above the flame.</summary>
    public const float GlintHeight = 1.35f;

    /// <summary>Where the torch's light shines from: its flame, over the post.</summary>
    public static readonly Vector2 FlameHeight = new(0, 1.1f);

    /// <summary>A plank ledge whose walking surface lies along the top of the cell it is placed at, as the room's rock floors do.</summary>
    /// <remarks>The builder places a platform at its leftmost cell's lower corner; the planks themselves are laid one cell higher.</remarks>
    public static SceneObject Platform(GameArt art)
    {
        var platform = PlatformTemplates.Platform(art, new Int2(0, -1));
        var up = Vector2.UnitY;
        platform.coll!.Offset += up;
        platform.collEnemyGround!.Offset += up;
        platform.rend!.Transform.LocalPosition += up;
        platform.Transform.Position = Vector2.Zero;
        return platform.Object;
    }

    /// <summary>The floor's torch: a flame on its post that spit puts out, burning and lit in the floor's colours, with the floor's companion light.</summary>
    public static SceneObject Torch(GameArt art, FloorLook look)
    {
        var obj = new SceneObject("torch");
        obj.Add(new SpriteRenderer { Sprite = art.Pose("sconce", "cold"), SortingLayer = SortingLayers.Props });
        var flame = new SceneObject("flame", obj.Transform);
        var renderer = flame.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props + 1, Lighting = Lighting.Unlit });
        var frames = FlameTint.Recolour(art.Clip("flame", "burn"), art.Palette[FloorLook.Fire], art.Palette[look.FlameRamp]);
        // Each torch starts its flicker at a frame of its own.
        var start = Chance.Looks.Range(0, frames.Count);
        flame.Add(new Animator()).AddLayer("Base").AddState("Burn", AnimationClip.Frames("burn", [.. frames.Skip(start), .. frames.Take(start)], SceneryTemplates.FlameFps, s => renderer.Sprite = s));
        flame.Add(new Light2D { Radius = SceneryTemplates.TorchRadius, Color = look.TorchLight, Glow = look.TorchGlow, Offset = FlameHeight });
        var torch = obj.Add(new FireTorch { fireObj = flame });
        switch (look.Companion)
        {
            case TorchCompanion.Glowcap:
                var cap = AmbientTemplates.Glowcap(art, Vector2.Zero);
                cap.Transform.SetParent(torch.Transform, false);
                cap.Transform.LocalPosition = new Vector2(CompanionBeside, 0);
                break;
            case TorchCompanion.Glint:
                var glint = AmbientTemplates.Glint(art, Vector2.Zero);
                glint.Transform.SetParent(torch.Transform, false);
                glint.Transform.LocalPosition = new Vector2(0, GlintHeight);
                break;
        }
        return torch.Object;
    }

    /// <summary>The floor's breakables: crates and jars in the floor's proportion, spilling its ore.</summary>
    public static ObjectTemplate[] Breakables(GameArt art, FloorLook look)
    {
        ObjectTemplate crate = () => BreakableTemplates.Box(art, Vector2.Zero, DestructibleObjectType.Box, look.BoxOre).Object;
        ObjectTemplate jar = () => BreakableTemplates.Box(art, Vector2.Zero, DestructibleObjectType.Jar, look.BoxOre).Object;
        // Two of one and one of the other: the variant is drawn evenly among the entries.
        return look.Jars ? [jar, jar, crate] : [crate, crate, jar];
    }

    /// <summary>A chest that gives the usual gold and items, with a handful of the floor's own ore beside them.</summary>
    public static SceneObject Chest(GameArt art, FloorLook look) => ChestTemplate.Chest(art, Vector2.Zero, Spoils(look.BoxOre)).Object;

    /// <summary>Ore a chest adds of the floor's own kind, min and max included.</summary>
    public static readonly RangeInt FloorOreInChest = new(4, 12);

    /// <summary>On the gold floor the chest's gold itself grows instead.</summary>
    public static readonly RangeInt RichGold = new(6, 36);

    private static ChestContents Spoils(StoneType ore) => ore switch
    {
        StoneType.Copper => new ChestContents(Copper: FloorOreInChest),
        StoneType.Iron => new ChestContents(Iron: FloorOreInChest),
        StoneType.Silver => new ChestContents(Silver: FloorOreInChest),
        StoneType.Gold => new ChestContents(Gold: RichGold),
        _ => new ChestContents(),
    };

    public static SceneObject Totem(GameArt art) => TotemTemplate.Totem(art, Vector2.Zero).Object;
}
