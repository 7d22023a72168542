/*
 * Builds the pedlar's window and connects it to a MerchantCanvas. The list and its rows come from
 * ListRowTemplate, and the positions from ListShopLayout. Build hands the screen the texts it must
 * update, while the banked gold goes to a separate GoldBankText on the root. The buy click is
 * connected after the screen has been added.
 */
using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

using static Hollowmerrow.Content.Screens.ListShopLayout;

namespace Hollowmerrow.Content.Screens;

/// <summary>The pedlar's window: her goods on the left; the one chosen, its price and the gold banked on the right.</summary>
public static class MerchantScreenTemplate
{
    public static MerchantCanvas Build()
    {
        var (root, window) = ShopParts.Window("pedlar", WindowSize, "shopMerchant");
        var content = ListRowTemplate.List(window, ListAt, ListSize);
        var screen = new MerchantCanvas
        {
            itemTemplate = ListRowTemplate.Build,
            itemsContent = content,
            iconLookup = ShopParts.ItemIcon,
            btnTextColorInteractable = MenuParts.TextColor,
            btnTextColorNoninteractable = ShopParts.Dim,
        };
        (screen.itemIcon, screen.itemName) = ShopParts.Heading(window, new Vector2(InfoLeft, ListAt.Y), 230);
        // Starts at y = 100, below the price and banked lines, and is 540 - 230 - 16 = 294 wide.
        screen.itemDesc = ShopParts.Description(window, new Vector2(InfoLeft, ListAt.Y + 66), new Vector2(WindowSize.X - InfoLeft - 16, 60));
        // The icon array is indexed by StoneType, so its order must match that enum. The same
        // sprite marks both the price and the banked line.
        var gold = ShopParts.OreIcons()[(int)StoneType.Gold];
        ShopParts.Text(window, "price label", new Vector2(InfoLeft + 64, ListAt.Y + 22), new Vector2(60, 14), "price", color: ShopParts.Dim);
        ShopParts.Icon(window, "price gold", new Vector2(InfoLeft + 122, ListAt.Y + 22), new Vector2(14, 14), gold);
        screen.itemPrice = ShopParts.Text(window, "price", new Vector2(InfoLeft + 140, ListAt.Y + 22), new Vector2(60, 14), color: MenuParts.SelectedColor);
        ShopParts.Text(window, "banked label", new Vector2(InfoLeft + 64, ListAt.Y + 40), new Vector2(60, 14), "banked", color: ShopParts.Dim);
        var banked = ShopParts.Text(window, "banked", new Vector2(InfoLeft + 140, ListAt.Y + 40), new Vector2(60, 14), color: ShopParts.Bright);
        ShopParts.Icon(window, "banked gold", new Vector2(InfoLeft + 122, ListAt.Y + 40), new Vector2(14, 14), gold);
        // The screen gets no reference to this text; its updating rests with the component added
        // here.
        root.Add(new GoldBankText { text = banked });

        // ButtonsY is 280 - 34 = 246, level with the bottom of the list at 34 + 212.
        var buy = ShopParts.WordButton(window, "buy", "buy", NpcCanvas.ConfirmAction, new Vector2(InfoLeft, ButtonsY), new Vector2(120, 22));
        screen.buyBt = buy.Button;
        ShopParts.Hints(root, WindowSize, (NpcCanvas.UpAction, "choose"));
        root.Add(screen);
        buy.Button.Click.Add(screen, screen.Buy);
        screen.closeBt = ShopParts.CloseButton(window, WindowSize.X, ButtonsY, screen);
        return screen;
    }
}
