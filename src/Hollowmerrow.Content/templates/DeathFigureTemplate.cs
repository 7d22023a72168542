using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The dwarf falling over when he dies: reels from the blow, topples onto his back, lies still and fades.</summary>
public static class DeathFigureTemplate
{
    public const float Length = 1.4f;
    public const float ToppleAngle = 90f;

    /// <summary>How far the figure rises as it topples, so that lying down his back rests on the floor rather than in it.</summary>
    public const float LyingLift = 0.28f;

    public static CharacterDeath Spawn(GameArt art, SceneObject parent)
    {
        var obj = new SceneObject("death figure", parent.Transform);
        var figure = new SceneObject("figure", obj.Transform);
        // The figure's scale is set against the hero's facing, so its art is mirrored once more to face the way he did.
        var renderer = figure.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters, FlipX = true });
        var pictures = new HeroPictures(art);
        var animator = obj.Add(new Animator());
        var death = obj.Add(new CharacterDeath { spriteObject = figure.Transform, _anim = animator });
        bool IsYoung() => animator.Layers[CharacterDeath.YoungLayer].Weight > 0;
        animator.AddLayer("Base").AddState("Die", new AnimationClip("die", Length, loop: false)
            .Steps<string>([new(0, "hurt"), new(0.25f, "fall")], pose => renderer.Sprite = Falling(pictures, IsYoung(), pose))
            .Curve([new(0, 0f), new(0.35f, 0f), new(0.7f, ToppleAngle)], a => figure.Transform.LocalRotation = Backward(figure, a))
            .Curve([new(0, Vector2.Zero), new(0.35f, Vector2.Zero), new(0.7f, new Vector2(0, LyingLift))], p => figure.Transform.LocalPosition = p)
            .Curve([new(0, 255f), new(1.0f, 255f), new(Length, 0f)], a => renderer.Color = renderer.Color with { A = (byte)a })
            .On(Length, death.SetDeathAnimationCompleted, "die@end"));
        var youngLayer = animator.AddLayer("Young", 0);
        youngLayer.AddState("Young", new AnimationClip("young", 1));
        youngLayer.SetDefault("Young");
        obj.SetActive(false);
        return death;
    }

    /// <summary>The topple turned so that he falls away from the way he faces, whichever that is.</summary>
    private static float Backward(SceneObject figure, float angle) => figure.Transform.LocalScale.X < 0 ? angle : -angle;

    /// <summary>The pose of the falling hero, with the weapon he fell with still in his hand.</summary>
    private static Sprite? Falling(HeroPictures pictures, bool young, string pose)
    {
        pictures.Weapon = GameManager.Instance?.CurrentWeapon?.spriteBase ?? "";
        return pictures.Pose(young, pose);
    }
}
