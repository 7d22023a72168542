/*
 * Builds the hidden editor for the on-screen touch buttons and returns its
 * VirtualControllerCustomizer. Build covers a modal canvas with one copy of each live button, adds
 * the panel with its slider and four buttons, and gives the customizer the live rects, the copies
 * and the slider. The customizer sits on the parent and the canvas is its panel, so hiding the
 * canvas leaves the customizer itself active. GameArt must be loaded before the call.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Graphics.Art;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The touch-layout editor: over a darkened screen, a copy of each on-screen button where the live one is,
/// and in the middle a small panel with the size slider and confirm, cancel, reset and close.</summary>
public static class TouchEditorTemplate
{
    public const int SortOrder = 900;
    public static readonly Vector2 PanelSize = new(250, 150);
    public static readonly Vector2 EntrySize = new(100, 20);
    /// <summary>
    /// With MaxSize, the ends of the slider's range. SizeSlider starts it at 1, so the range has to
    /// keep 1 inside it.
    /// </summary>
    public const float MinSize = 0.6f;
    public const float MaxSize = 1.6f;

    /// <summary>The copies are a touch see-through, so they read as the editor's and not the game's.</summary>
    public static readonly Rgba CopyTint = new(255, 255, 255, 220);

    /// <summary>The hidden editor under <paramref name="parent"/> for <paramref name="live"/>, the live buttons in layout order.</summary>
    public static VirtualControllerCustomizer Build(Transform parent, IReadOnlyList<UIRect> live)
    {
        var art = GameArt.Current ?? throw new InvalidOperationException("the art is not loaded");
        var p = art.Palette;
        var root = MenuParts.ModalCanvas("touch layout editor", SortOrder);
        root.Transform.SetParent(parent, keepWorldPosition: false);
        var copies = new SceneObject("copies", root.Transform);
        // Copies take over the live buttons' anchors unchanged, so they fall on the same spots
        // only while this holder spans the same area as the live buttons' parent.
        copies.Add(new UIRect()).Stretch();
        // Filled in the order of the live list, so copy i belongs to live button i. The customizer
        // gets both lists and relies on nothing else here to pair them.
        var fakes = new List<UIRect>();
        foreach (var button in live)
            fakes.Add(Copy(copies.Transform, button));

        var panel = MenuParts.Panel(root.Transform, "panel", PanelSize);
        MenuParts.Label(panel.Transform, "title", "touchLayoutTitle", UIAlignment.Top, new Vector2(0, 10), new Vector2(PanelSize.X - 30, 14), color: MenuParts.TitleColor);
        MenuParts.Label(panel.Transform, "hint", "touchDragHint", UIAlignment.Top, new Vector2(0, 26), new Vector2(PanelSize.X - 30, 14));
        MenuParts.Label(panel.Transform, "size", "touchSize", UIAlignment.TopLeft, new Vector2(18, 46), new Vector2(60, 14), TextAlignment.Left);
        var slider = SizeSlider(panel.Transform, p);
        // The four buttons stand 56 either side of the middle; at 100 wide that leaves 12 between
        // them and 19 to the panel's edges. The rows at 72 and 98 leave 6 between.
        var confirm = Button(panel.Transform, "touchConfirm", new Vector2(-56, 72));
        var cancel = Button(panel.Transform, "touchCancel", new Vector2(56, 72));
        var reset = Button(panel.Transform, "touchReset", new Vector2(-56, 98));
        var close = Button(panel.Transform, "Close", new Vector2(56, 98));

        // On the always-present parent, not the hidden canvas: a stored layout must reach the live buttons at start.
        var editor = parent.Object.Add(new VirtualControllerCustomizer
        {
            panel = root,
            realButtons = [.. live],
            fakeButtons = fakes,
            sizeSlider = slider,
        });
        // Bound after the slider has its first value, so building the editor does not call
        // SetSize.
        slider.ValueChanged.Add(editor, editor.SetSize);
        confirm.Click.Add(editor, editor.ConfirmChanges);
        cancel.Click.Add(editor, editor.CancelChanges);
        reset.Click.Add(editor, editor.ResetToDefault);
        close.Click.Add(editor, editor.CloseCustomzer);
        root.SetActive(false);
        return editor;
    }

    /// <summary>
    /// Takes a snapshot of the live button's layout at build time; a later move of the live one
    /// does not reach the copy through this method.
    /// </summary>
    private static UIRect Copy(Transform parent, UIRect live)
    {
        var rect = new SceneObject(live.Object.Name + " copy", parent).Add(new UIRect
        {
            AnchorMin = live.AnchorMin,
            AnchorMax = live.AnchorMax,
            Pivot = live.Pivot,
            AnchoredPosition = live.AnchoredPosition,
            SizeDelta = live.SizeDelta,
        });
        // A live button without an image is allowed: its copy then gets a null sprite.
        var image = live.Object.Get<UIImage>();
        rect.Object.Add(new UIImage { Sprite = image?.Sprite, Color = CopyTint });
        // The item is given the copy's rect, not the live one.
        rect.Object.Add(new VButtonItem { rect = rect });
        return rect;
    }

    private static UISlider SizeSlider(Transform panel, Palette p)
    {
        var track = new SceneObject("size slider", panel).Add(new UIRect());
        track.Place(UIAlignment.TopLeft, new Vector2(86, 49), new Vector2(140, 8));
        track.Object.Add(new UIImage { Sprite = WidgetArt.AsSprite(WidgetArt.Track(p, selected: true)), Kind = UIImageKind.Sliced, Border = PixelBorder.All(WidgetArt.TrackBorder) });
        var handleArea = new SceneObject("handle area", track.Transform).Add(new UIRect());
        // Spans the whole track, so the handle's position is measured against the full 140.
        handleArea.Stretch();
        var handle = new SceneObject("handle", handleArea.Transform).Add(new UIRect());
        handle.Place(UIAlignment.Left, Vector2.Zero, Vector2.Zero);
        // Set after Place, so these values replace whatever pivot and size it chose. The centred
        // pivot puts the knob's middle on the value's point.
        handle.Pivot = new Vector2(0.5f, 0.5f);
        // The 8 taken off is the track's height: if the handle's anchors span the track from top
        // to bottom, the delta adds to those 8 and the knob comes out at KnobSize again.
        handle.SizeDelta = new Vector2(WidgetArt.KnobSize, WidgetArt.KnobSize - 8);
        // The knob takes presses too, where it stands beyond the track's ends.
        handle.Object.Add(new UIImage { Sprite = WidgetArt.AsSprite(WidgetArt.Knob(p, selected: true)) });
        var slider = track.Object.Add(new UISlider { Handle = handle, Navigation = NavigationMode.None });
        // The range goes in before the value, so 1 is set against 0.6 to 1.6. It then lies 0.4 of
        // the way along, 56 of the track's 140.
        slider.Min = MinSize;
        slider.Max = MaxSize;
        slider.SetValueWithoutNotify(1);
        return slider;
    }

    /// <summary>
    /// The term names the object and picks its text. The entry must carry a UIImage, since its tint
    /// is replaced here without a null check.
    /// </summary>
    private static UIButton Button(Transform panel, string term, Vector2 at)
    {
        var (button, _) = MenuParts.Entry(panel, term, term, UIAlignment.Top, at + new Vector2(0, 0), EntrySize);
        button.Object.Get<UIImage>()!.Color = MenuParts.Palette["wood"][1].WithAlpha(200);
        return button;
    }
}
