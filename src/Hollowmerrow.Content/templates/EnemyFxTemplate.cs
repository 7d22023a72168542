/*
 * Builds three fixed pools of enemy effects as children of one parent object: health bars, arrows
 * and corpses with a death burst. Build is the way in and makes them in one go; the arrows and
 * corpses are stored on the character manager, while the bars are held by an EnemyHudManager
 * component in the scene. Each pooled bar, arrow and corpse is wired first and switched off last,
 * so it starts hidden until something activates it.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Enemies;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The enemy services that live with the hero manager: health bars, off-screen arrows and the corpse pool.</summary>
public static class EnemyFxTemplate
{
    public const int Bars = 4;
    public const int Arrows = 12;
    public const int Corpses = 6;

    /// <summary>The bars float this far above an enemy's feet.</summary>
    public const float BarHeight = 1.05f;

    public const float CorpseFadeTime = 0.9f;
    public const float BurstFps = 16;

    /// <summary>
    /// The spread fills the corpse array at once, so both manager fields are set by the time this
    /// returns. The manager need not be attached to a scene object yet, as only its fields are
    /// written.
    /// </summary>
    public static void Build(GameArt art, CharacterManager manager, SceneObject parent)
    {
        HealthBars(art, parent);
        manager.enemyArrows = ArrowsPool(art, parent);
        manager.enemyDeathFx = [.. Enumerable.Range(0, Corpses).Select(i => (ICorpse)Corpse(art, parent, i))];
    }

    private static EnemyHudManager HealthBars(GameArt art, SceneObject parent)
    {
        var obj = new SceneObject("enemy health bars", parent.Transform);
        var content = new SceneObject("bars", obj.Transform);
        var frame = EnemyFxArt.BarFrame(art.Palette);
        var fill = EnemyFxArt.BarFill(art.Palette);
        var huds = new List<EnemyHUD>();
        for (var i = 0; i < Bars; i++)
        {
            var bar = new SceneObject($"bar {i}", content.Transform);
            var bg = new SceneObject("frame", bar.Transform);
            bg.Transform.LocalPosition = new Vector2(0, BarHeight);
            var bgRenderer = bg.Add(new SpriteRenderer { Sprite = frame, SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
            var strip = new SceneObject("fill", bar.Transform);
            // The strip stands up in its own picture: turned a quarter clockwise it grows from the left end.
            strip.Transform.LocalPosition = new Vector2(-EnemyFxArt.BarLength / 2f / 32f, BarHeight);
            // At 32 pixels to the unit the 18-pixel strip starts 0.28 units left of centre, and
            // after the turn its height runs to the right. The frame is 22 pixels wide, which
            // leaves two pixels at each end.
            strip.Transform.LocalRotation = -90;
            // One layer above the frame, or the dark trough could cover the fill.
            var stripRenderer = strip.Add(new SpriteRenderer { Sprite = fill, SortingLayer = SortingLayers.Effects + 1, Lighting = Lighting.Unlit });
            huds.Add(bar.Add(new EnemyHUD { bg = bgRenderer, bar = stripRenderer }));
            bar.SetActive(false);
        }
        return obj.Add(new EnemyHudManager { huds = huds, barsContent = content });
    }

    private static EnemyArrowsManager ArrowsPool(GameArt art, SceneObject parent)
    {
        var obj = new SceneObject("enemy arrows", parent.Transform);
        var sprite = EnemyFxArt.Arrow(art.Palette);
        var arrows = new List<Transform>();
        for (var i = 0; i < Arrows; i++)
        {
            var arrow = new SceneObject($"arrow {i}", obj.Transform);
            arrow.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayers.Foreground, Lighting = Lighting.Unlit });
            arrow.SetActive(false);
            arrows.Add(arrow.Transform);
        }
        return obj.Add(new EnemyArrowsManager { arrows = arrows });
    }

    private static EnemyDeath Corpse(GameArt art, SceneObject parent, int index)
    {
        var obj = new SceneObject($"corpse {index}", parent.Transform);
        var picture = new SceneObject("picture", obj.Transform);
        var renderer = picture.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 3 });
        var burst = new SceneObject("burst", obj.Transform);
        burst.Transform.LocalPosition = new Vector2(0, 0.4f);
        var burstRenderer = burst.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        var animator = burst.Add(new Animator());
        var layer = animator.AddLayer("Base");
        var puffs = FxTemplate.PuffFrames(art.Palette, 9, 6);
        // Lengths run 4, 7, 10, 13, 16, so the white core shrinks from radius 2 to 1 and is gone
        // from the fourth frame. Five frames at 16 a second last about 0.31 seconds.
        var sparks = Enumerable.Range(0, 5).Select(i => FxArt.Spark(art.Palette, 8, i * 0.4f, 4 + (i * 3), "bone")).ToList();
        // Both states draw through the same renderer and play once. Clearing the sprite at the end
        // keeps the last frame from hanging over the corpse.
        layer.AddState("EnemyDeathFx1", AnimationClip.Frames("death puff", puffs, BurstFps, s => burstRenderer.Sprite = s, loop: false).OnEnd(() => burstRenderer.Sprite = null));
        layer.AddState("EnemyDeathFx2", AnimationClip.Frames("death sparks", sparks, BurstFps, s => burstRenderer.Sprite = s, loop: false).OnEnd(() => burstRenderer.Sprite = null));
        burst.Add(new RandomAnimation { anim = animator });
        var corpse = obj.Add(new EnemyDeath
        {
            _renderer = renderer,
            spriteObject = picture.Transform,
            _color = new Rgba(190, 160, 170),
            fadeTime = CorpseFadeTime,
            FX = burst,
        });
        obj.SetActive(false);
        return corpse;
    }
}
