/*
 * Builds the modal question shown at a boss stair and returns its BossScreen switched off. Build
 * lays out the panel, labels and two entries with MenuParts, then hands the frame, buttons and
 * texts to the screen component, and finally ties each button's click to a screen method. That
 * order matters because the click handlers need the finished screen.
 */
using System.Numerics;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The boss stair's question: a titled wood panel, "Go down" over "Not yet", and the keys it answers to.</summary>
public static class BossScreenTemplate
{
    public static readonly Vector2 PanelSize = new(300, 150);
    public static readonly Vector2 PanelOffset = new(0, -12);
    public static readonly Vector2 TitleSize = new(270, 14);
    public static readonly Vector2 QuestionSize = new(270, 34);
    public static readonly Vector2 EntrySize = new(190, 28);
    public const float TitleTop = 12;
    public const float QuestionTop = 30;
    public const float FirstEntryTop = 74;
    /// <summary>
    /// Entries are 28 high, so a step of 32 leaves a gap of 4. The second one spans 106 to 134,
    /// inside the panel's 150.
    /// </summary>
    public const float EntryStep = 32;

    /// <summary>A hidden question for <paramref name="stair"/>.</summary>
    public static BossScreen Build(IDungeonStair? stair)
    {
        var root = MenuParts.ModalCanvas("boss question");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize, PanelOffset);
        MenuParts.Label(panel.Transform, "title", "BossTitle", UIAlignment.Top, new Vector2(0, TitleTop), TitleSize, color: MenuParts.TitleColor);
        var question = MenuParts.Label(panel.Transform, "question", "BossQuestion", UIAlignment.Top, new Vector2(0, QuestionTop), QuestionSize,
            color: MenuParts.Palette["bone"][5]);
        question.LineSpacing = 1;
        var frame = MenuParts.CursorFrame(panel.Transform);
        var enter = MenuParts.Entry(panel.Transform, "enter", "BossEnter", UIAlignment.Top, new Vector2(0, FirstEntryTop), EntrySize);
        var back = MenuParts.Entry(panel.Transform, "return", "BossReturn", UIAlignment.Top, new Vector2(0, FirstEntryTop + EntryStep), EntrySize);
        // The hints hang from the root rather than the panel, so their height is worked out from
        // the panel's offset and half its height: -12 + 75, plus one row.
        MenuParts.HintRow(root.Transform, new Vector2(0, PanelOffset.Y + PanelSize.Y / 2 + MenuParts.HintRowHeight), PanelSize.X,
            (MenuScreen.ConfirmAction, "Confirm"), (MenuScreen.BackAction, "Back"));

        // The buttons and their texts are matched by index, so both arrays must keep the same
        // order, with enter first.
        var screen = root.Add(new BossScreen
        {
            dungeonStair = stair,
            frameObj = frame,
            buttons = [enter.Button, back.Button],
            buttonsTexts = [enter.Text, back.Text],
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
        });
        enter.Button.Click.Add(screen, screen.EnterInBossScene);
        back.Button.Click.Add(screen, screen.Return);
        MenuParts.HoverSelects(screen);
        root.SetActive(false);
        return screen;
    }
}
