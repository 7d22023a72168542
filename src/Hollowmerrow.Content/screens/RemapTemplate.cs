/*
 * Builds a hidden key-binding panel in code, used once for the keyboard and once for pads. Build
 * lays out the panel, title and clipped list, creates the SettingsInputCanvas, then calls Row for
 * each entry of the Rows table and adds the reset button. The screen has to exist before the rows,
 * because each row's item keeps a reference to it. The buttons go into screen.buttons in table
 * order with reset last. The family changes the wording, the ignored keys and controllerModel,
 * while the layout stays the same.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>A remap screen: a wood panel with a scrolling list of actions and their keys, and a reset button under it.</summary>
public static class RemapTemplate
{
    /// <summary>
    /// The eight rows take 8 * 24 = 192 units, so they fit in this height of 200. A ninth would
    /// make the content 216 tall, more than the viewport can show at once.
    /// </summary>
    public static readonly Vector2 ListSize = new(380, 200);
    public static readonly Vector2 RowSize = new(372, 21);
    /// <summary>
    /// Two units shorter than the row at top and bottom: (21 - 17) / 2.
    /// </summary>
    public static readonly Vector2 KeySize = new(110, 17);
    public static readonly Vector2 ResetSize = new(180, 20);
    public const float ListTop = 34;
    /// <summary>
    /// Distance from one row's top to the next. With rows 21 high it leaves a gap of 3, so it must
    /// stay above RowSize.Y or rows overlap.
    /// </summary>
    public const float RowStep = 24;
    /// <summary>
    /// Gap from the panel's bottom edge. With a panel 284 high, the reset button spans 252 to 272,
    /// and the list above it ends at 34 + 200 = 234.
    /// </summary>
    public const float ResetBottom = 12;

    /// <summary>The rows: an action (and for "AxisX" a direction) with the term naming it. The arrow keys and Escape stay fixed.</summary>
    private static readonly (string Action, AxisPole Pole, string Term)[] Rows =
    [
        (InputManager.HorizontalAxis, AxisPole.Negative, "keyLeft"),
        (InputManager.HorizontalAxis, AxisPole.Positive, "keyRight"),
        ("Jump", AxisPole.Positive, "keyJump"),
        ("Attack", AxisPole.Positive, "keyAttack"),
        ("Interact", AxisPole.Positive, "keyInteract"),
        ("Map", AxisPole.Positive, "keyMap"),
        ("Camera", AxisPole.Positive, "keyCamera"),
        ("Pause", AxisPole.Positive, "keyPause"),
    ];

    /// <summary>The hidden screen for <paramref name="family"/> (Keyboard, or any pad family for the pad screen).</summary>
    public static SettingsInputCanvas Build(Transform parent, InputKeyResource.ControllerType family)
    {
        // Checked before any object is made, so a failure leaves no half-built panel under the
        // parent.
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var keyboard = family == InputKeyResource.ControllerType.Keyboard;
        var panel = MenuParts.Panel(parent, keyboard ? "keyboard keys" : "pad buttons", SettingsTemplate.PanelSize, SettingsTemplate.PanelOffset);
        MenuParts.Label(panel.Transform, "title", keyboard ? "settingsKeyboard" : "settingsGamepad", UIAlignment.Top,
            new Vector2(0, SettingsTemplate.TitleTop), new Vector2(SettingsTemplate.PanelSize.X - 40, 14), color: MenuParts.TitleColor);

        // The viewport stays still and clips through its mask, while the taller or shorter content
        // inside it is what the scroll view moves.
        var viewport = new SceneObject("list", panel.Transform).Add(new UIRect());
        viewport.Place(UIAlignment.Top, new Vector2(0, ListTop), ListSize);
        viewport.Object.Add(new UIRectMask());
        var content = new SceneObject("keys", viewport.Transform).Add(new UIRect());
        content.Place(UIAlignment.Top, Vector2.Zero, new Vector2(ListSize.X, Rows.Length * RowStep));
        var scroll = viewport.Object.Add(new UIScrollView { Viewport = viewport, Content = content, ViewMargin = 2 });

        // Created before the rows, since Row passes it into every item. Escape is put in the
        // ignored keys for the keyboard only; the pad screen ignores none.
        var screen = panel.Object.Add(new SettingsInputCanvas
        {
            controllerModel = family,
            keysContent = content.Object,
            scrollRect = scroll,
            keysToIgnore = keyboard ? ["Escape"] : [],
        });
        var frame = MenuParts.CursorFrame(panel.Transform);
        screen.frameObj = frame;
        // Keeps screen.buttons[i] in step with Rows[i]. Reset is appended after the loop, at index
        // 8 with the present table, so inserting a row moves it along.
        for (var i = 0; i < Rows.Length; i++)
            screen.buttons.Add(Row(content.Transform, i, Rows[i], screen, art, keyboard));

        // The holder's name comes from the canvas's own constant, so keep using the constant
        // instead of a literal. The offset is negated because y grows downwards here.
        var keyButtons = new SceneObject(SettingsInputCanvas.KeyButtonsName, panel.Transform).Add(new UIRect());
        keyButtons.Place(UIAlignment.Bottom, new Vector2(0, -ResetBottom), ResetSize);
        var (reset, _) = MenuParts.Entry(keyButtons.Transform, "reset", keyboard ? "keysReset" : "padReset", UIAlignment.Center, Vector2.Zero, ResetSize);
        reset.Click.Add(screen, screen.SetDefault);
        screen.buttons.Add(reset);
        // Measured from the panel's centre: half of 284 is 142, which reaches the bottom edge, and
        // the row height carries the hints below it.
        MenuParts.HintRow(panel.Transform, new Vector2(0, SettingsTemplate.PanelSize.Y / 2 + MenuParts.HintRowHeight), SettingsTemplate.PanelSize.X,
            (MenuScreen.ConfirmAction, keyboard ? "hintRemap" : "hintRemapPad"), (MenuScreen.BackAction, "Back"));
        // Switched off last, once everything is wired. SettingsTemplate keeps this same object as
        // the editor group for the keyboard or the pad.
        panel.Object.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Makes one row and returns its key button, which Build puts in screen.buttons. The action's
    /// label is only text; the press area is the key cell at the right.
    /// </summary>
    private static UIButton Row(Transform content, int index, (string Action, AxisPole Pole, string Term) row, SettingsInputCanvas screen, GameArt art, bool keyboard)
    {
        var rect = new SceneObject("row " + index, content).Add(new UIRect());
        // The 2 centres the first row's spare space: row 0 starts at 2 and row 7 at 170, ending at
        // 191, just inside the content's 192.
        rect.Place(UIAlignment.Top, new Vector2(0, index * RowStep + 2), RowSize);
        // The label covers 10 to 210 across and the key cell 252 to 362, so a long term has 42
        // units to spare before it meets the key.
        var label = MenuParts.Label(rect.Transform, "action", row.Term, UIAlignment.Left, new Vector2(10, 0), new Vector2(200, RowSize.Y), TextAlignment.Left);
        label.Wrap = false;

        var key = new SceneObject(SettingsInputCanvas.KeyButtonName, rect.Transform).Add(new UIRect());
        key.Place(UIAlignment.Right, new Vector2(-10, 0), KeySize);
        // Invisible, but it gives the button a surface to be pressed on, because the cap and glyph
        // images above it have RaycastTarget off.
        key.Object.Add(new UIImage { Color = Rgba.Transparent });
        var button = key.Object.Add(new UIButton { Navigation = NavigationMode.None });

        // The name is a child of the cap, so hiding the cap hides the name as well. The glyph and
        // the prompt are siblings of the cap and can show without it.
        var cap = new SceneObject("key cap", key.Transform).Add(new UIRect());
        cap.Stretch();
        cap.Object.Add(new UIImage { Image = MenuFrames.KeyCap(art.Palette), Kind = UIImageKind.Sliced, Border = MenuFrames.KeyCapSlices, RaycastTarget = false });
        var name = new SceneObject("name", cap.Transform).Add(new UIRect());
        name.Stretch();
        var keyName = name.Object.Add(new UIText
        {
            Font = art.Body,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Color = art.Palette.Ink,
            Wrap = false,
        });
        var glyphRect = new SceneObject("glyph", key.Transform).Add(new UIRect());
        glyphRect.Stretch();
        var glyph = glyphRect.Object.Add(new UIImage { PreserveAspect = true, RaycastTarget = false });
        // Covers the same cell as the cap and glyph, so it starts hidden.
        var prompt = MenuParts.Label(key.Transform, "press a key", keyboard ? "keysPressKey" : "keysPressButton", UIAlignment.Center, Vector2.Zero, KeySize,
            color: MenuParts.SelectedColor);
        prompt.Wrap = false;
        prompt.Object.SetActive(false);

        // The axis pole is what tells the first two rows apart: both carry HorizontalAxis, one
        // with Negative for left and the other with Positive for right.
        var item = rect.Object.Add(new SettingsInputButton
        {
            settingsInputCanvas = screen,
            actionIDs = [row.Action],
            axis = row.Pole,
            keyName = keyName,
            keyImage = glyph,
            keyContent = cap.Object,
            pressKeyObj = prompt.Object,
        });
        button.Click.Add(item, item.OpenKeySelector);
        return button;
    }
}
