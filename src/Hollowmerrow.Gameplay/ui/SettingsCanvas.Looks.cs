using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>How the selected row looks: a larger label that pulses, the frame on it, its slider or arrows lit.
/// With only a touch screen nothing is selected by keys, so neither frame nor pulse is shown.</summary>
public sealed partial class SettingsCanvas
{
    public UIRect? frameObj;
    public Rgba defaultColor = Rgba.White;
    public Rgba selectedColor = Rgba.White;
    public float selectedFadeAnimationTime = 1;
    public IFontFace? defoultFont;
    public IFontFace? SelectedFont;
    public int defoultFontSize = 1;
    public int SelectedFontSize = 1;

    public UIImage? sfxSliderBG, sfxSliderHandle, musicSliderBG, musicSliderHandle;
    public Sprite? sliderSelectedBG, sliderDesselectedBG, sliderSelectedHandle, sliderDesselectedHandle;
    public UIImage[] languageArrows = [];
    public UIImage[] resolutionArrows = [];
    public Rgba arrowOn = Rgba.White;
    public Rgba arrowOff = new(120, 120, 120);

    private MenuLabels? labels;

    /// <summary>The rows' labels look and pulse as the menus' entries do.</summary>
    private MenuLabels Labels => labels ??= new MenuLabels(() => new MenuLabels.Look(
        defaultColor, selectedColor, selectedFadeAnimationTime, defoultFont, defoultFontSize, SelectedFont, SelectedFontSize));

    private static bool TapsOnly => InputManager.IsMobile && InputManager.JoystickCount <= 0;

    private UIText? SelectedLabel => currentSelected >= 0 && currentSelected < buttonsTexts.Count ? buttonsTexts[currentSelected] : null;

    private void ChangeSelected(bool sound)
    {
        RefreshSelection();
        var sfx = currentSelected == SfxRow;
        var music = currentSelected == MusicRow;
        Paint(sfxSliderBG, sfx ? sliderSelectedBG : sliderDesselectedBG);
        Paint(sfxSliderHandle, sfx ? sliderSelectedHandle : sliderDesselectedHandle);
        Paint(musicSliderBG, music ? sliderSelectedBG : sliderDesselectedBG);
        Paint(musicSliderHandle, music ? sliderSelectedHandle : sliderDesselectedHandle);
        foreach (var arrow in languageArrows)
            arrow.Color = currentSelected == LanguageRow ? arrowOn : arrowOff;
        foreach (var arrow in resolutionArrows)
            arrow.Color = currentSelected == ResolutionRow ? arrowOn : arrowOff;
        if (sound)
            MenuSounds.Cursor();
    }

    private void RefreshSelection()
    {
        if (TapsOnly)
        {
            frameObj?.Object.SetActive(false);
            return;
        }
        Labels.Select(buttonsTexts, SelectedLabel);
        if (SelectedLabel is not { } selected || currentSelected >= buttons.Count || !buttons[currentSelected].Object.ActiveInHierarchy)
        {
            frameObj?.Object.SetActive(false);
            return;
        }
        LayoutSystem.ForceRebuild();
        if (frameObj != null)
        {
            frameObj.Object.SetActive(true);
            // The frame takes in the whole row, its control included.
            frameObj.Cover(buttons[currentSelected].Get<UIRect>() ?? selected.Rect);
        }
    }

    private static void Paint(UIImage? image, Sprite? sprite)
    {
        if (image != null && sprite != null)
            image.Sprite = sprite;
    }

    private void StartPulse()
    {
        if (!TapsOnly)
            StartRoutine(Pulse());
    }

    /// <summary>The menus' pulse on the selected row's label; with only a touch screen it hides the frame and ends.</summary>
    private IEnumerator Pulse()
    {
        yield return Labels.Pulse(() => Object.ActiveInHierarchy && !TapsOnly, () => SelectedLabel);
        if (TapsOnly)
            frameObj?.Object.SetActive(false);
    }
}
