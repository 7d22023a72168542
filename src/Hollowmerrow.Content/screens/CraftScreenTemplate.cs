/*
 * Builds the forge window as a tree of scene objects and hands the parts to a CraftCanvas, which
 * drives them afterwards. Build places the fixed parts first, stores them in the screen's fields,
 * adds the screen to the root and then connects the clicks and tab changes. Row and CostRow are
 * not called here: the screen receives them as factories for its blueprint and ore lists. Several
 * parts share one spot, so the screen has to choose which of them is visible.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The forge's window: weapon and armour tabs over the list of blueprints, and for the one chosen its picture,
/// figures, the ore it asks for against the bank, and the craft, upgrade and wear buttons.</summary>
public static class CraftScreenTemplate
{
    public static readonly Vector2 WindowSize = new(600, 316);
    public static readonly Vector2 ListAt = new(16, 54);
    public static readonly Vector2 ListSize = new(200, 222);
    /// <summary>
    /// The width is ListSize.X less the 4 units of padding on either side, 200 - 8 = 192. With 2
    /// units between rows, eight fit the 214 units of height: 8 * 24 + 7 * 2 = 206.
    /// </summary>
    public static readonly Vector2 RowSize = new(192, 24);
    public const float InfoLeft = 230;
    public const float FigureStep = 17;
    public const float ButtonsY = 284;

    public static CraftCanvas Build()
    {
        var p = ShopParts.Palette;
        var (root, window) = ShopParts.Window("forge", WindowSize, "shopForge");
        var weaponTab = Tab(window, "tabWeapons", 16);
        var armorTab = Tab(window, "tabArmours", 112);
        new SceneObject("tabs", window).Add(new UIToggleGroup());
        ShopParts.Inset(window, "list", ListAt, ListSize);
        var content = new SceneObject("rows", window).Add(new UIRect());
        content.Place(UIAlignment.TopLeft, ListAt + new Vector2(4, 4), ListSize - new Vector2(8, 8));
        // Rows are not placed by hand. Row states a preferred size and the column stacks the rows
        // from that, so a row needs no position of its own.
        content.Object.Add(new ColumnLayout { Spacing = 2, ChildAlignment = UIAlignment.TopLeft, ControlChildWidth = true, ControlChildHeight = true });

        // The screen is created early so that the code below can fill its fields, but it joins the
        // root only once they are set.
        var screen = new CraftCanvas
        {
            itemsContent = content.Transform,
            iconLookup = ShopParts.ItemIcon,
            mineSprites = ShopParts.OreIcons(),
            weaponTG = weaponTab,
            armorTG = armorTab,
            btnTextColorInteractable = MenuParts.TextColor,
            btnTextColorNoninteractable = ShopParts.Dim,
            resourceInsuficientTextColor = ShopParts.Bad,
            agilColor = p["mithril"][4],
            forColor = p["red"][4],
            vitColor = p["moss"][4],
            lucColor = p["gold"][4],
        };
        // Assigned after the initializer because the lambda captures screen, and C# does not let a
        // variable be used inside its own initializer.
        screen.itemTemplate = parent => Row(parent, screen);

        (screen.itemIcon, screen.itemName) = ShopParts.Heading(window, new Vector2(InfoLeft, ListAt.Y), 290);
        // The text starts at 230 + 64 = 294 and ends at 584, which keeps the 16 unit margin inside
        // the 600 wide window.
        screen.itemDesc = ShopParts.Description(window, new Vector2(InfoLeft + 64, ListAt.Y + 18), new Vector2(290, 38));

        // 54 + 66 = 120. The weapon and armour panels both start here and cover the same area, so
        // their texts would overlap if both were active.
        var figuresY = ListAt.Y + 66;
        var weapon = Panel(window, "weapon figures", figuresY);
        screen.weaponInfoPanel = weapon.Object;
        (screen.damageText, screen.damageNextLevelText) = Figure(weapon, 0, "statDamage", withNext: true);
        screen.attckRateText = Figure(weapon, 1, "statRate").Value;
        screen.criticalChanceText = Figure(weapon, 2, "statCrit").Value;
        screen.criticalMultiplierText = Figure(weapon, 3, "statCritDamage").Value;
        var armor = Panel(window, "armour figures", figuresY);
        screen.armorInfoPanel = armor.Object;
        (screen.defenseText, screen.defenseNextLevelText) = Figure(armor, 0, "statDefense", withNext: true);
        screen.weightText = Figure(armor, 1, "statWeight").Value;
        screen.velReductionText = Figure(armor, 2, "statSlowing").Value;
        screen.attrExtras = [ShopParts.Text(armor, "extra 1", new Vector2(0, 3 * FigureStep), new Vector2(200, 16)),
            ShopParts.Text(armor, "extra 2", new Vector2(0, 4 * FigureStep), new Vector2(200, 16))];

        // Measured from the full five lines, 120 + 85 + 6 = 211, so the costs stay put whichever
        // panel is shown. The ore row then runs from 227 to 247, clear of the buttons at 284.
        var costsY = figuresY + 5 * FigureStep + 6;
        ShopParts.Text(window, "costs", new Vector2(InfoLeft, costsY), new Vector2(200, 14), "costs", color: ShopParts.Dim);
        var costs = new SceneObject("cost rows", window).Add(new UIRect());
        // The width is 600 - 230 - 16 = 354. Three cost rows of 108 with gaps of 8 take 340, so a
        // fourth would run past the margin.
        costs.Place(UIAlignment.TopLeft, new Vector2(InfoLeft, costsY + 16), new Vector2(WindowSize.X - InfoLeft - 16, 20));
        costs.Object.Add(new RowLayout { Spacing = 8, ChildAlignment = UIAlignment.Left, ControlChildWidth = true, ControlChildHeight = true });
        screen.resourcesContent = costs.Transform;
        screen.resourceItemTemplate = CostRow;

        // Craft and upgrade share one position, size and input action. They are alternatives: with
        // both active they would overlap and answer to the same action.
        var craft = ShopParts.WordButton(window, "craft", "craft", NpcCanvas.CraftAction, new Vector2(InfoLeft, ButtonsY), new Vector2(120, 22));
        var upgrade = ShopParts.WordButton(window, "upgrade", "upgrade", NpcCanvas.CraftAction, new Vector2(InfoLeft, ButtonsY), new Vector2(120, 22));
        var wear = ShopParts.WordButton(window, "wear", "equip", NpcCanvas.ConfirmAction, new Vector2(InfoLeft + 128, ButtonsY), new Vector2(110, 22));
        // Fills exactly the rectangle of the wear button, to stand in its place when the piece is
        // already worn.
        var worn = ShopParts.Text(window, "worn", new Vector2(InfoLeft + 128, ButtonsY), new Vector2(110, 22), "equipped", TextAlignment.Center, ShopParts.Good);
        screen.closeBt = ShopParts.CloseButton(window, WindowSize.X, ButtonsY, screen);
        (screen.craftBt, screen.craftBtText, screen.craftBtKeyIcon) = craft;
        (screen.upgradeBt, screen.upgradeBtText, screen.upgradeBtKeyIcon) = upgrade;
        (screen.equipeBt, screen.equipeBtText, screen.equipeBtKeyIcon) = wear;
        screen.equipedBt = worn.Object;
        ShopParts.Hints(root, WindowSize, (NpcCanvas.LeftAction, "tabs"), (NpcCanvas.UpAction, "choose"));
        Result(window, screen);

        root.Add(screen);
        // The handlers are methods of the screen, so they are connected once it is complete and
        // attached to the root.
        craft.Button.Click.Add(screen, screen.Craft);
        upgrade.Button.Click.Add(screen, screen.Upgrade);
        wear.Button.Click.Add(screen, screen.Equipe);
        weaponTab.ValueChanged.Add(screen, screen.OpenWeaponScreen);
        armorTab.ValueChanged.Add(screen, screen.OpenArmorScreen);
        // Marks the weapon tab as chosen without raising ValueChanged, so OpenWeaponScreen does
        // not run during Build. Opening the right list is left to the screen.
        weaponTab.SetIsOnWithoutNotify(true);
        return screen;
    }

    /// <summary>
    /// The key serves as both the object's name and the label's term. Tabs are 92 wide, so the one
    /// at 16 ends at 108 and leaves 4 units before the next at 112.
    /// </summary>
    private static UIToggle Tab(Transform window, string termKey, float x)
    {
        var rect = new SceneObject(termKey, window).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, new Vector2(x, 30), new Vector2(92, 20));
        rect.Object.Add(new UIImage { Color = ShopParts.Palette["haze"][2] });
        var mark = new SceneObject("on", rect.Transform).Add(new UIRect());
        mark.Stretch();
        // The mark covers the whole tab, so an active tab changes colour entirely. It takes no
        // raycasts, which leaves the pointer to the image on the tab itself.
        var on = mark.Object.Add(new UIImage { Color = ShopParts.Palette["wood"][2], RaycastTarget = false });
        ShopParts.Text(rect.Transform, "label", Vector2.Zero, new Vector2(92, 20), termKey, TextAlignment.Center);
        return rect.Object.Add(new UIToggle { Checkmark = on, Navigation = NavigationMode.None });
    }

    /// <summary>
    /// Makes one blueprint row for the screen's list. It comes back inactive and without content,
    /// so the caller must fill it and switch it on.
    /// </summary>
    private static CraftCanvasItem Row(Transform parent, CraftCanvas screen)
    {
        var rect = new SceneObject("blueprint", parent).Add(new UIRect { PreferredHeight = RowSize.Y, PreferredWidth = RowSize.X });
        // Invisible, but it gives the pointer a surface across the whole row, not just over the
        // icon and the text.
        rect.Object.Add(new UIImage { Color = Rgba.Transparent });
        var selected = new SceneObject("selected", rect.Transform).Add(new UIRect());
        selected.Stretch();
        selected.Object.Add(new UIImage { Color = ShopParts.Palette["wood"][2], RaycastTarget = false });
        // The frame is a child of the selected object, so one SetActive on that object shows or
        // hides both the tint and the frame.
        var frame = MenuParts.CursorFrame(selected.Transform);
        frame.Stretch();
        var button = rect.Object.Add(new UIButton());
        var icon = ShopParts.Icon(rect.Transform, "icon", new Vector2(4, 2), new Vector2(20, 20));
        var name = ShopParts.Text(rect.Transform, "name", new Vector2(30, 0), new Vector2(140, RowSize.Y));
        name.Wrap = false;
        // The badge spans 176 to 184, while the name ends at 170. Widening the name needs this gap
        // in mind.
        var worn = ShopParts.Icon(rect.Transform, "worn", new Vector2(RowSize.X - 16, 8), new Vector2(8, 8));
        worn.Image = HudArt.Badge(ShopParts.Palette, "goblin");
        var row = rect.Object.Add(new CraftCanvasItem
        {
            itemName = name,
            itemIcon = icon,
            selectedIcon = selected.Object,
            equipedIcon = worn.Object,
            lockedColor = new Rgba(110, 110, 130),
        });
        selected.Object.SetActive(false);
        // The click leads to the row's own component, so that component has to exist before this
        // line.
        button.Click.Add(row, row.SelectItem);
        rect.Object.SetActive(false);
        return row;
    }

    /// <summary>
    /// Sized for five figure lines, 5 * 17 = 85. Adding a sixth means changing this height and the
    /// costs offset in Build together.
    /// </summary>
    private static Transform Panel(Transform window, string name, float y)
    {
        var rect = new SceneObject(name, window).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, new Vector2(InfoLeft, y), new Vector2(WindowSize.X - InfoLeft - 16, 5 * FigureStep));
        return rect.Transform;
    }

    private static (UIText Value, UIText? Next) Figure(Transform panel, int line, string labelKey, bool withNext = false)
    {
        var at = new Vector2(0, line * FigureStep);
        ShopParts.Text(panel, labelKey, at, new Vector2(100, 16), labelKey, color: ShopParts.Dim);
        var value = ShopParts.Text(panel, labelKey + " value", at + new Vector2(104, 0), new Vector2(90, 16), color: ShopParts.Bright);
        var next = withNext ? ShopParts.Text(panel, labelKey + " next", at + new Vector2(196, 0), new Vector2(150, 16), color: ShopParts.Good) : null;
        return (value, next);
    }

    /// <summary>
    /// Makes one ore entry, sized by the row layout through its preferred width and height. Like
    /// Row, it returns an inactive object for the screen to fill and show.
    /// </summary>
    private static CraftResourceItem CostRow(Transform parent)
    {
        var rect = new SceneObject("cost", parent).Add(new UIRect { PreferredWidth = 108, PreferredHeight = 20 });
        var icon = ShopParts.Icon(rect.Transform, "ore", new Vector2(0, 3), new Vector2(14, 14));
        var name = ShopParts.Text(rect.Transform, "name", new Vector2(17, 0), new Vector2(48, 20), color: ShopParts.Dim);
        var amount = ShopParts.Text(rect.Transform, "amount", new Vector2(64, 0), new Vector2(44, 20), alignment: TextAlignment.Left);
        rect.Object.SetActive(false);
        return rect.Object.Add(new CraftResourceItem { resourceIcon = icon, resourceName = name, resourceAmount = amount });
    }

    private static void Result(Transform window, CraftCanvas screen)
    {
        var panel = MenuParts.Panel(window, "forged", new Vector2(240, 100));
        ShopParts.Text(panel.Transform, "title", new Vector2(0, 10), new Vector2(240, 14), "crafted", TextAlignment.Center, MenuParts.TitleColor);
        // Centred by hand: (240 - 48) / 2 = 96. Changing the panel's width means recomputing this
        // and the widths of the two texts.
        screen.craftedPanelIcon = ShopParts.Icon(panel.Transform, "icon", new Vector2(96, 28), new Vector2(48, 48));
        screen.craftedPanelText = ShopParts.Text(panel.Transform, "text", new Vector2(0, 78), new Vector2(240, 14), alignment: TextAlignment.Center);
        screen.craftedPanel = panel.Object;
        // Starts hidden. The screen holds the panel through craftedPanel and shows it when there
        // is a result to announce.
        panel.Object.SetActive(false);
    }
}
