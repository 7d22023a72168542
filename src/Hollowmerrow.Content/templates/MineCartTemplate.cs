/*
 * Builds the mine cart as a static object with a trigger box and a child that holds the picture
 * and its animator. Build registers three animation states under the names MineCar defines, then
 * hands the animator and a prompt to the MineCar component. Chance wraps Build in a delegate, so a
 * cart is made only when that delegate is invoked.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The mine cart the hero banks his ore in: full and waiting, tipping, or spent.</summary>
public static class MineCartTemplate
{
    public static readonly Vector2 TriggerSize = new(1.8f, 1.2f);
    public const float PromptHeight = 1.5f;
    public const float TipFps = 8;

    /// <summary>A cart placed by the room builder, at a one-in-<paramref name="chance"/> roll per room.</summary>
    public static TemplateChanceObject Chance(GameArt art, int chance) => new() { objectTemplate = () => Build(art), chance = chance };

    public static SceneObject Build(GameArt art)
    {
        var obj = new SceneObject("mine cart") { Layer = GameLayers.Objects };
        obj.Add(new Body { Kind = BodyKind.Static });
        // Raising the box by half its height rests it on the object's origin: with a height of 1.2
        // the offset is 0.6, so it spans 0 to 1.2.
        obj.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Offset = new Vector2(0, TriggerSize.Y / 2) });
        var picture = new SceneObject("cart", obj.Transform);
        var renderer = picture.Add(new SpriteRenderer { Sprite = art.Pose("minecart", "full"), SortingLayer = SortingLayers.Props });
        var anim = picture.Add(new Animator());
        var layer = anim.AddLayer("Base");
        void Show(Sprite s) => renderer.Sprite = s;
        layer.AddState(MineCar.ClosedState, AnimationClip.Frames("closed", [art.Pose("minecart", "full")], 1, Show, loop: false));
        string[] tipping = ["full", "tip0", "tip1", "empty"];
        // Four frames at 8 per second tip the cart in half a second. The last one, "empty", is
        // also the picture of the spent state, so the change of state shows no jump.
        layer.AddState(MineCar.OpeningState, AnimationClip.Frames("tipping", [.. tipping.Select(p => art.Pose("minecart", p))], TipFps, Show, loop: false));
        layer.AddState(MineCar.OpenState, AnimationClip.Frames("spent", [art.Pose("minecart", "empty")], 1, Show, loop: false));
        obj.Add(new MineCar { anim = anim, panelInfo = PromptTemplate.Build(art, obj, PromptHeight), distanceTolerance = 0.6f });
        return obj;
    }
}
