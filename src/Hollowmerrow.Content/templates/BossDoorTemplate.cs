/*
 * Assembles the door object at a given spot: a picture that starts shut, a trigger in front of it,
 * a one-shot opening clip and a hidden sign. BossDoor is added last because it is handed the
 * animator and the prompt built before it, along with the map the door leads to. Build only
 * prepares the opening and the sign.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Enemies.Bosses;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A boss room's way out: a stone arch whose portcullis rises when the boss falls, with a bobbing sign over it.</summary>
public static class BossDoorTemplate
{
    public const string Sprite = "bossdoor";
    public const float OpenFps = 8;
    public static readonly Vector2 Reach = new(1.2f, 2);
    public static readonly Vector2 SignAt = new(0, 3.05f);
    public const float SignBob = 2 / 32f;

    public static BossDoor Build(GameArt art, Vector2 at, int mapID)
    {
        var obj = new SceneObject($"door to floor {mapID}") { Layer = GameLayers.Objects };
        obj.Transform.Position = at;
        var renderer = obj.Add(new SpriteRenderer { Sprite = art.Pose(Sprite, "shut"), SortingLayer = SortingLayers.Props - 1 });
        obj.Add(new Body { Kind = BodyKind.Static });
        // Raised by half its height, so the box spans from the door's position, at its foot, to 2
        // units above it.
        obj.Add(new BoxCollider { IsTrigger = true, Size = Reach, Offset = new Vector2(0, Reach.Y / 2) });
        var animator = obj.Add(new Animator());
        animator.AddLayer("Base").AddState("Open", AnimationClip.Frames("open", art.Clip(Sprite, "open"), OpenFps, s => renderer.Sprite = s, loop: false));

        // The prompt sits on its own child: the door's trigger answers to the hero alone, the prompt to the door.
        var prompt = new SceneObject("prompt", obj.Transform);
        var sign = new SceneObject("sign", prompt.Transform);
        sign.Transform.LocalPosition = SignAt;
        // Takes the name of the sheet's first frame, so no pose name is fixed here; the sheet
        // needs at least one frame.
        sign.Add(new SpriteRenderer { Sprite = art.Pose("doorsign", art.Sprites["doorsign"].Frames[0].Name), SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        // The clip overwrites the local position, so both keys include SignAt. The sign moves by 2
        // / 32 = 0.0625 units, with the raised key at 0.4 s of a 0.8 s loop.
        sign.Add(new Animator()).AddLayer("Base").AddState("Bob", new AnimationClip("bob", 0.8f, loop: true)
            .Steps<Vector2>([new(0, SignAt), new(0.4f, SignAt + new Vector2(0, SignBob))], p => sign.Transform.LocalPosition = p));
        // PanelInfo sits on the prompt, which stays active, and refers to the sign, the only part
        // switched off.
        var panel = prompt.Add(new PanelInfo { key = NSwitchButton.ButtonType.Interact, panel = sign });
        sign.SetActive(false);
        return obj.Add(new BossDoor { mapID = mapID, panelInfo = panel, anim = animator });
    }
}
