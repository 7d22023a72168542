using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The way through one wall of a room: a gate that bars it while enemies live, then an arrow pointing out.</summary>
/// <remarks>Drawn as the left wall's passage, with the room to the right (+x); the room builder mirrors and turns it for the others.
/// The opening is two cells high around the origin.</remarks>
public static class PassageTemplate
{
    /// <summary>The trigger reaches from behind the wall well into the room, since the wall's own cells stay solid.</summary>
    public static readonly Vector2 TriggerSize = new(1.4f, 2f);
    public static readonly Vector2 TriggerOffset = new(0.1f, 0);

    /// <summary>The gate stands inside the room, beyond the trigger, so a barred passage cannot be touched.</summary>
    public const float GateX = 1.2f;
    public static readonly Vector2 GateSize = new(0.4f, 2.2f);

    public const float ArrowX = 1.9f;
    public const float ArrowSwing = 3f / 32;
    public const float ArrowPeriod = 0.8f;

    public static SceneObject Build(GameArt art)
    {
        var obj = new SceneObject("passage") { Layer = GameLayers.Objects };
        obj.Add(new Body { Kind = BodyKind.Static });
        obj.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Offset = TriggerOffset });

        var gate = new SceneObject("gate", obj.Transform) { Layer = GameLayers.Ground };
        gate.Transform.LocalPosition = new Vector2(GateX, -1);
        gate.Add(new SpriteRenderer { Sprite = art.Pose("gate", art.Sprites["gate"].Frames[0].Name), SortingLayer = SortingLayers.Props });
        gate.Add(new BoxCollider { Size = GateSize, Offset = new Vector2(0, 1) });

        var arrow = new SceneObject("way out", obj.Transform);
        arrow.Transform.LocalPosition = new Vector2(ArrowX, -0.2f);
        var render = new SceneObject("arrow", arrow.Transform);
        render.Add(new SpriteRenderer { Sprite = art.Pose("arrow", art.Sprites["arrow"].Frames[0].Name), SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        render.Add(new Light2D { Radius = 1.2f, Color = new Vector3(0.35f, 0.28f, 0.08f), Offset = new Vector2(0, 0.2f) });
        var nudge = new AnimationClip("point", ArrowPeriod)
            .Curve([new(0, Vector2.Zero), new(ArrowPeriod / 2, new Vector2(-ArrowSwing, 0)), new(ArrowPeriod, Vector2.Zero)], p => render.Transform.LocalPosition = p);
        arrow.Add(new Animator()).AddLayer("Base").AddState("Point", nudge);
        arrow.SetActive(false);

        obj.Add(new DungeonPassage { block = gate, arrow = arrow, arrowRender = render });
        return obj;
    }
}
