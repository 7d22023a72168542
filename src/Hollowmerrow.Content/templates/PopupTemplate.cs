/*
 * Assembles a modal yes-or-no popup from the shared menu parts. Build lays out the question, the
 * cursor frame, the two entries and the key hints, then gives the Popup its references. Clicks are
 * bound after that, since they call YesPress and NoPress on the finished Popup. The root is
 * switched off at the end, so the caller has to activate it to show the question.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>A yes-or-no question in a wood panel: the question on top, "Yes" over "No", and the keys it answers to underneath.</summary>
public static class PopupTemplate
{
    public static readonly Vector2 PanelSize = new(280, 132);
    public static readonly Vector2 PanelOffset = new(0, -12);
    public static readonly Vector2 QuestionSize = new(252, 40);
    public static readonly Vector2 EntrySize = new(150, 28);
    public const float QuestionTop = 12;
    public const float FirstEntryTop = 58;
    /// <summary>
    /// Entries are 28 high, so this leaves a gap of 4. "No" starts at 58 + 32 = 90 and ends at 118,
    /// inside the panel's 132; a further entry would not fit.
    /// </summary>
    public const float EntryStep = 32;

    /// <summary>A hidden popup asking <paramref name="questionKey"/>; the caller binds <see cref="Popup.OnConfirm"/> and <see cref="Popup.OnCancel"/>.</summary>
    public static Popup Build(string questionKey, bool blockBackButton = false, string yesKey = "Yes", string noKey = "No")
    {
        var root = MenuParts.ModalCanvas("popup");
        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize, PanelOffset);
        var question = MenuParts.Label(panel.Transform, "question", questionKey, UIAlignment.Top, new Vector2(0, QuestionTop), QuestionSize,
            color: MenuParts.Palette["bone"][5]);
        question.LineSpacing = 1;
        var frame = MenuParts.CursorFrame(panel.Transform);
        var yes = MenuParts.Entry(panel.Transform, "yes", yesKey, UIAlignment.Top, new Vector2(0, FirstEntryTop), EntrySize);
        var no = MenuParts.Entry(panel.Transform, "no", noKey, UIAlignment.Top, new Vector2(0, FirstEntryTop + EntryStep), EntrySize);
        // Half the panel's height leads from its centre to its lower edge: -12 + 66 = 54, and one
        // hint row's height is added to clear the panel.
        var hintsAt = new Vector2(0, PanelOffset.Y + PanelSize.Y / 2 + MenuParts.HintRowHeight);
        // The Back hint is left out when the back button is blocked, so the row does not offer a
        // key that the popup ignores.
        if (blockBackButton)
            MenuParts.HintRow(root.Transform, hintsAt, PanelSize.X, (MenuScreen.ConfirmAction, "Confirm"));
        else
            MenuParts.HintRow(root.Transform, hintsAt, PanelSize.X, (MenuScreen.ConfirmAction, "Confirm"), (MenuScreen.BackAction, "Back"));

        // Buttons and texts are parallel lists: index 0 is "Yes" and index 1 is "No" in both, so
        // they must be reordered together.
        var popup = root.Add(new Popup
        {
            frameObj = frame,
            buttons = [yes.Button, no.Button],
            buttonsTexts = [yes.Text, no.Text],
            defaultColor = MenuParts.TextColor,
            selectedColor = MenuParts.SelectedColor,
            blockBackButton = blockBackButton,
        });
        yes.Button.Click.Add(popup, popup.YesPress);
        no.Button.Click.Add(popup, popup.NoPress);
        MenuParts.HoverSelects(popup);
        root.SetActive(false);
        return popup;
    }
}
