/*
 * Builds the pause menu under a given parent and returns its PauseScreen, with the whole canvas
 * hidden. Build makes the entries and the screen, then Sheet fills in the hero's side and stores
 * the texts and icons in the screen's fields. The settings are a sibling of the menu under the
 * same root, so either can be shown without the other. Entries, fighting values and attributes are
 * matched by index, so the term arrays and the code that reads them must change together.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The pause menu: the entries on the left of a wood panel, the hero's sheet on the right (level and experience,
/// fighting values, attributes, gear, runes and goods), and the settings over it when chosen.</summary>
public static class PauseTemplate
{
    public static readonly Vector2 PanelSize = new(600, 240);
    public static readonly Vector2 EntrySize = new(176, 22);
    public const float FirstEntryTop = 50;
    /// <summary>
    /// With entries 22 tall, a step of 28 leaves gaps of 6. Four entries take 112 units, from 50 to
    /// 162.
    /// </summary>
    public const float EntryStep = 28;
    public const float SheetLeft = 214;
    public const float SheetTop = 40;
    public const float LineStep = 15;
    public const int IconSize = 16;
    public const int RuneSlots = GameManager.RuneSlotMax;
    public const int GoodsSlots = 3;

    /// <summary>
    /// The order is fixed by Build, which connects entries 0 to 3 to Return, OpenSettings, GoToHub
    /// and ResetGame, and also hands entry 2 to the screen as goToHubButton.
    /// </summary>
    private static readonly string[] EntryTerms = ["Resume", "Settings", "GoToVillage", "BackToTitle"];
    /// <summary>
    /// Sheet assigns the values by position, so a term moved here without its match there would
    /// label the wrong figure.
    /// </summary>
    private static readonly string[] StatTerms = ["statAttack", "statRate", "statLife", "statCrit", "statCritDamage", "statDefense", "statSpeed"];
    /// <summary>
    /// The index of a term is also its index in the screen's attributes and attributesBuff arrays.
    /// </summary>
    private static readonly string[] AttributeTerms = ["agility", "strength", "vitality", "luck"];

    /// <summary>
    /// Needs the art loaded and throws otherwise. The result stays invisible until its root is
    /// activated.
    /// </summary>
    public static PauseScreen Build(Transform parent)
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var p = art.Palette;
        // Sorts 10 above the usual modal canvas, so that the pause menu lies over other modal
        // windows.
        var root = MenuParts.ModalCanvas("pause", MenuParts.ModalSortOrder + 10);
        root.Transform.SetParent(parent, keepWorldPosition: false);
        // Holds the panel and the hint row together, and is what the screen gets as menuPanel. The
        // settings are built outside it and so stay visible when it is hidden.
        var menu = new SceneObject("pause menu", root.Transform);
        menu.Add(new UIRect()).Stretch();
        var panel = MenuParts.Panel(menu.Transform, "panel", PanelSize);
        MenuParts.Label(panel.Transform, "title", "PauseTitle", UIAlignment.TopLeft, new Vector2(14, 16), new Vector2(EntrySize.X, 16), color: MenuParts.TitleColor);
        var frame = MenuParts.CursorFrame(panel.Transform);
        // A column, so that the entry hidden where it means nothing (back to the village, in the village) leaves no gap.
        var list = new SceneObject("entries", panel.Transform).Add(new UIRect());
        list.Place(UIAlignment.TopLeft, new Vector2(14, FirstEntryTop), new Vector2(EntrySize.X, EntryTerms.Length * EntryStep));
        var entries = MenuParts.EntryColumn(list, EntryTerms, EntrySize, EntryStep);
        MenuParts.HintRow(menu.Transform, new Vector2(0, PanelSize.Y / 2 + MenuParts.HintRowHeight), PanelSize.X,
            (MenuScreen.UpAction, "hintChoose"), (MenuScreen.ConfirmAction, "Confirm"), (MenuScreen.BackAction, "Resume"));

        // Buttons and texts come from the same entries list, so equal indices belong to the same
        // entry. iconFor gives the first frame of the named sprite, or null when the art has no
        // sprite of that name.
        var screen = root.Add(new PauseScreen
        {
            frameObj = frame,
            buttons = entries.ConvertAll(e => e.Button),
            buttonsTexts = entries.ConvertAll(e => e.Text),
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
            menuPanel = menu,
            goToHubButton = entries[2].Button,
            iconFor = name => art.Sprites.TryGet(name, out var sprite) ? Sprite.From(sprite.Frames[0]) : null,
        });
        Sheet(panel.Transform, screen, p);
        screen.settingsPanel = SettingsTemplate.Build(root.Transform);
        // Relies on SettingsTemplate having set closeButton to an object that carries a UIButton.
        // Closing goes through the pause screen, which can then bring its own menu back.
        screen.settingsPanel.closeButton!.Get<UIButton>()!.Click.Add(screen, screen.CloseScreen);
        entries[0].Button.Click.Add(screen, screen.Return);
        entries[1].Button.Click.Add(screen, screen.OpenSettings);
        entries[2].Button.Click.Add(screen, screen.GoToHub);
        entries[3].Button.Click.Add(screen, screen.ResetGame);
        MenuParts.HoverSelects(screen);
        // Hidden last, once the menu, the sheet and the settings all hang below the root.
        root.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Lays out the right side from top to bottom: level and experience, two columns of figures,
    /// then the icons. It creates the texts and images and stores them in the screen, which
    /// supplies the actual values.
    /// </summary>
    private static void Sheet(Transform panel, PauseScreen screen, Palette p)
    {
        var value = p["bone"][5];
        screen.level = Text(panel, "level", SheetLeft, SheetTop - 6, 120, MenuParts.TitleColor);
        // Right aligned and ending at 214 + 240 + 110 = 564, the same right edge as the experience
        // bar at 214 + 350.
        screen.experience = Text(panel, "experience", SheetLeft + 240, SheetTop - 6, 110, value, TextAlignment.Right);
        var bar = new SceneObject("xp bar", panel).Add(new UIRect());
        bar.Place(UIAlignment.TopLeft, new Vector2(SheetLeft, SheetTop + 10), new Vector2(350, 6));
        bar.Object.Add(new UIImage { Color = p.Ink });
        var fill = new SceneObject("xp", bar.Transform).Add(new UIRect());
        // A padding of 1 leaves the ink background visible as a thin border around the fill.
        fill.Stretch(RectPadding.All(1));
        // The 1 by 1 block is stretched to the bar, and the Filled kind lets the screen show a
        // part of it as progress.
        screen.xpBar = fill.Object.Add(new UIImage { Image = FxArt.Block(1, 1, p["mithril"][3]), Kind = UIImageKind.Filled });

        var values = new UIText[StatTerms.Length];
        for (var i = 0; i < StatTerms.Length; i++)
        {
            // Lines begin at 40 + 26 = 66 and step by 15, so the seventh starts at 156.
            var top = SheetTop + 26 + i * LineStep;
            MenuParts.Label(panel, StatTerms[i], StatTerms[i], UIAlignment.TopLeft, new Vector2(SheetLeft, top), new Vector2(110, 13), TextAlignment.Left);
            values[i] = Text(panel, StatTerms[i] + " value", SheetLeft + 110, top, 80, value, TextAlignment.Right);
        }
        (screen.attackMax, screen.attackRate, screen.currentLife, screen.criticalChance, screen.damageMultiplier, screen.defense, screen.velocity) =
            (values[0], values[1], values[2], values[3], values[4], values[5], values[6]);

        screen.attributes = new UIText[AttributeTerms.Length];
        screen.attributesBuff = new UIText[AttributeTerms.Length];
        for (var i = 0; i < AttributeTerms.Length; i++)
        {
            // Uses the same formula as the fighting values, so the four attributes line up with
            // the first four lines on the left.
            var top = SheetTop + 26 + i * LineStep;
            MenuParts.Label(panel, AttributeTerms[i], AttributeTerms[i], UIAlignment.TopLeft, new Vector2(SheetLeft + 215, top), new Vector2(80, 13), TextAlignment.Left);
            screen.attributes[i] = Text(panel, AttributeTerms[i] + " value", SheetLeft + 295, top, 24, value, TextAlignment.Right);
            // Kept apart from the base value, which ends 3 units before it, so that the bonus can
            // have its own colour.
            screen.attributesBuff[i] = Text(panel, AttributeTerms[i] + " bonus", SheetLeft + 322, top, 30, p["moss"][4]);
        }

        // Derived from the longer column: 66 + 7 * 15 + 8 = 179. The sockets start 15 lower and
        // end at 212, inside the 240 tall panel. Another stat line moves all this down by 15.
        var iconsTop = SheetTop + 26 + StatTerms.Length * LineStep + 8;
        MenuParts.Label(panel, "gear", "statGear", UIAlignment.TopLeft, new Vector2(SheetLeft, iconsTop), new Vector2(110, 13), TextAlignment.Left);
        screen.weaponIcon = Icon(panel, SheetLeft, iconsTop + 15, p);
        screen.armorIcon = Icon(panel, SheetLeft + IconSize + 6, iconsTop + 15, p);
        MenuParts.Label(panel, "runes", "statRunes", UIAlignment.TopLeft, new Vector2(SheetLeft + 70, iconsTop), new Vector2(110, 13), TextAlignment.Left);
        // Sockets are 18 wide and step by 20 from x = 284. The goods begin at 429, so seven runes
        // fit, the last ending at 422, while an eighth would overlap them.
        screen.runesIcon = [.. Enumerable.Range(0, RuneSlots).Select(i => Icon(panel, SheetLeft + 70 + i * (IconSize + 4), iconsTop + 15, p))];
        MenuParts.Label(panel, "goods", "statGoods", UIAlignment.TopLeft, new Vector2(SheetLeft + 215, iconsTop), new Vector2(110, 13), TextAlignment.Left);
        screen.storeItensIcon = [.. Enumerable.Range(0, GoodsSlots).Select(i => Icon(panel, SheetLeft + 215 + i * (IconSize + 4), iconsTop + 15, p))];
    }

    /// <summary>
    /// Makes a one-line text for a value the screen fills in later. Its height of 13 leaves 2 units
    /// free within a LineStep.
    /// </summary>
    private static UIText Text(Transform parent, string name, float x, float y, float width, Rgba color, TextAlignment alignment = TextAlignment.Left)
    {
        var text = MenuParts.Label(parent, name, "", UIAlignment.TopLeft, new Vector2(x, y), new Vector2(width, 13), alignment, color);
        // Without this, a value wider than its column could break onto a second line and run into
        // the row below.
        text.Wrap = false;
        return text;
    }

    /// <summary>A dark socket with the icon inside it; the icon shows only when there is something to show.</summary>
    private static UIImage Icon(Transform parent, float x, float y, Palette p)
    {
        var socket = new SceneObject("socket", parent).Add(new UIRect());
        // The socket is 2 units larger than the centred icon, which leaves a rim of 1 on each
        // side.
        socket.Place(UIAlignment.TopLeft, new Vector2(x, y), new Vector2(IconSize + 2, IconSize + 2));
        socket.Object.Add(new UIImage { Color = p["haze"][0] });
        var icon = new SceneObject("icon", socket.Transform).Add(new UIRect());
        icon.Place(UIAlignment.Center, Vector2.Zero, new Vector2(IconSize, IconSize));
        // No image is set yet; the screen assigns one later. PreserveAspect keeps sprites that are
        // not square from being stretched to 16 by 16.
        return icon.Object.Add(new UIImage { PreserveAspect = true });
    }
}
