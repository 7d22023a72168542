/*
 * Builds the title's scene and returns the NewGameScreen that runs it; GameArt must be loaded
 * first. Build hangs the logo, the entries and the best run under one menu object, sets settings
 * and credits beside it under the root, and hands all of them with the two popups to the screen.
 * Clicks and popup answers are then bound to the screen's methods. Opening comes last: logo and
 * entries start at zero alpha, and its animator brings them up and reports back to the screen at
 * the end.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Animation;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The title's screen: the name of the game over the cave, the five entries, the best run, the version,
/// the credits, and the two questions (overwrite a save, leave the game).</summary>
public static class TitleTemplate
{
    public const int SortOrder = 20;
    public static readonly Vector2 EntrySize = new(170, 22);
    public const float FirstEntryTop = 150;
    public const float EntryStep = 25;
    public const float LogoTop = 34;
    public const float LogoDrop = 18;
    public static readonly Vector2 BestRunSize = new(150, 70);
    public static readonly Vector2 CreditsSize = new(400, 200);

    /// <summary>Seconds of the opening: the name drops in, then the entries fade up.</summary>
    public const float OpeningSeconds = 1.1f;
    /// <summary>
    /// Until this moment the entries stay at zero alpha; they then rise to full at OpeningSeconds.
    /// The logo is fully opaque at 0.5, so the two fades overlap by only 0.05 seconds. It must stay
    /// between 0 and OpeningSeconds for the curve's keys to remain in order.
    /// </summary>
    public const float EntriesFadeFrom = 0.45f;

    /// <summary>
    /// The order matters beyond the display: Build binds clicks by index and takes entry 1 as the
    /// screen's continueButton. Moving a term means moving its index there too.
    /// </summary>
    private static readonly string[] EntryTerms = ["NewGame", "Continue", "Settings", "Credits", "Quit", "Achievements"];

    public static NewGameScreen Build()
    {
        // Checked before any object is made, so a call that comes too early leaves no half-built
        // title behind.
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var p = art.Palette;
        var root = new SceneObject("title");
        root.Add(new Canvas { SortOrder = SortOrder });

        // The name belongs to the entry list's panel: the settings and the credits take its place.
        var menu = new SceneObject("menu", root.Transform);
        menu.Add(new UIRect()).Stretch();
        var logo = new SceneObject("logo", menu.Transform).Add(new UIRect());
        logo.Place(UIAlignment.Top, new Vector2(0, LogoTop), new Vector2(600, 70));
        // Starts unseen, as the entries' group does, so nothing flashes up before the animator's
        // first frame.
        var logoGroup = logo.Object.Add(new CanvasGroup { Alpha = 0 });
        var painted = TitleLogo.Paint(art.Body.Font, p);
        // The rect takes the painted image's own size, so the logo is shown one image pixel to one
        // unit. The tagline below is placed from that height too and follows if the logo's scale
        // changes.
        var name = new SceneObject("name", logo.Transform).Add(new UIRect());
        name.Place(UIAlignment.Top, Vector2.Zero, new Vector2(painted.Width, painted.Height));
        name.Object.Add(new UIImage { Image = painted, RaycastTarget = false });
        var tagline = MenuParts.Label(logo.Transform, "tagline", "titleTagline", UIAlignment.Top, new Vector2(0, painted.Height + 2), new Vector2(600, 14), color: p["bone"][4]);
        tagline.Shadow = p.Ink;
        tagline.ShadowOffset = new Vector2(0, 1);
        tagline.Wrap = false;

        var choices = new SceneObject("choices", menu.Transform);
        choices.Add(new UIRect()).Stretch();
        // A group apart from the logo's, so that cursor frame, plate, entries and hints fade
        // together and later. The best run hangs under the menu itself and takes part in neither
        // fade.
        var menuGroup = choices.Add(new CanvasGroup { Alpha = 0 });
        var frame = MenuParts.CursorFrame(choices.Transform);
        // A column, so that the entries hidden in this game (Continue without a save) leave no gap.
        var list = new SceneObject("entries", choices.Transform).Add(new UIRect());
        list.Place(UIAlignment.Top, new Vector2(0, FirstEntryTop), new Vector2(EntrySize.X, EntryTerms.Length * EntryStep));
        // A dusky plate under the entries shown, so they read over the cave's rock and moss at any window shape.
        var plate = new SceneObject("plate", list.Transform).Add(new UIRect { IgnoreLayout = true });
        // Negative padding pushes the plate out past the list, by 24 on one pair of sides and 12
        // on the other, leaving room for the faded rim.
        plate.Stretch(new RectPadding(-PlateMargin, -PlateMargin / 2, -PlateMargin, -PlateMargin / 2));
        plate.Object.Add(new UIImage { Image = Plate(p), Kind = UIImageKind.Sliced, Border = PixelBorder.All(PlateFade), RaycastTarget = false });
        var entries = MenuParts.EntryColumn(list, EntryTerms, EntrySize, EntryStep);
        // The height given above, 6 * 25 = 150, is for the full list. Fitting it to the entries
        // shown lets the stretched plate shrink along with them.
        list.Object.Get<ColumnLayout>()!.FitHeight = true;
        foreach (var (_, text) in entries)
            text.Outline = p.Ink;
        // At the foot of the screen whatever its shape, under the cave rather than adrift in it.
        var hints = MenuParts.HintRow(choices.Transform, Vector2.Zero, 400, (MenuScreen.UpAction, "hintChoose"), (MenuScreen.ConfirmAction, "Confirm"));
        hints.Object.Get<UIRect>()!.Place(UIAlignment.Bottom, new Vector2(0, -HintsAboveBottom), new Vector2(400, MenuParts.HintRowHeight));

        var version = MenuParts.Label(root.Transform, "version", "", UIAlignment.BottomRight, new Vector2(-8, -6), new Vector2(80, 12), TextAlignment.Right, p["bone"][2]);
        var (best, bestTime, bestDeaths, bestLevel) = BestRun(menu.Transform);
        var credits = Credits(root.Transform, out var closeCredits);
        var settings = SettingsTemplate.Build(root.Transform);
        var overwrite = PopupTemplate.Build("OverwriteSave");
        var quit = PopupTemplate.Build("QuitQuestion");

        var screen = root.Add(new NewGameScreen
        {
            frameObj = frame,
            buttons = entries.ConvertAll(e => e.Button),
            buttonsTexts = entries.ConvertAll(e => e.Text),
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
            menuPanel = menu,
            confirmNeweGamePanel = overwrite,
            confirmQuitGamePanel = quit,
            settingsPanel = settings,
            creditsPanel = credits,
            buttonCloseCredits = closeCredits.Object,
            HighScorePanel = best,
            HighScoreTime = bestTime,
            HighScoreDeaths = bestDeaths,
            HighScoreNivel = bestLevel,
            continueButton = entries[1].Button,
            versionValue = version,
        });
        // NewGame and Exit are each bound twice, to the entry here and to the popup's yes below,
        // and the handlers pass nothing that tells the two apart.
        entries[0].Button.Click.Add(screen, screen.NewGame);
        entries[1].Button.Click.Add(screen, screen.Continue);
        entries[2].Button.Click.Add(screen, screen.OpenSettings);
        entries[3].Button.Click.Add(screen, screen.OpenCredits);
        entries[4].Button.Click.Add(screen, screen.Exit);
        // Leaving the credits, leaving the settings and answering no to either question all end in
        // the one CloseScreen.
        closeCredits.Click.Add(screen, screen.CloseScreen);
        settings.closeButton!.Get<UIButton>()!.Click.Add(screen, screen.CloseScreen);
        overwrite.OnConfirm.Add(screen, screen.NewGame);
        overwrite.OnCancel.Add(screen, screen.CloseScreen);
        quit.OnConfirm.Add(screen, screen.Exit);
        quit.OnCancel.Add(screen, screen.CloseScreen);
        MenuParts.HoverSelects(screen);
        // Last, because it needs the logo in its final place and the screen for the callback at
        // the end.
        screen.animator = Opening(root, logo, logoGroup, menuGroup, screen);
        return screen;
    }

    private const float PlateMargin = 24;
    private const float HintsAboveBottom = 13;
    /// <summary>
    /// Both the width of the painted rim and the slice border in Build. The two must agree, or the
    /// fade itself would be stretched.
    /// </summary>
    private const int PlateFade = 10;
    /// <summary>
    /// Out of 255, so the plate's middle is two thirds opaque. Plate scales it down in eighths
    /// towards the edge.
    /// </summary>
    private const float PlateAlpha = 170;

    /// <summary>Ink at most of its strength, fading out over its rim in dithered steps, with round corners.</summary>
    private static Image Plate(Palette p)
    {
        // Two rims of 10 and a middle of 2, 22 in all; the slicing stretches only that middle.
        const int Size = 2 * PlateFade + 2;
        var image = new Image(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // How deep the pixel lies in the rim: 0 in the middle columns 10 and 11, 10 at the
                // outermost column.
                var dx = Math.Max(0, PlateFade - Math.Min(x, Size - 1 - x));
                var dy = Math.Max(0, PlateFade - Math.Min(y, Size - 1 - y));
                // Taking both depths as one distance is what rounds the corners. On the outermost
                // pixels it reaches 1, and they are left unpainted.
                var fade = MathF.Sqrt(dx * dx + dy * dy) / PlateFade;
                if (fade >= 1)
                    continue;
                // Eight even steps of strength, a checker between two steps, as the rest of the art blends.
                var level = Math.Clamp(MathF.Floor(((1 - fade) * 8) + ((x + y) % 2 == 0 ? 0.5f : 0f)), 0, 8);
                // Worked at x = 7, where dx is 3 and fade 0.3: the strength is 5.6. At y = 10 the
                // sum is odd, giving level 5 and alpha 106; at y = 11 the added half makes 6.1, so
                // level 6 and alpha 127.
                if (level > 0)
                    image[x, y] = p.Ink.WithAlpha((byte)(PlateAlpha * level / 8));
            }
        }
        return image;
    }

    /// <summary>"Empty" holds everything hidden; "Start" drops the name in and fades the entries up, and its end lets the title listen.</summary>
    private static Animator Opening(SceneObject root, UIRect logo, CanvasGroup logoGroup, CanvasGroup menuGroup, NewGameScreen screen)
    {
        // Runs on real time, so that a stopped or slowed game clock does not hold up the opening.
        var animator = root.Add(new Animator { UseRealTime = true });
        var layer = animator.BaseLayer;
        // Read once, before any curve moves the logo, so the logo must already be placed. The drop
        // is measured from here.
        var rest = logo.AnchoredPosition;
        // Loops without an end and writes zero to both groups, so the title stays hidden until
        // another state plays.
        layer.AddState(NewGameScreen.EmptyState, new AnimationClip(NewGameScreen.EmptyState, 0.1f, loop: true)
            .Curve([new(0, 0f), new(0.1f, 0f)], a => { logoGroup.Alpha = a; menuGroup.Alpha = a; }));
        // Three curves share one clock. The logo starts LogoDrop short of its rest, overshoots by
        // 2 at 0.55 seconds and settles at 0.7. The callback waits for the whole clip, when the
        // entries are fully up as well.
        var start = new AnimationClip(NewGameScreen.StartState, OpeningSeconds, loop: false)
            .Curve([new(0, 0f), new(0.5f, 1f)], a => logoGroup.Alpha = a)
            .Curve([new(0, rest - new Vector2(0, LogoDrop)), new(0.55f, rest + new Vector2(0, 2)), new(0.7f, rest)], v => logo.AnchoredPosition = v)
            .Curve([new(0, 0f), new(EntriesFadeFrom, 0f), new(OpeningSeconds, 1f)], a => menuGroup.Alpha = a)
            .OnEnd(screen.AnimationComleted);
        layer.AddState(NewGameScreen.StartState, start);
        return animator;
    }

    /// <summary>
    /// Returns the panel switched off, with its three value texts still blank; the screen receives
    /// all four to fill and show.
    /// </summary>
    private static (SceneObject Panel, UIText Time, UIText Deaths, UIText Level) BestRun(Transform parent)
    {
        var panel = MenuParts.Panel(parent, "best run", BestRunSize);
        panel.Place(UIAlignment.BottomLeft, new Vector2(10, -10), BestRunSize);
        MenuParts.Label(panel.Transform, "title", "BestRun", UIAlignment.Top, new Vector2(0, 8), new Vector2(BestRunSize.X - 20, 12), color: MenuParts.TitleColor);
        UIText Line(string term, int row)
        {
            // Rows start at 24, 37 and 50, so the last ends at 62 in a panel 70 high. A fourth
            // line would need a taller BestRunSize.
            var top = 24 + row * 13;
            MenuParts.Label(panel.Transform, term, term, UIAlignment.TopLeft, new Vector2(12, top), new Vector2(80, 12), TextAlignment.Left);
            return MenuParts.Label(panel.Transform, term + " value", "", UIAlignment.TopRight, new Vector2(-12, top), new Vector2(60, 12), TextAlignment.Right,
                MenuParts.Palette["bone"][5]);
        }
        var time = Line("BestTime", 0);
        var deaths = Line("BestDeaths", 1);
        var level = Line("BestLevel", 2);
        panel.Object.SetActive(false);
        return (panel.Object, time, deaths, level);
    }

    /// <summary>
    /// Like the best run, the panel is returned switched off. The close button goes out separately
    /// because its handler belongs to the screen, which Build makes later.
    /// </summary>
    private static SceneObject Credits(Transform parent, out UIButton close)
    {
        var panel = MenuParts.Panel(parent, "credits", CreditsSize, new Vector2(0, 10));
        MenuParts.Label(panel.Transform, "title", "Credits", UIAlignment.Top, new Vector2(0, 12), new Vector2(CreditsSize.X - 40, 14), color: MenuParts.TitleColor);
        // The body runs from 34 to 154 and the close entry begins at 166, so longer credits have
        // only 12 to spare.
        var body = MenuParts.Label(panel.Transform, "body", "CreditsBody", UIAlignment.Top, new Vector2(0, 34), new Vector2(CreditsSize.X - 40, 120));
        body.LineSpacing = 3;
        (close, _) = MenuParts.Entry(panel.Transform, "close", "Close", UIAlignment.Bottom, new Vector2(0, -12), new Vector2(120, 22));
        MenuParts.HintRow(panel.Transform, new Vector2(0, CreditsSize.Y / 2 + MenuParts.HintRowHeight), CreditsSize.X, (MenuScreen.BackAction, "Back"));
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
