/*
 * Assembles the character manager and the effects it shows during play. Spawn creates the root
 * object, fills the manager's fields with pools and single effects parented to that root, lets
 * EnemyFxTemplate add the enemy ones, and only then attaches the manager. Floating texts share one
 * path: Rising builds the hidden text and its clip, the caller adds its own component, and FadeOut
 * then puts the fade and the hiding on that same clip.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Player;

namespace Hollowmerrow.Content.Templates;

/// <summary>The hero manager with its pools and effects: floating numbers, notices, orbs, puffs, sparks, blood and the death figure.</summary>
public static class FeedbackTemplate
{
    public const int DamageTexts = 8;
    public const int Notices = 4;
    public const int Orbs = 12;
    public const float TextRise = 0.8f;
    /// <summary>
    /// The rise and the fade both take their key times from this, so changing it stretches the two
    /// together.
    /// </summary>
    public const float TextLife = 0.8f;

    /// <summary>Damage numbers are drawn at twice the font's size, so a blow's worth reads in the thick of a fight.</summary>
    public const int DamageScale = 2;

    /// <summary>Damage numbers start this far above the spot they are given, clear of the enemy's health bar there.</summary>
    public const float DamageLift = 0.4f;

    public static CharacterManager Spawn(GameArt art)
    {
        var obj = new SceneObject("hero manager");
        var manager = new CharacterManager
        {
            // A critical blow bites deeper into time than an ordinary one and takes a little longer to let go.
            criticalHitTimeScaleMin = 0.1f,
            criticalHitTimeScaleSlowingTime = 0.14f,
        };
        var palette = art.Palette;
        manager.damageText = [.. Enumerable.Range(0, DamageTexts).Select(i => DamageNumber(art, obj, i))];
        manager.healthTextFx = Pool(art, obj, "health", palette["red"][4]);
        manager.buffTextFx = Pool(art, obj, "buff", palette["mithril"][4]);
        manager.runeTextFx = Pool(art, obj, "rune", palette["violet"][4]);
        manager.energyPool = [.. Enumerable.Range(0, Orbs).Select(i => Orb(art, obj, i))];
        manager.crystalPool = OreTemplates.CrystalPool(art, obj);
        manager.crystalDeathPool = OreTemplates.DeathPool(art, obj);
        manager.jumpFx = FxTemplate.Burst("jump dust", FxTemplate.PuffFrames(palette, 5, 5), 20, obj.Transform);
        manager.landingFx = FxTemplate.Burst("landing dust", FxTemplate.PuffFrames(palette, 7, 5), 20, obj.Transform);
        manager.doubleJumpFx = FxTemplate.Burst("double jump ring", [.. Enumerable.Range(0, 5).Select(i => FxArt.Spark(palette, 10, i * 0.3f, 3 + i * 2, "steel"))], 20, obj.Transform);
        manager.wallJumpFx = FxTemplate.Burst("wall jump dust", FxTemplate.PuffFrames(palette, 4, 4), 20, obj.Transform);
        manager.hitFx = Sparks(art, obj);
        // Each frame passes the same seed, so the drops keep their speeds and lifts and the frames
        // read as one spray in flight; a seed per frame would make them jump. The critical version
        // throws 14 drops instead of 6 and runs one frame longer.
        manager.bloodFx = FxTemplate.Burst("blood", [.. Enumerable.Range(0, 5).Select(i => FxArt.Blood(palette, i, 6, 7))], 18, obj.Transform);
        manager.bloodFxCritical = FxTemplate.Burst("critical blood", [.. Enumerable.Range(0, 6).Select(i => FxArt.Blood(palette, i, 14, 11))], 18, obj.Transform);
        manager.characterDeath = DeathFigureTemplate.Spawn(art, obj);
        EnemyFxTemplate.Build(art, manager, obj);
        // Attached last, so the component joins its object with the pools and effects already in
        // place.
        obj.Add(manager);
        return manager;
    }

    private static DamageText DamageNumber(GameArt art, SceneObject parent, int index)
    {
        var obj = Rising($"damage {index}", art, parent, out var text, out var clip, DamageLift);
        text.PixelScale = DamageScale;
        var number = obj.Add(new DamageText
        {
            textMesh = text,
            fontMaterial =
            [
                (art.Palette["bone"][5], art.Palette.Ink),
                (art.Palette["gold"][4], art.Palette["red"][1]),
                (art.Palette["red"][4], art.Palette.Ink),
            ],
        });
        // Comes after the component is made, because the clip's end calls that component's own
        // SetActiveFalse.
        FadeOut(clip, text, number.SetActiveFalse);
        return number;
    }

    private static TextFx[] Pool(GameArt art, SceneObject parent, string name, Rgba color) =>
    [
        .. Enumerable.Range(0, Notices).Select(i =>
        {
            // The out variables are new for each entry, so every notice fades its own text and
            // hides its own object.
            var obj = Rising($"{name} {i}", art, parent, out var text, out var clip);
            var fx = obj.Add(new TextFx { textMesh = text, defaultColor = color });
            FadeOut(clip, text, fx.SetActiveFalse);
            return fx;
        }),
    ];

    /// <summary>A hidden text that rises from <paramref name="lift"/> units above its spot, quickly at first.</summary>
    private static SceneObject Rising(string name, GameArt art, SceneObject parent, out WorldText text, out AnimationClip clip, float lift = 0)
    {
        var obj = new SceneObject(name, parent.Transform);
        // The clip moves this child and not the outer object, so the outer one can be placed
        // anywhere without the animation overwriting its position.
        var holder = new SceneObject("text", obj.Transform);
        text = holder.Add(new WorldText { Font = art.Hud, OutlineColor = art.Palette.Ink, SortingLayer = SortingLayers.Foreground });
        var start = new Vector2(0, lift);
        // With a damage number's lift of 0.4 the text starts at 0.4, reaches 0.96 after 0.24
        // seconds and ends at 1.2 after 0.8 seconds.
        clip = new AnimationClip("rise", TextLife, loop: false)
            .Curve([new(0, start), new(TextLife * 0.3f, start + new Vector2(0, TextRise * 0.7f)), new(TextLife, start + new Vector2(0, TextRise))], p => holder.Transform.LocalPosition = p);
        obj.Add(new Animator()).AddLayer("Base").AddState("Rise", clip);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The text fades over the last third of its rise and then hides itself.</summary>
    private static void FadeOut(AnimationClip clip, WorldText text, Action hide)
    {
        // Full alpha holds until 0.528 seconds, then falls to zero at 0.8. Only the alpha of the
        // text's current colour is replaced, so a colour set on the text while it plays is kept.
        // The clip already belongs to the animator's Rise state, so the fade has to go on that
        // very clip.
        clip.Curve([new(0, 255f), new(TextLife * 0.66f, 255f), new(TextLife, 0f)], a => text.Color = text.Color with { A = (byte)a })
            .OnEnd(hide);
    }

    private static Energy Orb(GameArt art, SceneObject parent, int index)
    {
        var obj = new SceneObject($"orb {index}", parent.Transform);
        obj.Add(new SpriteRenderer { Sprite = FxArt.Orb(art.Palette, "blue", 3), SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        obj.Add(new Light2D { Radius = 0.8f, Color = new Vector3(0.2f, 0.35f, 0.6f) });
        var energy = obj.Add(new Energy { maxArcHeght = 2 });
        obj.SetActive(false);
        return energy;
    }

    /// <summary>Three kinds of spark, one drawn at random each hit.</summary>
    private static SceneObject Sparks(GameArt art, SceneObject parent)
    {
        var obj = new SceneObject("hit spark", parent.Transform);
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, Lighting = Lighting.Unlit });
        var layer = obj.Add(new Animator()).AddLayer("Base");
        (int Rays, string Ramp)[] kinds = [(4, "gold"), (6, "steel"), (8, "fire")];
        for (var k = 0; k < kinds.Length; k++)
        {
            var (rays, ramp) = kinds[k];
            // ToList draws the frames now, while k still has this round's value; a lazy sequence
            // would read the shared loop variable after it had moved on. Four frames at 24 a
            // second last a sixth of a second.
            var frames = Enumerable.Range(0, 4).Select(i => FxArt.Spark(art.Palette, rays, k * 0.5f + i * 0.2f, 4 + i * 2.5f, ramp)).ToList();
            // The end of each kind switches off the whole object, so it has to be activated again
            // for the next hit.
            layer.AddState($"HitFx{k + 1}", AnimationClip.Frames($"hit{k + 1}", frames, 24, s => renderer.Sprite = s, loop: false).OnEnd(() => obj.SetActive(false)));
        }
        obj.Add(new HitFx());
        obj.SetActive(false);
        return obj;
    }
}
