/*
 * Builds the speech bubble under three nested objects: the dialog root with its SimpleDialog, an
 * anchor placed in the world, and a canvas whose bubble follows that anchor. The parts are made
 * first because SimpleDialog takes them as fields, and the click is wired last because it needs
 * the finished component. Only the anchor is switched off, which hides the whole bubble while the
 * root stays active.
 */
using System.Numerics;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Templates;

/// <summary>The speech bubble: a wood panel floating over the one speaking, with their name, the phrase, and the key that moves on.</summary>
public static class DialogTemplate
{
    public static readonly Vector2 BubbleSize = new(300, 74);
    public const int SortOrder = 30;

    public static SimpleDialog Build()
    {
        var dialog = new SceneObject("dialog");
        var anchor = new SceneObject("bubble anchor", dialog.Transform);
        var canvas = new SceneObject("bubble canvas", anchor.Transform);
        canvas.Add(new Canvas { SortOrder = SortOrder });
        var bubble = MenuParts.Panel(canvas.Transform, "bubble", BubbleSize);
        // The bubble's bottom middle sits on the anchor, so it floats over the speaker's head.
        bubble.Pivot = new Vector2(0.5f, 1);
        bubble.Object.Add(new UIWorldFollower { Target = anchor.Transform });
        // Both texts are inset by 12 on each side, hence the 24 taken off the width. The name
        // covers 8 to 22 from the top and the phrase 24 to 64, within a bubble 74 high.
        var title = MenuParts.Label(bubble.Transform, "name", "", UIAlignment.TopLeft, new Vector2(12, 8), new Vector2(BubbleSize.X - 24, 14),
            TextAlignment.Left, MenuParts.TitleColor);
        var text = MenuParts.Label(bubble.Transform, "phrase", "", UIAlignment.TopLeft, new Vector2(12, 24), new Vector2(BubbleSize.X - 24, 40),
            TextAlignment.Left, MenuParts.Palette["bone"][5]);
        text.VerticalAlignment = TextVerticalAlignment.Top;
        text.LineSpacing = 1;
        var key = new SceneObject("next", bubble.Transform).Add(new UIRect());
        key.Place(UIAlignment.BottomRight, new Vector2(-8, -4), new Vector2(40, MenuParts.HintRowHeight));
        key.Object.Add(new RowLayout { ChildAlignment = UIAlignment.Right, ControlChildWidth = true, ControlChildHeight = true });
        MenuParts.Hint(key.Transform, MenuScreen.ConfirmAction, "");
        var speech = dialog.Add(new SimpleDialog { panel = anchor, textTitle = title, text = text, confirmKeyObj = key.Object });
        // The whole bubble is the button, so a click anywhere on it confirms just as the key does;
        // with navigation off, it stays out of keyboard and pad selection.
        bubble.Object.Add(new UIButton { Navigation = NavigationMode.None }).Click.Add(speech, speech.ConfirmButton);
        anchor.SetActive(false);
        return speech;
    }
}
