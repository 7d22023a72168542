using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>What floats on the hero: the charge pip over his head and the glows of levelling up, healing and buffs.</summary>
public static class HeroIcons
{
    public static readonly Vector2 PipAt = new(0, 1.2f);
    public const int PipWidth = 4;
    public const int PipHeight = 11;

    public static void ChargePip(GameArt art, SceneObject hero, BaseCharacter character)
    {
        var palette = art.Palette;
        var panel = new SceneObject("charge pip", hero.Transform);
        panel.Transform.LocalPosition = PipAt;
        var frame = FxArt.Block(PipWidth + 2, PipHeight + 2, palette.Ink);
        for (var x = 1; x <= PipWidth; x++)
        {
            for (var y = 1; y <= PipHeight; y++)
                frame[x, y] = palette["wood"][1];
        }
        panel.Add(new SpriteRenderer { Sprite = Sprite.Feet(frame), SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        var mask = new SceneObject("charge fill", panel.Transform);
        mask.Transform.LocalPosition = new Vector2(0, 1 / 32f);
        // The fill is drawn tall so that its largest scale, a little over half, fills the frame.
        var fillHeight = (int)MathF.Round(PipHeight / CharacterManager.IconMaskFullHeight);
        var fill = FxArt.Block(PipWidth, fillHeight, palette["gold"][4]);
        for (var y = 0; y < fillHeight; y++)
            fill[0, y] = palette["gold"][5];
        mask.Add(new SpriteRenderer { Sprite = Sprite.Feet(fill), SortingLayer = SortingLayers.Effects + 1, Lighting = Lighting.Unlit });
        mask.Transform.LocalScale = new Vector2(1, 0);
        character.attackIconPanel = panel;
        character.attackIconMask = mask;
    }

    /// <summary>A ring of sparks of one colour that rises around the hero once.</summary>
    public static SceneObject Glow(GameArt art, SceneObject hero, string name, string ramp)
    {
        var frames = Enumerable.Range(0, 6).Select(i => FxArt.Spark(art.Palette, 8, i * 0.4f, 4 + i * 1.5f, ramp)).ToList();
        var fx = FxTemplate.Burst(name, frames, 14, hero.Transform);
        fx.Transform.LocalPosition = new Vector2(0, 0.5f);
        return fx;
    }
}
