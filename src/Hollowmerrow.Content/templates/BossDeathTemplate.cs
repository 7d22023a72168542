/*
 * Builds the switched-off object that plays out a boss's death, with a BossDying component holding
 * the pieces it needs. Build makes the remains, a pool of blasts and the first-boss panel, and on
 * the last floor the ending and the results as well. Remains is a second step, called with what
 * Build returned: until then the remains have no picture and the blasts' centre sits at the
 * object's origin.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Enemies.Bosses;

namespace Hollowmerrow.Content.Templates;

/// <summary>The death object of a boss room: the remains that blink and burst, the blasts around them, and the panel
/// shown once, after the first boss the player ever beats. It waits switched off until the boss dies.</summary>
public static class BossDeathTemplate
{
    public const int Blasts = 8;
    public const int BlastFrames = 7;
    public const float BlastFps = 16;
    public const int BlastRadius = 14;
    /// <summary>
    /// Passed to BossDying apart from the size of the pool: 6 explosions against the 8 bursts built
    /// from Blasts.
    /// </summary>
    public const int Explosions = 6;
    public static readonly Vector2 ExplosionRange = new(0.9f, 0.8f);
    public static readonly Rgba RemainsFlash = new(255, 246, 236);
    public static readonly Vector2 PanelSize = new(330, 150);

    /// <summary>The floor whose guardian is the last: its death starts the ending.</summary>
    public const int FinalFloor = 4;

    public static BossDying Build(GameArt art, int floor)
    {
        var obj = new SceneObject("boss death");
        var remains = new SceneObject("remains", obj.Transform);
        // The renderer starts disabled and without a sprite. Remains sets the sprite but doesn't
        // enable the renderer.
        var renderer = remains.Add(new SpriteRenderer { SortingLayer = SortingLayers.Characters - 2, Enabled = false });
        var centre = new SceneObject("centre", obj.Transform);
        var frames = BlastPictures(art);
        // The pictures are painted once and shared by the bursts, each playing its 7 frames at 16
        // a second.
        var blasts = Enumerable.Range(0, Blasts).Select(i => FxTemplate.Burst($"blast {i}", frames, BlastFps)).ToArray();
        // Both spriteRenderer and _renderer point at the one renderer, so a change made through
        // either shows on the same picture.
        var dying = obj.Add(new BossDying
        {
            spriteRenderer = renderer,
            bossSprite = remains,
            bossCenter = centre.Transform,
            bossExplosions = blasts,
            numberOfExplosions = Explosions,
            explosionRange = ExplosionRange,
            _canBlink = true,
            _renderer = renderer,
            _color = RemainsFlash,
            _amount = 8,
            _duration = 0.08f,
            _interval = 0.1f,
            isFinalBoss = floor == FinalFloor,
            buffPanel = FirstBossPanel(),
        });
        // The ending and the results are built for floor 4 alone; on other floors Build leaves
        // both fields unassigned.
        if (dying.isFinalBoss)
        {
            dying.cinematicFinalScene = EndingTemplate.Build(art).Object;
            dying.CanvasFinal = ResultsTemplate.Build().Object;
        }
        obj.SetActive(false);
        return dying;
    }

    /// <summary>Gives the remains the dead boss's look and puts the blasts' centre at its middle.</summary>
    public static void Remains(BossDying dying, Sprite look, float height)
    {
        if (dying.spriteRenderer != null)
            dying.spriteRenderer.Sprite = look;
        // The position is local to the death object: a height of 3.3 puts the centre 1.65 above
        // its origin, which is the boss's middle only if that origin is at the boss's feet.
        if (dying.bossCenter != null)
            dying.bossCenter.LocalPosition = new Vector2(0, height / 2);
    }

    public static IReadOnlyList<Sprite> BlastPictures(GameArt art) =>
        [.. Enumerable.Range(0, BlastFrames).Select(i => BossFxArt.Blast(art.Palette, BlastRadius, i, BlastFrames))];

    private static SceneObject FirstBossPanel()
    {
        // The canvas isn't attached to the death object here, so it is switched off separately
        // before it is returned.
        var root = MenuParts.ModalCanvas("first boss panel");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize);
        MenuParts.Label(panel.Transform, "title", "FirstBossTitle", UIAlignment.Top, new Vector2(0, 14), new Vector2(300, 20), color: MenuParts.TitleColor);
        var text = MenuParts.Label(panel.Transform, "text", "FirstBossText", UIAlignment.Top, new Vector2(0, 40), new Vector2(296, 80));
        text.LineSpacing = 1;
        MenuParts.HintRow(root.Transform, new Vector2(0, (PanelSize.Y / 2) + MenuParts.HintRowHeight), PanelSize.X, ("UIConfirm", "Confirm"));
        root.SetActive(false);
        return root;
    }
}
