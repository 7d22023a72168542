/*
 * Builds mineable stones and two pools of loose crystals. Stone makes a static root with a wide
 * trigger for nearness, and a child rock that carries the picture, the solid box and the strike
 * detector. CrystalPool and DeathPool each draw one set of gem pictures and share it among their
 * crystals, whose common shell of body, collider and light comes from Loose. Pooled crystals start
 * inactive, and their animators report the end of the vanishing clip back to the crystal.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The ore stones, the crystals they throw out and the crystals a dying hero spills.</summary>
public static partial class OreTemplates
{
    /// <summary>
    /// Applies to the two pools separately, so building both makes 48 objects.
    /// </summary>
    public const int PoolSize = 24;
    public const float CrystalRadius = 0.12f;
    /// <summary>
    /// Seconds for the whole squash and spring; Pop places its keys as fractions of this.
    /// </summary>
    public const float PopLength = 0.18f;

    /// <summary>The solid rock the pick strikes; narrow enough that the pick reaches it from beside it.</summary>
    public static readonly Vector2 RockBox = new(0.6f, 0.6f);

    /// <summary>The area in which the hero counts as near the stone.</summary>
    public static readonly Vector2 ReachBox = new(2.4f, 1f);

    /// <summary>Blows to break and crystals yielded, by ore.</summary>
    public static (int Life, int Amount) Toughness(StoneType type) => type switch
    {
        StoneType.Copper => (3, 3),
        StoneType.Silver => (4, 3),
        StoneType.Iron => (4, 4),
        StoneType.Gold => (5, 4),
        _ => (6, 5),
    };

    /// <summary>
    /// The position is the stone's foot: both boxes are raised by half their height to stand on it.
    /// </summary>
    public static BaseStone Stone(GameArt art, StoneType type, Vector2 at)
    {
        var obj = new SceneObject($"{type} stone") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = ReachBox, Offset = new Vector2(0, ReachBox.Y / 2) });
        // The rock is a child so that the pop animation can scale it without also scaling the
        // reach trigger on the root.
        var rock = new SceneObject("rock", obj.Transform) { Layer = GameLayers.Objects };
        var renderer = rock.Add(new SpriteRenderer { SortingLayer = SortingLayers.Props });
        var box = rock.Add(new BoxCollider { Size = RockBox, Offset = new Vector2(0, RockBox.Y / 2) });
        var (life, amount) = Toughness(type);
        // The stone is created before it joins the object, since the detector and the rubble both
        // need a reference to it first.
        var stone = new BaseStone
        {
            life = life,
            amount = amount,
            sprites = StonePictures(art),
            _renderer = renderer,
            _collider = box,
            _color = Rgba.White,
            _amount = 1,
            _duration = 0.06f,
            _interval = 0.04f,
            anim = Pop(rock),
            spark = FxTemplate.Burst("pick spark", [.. Enumerable.Range(0, 4).Select(i => FxArt.Spark(art.Palette, 5, i * 0.4f, 3 + i * 2, Ramp(type)))], 24, obj.Transform),
        };
        // 0.6 * 0.6 = 0.36 above the foot, a little over the middle of the rock.
        stone.spark.Transform.LocalPosition = new Vector2(0, RockBox.Y * 0.6f);
        rock.Add(new StonePickDetector { baseStone = stone });
        // Rubble binds its end callback to this stone, so it cannot be built inside the
        // initializer above.
        stone.stoneDestroyObj = Rubble(art, obj, stone);
        obj.Add(stone);
        // Comes last, when the sprites, renderer and animator are in place and the stone sits on
        // its object.
        stone.SetRockType(type);
        return stone;
    }

    /// <summary>
    /// The array has a fixed length and its crystals are inactive; whoever holds the pool has to
    /// activate one to use it.
    /// </summary>
    public static Crystals[] CrystalPool(GameArt art, SceneObject parent)
    {
        var pictures = CrystalPictures(art.Palette);
        return [.. Enumerable.Range(0, PoolSize).Select(i => Crystal(art, parent, i, pictures))];
    }

    public static CrystalDeath[] DeathPool(GameArt art, SceneObject parent)
    {
        var pictures = CrystalPictures(art.Palette);
        return [.. Enumerable.Range(0, PoolSize).Select(i => DeathCrystal(art, parent, i, pictures))];
    }

    /// <summary>
    /// The crystal must exist before its clips, because the sparkle's end calls EndExplodeAnimation
    /// on it.
    /// </summary>
    private static Crystals Crystal(GameArt art, SceneObject parent, int index, OreSprites pictures)
    {
        var obj = Loose($"crystal {index}", parent, out var body, out var renderer);
        var crystal = new Crystals { rigid = body, sptRenderer = renderer, sprites = pictures, timeBetweenStates = 0.6f };
        var layer = (crystal.anim = obj.Add(new Animator())).AddLayer("Base");
        layer.AddState("Idle", new AnimationClip("idle", 1f));
        layer.AddState("MineralCollectExplode", Sparkle(art, "collect", renderer, crystal.EndExplodeAnimation));
        obj.Add(crystal);
        obj.SetActive(false);
        return crystal;
    }

    /// <summary>
    /// Unlike the collectable crystal, its animator has one state and no Idle to rest in.
    /// </summary>
    private static CrystalDeath DeathCrystal(GameArt art, SceneObject parent, int index, OreSprites pictures)
    {
        var obj = Loose($"lost crystal {index}", parent, out var body, out var renderer);
        var crystal = new CrystalDeath { body = body, sptRenderer = renderer, sprites = pictures, vel1 = 3, randomPosX = 1.5f, randomPosY = 1.5f };
        // Alpha holds at 255 for 0.8 seconds and falls to 0 over the last 0.4. Copying the current
        // colour with a new A keeps any tint set meanwhile, and the key values must stay within 0
        // to 255 for the byte cast.
        var burst = new AnimationClip("lost", 1.2f, loop: false)
            .Curve([new(0, 255f), new(0.8f, 255f), new(1.2f, 0f)], a => renderer.Color = renderer.Color with { A = (byte)a })
            .OnEnd(crystal.EndExplodeAnimation);
        (crystal.anim = obj.Add(new Animator())).AddLayer("Base").AddState("CrystalDeathExplode", burst);
        obj.Add(crystal);
        obj.SetActive(false);
        return crystal;
    }

    /// <summary>
    /// The out parameters give callers the body and renderer to wire into their own behaviour,
    /// which this shell leaves out.
    /// </summary>
    private static SceneObject Loose(string name, SceneObject parent, out Body body, out SpriteRenderer renderer)
    {
        var obj = new SceneObject(name, parent.Transform) { Layer = GameLayers.Ore };
        renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        body = obj.Add(new Body { Constraints = FreezeAxes.Rotation });
        obj.Add(new CircleCollider { Radius = CrystalRadius, Friction = 0.8f, Bounciness = 0.3f });
        obj.Add(new Light2D { Radius = 0.5f, Color = new Vector3(0.25f, 0.22f, 0.15f) });
        return obj;
    }
}
