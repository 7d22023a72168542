using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Player;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The HUD: the portrait, health and experience bars, the charge, blood, the icon row, the floor title and the boss bar.</summary>
public static class HudTemplate
{
    public const int Margin = 8;
    public const int Portrait = 30;
    public const int BarLeft = Margin + Portrait + 4;
    public const int HealthWidth = 120;
    public const int HealthHeight = 14;
    public const int XpWidth = 96;
    public const int XpHeight = 11;
    public const int IconSize = 12;

    /// <summary>Canvas units a body-font word rises to share a baseline with the HUD digits beside it.</summary>
    public const int LabelRaise = 3;
    public const int BossBarWidth = 240;
    public const int BossBarHeight = 14;

    /// <summary>The boss bar is notched in tenths of the boss's life.</summary>
    public const int BossBarNotches = 10;

    /// <summary>The portrait's window onto the standing hero, from his feet: helmet, lamp and beard at whole pixels.</summary>
    public const int FaceLeft = -9, FaceTop = -31, FaceWidth = 20, FaceHeight = 22;

    /// <summary>The charge bar hangs under the experience bar, as wide, in the same frame.</summary>
    public const int ChargeTop = Margin + HealthHeight + 2 + XpHeight + 2;
    public const int ChargeHeight = 9;

    /// <summary>The icon row starts under the portrait and the charge bar, whichever reaches lower.</summary>
    public const int IconRowTop = ChargeTop + ChargeHeight + 3;

    /// <summary>The ore column sits under the icon row.</summary>
    public const int OreTop = IconRowTop + IconSize + 14;
    public const float DamageOverlayTime = 0.35f;
    public static readonly Rgba DamageOverlay = new(212, 58, 60, 90);

    public static SceneObject Build(GameArt art, CharacterManager manager)
    {
        var palette = art.Palette;
        var frame = HudArt.Frame(palette);
        // Under the hero manager, the HUD it drives lives as long as it does: the whole run.
        var root = new SceneObject("hud", manager.Object.Transform);
        root.Add(new Canvas { SortOrder = 10 });
        root.Add(new UIRect()).Stretch();
        var main = Panel("main", root, Vector2.Zero, Vector2.Zero);
        main.Get<UIRect>()!.Stretch();

        Framed("portrait", main, frame, new Vector2(Margin, Margin), new Vector2(Portrait, Portrait));
        var head = HudArt.Face(new BakedFrameCrop(art.Sprites["hero"].Frame("idle0"), FaceLeft, FaceTop, FaceWidth, FaceHeight));
        var inset = new Vector2((Portrait - FaceWidth) / 2, (Portrait - FaceHeight) / 2);
        Image("face", main, head, new Vector2(Margin, Margin) + inset, new Vector2(FaceWidth, FaceHeight));

        Framed("health frame", main, frame, new Vector2(BarLeft, Margin), new Vector2(HealthWidth, HealthHeight));
        manager.hudImage = Filled("health", main, HudArt.Bar(palette, "red", HealthWidth - 6, HealthHeight - 6), new Vector2(BarLeft + 3, Margin + 3));
        Image("heart", main, HudArt.Heart(palette), new Vector2(BarLeft + 3, Margin + 3), new Vector2(9, 8));
        manager.currentHPText = Text("health text", main, art, new Vector2(BarLeft + 14, Margin + 3), new Vector2(HealthWidth - 18, 9));

        Framed("xp frame", main, frame, new Vector2(BarLeft, Margin + HealthHeight + 2), new Vector2(XpWidth, XpHeight));
        manager.xpBar = Filled("xp", main, HudArt.Bar(palette, "mithril", XpWidth - 6, XpHeight - 6), new Vector2(BarLeft + 3, Margin + HealthHeight + 5));
        // The body font's capitals stand lower in their line than the HUD digits: raised, "LV" sits on the number's baseline.
        Label("lv", main, art, "LV", new Vector2(BarLeft + XpWidth + 4, Margin + HealthHeight + 3 - LabelRaise));
        manager.levelText = Text("level", main, art, new Vector2(BarLeft + XpWidth + 18, Margin + HealthHeight + 3), new Vector2(20, 9));

        ChargeBar(art, main, frame, manager);

        Image("drop", main, HudArt.Drop(palette), new Vector2(BarLeft + HealthWidth + 6, Margin + 4), new Vector2(5, 5));
        manager.bloodText = Text("blood", main, art, new Vector2(BarLeft + HealthWidth + 13, Margin + 3), new Vector2(30, 9));

        HudIcons.Row(art, main, manager, new Vector2(Margin, IconRowTop));
        manager.mineResourcesCanvas = OreCounterTemplate.Build(art, main, new Vector2(Margin, OreTop));
        manager.PrincipalHudPanel = main;
        manager.FullHudPanel = root;
        manager.SceneTitle = Title(art, root, out manager.SceneTitleText);
        manager.bossHudPanel = BossBar(art, root, frame, manager);
        manager.damageCanvasFx = Overlay(root);
        return root;
    }

    /// <summary>The sword's charge: a framed bar whose copper fill builds in quarters and turns to breathing gold when full.</summary>
    private static void ChargeBar(GameArt art, SceneObject main, Image frame, CharacterManager manager)
    {
        var palette = art.Palette;
        Framed("charge frame", main, frame, new Vector2(BarLeft, ChargeTop), new Vector2(XpWidth, ChargeHeight));
        var fillAt = new Vector2(BarLeft + 3, ChargeTop + 3);
        var (width, height) = (XpWidth - 6, ChargeHeight - 6);
        var bar = Filled("charge", main, HudArt.ChargeBar(palette, width, height), fillAt);
        bar.FillAmount = 0;
        manager.attackBarImage = bar;
        var glow = Image("charge full", main, HudArt.ChargeFull(palette, width, height), fillAt, new Vector2(width, height));
        glow.Enabled = false;
        main.Add(new ChargeBarGlow { bar = bar, glow = glow });
        manager.currentAttackText = Text("charge text", main, art, new Vector2(BarLeft + XpWidth + 4, ChargeTop), new Vector2(30, 9));
        manager.currentAttackText.Object.SetActive(false);
    }

    internal static SceneObject Panel(string name, SceneObject parent, Vector2 at, Vector2 size)
    {
        var obj = new SceneObject(name, parent.Transform);
        obj.Add(new UIRect()).Place(UIAlignment.TopLeft, at, size);
        return obj;
    }

    internal static UIImage Framed(string name, SceneObject parent, Image frame, Vector2 at, Vector2 size)
    {
        var image = Panel(name, parent, at, size).Add(new UIImage { Image = frame, Kind = UIImageKind.Sliced, Border = PixelBorder.All(HudArt.FrameBorder) });
        image.RaycastTarget = false;
        return image;
    }

    internal static UIImage Image(string name, SceneObject parent, Image picture, Vector2 at, Vector2 size) =>
        Panel(name, parent, at, size).Add(new UIImage { Image = picture, RaycastTarget = false });

    private static UIImage Filled(string name, SceneObject parent, Image bar, Vector2 at) =>
        Panel(name, parent, at, new Vector2(bar.Width, bar.Height)).Add(new UIImage { Image = bar, Kind = UIImageKind.Filled, FillOrigin = FillOrigin.Left, RaycastTarget = false });

    /// <summary>The heavy HUD digits, outlined in ink so they read over any cave.</summary>
    internal static UIText Text(string name, SceneObject parent, GameArt art, Vector2 at, Vector2 size) =>
        Panel(name, parent, at, size).Add(new UIText { Font = art.Hud, Outline = art.Palette.Ink, Wrap = false, Color = art.Palette["bone"][5] });

    /// <summary>A word of the HUD in the body font, which has letters.</summary>
    private static void Label(string name, SceneObject parent, GameArt art, string text, Vector2 at) =>
        Panel(name, parent, at, new Vector2(14, 9)).Add(new UIText { Font = art.Body, Outline = art.Palette.Ink, Wrap = false, Color = art.Palette["bone"][5], Text = text });

    private static CanvasGroup Title(GameArt art, SceneObject root, out UIText? text)
    {
        var obj = new SceneObject("floor title", root.Transform);
        obj.Add(new UIRect()).Place(UIAlignment.Top, new Vector2(0, 48), new Vector2(300, 20));
        var group = obj.Add(new CanvasGroup { Alpha = 0 });
        text = obj.Add(new UIText { Font = art.Body, Alignment = TextAlignment.Center, Outline = art.Palette.Ink, Scale = 2, Wrap = false, Color = art.Palette["gold"][5] });
        obj.SetActive(false);
        return group;
    }

    private static SceneObject BossBar(GameArt art, SceneObject root, Image frame, CharacterManager manager)
    {
        var obj = new SceneObject("boss bar", root.Transform);
        obj.Add(new UIRect()).Place(UIAlignment.Bottom, new Vector2(0, -Margin), new Vector2(BossBarWidth, BossBarHeight));
        obj.Add(new UIImage { Image = frame, Kind = UIImageKind.Sliced, Border = PixelBorder.All(HudArt.FrameBorder), RaycastTarget = false });
        var fill = new SceneObject("boss health", obj.Transform);
        fill.Add(new UIRect()).Stretch(RectPadding.All(3));
        manager.bossHudImage = fill.Add(new UIImage { Image = HudArt.NotchedBar(art.Palette, "violet", BossBarWidth - 6, BossBarHeight - 6, BossBarNotches), Kind = UIImageKind.Filled, RaycastTarget = false });
        var name = new SceneObject("boss name", obj.Transform);
        name.Add(new UIRect()).Place(UIAlignment.Top, new Vector2(0, -12), new Vector2(BossBarWidth, 10));
        manager.bossName = name.Add(new UIText { Font = art.Body, Alignment = TextAlignment.Center, Outline = art.Palette.Ink, Wrap = false, Color = art.Palette["gold"][5] });
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The red wash of a hit, fading on its own.</summary>
    private static SceneObject Overlay(SceneObject root)
    {
        var obj = new SceneObject("damage overlay", root.Transform);
        obj.Add(new UIRect()).Stretch();
        var image = obj.Add(new UIImage { Image = FxArt.Block(1, 1, Rgba.White), Color = DamageOverlay, RaycastTarget = false });
        obj.Add(new Animator()).AddLayer("Base").AddState("Fade", new AnimationClip("fade", DamageOverlayTime, loop: false)
            .Curve([new(0, (float)DamageOverlay.A), new(DamageOverlayTime, 0f)], a => image.Color = DamageOverlay with { A = (byte)a })
            .OnEnd(() => obj.SetActive(false)));
        obj.SetActive(false);
        return obj;
    }
}
