/*
 * Supplies the ore's pictures and clips to the builders in the other half of this class. Stone
 * pictures come from the loaded art, while gems are drawn pixel by pixel from palette ramps. The
 * clips act through callbacks: they write scale or sprite into the object they were made for, and
 * the sparkle and rubble clips run an action at their end, which lets the owner finish its
 * removal.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Content.Templates;

/// <summary>The pictures and small animations of the ore: stones, cut crystals, sparkles and rubble.</summary>
public static partial class OreTemplates
{
    /// <summary>
    /// Colours the pick spark that Stone builds; the gems name their own ramps. Types not listed,
    /// mithril among them, fall to the last arm.
    /// </summary>
    private static string Ramp(StoneType type) => type switch
    {
        StoneType.Copper => "copper",
        StoneType.Silver => "steel",
        StoneType.Iron => "copper",
        StoneType.Gold => "gold",
        _ => "mithril",
    };

    /// <summary>
    /// Takes the first frame of each sheet, so a sheet without frames would fail here.
    /// </summary>
    private static OreSprites StonePictures(GameArt art)
    {
        Sprite Of(string name) => art.Pose(name, art.Sprites[name].Frames[0].Name);
        return new OreSprites { Copper = Of("copperore"), Silver = Of("silverore"), Iron = Of("ironore"), Gold = Of("goldore"), Mithrill = Of("shard") };
    }

    /// <summary>A small cut gem in the ore's colours: a bright facet up left, a dark one down right.</summary>
    private static OreSprites CrystalPictures(Palette palette)
    {
        // The dim argument moves the three fill tones down the ramp: iron's 2 turns 5, 3 and 2
        // into 3, 1 and 0. A larger value would index below the ramp's start.
        Sprite Gem(string ramp, int dim = 0)
        {
            const int W = 7;
            const int H = 9;
            var tones = palette[ramp];
            var image = new Image(W, H);
            for (var y = 0; y < H; y++)
            {
                // Half-width of the row, capped at 3. It grows 1, 2, 3 over the top rows and then
                // tapers: row 4 gives 4 * 3 / 5 + 1 = 3, row 5 gives 2 and row 8 gives 1. The rows
                // are thus 3, 5, 7, 7, 7, 5, 5, 3 and 3 pixels wide.
                var half = Math.Min(W / 2, y < 3 ? y + 1 : (H - 1 - y) * 3 / 5 + 1);
                for (var x = W / 2 - half; x <= W / 2 + half; x++)
                {
                    if (x < 0 || x >= W)
                        continue;
                    var edge = x == W / 2 - half || x == W / 2 + half || y == 0 || y == H - 1;
                    var light = x <= W / 2 && y < H / 2;
                    image[x, y] = edge ? palette.Ink : tones[(light ? 5 : x > W / 2 && y >= H / 2 ? 2 : 3) - dim];
                }
            }
            // Set after the loop, which would otherwise paint over the glint.
            image[W / 2 - 1, 2] = Rgba.White;
            return Sprite.Centred(image);
        }
        return new OreSprites { Copper = Gem("copper"), Silver = Gem("steel"), Iron = Gem("steel", 2), Gold = Gem("gold"), Mithrill = Gem("mithril") };
    }

    /// <summary>The stone squashes and springs back at a blow.</summary>
    private static Animator Pop(SceneObject rock)
    {
        // The pop clip must end at scale one, because Idle has no curve to restore it. Its inner
        // keys are fractions of PopLength, so a changed length keeps the same shape.
        var animator = rock.Add(new Animator());
        var layer = animator.AddLayer("Base");
        layer.AddState("Idle", new AnimationClip("idle", 1f));
        var pop = new AnimationClip("StonePop", PopLength, loop: false)
            .Curve([new(0, Vector2.One), new(PopLength * 0.3f, new Vector2(1.12f, 0.88f)), new(PopLength * 0.7f, new Vector2(0.95f, 1.05f)), new(PopLength, Vector2.One)], s => rock.Transform.LocalScale = s);
        layer.AddState("StonePop", pop);
        layer.AddTransition("StonePop", "Idle").AfterExitTime();
        return animator;
    }

    /// <summary>A sparkle in which a picked-up or lost crystal vanishes.</summary>
    private static AnimationClip Sparkle(GameArt art, string name, SpriteRenderer renderer, Action end)
    {
        // Five frames at 20 per second last a quarter of a second. The gold ramp is used whatever
        // the ore.
        var frames = Enumerable.Range(0, 5).Select(i => FxArt.Spark(art.Palette, 4, i * 0.25f, 2 + i * 1.5f, "gold")).ToList();
        return AnimationClip.Frames(name, frames, 20, s => renderer.Sprite = s, loop: false).OnEnd(end);
    }

    /// <summary>A cloud of dust and chips where the stone stood; when it has settled the stone is removed.</summary>
    private static SceneObject Rubble(GameArt art, SceneObject parent, BaseStone stone)
    {
        var obj = new SceneObject("rubble", parent.Transform);
        obj.Transform.LocalPosition = new Vector2(0, RockBox.Y / 2);
        var renderer = obj.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        var frames = FxTemplate.PuffFrames(art.Palette, 12, 7);
        // The end callback is bound to the given stone, so the stone must exist before its rubble
        // is built.
        obj.Add(new Animator()).AddLayer("Base").AddState("Break", AnimationClip.Frames("break", frames, 14, s => renderer.Sprite = s, loop: false).OnEnd(stone.DestroyStone));
        // Stays inactive until the stone breaks, so the dust neither shows nor runs its closing
        // callback early.
        obj.SetActive(false);
        return obj;
    }
}
