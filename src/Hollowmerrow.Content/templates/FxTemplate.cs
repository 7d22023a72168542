using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;

namespace Hollowmerrow.Content.Templates;

/// <summary>One-shot effect objects: a few frames played once from the start each time the object is switched on.</summary>
public static class FxTemplate
{
    /// <summary>An effect that plays <paramref name="frames"/> once and then switches itself off; it starts hidden.</summary>
    public static SceneObject Burst(string name, IReadOnlyList<Sprite> frames, float fps, Transform? parent = null, int sorting = SortingLayers.Effects)
    {
        var obj = new SceneObject(name, parent);
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = sorting, Lighting = Lighting.Unlit });
        var animator = obj.Add(new Animator());
        animator.AddLayer("Base").AddState("Play", AnimationClip.Frames(name, frames, fps, s => renderer.Sprite = s, loop: false)
            .OnEnd(() => obj.SetActive(false)));
        obj.SetActive(false);
        return obj;
    }

    /// <summary>An effect that loops while it is shown (the running dust).</summary>
    public static SceneObject Loop(string name, IReadOnlyList<Sprite> frames, float fps, Transform parent, Vector2 at)
    {
        var obj = new SceneObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 1 });
        obj.Add(new Animator()).AddLayer("Base").AddState("Play", AnimationClip.Frames(name, frames, fps, s => renderer.Sprite = s));
        obj.SetActive(false);
        return obj;
    }

    public static IReadOnlyList<Sprite> PuffFrames(Engine.Graphics.Art.Palette palette, int radius, int count) =>
        [.. Enumerable.Range(0, count).Select(i => FxArt.Puff(palette, radius, i, count))];
}
