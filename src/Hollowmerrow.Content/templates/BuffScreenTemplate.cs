/*
 * Builds the screen on which a totem offers two buffs, and returns it switched off. Build makes
 * the panel and calls Card twice, then passes the parts of both cards to one BuffTotemScreen and
 * ties each card's click to its own choice method. The cards start with an empty label and no
 * picture, so the offers have to be filled in before the screen is of use.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A totem's offer: a titled wood panel holding two cards side by side, each an attribute's picture over its name and amount.</summary>
public static class BuffScreenTemplate
{
    public static readonly Vector2 PanelSize = new(400, 168);
    public static readonly Vector2 PanelOffset = new(0, -12);
    public static readonly Vector2 TitleSize = new(370, 14);
    public static readonly Vector2 CardSize = new(176, 104);
    public static readonly Vector2 IconSize = new(48, 48);
    public static readonly Vector2 CardLabelSize = new(172, 28);
    public const float TitleTop = 12;
    public const float SubtitleTop = 28;
    public const float CardTop = 50;
    /// <summary>
    /// Two cards of 176 and this gap take 362 of the panel's 400, leaving 19 on either side.
    /// </summary>
    public const float CardGap = 10;
    public const float IconTop = 10;
    public const float CardLabelBottom = 8;

    /// <summary>A hidden choice screen; a totem sets <see cref="BuffTotemScreen.totem"/> and opens it with its two offers.</summary>
    public static BuffTotemScreen Build()
    {
        var root = MenuParts.ModalCanvas("buff choice");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize, PanelOffset);
        MenuParts.Label(panel.Transform, "title", "BuffTitle", UIAlignment.Top, new Vector2(0, TitleTop), TitleSize, color: MenuParts.TitleColor);
        MenuParts.Label(panel.Transform, "subtitle", "BuffChoose", UIAlignment.Top, new Vector2(0, SubtitleTop), TitleSize,
            color: MenuParts.Palette["bone"][5]);
        // Positions are measured from the panel's middle to each card's middle, so the centres lie
        // at -93 and 93.
        var left = Card(panel.Transform, "first", -(CardSize.X + CardGap) / 2);
        var right = Card(panel.Transform, "second", (CardSize.X + CardGap) / 2);
        // Over the cards, whose backgrounds would hide it; its middle is clear.
        var frame = MenuParts.CursorFrame(panel.Transform);
        MenuParts.HintRow(root.Transform, new Vector2(0, PanelOffset.Y + PanelSize.Y / 2 + MenuParts.HintRowHeight), PanelSize.X,
            (MenuScreen.ConfirmAction, "Confirm"));

        // Index 0 is the left card and index 1 the right in all three arrays; changing the order
        // in one would pair a button with the wrong text or picture.
        var screen = root.Add(new BuffTotemScreen
        {
            frameObj = frame,
            buttons = [left.Button, right.Button],
            buttonsTexts = [left.Text, right.Text],
            buffImages = [left.Icon, right.Icon],
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
        });
        // The handlers are bound to the screen, so they can be added only once it exists. The left
        // card takes the first offer and the right the second.
        left.Button.Click.Add(screen, screen.SelecteBuff1);
        right.Button.Click.Add(screen, screen.SelecteBuff2);
        MenuParts.HoverSelects(screen);
        root.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Returns the parts the screen has to change later. The button sits on the card's own object,
    /// so the whole card can be clicked.
    /// </summary>
    private static (UIButton Button, UIText Text, UIImage Icon) Card(Transform panel, string name, float centreX)
    {
        var card = new SceneObject(name, panel).Add(new UIRect());
        card.Place(UIAlignment.Top, new Vector2(centreX, CardTop), CardSize);
        card.Object.Add(new UIImage { Color = MenuParts.Palette["haze"][0].WithAlpha(200) });
        var button = card.Object.Add(new UIButton { Navigation = NavigationMode.None });
        // The icon covers 10 to 58 from the card's top and the label 68 to 96, so they stay clear
        // of each other in a height of 104.
        var iconRect = new SceneObject("icon", card.Transform).Add(new UIRect());
        iconRect.Place(UIAlignment.Top, new Vector2(0, IconTop), IconSize);
        // The icon ignores the pointer, so a click on the picture still reaches the card's button.
        var icon = iconRect.Object.Add(new UIImage { PreserveAspect = true, RaycastTarget = false });
        var text = MenuParts.Label(card.Transform, "label", "", UIAlignment.Bottom, new Vector2(0, -CardLabelBottom), CardLabelSize);
        text.Wrap = false;
        return (button, text, icon);
    }
}
