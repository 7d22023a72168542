using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>Scenery that moves by itself: mist drifting across the back of the cave, glints turning, glowing caps that pulse now and then.</summary>
public static class AmbientTemplates
{
    public const int WispWidth = 56;
    public const int WispHeight = 9;
    public const byte WispAlpha = 70;
    public const float WispSpeed = 0.35f;
    public const float PulseTime = 0.5f;
    public const float PulseScale = 1.12f;
    public static readonly Vector3 CapLight = new(0.1f, 0.35f, 0.35f);

    /// <summary>A faint band of mist that drifts sideways behind the rock and wraps around the view.</summary>
    public static LoopMoveObject Wisp(GameArt art, Vector2 at, int dir = 1)
    {
        var obj = new SceneObject("mist");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = WispPicture(art.Palette), SortingLayer = SortingLayers.Wall + 1, Lighting = Lighting.Unlit });
        return obj.Add(new LoopMoveObject { dir = dir, vel = WispSpeed, offset = WispWidth / 32f });
    }

    /// <summary>A glint that turns slowly, for a crystal seam or a wet stone.</summary>
    public static Rotate Glint(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("glint");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = FxArt.Spark(art.Palette, 4, 0, 4, "mithril"), SortingLayer = SortingLayers.Props + 2, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = 0.6f, Color = CapLight });
        return obj.Add(new Rotate { vel = 1 });
    }

    /// <summary>A glowing cap that swells and dims at random moments of its own.</summary>
    public static SceneObjectAnimationRandomTIme Glowcap(GameArt art, Vector2 at)
    {
        var obj = new SceneObject("glowcap");
        obj.Transform.Position = at;
        obj.Add(new SpriteRenderer { Sprite = art.Pose("glowcap", art.Sprites["glowcap"].Frames[0].Name), SortingLayer = SortingLayers.Props });
        var light = obj.Add(new Light2D { Radius = 0.9f, Color = CapLight, Offset = new Vector2(0, 0.25f) });
        var animator = obj.Add(new Animator());
        var pulse = new AnimationClip("pulse", PulseTime, loop: false)
            .Curve([new(0, 1f), new(PulseTime * 0.4f, PulseScale), new(PulseTime, 1f)], k =>
            {
                obj.Transform.LocalScale = new Vector2(1, k);
                light.Color = CapLight * (1 + (k - 1) * 6);
            });
        animator.AddLayer("Base").AddState("Pulse", pulse);
        return obj.Add(new SceneObjectAnimationRandomTIme { anim = animator, range = new(2, 5) });
    }

    private static Sprite WispPicture(Palette palette)
    {
        var image = new Image(WispWidth, WispHeight);
        var tone = palette["haze"][5];
        for (var y = 0; y < WispHeight; y++)
        {
            for (var x = 0; x < WispWidth; x++)
            {
                var dx = (x - WispWidth / 2f) / (WispWidth / 2f);
                var dy = (y - WispHeight / 2f) / (WispHeight / 2f);
                var d = dx * dx + dy * dy * 1.5f;
                if (d < 1)
                    image[x, y] = tone.WithAlpha((byte)(WispAlpha * (1 - d)));
            }
        }
        return Sprite.Centred(image);
    }
}
