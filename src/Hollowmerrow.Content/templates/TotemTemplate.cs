/*
 * Builds a buff totem whose looks follow the BuffTotem behaviour on the same object. Totem sets up
 * the trigger, sprite, light, stat icons and spark burst, and Animations then makes the three
 * states that drive them. The glow and consume clips read totem.IsHealing while they play, so the
 * totem's kind can be set after it is built. Consume runs on into consumed by itself, but nothing
 * here leads out of Idle, so the behaviour's side has to start the consume state.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>A buff totem: a carved stone whose rune glows red when it heals and teal when it offers a gift.</summary>
public static class TotemTemplate
{
    public static readonly Vector2 ReachBox = new(1.4f, 1.1f);
    public const float PulseTime = 1.6f;
    public const float ConsumeTime = 0.6f;
    public static readonly Vector3 HealLight = new(0.6f, 0.12f, 0.1f);
    public static readonly Vector3 GiftLight = new(0.12f, 0.5f, 0.5f);

    /// <summary>A fresh totem whose foot stands at <paramref name="at"/>; the room gives it its kind with <see cref="BuffTotem.Initialize"/>.</summary>
    /// <param name="screen">The scene's choice screen; a new one is made when none is given.</param>
    public static BuffTotem Totem(GameArt art, Vector2 at, BuffTotemScreen? screen = null)
    {
        var obj = new SceneObject("buff totem") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = ReachBox, Offset = new Vector2(0, ReachBox.Y / 2) });
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose("totem", "gift"), SortingLayer = SortingLayers.Props });
        var light = obj.Add(new Light2D { Radius = 1.5f, Color = GiftLight, Offset = new Vector2(0, 0.45f) });
        // The icons are picked by the number behind each Stats value, so the order of
        // AttributeIcons.All and the numbering of Stats must change together.
        var icons = AttributeIcons.All(art.Palette);
        var totem = new BuffTotem
        {
            buffTotemScreen = screen ?? BuffScreenTemplate.Build(),
            agilitySprite = icons[(int)Stats.Agility],
            forceSprite = icons[(int)Stats.Force],
            vitalitySprite = icons[(int)Stats.Vitality],
            luckSprite = icons[(int)Stats.Luck],
            distanceTolerance = ReachBox.X / 2,
        };
        // Six spark frames whose last size argument before the ramp grows by 3 each time, from 5
        // up to 20, with the turn argument moving on by 0.2. The burst hangs under the totem and
        // so goes where it goes.
        var burst = FxTemplate.Burst("totem burst", [.. Enumerable.Range(0, 6).Select(i => FxArt.Spark(art.Palette, 8, i * 0.2f, 5 + i * 3, "mithril"))], 14, obj.Transform);
        burst.Transform.LocalPosition = new Vector2(0, 0.45f);
        // The clips capture the totem itself, so it must be constructed first; its animator is
        // then in place before the behaviour joins the object.
        totem.anim = Animations(art, obj, renderer, light, totem, burst);
        obj.Add(totem);
        return totem;
    }

    private static Animator Animations(GameArt art, SceneObject obj, SpriteRenderer renderer, Light2D light, BuffTotem totem, SceneObject burst)
    {
        var heal = art.Pose("totem", "heal");
        var gift = art.Pose("totem", "gift");
        var spent = art.Pose("totem", "spent");
        var animator = obj.Add(new Animator());
        var layer = animator.AddLayer("Base");
        // The rune breathes; its colour follows the kind the room gave the totem.
        var idle = new AnimationClip("glow", PulseTime).Curve([new(0, 0.7f), new(PulseTime / 2, 1.1f), new(PulseTime, 0.7f)], k =>
        {
            // The light's strength k goes from 0.7 to 1.1 at 0.8 s and back to 0.7 at 1.6 s; equal
            // ends keep the loop from jumping. Sprite and colour are chosen afresh on each call,
            // so the starting gift look gives way once the totem is a healing one.
            renderer.Sprite = totem.IsHealing ? heal : gift;
            light.Color = (totem.IsHealing ? HealLight : GiftLight) * k;
        });
        layer.AddState("Idle", idle);
        // The light starts at double strength and fades to nothing over 0.6 s, while the stone
        // changes to its spent pose at 0.3 s, when the light is halfway down.
        var consume = new AnimationClip("consume", ConsumeTime, loop: false)
            .On(0, () =>
            {
                // Switching off first makes the next line a real activation even if the burst is
                // still active.
                burst.SetActive(false);
                burst.SetActive(true);
            })
            .Curve([new(0, 2f), new(ConsumeTime, 0f)], k => light.Color = (totem.IsHealing ? HealLight : GiftLight) * k)
            .On(ConsumeTime * 0.5f, () => renderer.Sprite = spent);
        layer.AddState("TotemConsume", consume);
        var consumed = HeldPose.Clip("consumed", () =>
        {
            // Pose and darkness are set again here, so a totem put straight into this state looks
            // spent without playing the consume clip.
            renderer.Sprite = spent;
            light.Color = Vector3.Zero;
        }, loop: false);
        layer.AddState("TotemConsumed", consumed);
        layer.AddTransition("TotemConsume", "TotemConsumed").AfterExitTime();
        layer.SetDefault("Idle");
        return animator;
    }
}
