using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The pieces the four shop screens share: the window with its title, text placed from the window's top left,
/// icon boxes, list rows, the ore and item pictures, and the hint row along the bottom.</summary>
public static class ShopParts
{
    /// <summary>Shops draw over the HUD and under the questions they ask and the pause menu.</summary>
    public const int ShopSortOrder = MenuParts.ModalSortOrder - 5;

    public const float TitleTop = 10;
    public const float TitleHeight = 14;
    public const float HintsBelow = 14;

    /// <summary>The side of the chosen item's picture box, and the margin inside it.</summary>
    public const float HeadingBox = 56;
    public const float HeadingInset = 4;

    private static GameArt Art => GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");

    public static Palette Palette => Art.Palette;

    public static Rgba Dim => Palette["bone"][2];

    public static Rgba Bright => Palette["bone"][5];

    public static Rgba Good => Palette["goblin"][4];

    public static Rgba Bad => Palette["red"][4];

    /// <summary>A wood window of <paramref name="size"/>, centred, with the title term across its top.</summary>
    public static (SceneObject Root, Transform Window) Window(string name, Vector2 size, string titleKey)
    {
        var root = MenuParts.ModalCanvas(name, ShopSortOrder);
        var window = MenuParts.Panel(root.Transform, "window", size);
        MenuParts.Label(window.Transform, "title", titleKey, UIAlignment.Top, new Vector2(0, TitleTop), new Vector2(size.X - 40, TitleHeight),
            color: MenuParts.TitleColor);
        return (root, window.Transform);
    }

    /// <summary>Text whose box's top left sits at <paramref name="at"/> inside <paramref name="parent"/>.</summary>
    public static UIText Text(Transform parent, string name, Vector2 at, Vector2 size, string termKey = "",
        TextAlignment alignment = TextAlignment.Left, Rgba? color = null)
    {
        var text = MenuParts.Label(parent, name, termKey, UIAlignment.TopLeft, at, size, alignment, color);
        text.Wrap = size.Y > 2 * TitleHeight;
        return text;
    }

    /// <summary>A dark inset box, for list backgrounds and icon frames.</summary>
    public static UIRect Inset(Transform parent, string name, Vector2 at, Vector2 size, byte alpha = 200)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, at, size);
        rect.Object.Add(new UIImage { Color = Palette["haze"][0].WithAlpha(alpha), RaycastTarget = false });
        return rect;
    }

    /// <summary>A picture box that keeps its picture's shape.</summary>
    public static UIImage Icon(Transform parent, string name, Vector2 at, Vector2 size, Sprite? sprite = null)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, at, size);
        return rect.Object.Add(new UIImage { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
    }

    /// <summary>The chosen item's picture in a box whose top left is <paramref name="at"/>, and its name to the right.</summary>
    public static (UIImage Icon, UIText Name) Heading(Transform window, Vector2 at, float nameWidth)
    {
        Inset(window, "icon box", at, new Vector2(HeadingBox, HeadingBox));
        var icon = Icon(window, "icon", at + new Vector2(HeadingInset, HeadingInset), new Vector2(HeadingBox - 2 * HeadingInset));
        var name = Text(window, "name", at + new Vector2(HeadingBox + 8, 0), new Vector2(nameWidth, 16), color: MenuParts.SelectedColor);
        return (icon, name);
    }

    /// <summary>The chosen item's words, their lines set close.</summary>
    public static UIText Description(Transform window, Vector2 at, Vector2 size)
    {
        var text = Text(window, "description", at, size);
        text.LineSpacing = 1;
        return text;
    }

    /// <summary>The close button, in the bottom right corner of a window <paramref name="windowWidth"/> wide.</summary>
    public static UIButton CloseButton(Transform window, float windowWidth, float buttonsY, NpcCanvas screen)
    {
        var close = WordButton(window, "close", "Close", NpcCanvas.BackAction, new Vector2(windowWidth - 112, buttonsY), new Vector2(96, 22));
        close.Button.Click.Add(screen, screen.CloseScreen);
        return close.Button;
    }

    /// <summary>A button-hint that shows only the key of <paramref name="action"/>, to stand beside a button's own word.</summary>
    public static ButtonHintParts KeyOnly(Transform parent, string action, Vector2 at)
    {
        var holder = new SceneObject($"key {action}", parent).Add(new UIRect());
        holder.Place(UIAlignment.TopLeft, at, new Vector2(40, MenuParts.HintRowHeight));
        holder.Object.Add(new RowLayout { Spacing = 0, ChildAlignment = UIAlignment.Left, ControlChildWidth = true, ControlChildHeight = true });
        var hint = MenuParts.Hint(holder.Transform, action, "");
        return new ButtonHintParts(holder.Object, hint);
    }

    /// <summary>The keys the screen answers to, centred under the window.</summary>
    public static void Hints(SceneObject root, Vector2 windowSize, params (string Action, string TermKey)[] hints) =>
        MenuParts.HintRow(root.Transform, new Vector2(0, windowSize.Y / 2 + HintsBelow), windowSize.X, hints);

    /// <summary>A word button: a clear box that catches clicks, its label, and the key that presses it on its left.</summary>
    public static (UIButton Button, UIText Text, SceneObject Key) WordButton(Transform parent, string name, string termKey, string action, Vector2 at, Vector2 size)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(UIAlignment.TopLeft, at, size);
        rect.Object.Add(new UIImage { Image = MenuFrames.KeyCap(Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.KeyCapSlices, Color = Palette["wood"][3] });
        var button = rect.Object.Add(new UIButton { Navigation = NavigationMode.None });
        var key = KeyOnly(rect.Transform, action, new Vector2(4, (size.Y - MenuParts.HintRowHeight) / 2));
        var text = Text(rect.Transform, "label", new Vector2(0, 0), size, termKey, TextAlignment.Center);
        text.Wrap = false;
        text.Rect.Stretch(new RectPadding(22, 2, 0, 0));
        return (button, text, key.Holder);
    }

    /// <summary>The pictures of the five ores, in <see cref="StoneType"/> order.</summary>
    public static Sprite?[] OreIcons() =>
    [
        Sprite.Centred(OreCounterArt.Copper(Palette)),
        Sprite.Centred(OreCounterArt.Silver(Palette)),
        Sprite.Centred(OreCounterArt.Iron(Palette)),
        Sprite.Centred(OreCounterArt.Mithril(Palette)),
        Sprite.Centred(OreCounterArt.Gold(Palette)),
    ];

    /// <summary>The picture a definition names: a sprite of the shop icons, or none.</summary>
    public static Sprite? ItemIcon(string name)
    {
        if (name.Length == 0)
            return null;
        if (!Art.Sprites.TryGet(name, out var sprite))
        {
            Log.Error($"there is no icon '{name}'");
            return null;
        }
        return Sprite.From(sprite.Frames[0]);
    }

    /// <summary>A term in the player's language.</summary>
    public static string Term(string key) => Terms.Get(key);
}
