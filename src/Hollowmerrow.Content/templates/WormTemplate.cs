/*
 * Builds an enemy that has two bodies: a low buried box with a separate spike sprite, and a tall
 * box for when it is out of the ground. Spawn creates both colliders, the spikes and a dirt loop,
 * then hands them to the worm component. The animator states come last, since Attack and Dig call
 * back into that component when they end.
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

/// <summary>The burrowing worm: a row of spikes crawling along the floor until it rears up out of it beside the hero.</summary>
public static class WormTemplate
{
    public const string Sprite = "worm";
    public static readonly Vector2 BuriedSize = new(0.7f, 0.22f);
    public static readonly Vector2 SurfacedSize = new(0.75f, 0.95f);
    public const float CrawlFps = 6;

    /// <summary>The ground shakes with a red rim this long before the worm comes up.</summary>
    public const float WarningTime = 0.4f;

    public static EnemyUndergroundWorm Spawn(GameArt art, Vector2 at)
    {
        var body = EnemyBody.Walker("worm", at, BuriedSize);
        // Raising the box by half its height, 0.95 / 2 = 0.475, puts its bottom edge at the
        // object's origin, so it stands up from there. It starts disabled, leaving the buried box
        // as the one in force.
        var surfaced = body.Object.Add(new BoxCollider { Size = SurfacedSize, Offset = new Vector2(0, SurfacedSize.Y / 2), Friction = 0 });
        surfaced.Enabled = false;
        var spikes = new SceneObject("spikes", body.Object.Transform);
        var spikeRenderer = spikes.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2 });
        // The spikes get an animator of their own, so their crawl runs independently of the state
        // the body's animator is in.
        spikes.Add(new Animator()).AddLayer("Base").AddState("Crawl", AnimationClip.Frames("crawl", art.Clip("wormspikes", "crawl"), CrawlFps, s => spikeRenderer.Sprite = s));
        var dirt = FxTemplate.Loop("dirt", FxTemplate.PuffFrames(art.Palette, 4, 4), 12, body.Object.Transform, new Vector2(0, 0.1f));
        // By now the object already holds the surfaced box, so which collider collGround receives
        // depends on the one Get picks.
        var worm = body.Wire(Bestiary.Worm.Fill(new EnemyUndergroundWorm
        {
            _damageType = EnemyDamageType.TempSpike,
            distanceToAttack = 1.4f,
            collGround = body.Object.Get<BoxCollider>(),
            collOutOfGround = surfaced,
            onGroundSpikes = spikes,
            outOfGroundSpikes = dirt,
        }, art.Pose(Sprite, "hurt")));
        worm._anim = body.Animator;
        var layer = body.Animator.AddLayer("Base");
        // Buried, the body itself is not drawn: only its spikes show.
        layer.AddState("Walk", new AnimationClip("walk", 1).Steps<Sprite?>([new(0, null)], s => body.Renderer.Sprite = s));
        // The warning pose holds from 0 until attack frame 0 replaces it at 0.4 s; later frames
        // follow every 0.1 s. The clip lasts WarningTime + 0.2 = 0.6 s, so only frames 0 and 1
        // start before its end, and a longer attack needs a longer clip.
        var rise = new List<Key<Sprite?>> { new(0, art.Pose(Sprite, "warn")) };
        rise.AddRange(art.Clip(Sprite, "attack").Select((f, i) => new Key<Sprite?>(WarningTime + (i / 10f), f)));
        layer.AddState("Attack", new AnimationClip("attack", WarningTime + 0.2f, loop: false).Steps(rise, s => body.Renderer.Sprite = s).On(0, body.Alert(art, 0.6f)).OnEnd(worm.EndPreAttack));
        // No end callback is attached, unlike Attack and Dig, so this clip does not tell the worm
        // when it is over.
        layer.AddState("AttackHit", body.Clip("hit", [.. art.Clip(Sprite, "hit"), .. art.Clip(Sprite, "idle")], CrawlFps));
        layer.AddState("Dig", body.Clip("dig", art.Clip(Sprite, "dig"), 8, loop: false).OnEnd(worm.EndAttack));
        layer.SetDefault("Walk");
        return worm;
    }
}
