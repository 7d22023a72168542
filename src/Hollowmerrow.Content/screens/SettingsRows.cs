/*
 * Puts the controls into the settings rows and connects them to the SettingsCanvas.
 * SettingsTemplate.Build calls Fill once the rows and the screen exist. Chooser, Slider and Plate
 * each open a control slot in a row, build their widget there and return the parts, which Fill
 * stores on the screen so that it can read and restyle them. Arrows and sliders have handlers of
 * their own, whereas plates and openers have none and rely on the click of the row's button.
 */
using System.Numerics;
using Hollowmerrow.Content.Boot;
using Hollowmerrow.Content.Templates;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.UI;

namespace Hollowmerrow.Content.Screens;

/// <summary>The controls on the right of the settings rows: arrows round a value, volume sliders, on/off plates and openers.</summary>
internal static class SettingsRows
{
    private const float ArrowGap = 2;

    /// <summary>
    /// The list must follow the order of SettingsCanvas's row constants, since they index it
    /// directly, and each row's object must carry a UIButton.
    /// </summary>
    public static void Fill(SettingsCanvas screen, List<UIRect> rows, GameArt art)
    {
        var p = art.Palette;
        for (var i = 0; i < rows.Count; i++)
        {
            // A copy for the lambda to capture. A for loop has a single i, so capturing it would
            // make every row report rows.Count, which is 10 for the settings panel.
            var row = i;
            rows[i].Object.Get<UIButton>()!.Click.Add(screen, () => screen.RowClicked(row));
        }

        // The language steps through one method with -1 or +1, while the resolution has a separate
        // method for each direction.
        var (language, languageArrows) = Chooser(rows[SettingsCanvas.LanguageRow], art, screen, () => screen.ChangeLanguage(-1), () => screen.ChangeLanguage(+1));
        screen.language = language;
        screen.languageArrows = languageArrows;
        var (window, windowArrows) = Chooser(rows[SettingsCanvas.ResolutionRow], art, screen, screen.ChangeResolutionSub, screen.ChangeResolutionAdd);
        screen.resolutionText = window;
        screen.resolutionArrows = windowArrows;

        (screen.sfxSlider, screen.sfxSliderBG, screen.sfxSliderHandle) = Slider(rows[SettingsCanvas.SfxRow], art);
        // Subscribed after Slider has set its starting value, so building the panel does not call
        // the volume method.
        screen.sfxSlider.ValueChanged.Add(screen, screen.SetSFXVolume);
        (screen.musicSlider, screen.musicSliderBG, screen.musicSliderHandle) = Slider(rows[SettingsCanvas.MusicRow], art);
        screen.musicSlider.ValueChanged.Add(screen, screen.SetMusicVolume);

        (screen.vibrationImage, screen.vibrationText) = Plate(rows[SettingsCanvas.VibrationRow], art);
        (screen.screenShakeImage, screen.screenShakeText) = Plate(rows[SettingsCanvas.ScreenShakeRow], art);
        (screen.touchControllerImage, screen.touchControllerText) = Plate(rows[SettingsCanvas.TouchRow], art);

        // These rows get only a picture of an arrow. It takes no presses, so opening goes through
        // the row's button and RowClicked.
        foreach (var opener in new[] { SettingsCanvas.TouchLayoutRow, SettingsCanvas.KeyboardRow, SettingsCanvas.JoystickRow })
        {
            var slot = SettingsTemplate.ControlSlot(rows[opener]);
            var arrow = new SceneObject("opens", slot.Transform).Add(new UIRect());
            arrow.Place(UIAlignment.Right, Vector2.Zero, new Vector2(WidgetArt.ArrowWidth, WidgetArt.ArrowHeight));
            arrow.Object.Add(new UIImage { Image = WidgetArt.Arrow(p, right: true), Color = p["gold"][4], RaycastTarget = false });
        }
    }

    /// <summary>"&lt; value &gt;": a value between two tappable arrows.</summary>
    private static (UIText Value, UIImage[] Arrows) Chooser(UIRect row, GameArt art, SettingsCanvas screen, Action back, Action next)
    {
        var slot = SettingsTemplate.ControlSlot(row);
        var value = SettingsTemplate.ValueText(slot, "value");
        value.Wrap = false;
        var left = Arrow(slot, art, right: false, screen, back);
        var right = Arrow(slot, art, right: true, screen, next);
        // The previous arrow is at index 0 and the next arrow at 1; keep this order for code that
        // reads the screen's arrow arrays.
        return (value, [left, right]);
    }

    /// <summary>
    /// Returns the visible picture and not the tap area around it, so whoever recolours the result
    /// changes the arrow itself.
    /// </summary>
    private static UIImage Arrow(UIRect slot, GameArt art, bool right, SettingsCanvas screen, Action press)
    {
        var rect = new SceneObject(right ? "next" : "previous", slot.Transform).Add(new UIRect());
        // A wider tap area than the arrow itself, so a finger finds it.
        rect.Place(right ? UIAlignment.Right : UIAlignment.Left, new Vector2(right ? -ArrowGap : ArrowGap, 0), new Vector2(WidgetArt.ArrowWidth + 8, SettingsTemplate.RowSize.Y));
        // Transparent, yet needed to catch presses for the button, as the arrow picture has
        // RaycastTarget off.
        rect.Object.Add(new UIImage { Color = Engine.Graphics.Rgba.Transparent });
        var button = rect.Object.Add(new UIButton { Navigation = NavigationMode.None });
        button.Click.Add(screen, press);
        var picture = new SceneObject("arrow", rect.Transform).Add(new UIRect());
        // Centred in an area 8 wider, the picture has 4 free on each side. It ends at 2 + 4 +
        // ArrowWidth from the slot's edge, which is the ArrowWidth + 6 that ValueText leaves, so
        // value and arrow meet without overlapping.
        picture.Place(UIAlignment.Center, Vector2.Zero, new Vector2(WidgetArt.ArrowWidth, WidgetArt.ArrowHeight));
        return picture.Object.Add(new UIImage { Image = WidgetArt.Arrow(art.Palette, right), RaycastTarget = false });
    }

    /// <summary>
    /// The track object carries the UISlider, with the fill and the knob each in an area of its
    /// own. The track and knob images are returned because the screen holds selected and unselected
    /// sprites for both.
    /// </summary>
    private static (UISlider Slider, UIImage Track, UIImage Knob) Slider(UIRect row, GameArt art)
    {
        var p = art.Palette;
        var slot = SettingsTemplate.ControlSlot(row);
        var track = new SceneObject("slider", slot.Transform).Add(new UIRect());
        track.Place(UIAlignment.Center, Vector2.Zero, new Vector2(SettingsTemplate.SliderWidth, SettingsTemplate.SliderHeight));
        var trackImage = track.Object.Add(new UIImage
        {
            Sprite = WidgetArt.AsSprite(WidgetArt.Track(p, selected: false)),
            Kind = UIImageKind.Sliced,
            Border = PixelBorder.All(WidgetArt.TrackBorder),
        });
        // Inset by 2 all round, so the fill stays within the track's rim: 4 of the track's 8 units
        // of height remain.
        var fillArea = new SceneObject("fill area", track.Transform).Add(new UIRect());
        fillArea.Stretch(RectPadding.All(2));
        var fill = new SceneObject("fill", fillArea.Transform).Add(new UIRect());
        fill.Stretch();
        fill.Object.Add(new UIImage { Image = WidgetArt.Fill(p), RaycastTarget = false });
        // Not inset like the fill area, so the knob's travel covers the track's full width.
        var handleArea = new SceneObject("handle area", track.Transform).Add(new UIRect());
        handleArea.Stretch();
        var handle = new SceneObject("handle", handleArea.Transform).Add(new UIRect());
        handle.Place(UIAlignment.Left, Vector2.Zero, Vector2.Zero);
        // The slider stretches the knob over the track's height; the knob stands out a little above and below it.
        handle.Pivot = new Vector2(0.5f, 0.5f);
        // The height is a difference added to the stretched height: 8 + (KnobSize - 8) gives
        // KnobSize. Changing SliderHeight therefore leaves the knob's size as it is.
        handle.SizeDelta = new Vector2(WidgetArt.KnobSize, WidgetArt.KnobSize - SettingsTemplate.SliderHeight);
        // The knob takes presses too: at either end half of it stands beyond the track, where a finger reaches for it.
        var knob = handle.Object.Add(new UIImage { Sprite = WidgetArt.AsSprite(WidgetArt.Knob(p, selected: false)) });
        var slider = track.Object.Add(new UISlider { Fill = fill, Handle = handle, Navigation = NavigationMode.None });
        // Starts at 1 without raising ValueChanged.
        slider.SetValueWithoutNotify(1);
        return (slider, trackImage, knob);
    }

    /// <summary>The plate that reads "On" or "Off".</summary>
    private static (UIImage Plate, UIText Text) Plate(UIRect row, GameArt art)
    {
        var slot = SettingsTemplate.ControlSlot(row);
        var plate = new SceneObject("plate", slot.Transform).Add(new UIRect());
        plate.Place(UIAlignment.Center, Vector2.Zero, new Vector2(64, WidgetArt.PlateHeight + 4));
        // Made without a sprite, and the label below without words; the screen holds the on and
        // off sprites and colours to fill them. With RaycastTarget off, the plate's image leaves
        // presses to the row's button.
        var image = plate.Object.Add(new UIImage { Kind = UIImageKind.Sliced, Border = PixelBorder.All(WidgetArt.PlateBorder), RaycastTarget = false });
        var text = MenuParts.Label(plate.Transform, "state", "", UIAlignment.Center, Vector2.Zero, new Vector2(64, WidgetArt.PlateHeight + 4));
        text.Wrap = false;
        return (image, text);
    }
}
