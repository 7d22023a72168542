using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The settings as the title and the pause menu show them: a wood panel of up to ten rows, each a label on the left
/// and its control on the right, with the two remap screens beside it in the same group. The panel is as tall as the rows
/// this build and the controllers in hand show.</summary>
public static class SettingsTemplate
{
    public static readonly Vector2 PanelSize = new(440, 284);
    public static readonly Vector2 PanelOffset = new(0, -10);
    public static readonly Vector2 RowSize = new(400, 21);
    public const float TitleTop = 10;
    public const float FirstRowTop = 34;
    public const float RowStep = 24;
    public const float LabelInset = 10;
    public const float ControlWidth = 170;
    public const float ControlInset = 8;
    public const float SliderWidth = 120;
    public const float SliderHeight = 8;

    /// <summary>Room under the last row (or the phone's close button) to the panel's edge, and above the close button.</summary>
    public const float BottomPadding = 14;
    public const float CloseGap = 8;
    public static readonly Vector2 CloseSize = new(120, 22);

    /// <summary>The hints hang this far under the panel.</summary>
    public const float HintsGap = 6;

    private static readonly string[] RowTerms =
    [
        "settingsLanguage", "settingsWindow", "settingsSfx", "settingsMusic", "settingsVibration",
        "settingsShake", "settingsTouch", "settingsTouchLayout", "settingsKeyboard", "settingsGamepad",
    ];

    /// <summary>The hidden group under <paramref name="parent"/>; the host shows and hides <see cref="SettingsCanvas.AllSettingsGroup"/>.</summary>
    public static SettingsCanvas Build(Transform parent)
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var p = art.Palette;
        var group = new SceneObject("settings", parent);
        group.Add(new UIRect()).Stretch();
        var panel = MenuParts.Panel(group.Transform, "settings panel", PanelSize, PanelOffset);
        // The panel stacks the rows and the close button, and takes their height: rows this build hides leave no gap.
        panel.Object.Add(new ColumnLayout
        {
            Padding = new RectPadding(0, FirstRowTop, 0, BottomPadding),
            Spacing = CloseGap,
            ChildAlignment = UIAlignment.Top,
            ControlChildHeight = true,
            FitHeight = true,
        });
        MenuParts.Label(panel.Transform, "title", "Settings", UIAlignment.Top, new Vector2(0, TitleTop), new Vector2(PanelSize.X - 40, 14), color: MenuParts.TitleColor)
            .Rect.IgnoreLayout = true;
        var frame = MenuParts.CursorFrame(panel.Transform);
        var column = new SceneObject("rows", panel.Transform).Add(new UIRect());
        column.Place(UIAlignment.Top, Vector2.Zero, new Vector2(RowSize.X, RowTerms.Length * RowStep));
        column.Object.Add(new ColumnLayout { Spacing = RowStep - RowSize.Y, ChildAlignment = UIAlignment.Top, ControlChildWidth = true, ControlChildHeight = true, FitHeight = true });
        var rows = new List<(UIButton Button, UIText Label, UIRect Rect)>();
        for (var i = 0; i < RowTerms.Length; i++)
            rows.Add(Row(column.Transform, i, RowTerms[i]));
        // Under the panel's own object, so the hints go with it when a remap screen takes its place.
        var hints = MenuParts.HintRow(panel.Transform, Vector2.Zero, PanelSize.X,
            (MenuScreen.UpAction, "hintChoose"), (MenuScreen.RightAction, "hintChange"), (MenuScreen.BackAction, "Back"));
        var hintsRect = hints.Object.Get<UIRect>()!;
        hintsRect.IgnoreLayout = true;
        hintsRect.Place(UIAlignment.Bottom, new Vector2(0, MenuParts.HintRowHeight + HintsGap), new Vector2(PanelSize.X, MenuParts.HintRowHeight));

        var on = WidgetArt.AsSprite(WidgetArt.Plate(p, on: true));
        var off = WidgetArt.AsSprite(WidgetArt.Plate(p, on: false));
        var screen = panel.Object.Add(new SettingsCanvas
        {
            buttons = rows.ConvertAll(r => r.Button),
            buttonsTexts = rows.ConvertAll(r => r.Label),
            frameObj = frame,
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
            resolution = rows[SettingsCanvas.ResolutionRow].Rect.Object,
            vibration = rows[SettingsCanvas.VibrationRow].Rect.Object,
            touchController = rows[SettingsCanvas.TouchRow].Rect.Object,
            cuztomizeTouchController = rows[SettingsCanvas.TouchLayoutRow].Rect.Object,
            cuztomizeKeyboard = rows[SettingsCanvas.KeyboardRow].Rect.Object,
            cuztomizeJoystick = rows[SettingsCanvas.JoystickRow].Rect.Object,
            spriteButtonOn = on,
            spriteButtonOff = off,
            colorButtonTextOn = p["bone"][5],
            colorButtonTextOff = p["stone"][4],
            sliderSelectedBG = WidgetArt.AsSprite(WidgetArt.Track(p, selected: true)),
            sliderDesselectedBG = WidgetArt.AsSprite(WidgetArt.Track(p, selected: false)),
            sliderSelectedHandle = WidgetArt.AsSprite(WidgetArt.Knob(p, selected: true)),
            sliderDesselectedHandle = WidgetArt.AsSprite(WidgetArt.Knob(p, selected: false)),
            arrowOn = p["gold"][4],
            arrowOff = p["wood"][3],
            AllSettingsGroup = group,
        });
        SettingsRows.Fill(screen, rows.ConvertAll(r => r.Rect), art);
        // On a phone there is no back key to leave the settings by: a button does it, which the host menu answers.
        var (close, _) = MenuParts.Entry(panel.Transform, "close", "Close", UIAlignment.Top, Vector2.Zero, CloseSize);
        close.Get<UIRect>()!.PreferredHeight = CloseSize.Y;
        screen.closeButton = close.Object;
        screen.keyboardEditorGroup = RemapTemplate.Build(group.Transform, InputKeyResource.ControllerType.Keyboard).Object;
        screen.JoystickEditorGroup = RemapTemplate.Build(group.Transform, InputKeyResource.ControllerType.XBoxJoy).Object;
        hints.Object.SetActive(true);
        group.SetActive(false);
        return screen;
    }

    private static (UIButton, UIText, UIRect) Row(Transform panel, int index, string term)
    {
        var (button, label) = MenuParts.Entry(panel, "row " + index, term, UIAlignment.Top, Vector2.Zero, RowSize);
        var rect = button.Get<UIRect>()!;
        rect.PreferredWidth = RowSize.X;
        rect.PreferredHeight = RowSize.Y;
        label.Alignment = TextAlignment.Left;
        label.Rect.Stretch(new RectPadding(LabelInset, 0, 0, 0));
        return (button, label, rect);
    }

    /// <summary>The right-hand slot of a row, where its control goes.</summary>
    public static UIRect ControlSlot(UIRect row)
    {
        var slot = new SceneObject("control", row.Transform).Add(new UIRect());
        slot.Place(UIAlignment.Right, new Vector2(-ControlInset, 0), new Vector2(ControlWidth - 2 * ControlInset, RowSize.Y));
        return slot;
    }

    public static UIText ValueText(UIRect slot, string name) => MenuParts.Label(slot.Transform, name, "", UIAlignment.Center, Vector2.Zero,
        new Vector2(slot.SizeDelta.X - 2 * (WidgetArt.ArrowWidth + 6), RowSize.Y), color: MenuParts.Palette["bone"][5]);
}
