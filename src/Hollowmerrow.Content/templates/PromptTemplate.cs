using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Definitions;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The press-a-button prompt that floats over a thing the hero can use, bobbing gently: the button's glyph on
/// the controller in hand, or a key-cap with the key's name.</summary>
public static class PromptTemplate
{
    public const float BobHeight = 2f / 32;
    public const float BobPeriod = 1.2f;

    /// <summary>A glyph's sprite is centred, the key-cap's stands on its foot: the glyph is lifted to the cap's middle.</summary>
    public const float GlyphLift = 8f / 32;

    /// <summary>A hidden prompt <paramref name="height"/> units above <paramref name="owner"/>; its owner opens and locks it.</summary>
    public static PanelInfo Build(GameArt art, SceneObject owner, float height)
    {
        var holder = new SceneObject("prompt", owner.Transform);
        holder.Transform.LocalPosition = new Vector2(0, height);
        var panel = new SceneObject("prompt picture", holder.Transform);
        var bob = new SceneObject("bob", panel.Transform);
        var cap = bob.Add(new SpriteRenderer { Sprite = GlyphTable.KeyCapSprite(art), SortingLayer = SortingLayers.Foreground, Lighting = Lighting.Unlit });
        var glyph = new SceneObject("glyph", bob.Transform).Add(new SpriteRenderer { SortingLayer = SortingLayers.Foreground, Lighting = Lighting.Unlit });
        glyph.Transform.LocalPosition = new Vector2(0, GlyphLift);
        var label = new SceneObject("key", bob.Transform);
        label.Transform.LocalPosition = new Vector2(0, 9f / 32);
        var name = label.Add(new WorldText { Font = art.Body, Color = art.Palette["stone"][0], SortingLayer = SortingLayers.Foreground, SortingOrder = 1 });
        panel.Add(new PromptGlyph { action = nameof(NSwitchButton.ButtonType.Interact), glyph = glyph, keyCap = cap, keyName = name });
        var clip = new AnimationClip("bob", BobPeriod)
            .Curve([new(0, Vector2.Zero), new(BobPeriod / 2, new Vector2(0, BobHeight)), new(BobPeriod, Vector2.Zero)], p => bob.Transform.LocalPosition = p);
        panel.Add(new Animator()).AddLayer("Base").AddState("Bob", clip);
        var prompt = holder.Add(new PanelInfo { panel = panel, key = NSwitchButton.ButtonType.Interact });
        return prompt;
    }
}
