using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The pieces every menu screen is built from: a darkened canvas, wood panels, labels, entries, the cursor frame and button hints.</summary>
public static class MenuParts
{
    /// <summary>Modal screens draw over the HUD; the pause menu draws over them.</summary>
    public const int ModalSortOrder = 50;

    /// <summary>How much the world behind a modal screen is darkened (0-255).</summary>
    public const byte VeilAlpha = 150;

    public const float HintRowHeight = 14;
    public const float HintSpacing = 4;
    public const float HintGap = 14;

    private static GameArt Art => GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");

    public static Palette Palette => Art.Palette;

    /// <summary>Unselected entries and plain text.</summary>
    public static Rgba TextColor => Palette["bone"][4];

    /// <summary>The high end of the selected entry's pulse.</summary>
    public static Rgba SelectedColor => Palette["gold"][4];

    public static Rgba TitleColor => Palette["gold"][3];

    /// <summary>A screen's own canvas, laid over everything with a dark veil on the world; the screen starts hidden.</summary>
    public static SceneObject ModalCanvas(string name, int sortOrder = ModalSortOrder)
    {
        var root = new SceneObject(name);
        root.Add(new Canvas { SortOrder = sortOrder });
        var veil = new SceneObject("veil", root.Transform).Add(new UIRect());
        veil.Stretch();
        veil.Object.Add(new UIImage { Color = Palette.Ink.WithAlpha(VeilAlpha) });
        return root;
    }

    /// <summary>A wood panel of <paramref name="size"/>, centred on the canvas and moved by <paramref name="offset"/>.</summary>
    public static UIRect Panel(Transform parent, string name, Vector2 size, Vector2 offset = default)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(UIAlignment.Center, offset, size);
        rect.Object.Add(new UIImage { Image = MenuFrames.Panel(Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.PanelSlices });
        return rect;
    }

    /// <summary>Text in the body font with an ink outline, placed at a corner of its parent, showing the term
    /// <paramref name="termKey"/> in the player's language (nothing, for a label filled in by code).</summary>
    public static UIText Label(Transform parent, string name, string termKey, UIAlignment corner, Vector2 offset, Vector2 size,
        TextAlignment alignment = TextAlignment.Center, Rgba? color = null)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(corner, offset, size);
        var text = rect.Object.Add(new UIText
        {
            Font = Art.Body,
            Alignment = alignment,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Color = color ?? TextColor,
            Outline = Palette.Ink,
        });
        if (termKey.Length > 0)
        {
            text.Text = Terms.Get(termKey);
            rect.Object.Add(new TermText { termKey = termKey, text = text });
        }
        return text;
    }

    /// <summary>An entry: a button whose label fills it, so the cursor frame framing the label frames the entry.</summary>
    public static (UIButton Button, UIText Text) Entry(Transform parent, string name, string termKey, UIAlignment corner, Vector2 offset, Vector2 size)
    {
        var rect = new SceneObject(name, parent).Add(new UIRect());
        rect.Place(corner, offset, size);
        // A clear picture that catches taps and clicks over the whole entry, not just its letters.
        rect.Object.Add(new UIImage { Color = Rgba.Transparent });
        var button = rect.Object.Add(new UIButton { Navigation = NavigationMode.None });
        var text = Label(rect.Transform, "label", termKey, UIAlignment.Center, Vector2.Zero, size);
        text.Wrap = false;
        text.Rect.Stretch();
        return (button, text);
    }

    /// <summary>A column of entries <paramref name="step"/> apart from the top of <paramref name="list"/>; an entry
    /// hidden where it means nothing leaves no gap.</summary>
    public static List<(UIButton Button, UIText Text)> EntryColumn(UIRect list, IEnumerable<string> termKeys, Vector2 size, float step)
    {
        list.Object.Add(new ColumnLayout { Spacing = step - size.Y, ChildAlignment = UIAlignment.Top, ControlChildWidth = true, ControlChildHeight = true });
        var entries = new List<(UIButton Button, UIText Text)>();
        foreach (var term in termKeys)
        {
            var entry = Entry(list.Transform, term, term, UIAlignment.Top, Vector2.Zero, size);
            var rect = entry.Button.Get<UIRect>()!;
            rect.PreferredWidth = size.X;
            rect.PreferredHeight = size.Y;
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>Lets a mouse pointer over an entry select it.</summary>
    public static void HoverSelects(MenuScreen screen)
    {
        foreach (var button in screen.buttons)
            button.Object.Add(new MenuEntryHover { screen = screen });
    }

    /// <summary>The arrows' picture for a hint of a menu's up-and-down or left-and-right action; none for the others.</summary>
    private static Sprite? KeyboardPair(string action) => action switch
    {
        MenuScreen.UpAction or MenuScreen.DownAction => Art.Pose("glyphkeys", "updown"),
        MenuScreen.LeftAction or MenuScreen.RightAction => Art.Pose("glyphkeys", "leftright"),
        _ => null,
    };

    /// <summary>The gold cursor frame, drawn under the entries' labels.</summary>
    public static UIRect CursorFrame(Transform parent)
    {
        var rect = new SceneObject("frame", parent).Add(new UIRect { IgnoreLayout = true });
        rect.Object.Add(new UIImage { Image = MenuFrames.Cursor(Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.CursorSlices, RaycastTarget = false });
        return rect;
    }

    /// <summary>A centred row of button hints under a panel.</summary>
    public static Transform HintRow(Transform parent, Vector2 offset, float width, params (string Action, string TermKey)[] hints)
    {
        var row = new SceneObject("hints", parent).Add(new UIRect());
        row.Place(UIAlignment.Center, offset, new Vector2(width, HintRowHeight));
        row.Object.Add(new RowLayout { Spacing = HintGap, ChildAlignment = UIAlignment.Center, ControlChildWidth = true, ControlChildHeight = true });
        foreach (var (action, termKey) in hints)
            Hint(row.Transform, action, termKey);
        return row.Transform;
    }

    /// <summary>One hint: the key in a cap (or its glyph) and what it does.</summary>
    public static ButtonHint Hint(Transform parent, string action, string termKey)
    {
        var hint = new SceneObject($"hint {action}", parent).Add(new UIRect());
        hint.Object.Add(new RowLayout { Spacing = HintSpacing, ChildAlignment = UIAlignment.Left, ControlChildWidth = true, ControlChildHeight = true });
        var cap = new SceneObject("cap", hint.Transform).Add(new UIRect { PreferredHeight = HintRowHeight - 2 });
        var capImage = cap.Object.Add(new UIImage { Image = MenuFrames.KeyCap(Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.KeyCapSlices });
        var name = new SceneObject("key", cap.Transform).Add(new UIRect());
        name.Stretch();
        var keyName = name.Object.Add(new UIText
        {
            Font = Art.Body,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Color = Palette.Ink,
            Wrap = false,
        });
        var glyphRect = new SceneObject("glyph", hint.Transform).Add(new UIRect { PreferredHeight = HintRowHeight });
        var glyph = glyphRect.Object.Add(new UIImage { PreserveAspect = true });
        var word = new SceneObject("word", hint.Transform).Add(new UIRect());
        var label = word.Object.Add(new UIText
        {
            Font = Art.Body,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Color = TextColor,
            Outline = Palette.Ink,
            Wrap = false,
        });
        return hint.Object.Add(new ButtonHint
        {
            action = action,
            termKey = termKey,
            keyboardPair = KeyboardPair(action),
            glyph = glyph,
            keyCap = capImage,
            keyName = keyName,
            label = label,
        });
    }
}
