/*
 * Assembles the rune window and wires it to a RuneCanvas, which is returned to the caller. Build
 * makes the list area first, then the slots, the chosen rune's details and the buttons, storing
 * the parts on the screen as it goes. Positions come from ListShopLayout and the shared pieces
 * from ShopParts, which needs the game art loaded.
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

/// <summary>The rune stone's window: the runes found on the left; the three slots, the rune chosen and the wear and take-off buttons on the right.</summary>
public static class RuneScreenTemplate
{
    /// <summary>
    /// Slots stand 8 apart, so their left edges fall at InfoLeft, + 42 and + 84.
    /// </summary>
    public const float SlotSize = 34;

    public static RuneCanvas Build()
    {
        var p = ShopParts.Palette;
        var (root, window) = ShopParts.Window("rune stone", WindowSize, "shopRunes");
        var content = ListRowTemplate.List(window, ListAt, ListSize);
        // The row builder and icon lookup are handed over as functions; no list row is built here.
        var screen = new RuneCanvas
        {
            itemTemplate = ListRowTemplate.Build,
            itemsContent = content,
            iconLookup = ShopParts.ItemIcon,
            defaultSlotIcon = Sprite.Centred(SlotArt.Empty(p)),
            lockedSlotIcon = Sprite.Centred(SlotArt.Locked(p)),
            defaultItemIcon = null,
        };
        // Read once, while building. With no GameManager instance the pattern fails and no message
        // is made.
        if (GameManager.Instance is { Runes.Count: 0 })
            ShopParts.Text(window, "none", ListAt + new Vector2(8, 8), ListSize - new Vector2(16, 16), "noRunes", color: ShopParts.Dim);

        ShopParts.Text(window, "slots label", new Vector2(InfoLeft, ListAt.Y), new Vector2(120, 14), "slotsTitle", color: ShopParts.Dim);
        // The screen's own array sets the number of slots. Each icon is inset by 3, leaving 28 of
        // the 34 units for the picture.
        for (var i = 0; i < screen.equipedSlots.Length; i++)
        {
            var at = new Vector2(InfoLeft + i * (SlotSize + 8), ListAt.Y + 16);
            ShopParts.Inset(window, $"slot {i}", at, new Vector2(SlotSize, SlotSize));
            screen.equipedSlots[i] = ShopParts.Icon(window, $"slot {i} icon", at + new Vector2(3, 3), new Vector2(SlotSize - 6, SlotSize - 6));
        }
        // The slots end at 16 + 34 = 50 below the list's top, so this line at 56 clears them by 6.
        screen.slotAlert = ShopParts.Text(window, "next slot", new Vector2(InfoLeft, ListAt.Y + 56), new Vector2(WindowSize.X - InfoLeft - 16, 14),
            color: MenuParts.SelectedColor);

        var infoY = ListAt.Y + 80;
        (screen.itemIcon, screen.itemName) = ShopParts.Heading(window, new Vector2(InfoLeft, infoY), 230);
        screen.itemDesc = ShopParts.Description(window, new Vector2(InfoLeft + 64, infoY + 18), new Vector2(230, 40));

        var wear = ShopParts.WordButton(window, "wear", "equip", NpcCanvas.ConfirmAction, new Vector2(InfoLeft, ButtonsY), new Vector2(120, 22));
        var off = ShopParts.WordButton(window, "take off", "unequip", NpcCanvas.ConfirmAction, new Vector2(InfoLeft + 128, ButtonsY), new Vector2(120, 22));
        // Sits exactly where the wear button does, so the two are meant to be shown one at a time;
        // take off stands beside them, 128 further right.
        var worn = ShopParts.Text(window, "worn", new Vector2(InfoLeft, ButtonsY), new Vector2(120, 22), "equipped", TextAlignment.Center, ShopParts.Good);
        screen.equipeBt = wear.Button;
        screen.unEquipeBt = off.Button;
        screen.equipedBt = worn.Object;
        ShopParts.Hints(root, WindowSize, (NpcCanvas.UpAction, "choose"));
        // Added after the slots, texts and the wear and take-off buttons are set, so the component
        // joins the root with those already filled.
        root.Add(screen);
        wear.Button.Click.Add(screen, screen.Equip);
        off.Button.Click.Add(screen, screen.UnEquip);
        screen.closeBt = ShopParts.CloseButton(window, WindowSize.X, ButtonsY, screen);
        return screen;
    }
}
