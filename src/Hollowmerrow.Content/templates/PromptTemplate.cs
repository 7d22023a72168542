using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The press-a-button prompt that floats over a thing the hero can use: a key-cap with the key's name, bobbing gently.</summary>
public static class PromptTemplate
{
    public const float BobHeight = 2f / 32;
    public const float BobPeriod = 1.2f;

    /// <summary>A hidden prompt <paramref name="height"/> units above <paramref name="owner"/>; its owner opens and locks it.</summary>
    public static PanelInfo Build(GameArt art, SceneObject owner, float height, string keyName = "E")
    {
        var holder = new SceneObject("prompt", owner.Transform);
        holder.Transform.LocalPosition = new Vector2(0, height);
        var panel = new SceneObject("prompt picture", holder.Transform);
        var bob = new SceneObject("bob", panel.Transform);
        bob.Add(new SpriteRenderer { Sprite = GlyphTable.KeyCapSprite(art), SortingLayer = SortingLayers.Foreground, Lighting = Lighting.Unlit });
        var label = new SceneObject("key", bob.Transform);
        label.Transform.LocalPosition = new Vector2(0, 9f / 32);
        label.Add(new WorldText { Text = keyName, Font = art.Body, Color = art.Palette["stone"][0], SortingLayer = SortingLayers.Foreground, SortingOrder = 1 });
        var clip = new AnimationClip("bob", BobPeriod)
            .Curve([new(0, Vector2.Zero), new(BobPeriod / 2, new Vector2(0, BobHeight)), new(BobPeriod, Vector2.Zero)], p => bob.Transform.LocalPosition = p);
        panel.Add(new Animator()).AddLayer("Base").AddState("Bob", clip);
        var prompt = holder.Add(new PanelInfo { panel = panel, key = Gameplay.Core.NSwitchButton.ButtonType.Interact });
        return prompt;
    }
}
