using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;

namespace Hollowmerrow.Content.Templates;

/// <summary>The beholder's dangers: the beam of its great eye, the orbs of its stalk eyes and the tentacles it sends up
/// through the floor. Each hurts through an enemy body of its own and ends by itself.</summary>
public static class BeholderHazards
{
    public const string TentacleSprite = "tentacle";
    public const int BeamPixels = 14;
    public const float BeamFps = 16;
    public const float BeamHitHeight = 0.3f;
    public const int FlareRadius = 9;
    public static readonly Vector3 BeamLight = new(0.9f, 0.55f, 0.1f);

    public const int OrbRadius = 6;
    public const int OrbGrowFrames = 4;
    public const float OrbFps = 14;

    /// <summary>Seconds an orb swells on its eye before it flies: the warning that a shot is coming.</summary>
    public const float OrbChargeTime = 0.32f;
    public const int OrbBursts = 6;

    /// <summary>The tentacle's life: the floor bulges, it lashes up, wriggles, and sinks back.</summary>
    public const float TentacleWarnTime = 0.6f;
    public const float TentacleSinkAt = 1.25f;
    public const float TentacleLength = 1.45f;
    public static readonly Vector2 TentacleBox = new(0.42f, 1.55f);

    /// <summary>The beam: tiled light from its source to the rock it burns, with a flare there and a hit box along it.</summary>
    public static EnemyRay Beam(GameArt art, int damage)
    {
        var obj = new SceneObject("beholder beam");
        var beam = new SceneObject("beam", obj.Transform);
        var frames = Enumerable.Range(0, 4).Select(i => BeholderFxArt.BeamTileFrame(art.Palette, BeamPixels, i)).ToList();
        var renderer = beam.Add(new SpriteRenderer { DrawMode = SpriteDrawMode.Tiled, Size = new Vector2(1, BeamPixels / 32f), Sprite = frames[0], SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        beam.Add(new Animator()).AddLayer("Base").AddState("Burn", AnimationClip.Frames("beam", frames, BeamFps, s => renderer.Sprite = s));
        // One unit long from the source at scale 1: the beam stretches it to its own length.
        var hit = BossHazards.Hurting("beam hit", damage, out _, new BoxCollider { IsTrigger = true, Size = new Vector2(0.5f, BeamHitHeight), Offset = new Vector2(0.25f, 0) }, rides: true);
        hit.Transform.SetParent(obj.Transform, keepWorldPosition: false);
        var end = new SceneObject("beam end", obj.Transform);
        var flare = end.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects + 1, Lighting = Lighting.Unlit });
        var flares = Enumerable.Range(0, 4).Select(i => BeholderFxArt.Flare(art.Palette, FlareRadius, i)).ToList();
        end.Add(new Animator()).AddLayer("Base").AddState("Burn", AnimationClip.Frames("flare", flares, BeamFps, s => flare.Sprite = s));
        end.Add(new Light2D { Radius = 2.6f, Color = BeamLight, Glow = new Rgba(70, 40, 0) });
        // The great eye lights the hall around it while it burns.
        obj.Add(new Light2D { Radius = 2.2f, Color = BeamLight });
        var ray = obj.Add(new EnemyRay { beanRenderer = renderer, col = hit.Transform, finalLaserObj = end.Transform, whatIsWall = LayerMask.Layer(GameLayers.Ground) });
        obj.SetActive(false);
        return ray;
    }

    /// <summary>Builds an orb for each shot of the stalk eyes: it swells on the eye, then lets go at the hero.</summary>
    public static Func<SceneObject> EyeOrb(GameArt art, int damage, float radius)
    {
        var sparks = Enumerable.Range(0, 4).Select(i => FxArt.Spark(art.Palette, 7, i * 0.5f, 3 + (i * 2), "violet")).ToList();
        var bursts = Enumerable.Range(0, OrbBursts).Select(i => FxTemplate.Burst($"orb burst {i}", sparks, ShotTemplates.BurstFps)).ToArray();
        var growing = Enumerable.Range(0, OrbGrowFrames).Select(i => BeholderFxArt.Orb(art.Palette, OrbRadius, (i + 1f) / OrbGrowFrames, i)).ToList();
        var flying = Enumerable.Range(0, 3).Select(i => BeholderFxArt.Orb(art.Palette, OrbRadius, 1, i)).ToList();
        var next = 0;
        return () =>
        {
            var obj = BossHazards.Hurting("eye orb", damage, out _, new CircleCollider { IsTrigger = true, Radius = radius });
            var body = obj.Get<Body>()!;
            body.Kind = BodyKind.Dynamic;
            body.Continuous = true;
            var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit, Sprite = growing[0] });
            obj.Add(new Light2D { Radius = 1.3f, Color = new Vector3(0.45f, 0.2f, 0.6f) });
            var spit = obj.Add(new Spit { _rigidbody = body, destroyOnCollide = true, explosion = bursts[next] });
            next = (next + 1) % bursts.Length;
            var layer = obj.Add(new Animator()).AddLayer("Base");
            layer.AddState("Charge", AnimationClip.Frames("orb charge", growing, OrbGrowFrames / OrbChargeTime, s => renderer.Sprite = s, loop: false).OnEnd(spit.CanStartMove));
            layer.AddState("Fly", AnimationClip.Frames("orb fly", flying, OrbFps, s => renderer.Sprite = s));
            layer.AddTransition("Charge", "Fly").AfterExitTime();
            layer.SetDefault("Charge");
            obj.SetActive(false);
            return obj;
        };
    }

    /// <summary>A pool of <paramref name="count"/> tentacles standing on the floor at <paramref name="groundY"/>.</summary>
    public static SceneObject[] Tentacles(GameArt art, int count, int damage, float groundY) =>
        [.. Enumerable.Range(0, count).Select(i => Tentacle(art, $"tentacle {i}", damage, groundY))];

    private static SceneObject Tentacle(GameArt art, string name, int damage, float groundY)
    {
        var obj = BossHazards.Hurting(name, damage, out var collider, new BoxCollider { IsTrigger = true, Size = TentacleBox, Offset = new Vector2(0, TentacleBox.Y / 2) });
        obj.Transform.Position = new Vector2(0, groundY);
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects - 1 });
        Sprite Pose(string pose) => art.Pose(TentacleSprite, pose);
        var w = TentacleWarnTime;
        var s = TentacleSinkAt;
        var life = new AnimationClip("tentacle", TentacleLength, loop: false)
            .Steps<Sprite>(
            [
                new(0, Pose("warn0")), new(w * 0.25f, Pose("warn1")), new(w * 0.5f, Pose("warn0")), new(w * 0.75f, Pose("warn1")),
                new(w, Pose("rise0")), new(w + 0.06f, Pose("rise1")), new(w + 0.12f, Pose("hold0")), new(w + 0.26f, Pose("hold1")),
                new(w + 0.4f, Pose("hold0")), new(w + 0.54f, Pose("hold1")), new(s, Pose("sink0")), new(s + 0.1f, Pose("sink1")),
            ], p => renderer.Sprite = p)
            .On(0, () => collider.Enabled = false)
            .On(w, () => collider.Enabled = true)
            .On(s, () => collider.Enabled = false)
            .OnEnd(() => obj.SetActive(false));
        obj.Add(new Animator()).AddLayer("Base").AddState("Lash", life);
        collider.Enabled = false;
        obj.SetActive(false);
        return obj;
    }
}
