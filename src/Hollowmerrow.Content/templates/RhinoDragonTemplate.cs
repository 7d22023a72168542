/*
 * Assembles a walking enemy from a body, an EnemyRhinoDragon component, a child object for its
 * fire and an animator layer of named states. Control returns from the clips to the component
 * through callbacks: the rear clip calls EndPreAttack, and the fire's closing clip calls
 * EndAttack. The component has to be filled before the fire is built, because the fire copies its
 * damage and binds to its EndAttack.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Physics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The volcano's rhino dragon: it rears, glows, and breathes a cone of fire that burns whatever stands in it.</summary>
public static class RhinoDragonTemplate
{
    public const string Sprite = "rhinodragon";
    public static readonly Vector2 BodySize = new(0.9f, 0.7f);

    /// <summary>Where the fire leaves the mouth, in the body's own space.</summary>
    public static readonly Vector2 Mouth = new(0.62f, 0.34f);

    public const float RearTime = 0.6f;
    public const int FlameFrames = 4;
    public const float FlameFps = 14;

    public static EnemyRhinoDragon Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("rhino dragon", at, BodySize);
        var rhino = body.Wire(Bestiary.FireWalker.Fill(new EnemyRhinoDragon
        {
            distanceToAttack = 3f,
            attackDuration = 2.5f,
        }, art.Pose(Sprite, "hurt")));
        // The component gets both the fire object and its animator, so it can show the breath and
        // also switch the fire's state.
        rhino.walkAttackFx = Fire(art, body.Object, rhino, out var fireAnimator);
        rhino._fireAnim = fireAnimator;
        var walk = art.Clip(Sprite, "walk");
        var alert = body.Alert(art, 1.0f);
        var layer = body.Animator.AddLayer("Base");
        layer.AddState("RhinoDragonWalk", body.Clip("walk", walk, 6));
        layer.AddState("RhinoDragonWalkBack", body.Clip("walk back", [.. walk.Reverse()], 6));
        layer.AddState("RhinoDragonIdle", body.Clip("idle", art.Clip(Sprite, "idle"), 4));
        // It rears with a red rim, then holds its lunge for as long as the fire lasts.
        var attack = art.Clip(Sprite, "attack");
        // The warning pose holds until 0.6 s, when the first attack frame and EndPreAttack come
        // together; the second frame follows at 0.65 s. The clip is 0.7 s long and does not loop,
        // so that second frame is the last one set. The attack art needs at least two frames, or
        // the indexing fails.
        layer.AddState("RhinoDragonPreAttack", new AnimationClip("rear", RearTime + 0.1f, loop: false)
            .On(0, alert)
            .Steps<Sprite>([new(0, art.Pose(Sprite, "warn")), new(RearTime, attack[0]), new(RearTime + 0.05f, attack[1])], s => body.Renderer.Sprite = s)
            .On(RearTime, rhino.EndPreAttack));
        layer.SetDefault("RhinoDragonWalk");
        return rhino;
    }

    /// <summary>The breath: a hurting flame with its own light, looping while shown, and a dying puff that ends the attack.</summary>
    private static SceneObject Fire(GameArt art, SceneObject owner, EnemyRhinoDragon rhino, out Animator animator)
    {
        var fire = new SceneObject("fire", owner.Transform) { Layer = GameLayers.Enemy };
        fire.Transform.LocalPosition = Mouth;
        var renderer = fire.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        var length = FlameArt.Length / 32f;
        fire.Add(new Body { Kind = BodyKind.Kinematic });
        // The box runs from 0.025 to 0.875 of the flame's length (centre 0.45, half width 0.425),
        // so the drawn tip reaches past the part that hurts.
        fire.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(length * 0.85f, 0.45f), Offset = new Vector2(length * 0.45f, 0) });
        // The fire is an enemy of its own that never starts walking or blinks. Its damage is read
        // once here, so a later change to the dragon's damage does not carry over.
        fire.Add(new BaseEnemy { damage = rhino.damage, _damageType = EnemyDamageType.Spike, startMoving = false, _canBlink = false, size = 0.4f });
        fire.Add(new Light2D { Radius = 2.6f, Color = new Vector3(0.9f, 0.45f, 0.05f), Glow = new Rgba(70, 28, 0), Offset = new Vector2(length * 0.4f, 0) });
        var full = Enumerable.Range(0, FlameFrames).Select(i => FlameArt.Breath(art.Palette, i, 1)).ToList();
        // The dying frames carry on the numbering at 4 to 7 while the last argument falls through
        // 0.8, 0.6, 0.4 and 0.2.
        var dying = Enumerable.Range(0, FlameFrames).Select(i => FlameArt.Breath(art.Palette, i + FlameFrames, 0.8f - (i * 0.2f))).ToList();
        animator = fire.Add(new Animator());
        var layer = animator.AddLayer("Base");
        layer.AddState("RhinoFireLoop", AnimationClip.Frames("flame", full, FlameFps, s => renderer.Sprite = s));
        // Four frames at 14 a second take about 0.29 s before EndAttack is called. The looping
        // state has no callback, so the attack ends through this state.
        layer.AddState("RhinoFireEnd", AnimationClip.Frames("flame end", dying, FlameFps, s => renderer.Sprite = s, loop: false).OnEnd(rhino.EndAttack));
        layer.SetDefault("RhinoFireLoop");
        fire.SetActive(false);
        return fire;
    }
}
