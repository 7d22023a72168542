using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The settings, inside the title and the pause menu: language, window, the two volumes, vibration, screen shake,
/// the touch controls and their layout, and the keyboard's and pad's keys. Rows that do not apply to the build are hidden.</summary>
/// <remarks>The host menu handles the back key and asks <see cref="Close"/>. The rows' actions are in SettingsCanvas.Rows.cs,
/// the selection look in SettingsCanvas.Looks.cs.</remarks>
public sealed partial class SettingsCanvas : Component, IUpdate
{
    public const string MusicVolumeKey = "Music_Volume";
    public const string SfxVolumeKey = "Sfx_Volume";
    public const string LanguageKey = InputManager.LanguageKey;
    public const string ResolutionKey = InputManager.ResolutionKey;

    /// <summary>The rows in cursor order.</summary>
    public const int LanguageRow = 0, ResolutionRow = 1, SfxRow = 2, MusicRow = 3, VibrationRow = 4, ScreenShakeRow = 5,
        TouchRow = 6, TouchLayoutRow = 7, KeyboardRow = 8, JoystickRow = 9;

    /// <summary>The row entries and their labels, one per row in row order.</summary>
    public List<UIButton> buttons = [];
    public List<UIText> buttonsTexts = [];

    public SceneObject? resolution;
    public SceneObject? vibration;
    public SceneObject? touchController;
    public SceneObject? cuztomizeTouchController;
    public SceneObject? cuztomizeKeyboard;
    public SceneObject? cuztomizeJoystick;
    public SceneObject? closeButton;

    public UIImage? vibrationImage, screenShakeImage, touchControllerImage;
    public UIText? vibrationText, screenShakeText, touchControllerText;
    public Sprite? spriteButtonOn, spriteButtonOff;
    public Rgba colorButtonTextOn = Rgba.White;
    public Rgba colorButtonTextOff = new(128, 128, 128);

    public UIText? language;
    public UIText? resolutionText;
    public UISlider? sfxSlider, musicSlider;

    /// <summary>The object the host shows and hides; this screen and both remap screens lie inside it.</summary>
    public SceneObject? AllSettingsGroup;
    public SceneObject? keyboardEditorGroup;
    public SceneObject? JoystickEditorGroup;

    public int currentSelected;
    public int currentResolution = ProgramWindow.FirstMode;
    public List<string> languageList = [];

    private Routine? repeatActionRoutine;
    private bool started;

    public bool IsShown => Object.ActiveInHierarchy;

    private static InputPlayer? Player => MenuScreen.Player;

    private bool EditorOpen => InputManager.Instance?.controllerCustomizer?.IsOpenned ?? false;

    private bool RemapShown => (keyboardEditorGroup?.ActiveSelf ?? false) || (JoystickEditorGroup?.ActiveSelf ?? false);

    protected override void OnEnable()
    {
        ShowRows();
        if (PlayerSaves.HasKey(SfxVolumeKey))
            sfxSlider?.SetValueWithoutNotify(PlayerSaves.GetFloat(SfxVolumeKey));
        if (PlayerSaves.HasKey(MusicVolumeKey))
            musicSlider?.SetValueWithoutNotify(PlayerSaves.GetFloat(MusicVolumeKey));
        if (PlayerSaves.HasKey(LanguageKey))
            SetLanguage(PlayerSaves.GetString(LanguageKey));
        if (InputManager.Instance is { } inputs)
        {
            if (PlayerSaves.HasKey(InputManager.VibrateKey))
                inputs.vibrate = PlayerSaves.GetInt(InputManager.VibrateKey) == 1;
            if (PlayerSaves.HasKey(InputManager.ScreenShakeKey))
                inputs.screenShake = PlayerSaves.GetInt(InputManager.ScreenShakeKey) == 1;
        }
        ChangeResolution(StoredResolution, store: false);
        RefreshToggles();
        StartPulse();
        LayoutSystem.ForceRebuild();
        ChangeSelected(sound: false);
    }

    protected override void OnStart()
    {
        languageList = [.. Terms.Active.Languages];
        RefreshLanguageLabel();
        RefreshToggles();
        // Unstored volumes are shown as the sliders' share of the master volume, so opening the settings changes nothing.
        var audio = AudioManager.Instance;
        if (audio != null && audio.masterVolume > 0)
        {
            // The buses hold what is heard; the volume fields stay 0 until a volume is first set.
            if (!PlayerSaves.HasKey(SfxVolumeKey))
                sfxSlider?.SetValueWithoutNotify((audio.sfxBus?.Volume ?? audio.sfxVolume) / audio.masterVolume);
            if (!PlayerSaves.HasKey(MusicVolumeKey))
                musicSlider?.SetValueWithoutNotify((audio.musicBus?.Volume ?? audio.musicVolume) / audio.masterVolume);
        }
        started = true;
        ChangeSelected(sound: false);
    }

    protected override void OnDisable()
    {
        StopRepeat();
        PlayerSaves.Save();
    }

    public void Update()
    {
        if (!started || EditorOpen || Player is not { } player)
            return;
        if (player.GetButtonUp(MenuScreen.ConfirmAction))
            Confirm();
        if (player.GetButtonDown(MenuScreen.UpAction))
            Move(-1);
        else if (player.GetButtonDown(MenuScreen.DownAction))
            Move(+1);
        if (player.GetButtonDown(MenuScreen.LeftAction))
            Sideways(-1);
        if (player.GetButtonDown(MenuScreen.RightAction))
            Sideways(+1);
    }

    /// <summary>The host's back request: out of a remap screen first (unless it has just taken a new confirm or back key),
    /// then out of the settings. True when the host may hide them.</summary>
    public bool Close()
    {
        if (EditorOpen && InputManager.Instance?.controllerCustomizer is VirtualControllerCustomizer editor)
        {
            editor.CloseCustomzer();
            return false;
        }
        if (RemapShown)
        {
            if (Swallowing(keyboardEditorGroup) || Swallowing(JoystickEditorGroup))
                return false;
            keyboardEditorGroup?.SetActive(false);
            JoystickEditorGroup?.SetActive(false);
            Object.SetActive(true);
            currentSelected = 0;
            ChangeSelected(sound: true);
            return false;
        }
        currentSelected = 0;
        ChangeSelected(sound: false);
        return true;
    }

    private static bool Swallowing(SceneObject? group) => group?.Get<SettingsInputCanvas>() is { isUsingConfirmOrBackKeyForMap: true };

    /// <summary>The next shown row, wrapping at both ends.</summary>
    private void Move(int direction)
    {
        var count = buttons.Count;
        if (count == 0)
            return;
        for (var tries = 0; tries < count; tries++)
        {
            currentSelected = ((currentSelected + direction) % count + count) % count;
            if (buttons[currentSelected].Object.ActiveInHierarchy)
                break;
        }
        ChangeSelected(sound: true);
    }

    private int StoredResolution => InputManager.IsPc && PlayerSaves.HasKey(ResolutionKey)
        ? PlayerSaves.GetInt(ResolutionKey, ProgramWindow.FirstMode)
        : currentResolution;
}
