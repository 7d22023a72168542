using System.Collections;
using System.Globalization;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>What each row does with "Left", "Right" and "UIConfirm", and the click targets of its widgets.</summary>
public sealed partial class SettingsCanvas
{
    /// <summary>One step of a volume slider.</summary>
    public const float VolumeStep = 0.05f;

    /// <summary>Real seconds before a held key repeats, how much sooner each repeat comes, and the fastest repeat.</summary>
    public const float FirstRepeat = 0.65f;
    public const float RepeatSpeedUp = 0.15f;
    public const float FastestRepeat = 0.05f;
    public const float SlowestRepeat = 1f;

    /// <summary>Shows the rows that apply to this build and the controllers in hand.</summary>
    private void ShowRows()
    {
        var pads = InputManager.JoystickCount;
        var keyboard = Player?.IsControllerEnabled(ControllerKind.Keyboard) ?? true;
        resolution?.SetActive(!InputManager.IsMobile && !InputManager.IsSwitch);
        vibration?.SetActive(pads > 0 || InputManager.IsMobile);
        touchController?.SetActive(InputManager.IsMobile);
        cuztomizeTouchController?.SetActive(InputManager.IsMobile);
        cuztomizeKeyboard?.SetActive(keyboard && pads == 0);
        cuztomizeJoystick?.SetActive(pads > 0);
        closeButton?.SetActive(InputManager.IsMobile);
        // A phone opens between the language and the effects rows (on the window row, which it has not), so a pad's
        // first press lands on one of the two; nothing is framed until then.
        if (InputManager.IsMobile)
            currentSelected = ResolutionRow;
        else if (currentSelected < buttons.Count && !buttons[currentSelected].Object.ActiveInHierarchy)
            Move(+1);
    }

    /// <summary>A tap or click on a row: it becomes the selected one and acts as on "UIConfirm".</summary>
    public void RowClicked(int row)
    {
        if (EditorOpen || row < 0 || row >= buttons.Count)
            return;
        if (row != currentSelected)
        {
            currentSelected = row;
            ChangeSelected(sound: true);
        }
        Confirm();
    }

    private void Confirm()
    {
        switch (currentSelected)
        {
            case VibrationRow: ChageVibration(); break;
            case ScreenShakeRow: ChangeScreenShake(); break;
            case TouchRow: ChangeTouchControllerVisibility(); break;
            case TouchLayoutRow: OpenCustomizer(); break;
            case KeyboardRow: OpenKeyboardEditor(); break;
            case JoystickRow: OpenJoystickEditor(); break;
        }
    }

    private void Sideways(int step)
    {
        switch (currentSelected)
        {
            case LanguageRow: ChangeLanguage(step); break;
            case ResolutionRow: ChangeResolution(currentResolution + step, store: true); break;
            case SfxRow or MusicRow:
                StopRepeat();
                repeatActionRoutine = StartRoutine(Repeat(step < 0 ? MenuScreen.LeftAction : MenuScreen.RightAction, step, currentSelected));
                break;
            case VibrationRow: ChageVibration(); break;
            case ScreenShakeRow: ChangeScreenShake(); break;
            case TouchRow: ChangeTouchControllerVisibility(); break;
        }
    }

    /// <summary>A held key changes the volume at once, then again sooner and sooner, down to every 0.05 s.</summary>
    private IEnumerator Repeat(string action, int step, int row)
    {
        var rate = FirstRepeat;
        var slider = row == SfxRow ? sfxSlider : musicSlider;
        // The press itself always counts, even a tap let go within the frame; holding on repeats it.
        var pressed = true;
        while (pressed || (Player?.GetButton(action) ?? false))
        {
            pressed = false;
            if (slider != null)
                slider.Value += step * VolumeStep;
            yield return Wait.RealSeconds(rate);
            rate = Math.Clamp(rate - RepeatSpeedUp, FastestRepeat, SlowestRepeat);
        }
        repeatActionRoutine = null;
    }

    private void StopRepeat()
    {
        StopRoutine(repeatActionRoutine);
        repeatActionRoutine = null;
    }

    public void SetSFXVolume(float value) => AudioManager.Instance?.SetSFXVolume(value);

    public void SetMusicVolume(float value) => AudioManager.Instance?.SetMusicVolume(value);

    public void ChangeSFXVolume() => SetSFXVolume(sfxSlider?.Value ?? 0);

    public void ChangeMusicVolume() => SetMusicVolume(musicSlider?.Value ?? 0);

    public void ChangeResolutionSub() => ChangeResolution(currentResolution - 1, store: true);

    public void ChangeResolutionAdd() => ChangeResolution(currentResolution + 1, store: true);

    /// <summary>The window mode by number, 1 to 3 round and round; a computer stores the player's choice, a phone has none.</summary>
    private void ChangeResolution(int index, bool store)
    {
        if (index > ProgramWindow.LastMode)
            index = ProgramWindow.FirstMode;
        else if (index < ProgramWindow.FirstMode)
            index = ProgramWindow.LastMode;
        currentResolution = index;
        if (resolutionText != null)
            resolutionText.Text = Terms.Get("settingsResolution" + index.ToString(CultureInfo.InvariantCulture));
        if (store && InputManager.IsPc)
            PlayerSaves.SetInt(ResolutionKey, index);
        InputManager.Instance?.ChangeResolution(index);
    }

    public void ChageVibration()
    {
        if (InputManager.Instance is not { } inputs)
            return;
        inputs.vibrate = !inputs.vibrate;
        PlayerSaves.SetInt(InputManager.VibrateKey, inputs.vibrate ? 1 : 0);
        MenuSounds.Confirm();
        RefreshToggles();
    }

    public void ChangeScreenShake()
    {
        if (InputManager.Instance is not { } inputs)
            return;
        inputs.screenShake = !inputs.screenShake;
        PlayerSaves.SetInt(InputManager.ScreenShakeKey, inputs.screenShake ? 1 : 0);
        MenuSounds.Confirm();
        RefreshToggles();
    }

    public void ChangeTouchControllerVisibility()
    {
        MenuSounds.Confirm();
        InputManager.Instance?.ActiveMobileController();
        RefreshToggles();
    }

    public void OpenCustomizer()
    {
        MenuSounds.Confirm();
        InputManager.Instance?.controllerCustomizer?.OpenCustomizer();
    }

    public void OpenKeyboardEditor() => OpenRemap(keyboardEditorGroup);

    public void OpenJoystickEditor() => OpenRemap(JoystickEditorGroup);

    private void OpenRemap(SceneObject? group)
    {
        if (group == null)
            return;
        Object.SetActive(false);
        group.SetActive(true);
        MenuSounds.Confirm();
    }

    /// <summary>The next or previous language, round and round.</summary>
    public void ChangeLanguage(int step)
    {
        if (languageList.Count == 0)
            languageList = [.. Terms.Active.Languages];
        if (languageList.Count == 0)
            return;
        var at = Math.Max(0, languageList.LastIndexOf(Terms.Active.CurrentLanguage));
        at += step;
        if (at >= languageList.Count)
            at = 0;
        else if (at < 0)
            at = languageList.Count - 1;
        MenuSounds.Confirm();
        SetLanguage(languageList[at]);
    }

    /// <summary>Stores the language, makes it current when the game has it, and refreshes the screen's own texts.</summary>
    public void SetLanguage(string name)
    {
        PlayerSaves.SetString(LanguageKey, name);
        if (Terms.Active.HasLanguage(name))
            Terms.Active.CurrentLanguage = name;
        RefreshLanguageLabel();
        RefreshToggles();
        ChangeResolution(currentResolution, store: false);
    }

    private void RefreshLanguageLabel()
    {
        LayoutSystem.ForceRebuild();
        if (language != null)
            language.Text = Terms.Get("language");
    }

    private void RefreshToggles()
    {
        var inputs = InputManager.Instance;
        ShowToggle(vibrationImage, vibrationText, inputs?.vibrate ?? true);
        ShowToggle(screenShakeImage, screenShakeText, inputs?.screenShake ?? true);
        ShowToggle(touchControllerImage, touchControllerText, inputs?.touchPanelActivated ?? true);
    }

    private void ShowToggle(UIImage? image, UIText? text, bool on)
    {
        if (image != null)
            image.Sprite = on ? spriteButtonOn : spriteButtonOff;
        if (text != null)
        {
            text.Color = on ? colorButtonTextOn : colorButtonTextOff;
            text.Text = Terms.Get(on ? "on" : "off");
        }
    }
}
