/*
 * Assembles a chest from its trigger area, sprite, glow, sparkle, reward panel and Chest
 * component. The component is created first and handed to Animations, because the opening clip
 * reports its end to it, and it is attached to the object only after its animator and spawn point
 * are set. The contents record is turned into plain ranges and lists on the way, with defaults for
 * whatever it leaves out.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>A treasure chest standing on the floor, with its reward panel and the hearts it may throw.</summary>
public static class ChestTemplate
{
    public const float OpeningFps = 10;

    /// <summary>The area in which the hero can open it.</summary>
    public static readonly Vector2 ReachBox = new(1.6f, 1f);

    /// <summary>A closed chest whose foot stands at <paramref name="at"/>.</summary>
    public static Chest Chest(GameArt art, Vector2 at, ChestContents? contents = null)
    {
        contents ??= new ChestContents();
        var obj = new SceneObject("chest") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        // The area is a trigger, so it detects the hero without blocking him. Raising it by half
        // its height rests it on the floor.
        obj.Add(new BoxCollider { IsTrigger = true, Size = ReachBox, Offset = new Vector2(0, ReachBox.Y / 2) });
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose("treasure", "shut"), SortingLayer = SortingLayers.Props });
        var glow = new SceneObject("glow", obj.Transform);
        glow.Add(new Light2D { Radius = 1.4f, Color = new Vector3(0.55f, 0.4f, 0.1f), Glow = new Rgba(40, 28, 0), Offset = new Vector2(0, 0.5f) });
        // The glow stays dark until the opening or opened clip turns it on.
        glow.SetActive(false);
        var sparkle = FxTemplate.Burst("chest sparkle", [.. Enumerable.Range(0, 6).Select(i => FxArt.Spark(art.Palette, 6, i * 0.3f, 4 + i * 2.5f, "gold"))], 16, obj.Transform);
        sparkle.Transform.LocalPosition = new Vector2(0, 0.55f);
        var panel = RewardPanelTemplate.Build();
        // Without ranges of its own a chest holds 3 to 30 gold and no other ore. It offers every
        // item only when weapons, armours and runes are all null; an empty list counts as given,
        // and so does naming just one of the three. The distance tolerance is half the reach box,
        // 0.8, which matches the trigger's sides.
        var chest = new Chest
        {
            panelReward = panel.Root,
            tapHint = panel.TapHint,
            title = panel.Title,
            itemName = panel.Name,
            description = panel.Description,
            itemIcon = panel.Icon,
            weaponIcon = art.Pose("recipe", "icon"),
            armorIcon = art.Pose("recipe", "icon"),
            runeIcon = art.Pose("runestone", "icon"),
            dropHp = contents.DropHp,
            healthCollectableObject = PickupTemplates.Heart(art),
            goldValue = contents.Gold ?? new RangeInt(3, 30),
            copperValue = contents.Copper ?? new RangeInt(0, 0),
            silverValue = contents.Silver ?? new RangeInt(0, 0),
            ironValue = contents.Iron ?? new RangeInt(0, 0),
            weaponBluePrints = [.. contents.Weapons ?? []],
            armorBluePrints = [.. contents.Armors ?? []],
            runes = [.. contents.Runes ?? []],
            offersEveryItem = contents.Weapons == null && contents.Armors == null && contents.Runes == null,
            offsetCenterX = 0,
            distanceTolerance = ReachBox.X / 2,
        };
        // The tap area belongs to the panel, which is built before the chest, so its click is tied
        // here once the chest exists.
        panel.Tap.Click.Add(chest, chest.ConfirmButton);
        var spawn = new SceneObject("heart spawn", obj.Transform);
        spawn.Transform.LocalPosition = new Vector2(0, 0.6f);
        chest.healthCollectableSpawnPoint = spawn.Transform;
        chest.anim = Animations(art, obj, renderer, chest, glow, sparkle);
        obj.Add(chest);
        return chest;
    }

    /// <summary>
    /// Sets up three states: Closed by default, ChestOpening, and ChestOpened, which follows by
    /// itself. Nothing here leads from Closed to ChestOpening, so the opening has to be started
    /// through the animator.
    /// </summary>
    private static Animator Animations(GameArt art, SceneObject obj, SpriteRenderer renderer, Chest chest, SceneObject glow, SceneObject sparkle)
    {
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        var shut = art.Pose("treasure", "shut");
        var open = art.Pose("treasure", "open");
        layer.AddState("Closed", HeldPose.Clip("closed", () => renderer.Sprite = shut));
        // Three pictures at 10 a second last 0.3 seconds. The event at 0.2 falls where the third
        // one appears, so light and sparkle come with the last opening picture.
        var opening = AnimationClip.Frames("opening", [.. Enumerable.Range(0, 3).Select(i => art.Pose("treasure", $"open{i}"))], OpeningFps, s => renderer.Sprite = s, loop: false)
            .On(2 / OpeningFps, () =>
            {
                glow.SetActive(true);
                // Switching the sparkle off first makes the activation a fresh one even if it was
                // already on.
                sparkle.SetActive(false);
                sparkle.SetActive(true);
            })
            .OnEnd(chest.ChestAnimationEnded);
        layer.AddState("ChestOpening", opening);
        // The glow is turned on here as well, so a chest put straight into this state is lit
        // without having played the opening.
        var opened = HeldPose.Clip("opened", () =>
        {
            renderer.Sprite = open;
            glow.SetActive(true);
        }, loop: false);
        layer.AddState("ChestOpened", opened);
        layer.AddTransition("ChestOpening", "ChestOpened").AfterExitTime();
        layer.SetDefault("Closed");
        return animator;
    }
}
