using System.Numerics;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The pedlar's window: her goods on the left; the one chosen, its price and the gold banked on the right.</summary>
public static class MerchantScreenTemplate
{
    public static readonly Vector2 WindowSize = new(540, 280);
    public static readonly Vector2 ListAt = new(16, 34);
    public static readonly Vector2 ListSize = new(200, 212);
    public const float InfoLeft = 230;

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
        ShopParts.Inset(window, "icon box", new Vector2(InfoLeft, ListAt.Y), new Vector2(56, 56));
        screen.itemIcon = ShopParts.Icon(window, "icon", new Vector2(InfoLeft + 4, ListAt.Y + 4), new Vector2(48, 48));
        screen.itemName = ShopParts.Text(window, "name", new Vector2(InfoLeft + 64, ListAt.Y), new Vector2(230, 16), color: MenuParts.SelectedColor);
        screen.itemDesc = ShopParts.Text(window, "description", new Vector2(InfoLeft, ListAt.Y + 66), new Vector2(WindowSize.X - InfoLeft - 16, 60));
        screen.itemDesc.LineSpacing = 1;
        var gold = ShopParts.OreIcons()[(int)StoneType.Gold];
        ShopParts.Text(window, "price label", new Vector2(InfoLeft + 64, ListAt.Y + 22), new Vector2(60, 14), "price", color: ShopParts.Dim);
        ShopParts.Icon(window, "price gold", new Vector2(InfoLeft + 122, ListAt.Y + 22), new Vector2(14, 14), gold);
        screen.itemPrice = ShopParts.Text(window, "price", new Vector2(InfoLeft + 140, ListAt.Y + 22), new Vector2(60, 14), color: MenuParts.SelectedColor);
        ShopParts.Text(window, "banked label", new Vector2(InfoLeft + 64, ListAt.Y + 40), new Vector2(60, 14), "banked", color: ShopParts.Dim);
        var banked = ShopParts.Text(window, "banked", new Vector2(InfoLeft + 140, ListAt.Y + 40), new Vector2(60, 14), color: ShopParts.Bright);
        ShopParts.Icon(window, "banked gold", new Vector2(InfoLeft + 122, ListAt.Y + 40), new Vector2(14, 14), gold);
        root.Add(new GoldBankText { text = banked });

        var buttonsY = WindowSize.Y - 34;
        var buy = ShopParts.WordButton(window, "buy", "buy", NpcCanvas.ConfirmAction, new Vector2(InfoLeft, buttonsY), new Vector2(120, 22));
        var close = ShopParts.WordButton(window, "close", "Close", NpcCanvas.BackAction, new Vector2(WindowSize.X - 112, buttonsY), new Vector2(96, 22));
        screen.buyBt = buy.Button;
        screen.closeBt = close.Button;
        ShopParts.Hints(root, WindowSize, (NpcCanvas.UpAction, "choose"));
        root.Add(screen);
        buy.Button.Click.Add(screen, screen.Buy);
        close.Button.Click.Add(screen, screen.CloseScreen);
        return screen;
    }
}
