/*
 * Builds the attribute shop's window from ShopParts pieces and returns the StatsNPC that runs it.
 * Build works through the window area by area and stores the texts, images and buttons that change
 * in the screen's fields; Row does the same for one attribute through the screen's arrays. The
 * number (int)stat ties an attribute's place, icon, button and array slots together. The screen
 * joins the root once those fields are filled, and the clicks and the popup's answers are bound to
 * its methods after that.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>Old Tamsin's window: four attribute rows with their values and prices on the left, the level and experience
/// bar under them, and the dwarf's figures on the right.</summary>
public static class StatsScreenTemplate
{
    /// <summary>
    /// The width is shared out from the left: rows from 18 to 270, a gap of 12, then the figures'
    /// inset from 282 to 522, which leaves 18 at the right as at the left. Widening a row or moving
    /// ReadoutsLeft has to keep that sum.
    /// </summary>
    public static readonly Vector2 WindowSize = new(540, 292);
    public static readonly Vector2 RowSize = new(252, 32);
    public const float Left = 18;
    public const float RowsTop = 46;
    public const float RowStep = 36;
    public const float ReadoutsLeft = 290;
    public const float ReadoutStep = 25;
    public const int BarWidth = 180;
    public const int BarHeight = 8;

    /// <summary>
    /// Each key serves as both object name and label term. The order is a contract with the
    /// assignment by position in Build: value 0 goes to attackMax, value 6 to velocity, so a key
    /// moved here alone would put figures beside the wrong label.
    /// </summary>
    private static readonly string[] ReadoutKeys = ["readAttack", "readRate", "readLife", "readCrit", "readCritDamage", "readDefense", "readSpeed"];

    public static StatsNPC Build()
    {
        var p = ShopParts.Palette;
        var (root, window) = ShopParts.Window("attribute shop", WindowSize, "shopAttributes");
        ShopParts.Text(window, "cost header", new Vector2(Left + 180, RowsTop - 14), new Vector2(60, 12), "attrCost", TextAlignment.Center, ShopParts.Dim);
        var screen = new StatsNPC
        {
            basicColor = p["haze"][2],
            selectedColor = p["wood"][2],
            inactiveColor = p["haze"][0],
            btnTextColorInteractable = MenuParts.TextColor,
            btnTextColorNoninteractable = ShopParts.Dim,
        };
        var icons = AttributeIcons.All(p);
        // Indexed by (int)stat, so the four attributes must hold the values 0 to 3, one each; a
        // higher value would throw, and a shared one would leave a slot null for the click binding
        // below.
        var rows = new UIButton[4];
        foreach (var stat in new[] { Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck })
            rows[(int)stat] = Row(window, screen, stat, icons[(int)stat]);
        screen.frameInfo = MenuParts.CursorFrame(window);

        // 46 + 4 * 36 + 4 = 194, which is 8 below the last row's end at 186. Everything about
        // level and experience hangs from this y.
        var y = RowsTop + 4 * RowStep + 4;
        ShopParts.Text(window, "points label", new Vector2(Left, y), new Vector2(120, 14), "attrPoints", color: ShopParts.Dim);
        screen.totalAttrPoints = ShopParts.Text(window, "points", new Vector2(Left + 100, y), new Vector2(40, 14), color: MenuParts.SelectedColor);
        screen.level = ShopParts.Text(window, "level", new Vector2(Left + 150, y), new Vector2(100, 14), alignment: TextAlignment.Right, color: ShopParts.Bright);
        // The back is 4 larger each way than the bar and starts 2 earlier, so it shows as an even
        // rim of 2 around it.
        ShopParts.Icon(window, "bar back", new Vector2(Left, y + 20), new Vector2(BarWidth + 4, BarHeight + 4)).Image = HudArt.Bar(p, "haze", BarWidth + 4, BarHeight + 4);
        var bar = ShopParts.Icon(window, "bar", new Vector2(Left + 2, y + 22), new Vector2(BarWidth, BarHeight));
        bar.Image = HudArt.Bar(p, "mithril", BarWidth, BarHeight);
        bar.PreserveAspect = false;
        bar.Kind = UIImageKind.Filled;
        screen.xpBar = bar;
        screen.experience = ShopParts.Text(window, "experience", new Vector2(Left + BarWidth + 8, y + 17), new Vector2(64, 14), alignment: TextAlignment.Right);

        var buttonsY = WindowSize.Y - 34;
        var use = ShopParts.WordButton(window, "buy", "attrBuy", NpcCanvas.CraftAction, new Vector2(Left, buttonsY), new Vector2(124, 22));
        var keep = ShopParts.WordButton(window, "keep", "attrConfirm", NpcCanvas.ConfirmAction, new Vector2(Left + 130, buttonsY), new Vector2(122, 22));
        screen.btnUseText = use.Text;
        screen.btnConfirm = keep.Button;
        screen.btnConfirmText = keep.Text;
        screen.btnUseKeyIco = keep.Key;

        // The inset begins 8 before the first figure and grows with the key list: seven keys give
        // 7 * 25 + 12 = 187 in height.
        ShopParts.Inset(window, "figures", new Vector2(ReadoutsLeft - 8, RowsTop - 8), new Vector2(WindowSize.X - ReadoutsLeft - 10, ReadoutKeys.Length * ReadoutStep + 12));
        var values = new UIText[ReadoutKeys.Length];
        for (var i = 0; i < ReadoutKeys.Length; i++)
        {
            var at = new Vector2(ReadoutsLeft, RowsTop + i * ReadoutStep);
            ShopParts.Text(window, ReadoutKeys[i], at, new Vector2(110, 16), ReadoutKeys[i], color: ShopParts.Dim);
            values[i] = ShopParts.Text(window, ReadoutKeys[i] + " value", at + new Vector2(110, 0), new Vector2(120, 16), alignment: TextAlignment.Right, color: ShopParts.Bright);
        }
        (screen.attackMax, screen.attackRate, screen.currentLife, screen.criticalChance, screen.damageMultiplier, screen.defense, screen.velocity) =
            (values[0], values[1], values[2], values[3], values[4], values[5], values[6]);

        var close = ShopParts.WordButton(window, "close", "Close", NpcCanvas.BackAction, new Vector2(WindowSize.X - 118, buttonsY), new Vector2(100, 22));
        screen.buttonClose = close.Button.Object;
        ShopParts.Hints(root, WindowSize, (NpcCanvas.UpAction, "choose"));

        // The popup is built on its own and then moved under this root; passing false keeps its
        // local placement instead of its world position.
        var popup = PopupTemplate.Build("attrKeepQuestion", yesKey: "attrConfirm", noKey: "attrDiscard");
        popup.Object.Transform.SetParent(root.Transform, false);
        screen.confirmPopup = popup;
        root.Add(screen);
        // Yes keeps the purchases first and closes the popup second. No goes straight to
        // CloseIgnoringUnconfirmed.
        popup.OnConfirm.Add(screen, () =>
        {
            screen.ConfirmPress();
            popup.CloseScreen();
        });
        popup.OnCancel.Add(screen, screen.CloseIgnoringUnconfirmed);
        // The loop variable is new on each pass, so every handler keeps its own attribute.
        foreach (var stat in new[] { Stats.Agility, Stats.Force, Stats.Vitality, Stats.Luck })
            rows[(int)stat].Click.Add(screen, () => screen.PressButtonItem(stat));
        use.Button.Click.Add(screen, screen.SelectPress);
        keep.Button.Click.Add(screen, screen.ConfirmPress);
        close.Button.Click.Add(screen, screen.CheckAndClose);
        return screen;
    }

    /// <summary>
    /// Makes one attribute's row and files its parts under the attribute's index in the screen's
    /// arrays, which must already have that slot. The click is left to Build, which binds it from
    /// the returned button.
    /// </summary>
    private static UIButton Row(Transform window, StatsNPC screen, Stats stat, Sprite? icon)
    {
        var i = (int)stat;
        var rect = new SceneObject(stat.ToString(), window).Add(new UIRect());
        // An attribute with the value 2 lands at 46 + 2 * 36 = 118; the step of 36 leaves 4 free
        // between rows 32 high.
        rect.Place(UIAlignment.TopLeft, new Vector2(Left, RowsTop + i * RowStep), RowSize);
        screen.backs[i] = rect.Object.Add(new UIImage());
        var button = rect.Object.Add(new UIButton { Navigation = NavigationMode.None });
        ShopParts.Icon(rect.Transform, "icon", new Vector2(6, 4), new Vector2(24, 24), icon);
        ShopParts.Text(rect.Transform, "name", new Vector2(38, 0), new Vector2(100, RowSize.Y), GameManager.AttributeTranslationKey(stat));
        // Columns inside the 252 wide row: value 136 to 172, cost 180 to 220, plus 222 to 246.
        // Widening one means moving those after it.
        screen.values[i] = ShopParts.Text(rect.Transform, "value", new Vector2(136, 0), new Vector2(36, RowSize.Y), alignment: TextAlignment.Right, color: ShopParts.Bright);
        screen.costs[i] = ShopParts.Text(rect.Transform, "cost", new Vector2(180, 0), new Vector2(40, RowSize.Y), alignment: TextAlignment.Center, color: MenuParts.SelectedColor);
        var plus = ShopParts.Text(rect.Transform, "plus", new Vector2(222, 0), new Vector2(24, RowSize.Y), alignment: TextAlignment.Center, color: ShopParts.Good);
        plus.Text = "+";
        plus.Scale = 2;
        // The screen gets the plus sign's object rather than its text, so the sign can be switched
        // as a whole.
        screen.plusMarkers[i] = plus.Object;
        screen.blinkImages[i] = [ShopFlash.Over(rect.Transform, ShopParts.Bright)];
        return button;
    }
}
