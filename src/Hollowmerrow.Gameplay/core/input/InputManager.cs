using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.Text;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The game's one input service: the player's actions, the play and menu modes, the touch panel,
/// the map, pause and camera buttons, saved remaps, the screen flash and vibration.</summary>
/// <remarks>The modes are in InputManager.Modes.cs, the per-frame work in InputManager.Frame.cs, the flash and
/// vibration in InputManager.Effects.cs, the remaps in InputManager.Remaps.cs and the prompts in InputManager.Prompts.cs.</remarks>
public sealed partial class InputManager : Component, IUpdate
{
    public const float AxisDeadZone = 0.25f;
    public const string TouchPanelKey = "TouchPanelActivated";
    public const string VibrateKey = "Vibrate";
    public const string ScreenShakeKey = "ScreenShake";
    public const string ResolutionKey = "Resolution";
    public const string LanguageKey = "Language";

    private static InputManager? instance;
    private static bool initialized;

    /// <summary>Which player of the input system; the game has one, 0.</summary>
    public int playerId;
    public float axisX;
    public float axisY;
    public SceneObject? debugPanelFull;

    /// <summary>The minimap; when none is set, the one in the scene (a component implementing it) is used.</summary>
    public IMapView? map;
    public UIImage? flashScreen;

    /// <summary>The pause screen; when none is set, the one in the scene is used.</summary>
    public IPauseScreen? pausePanel;
    public SceneObject? cinematicCanvas;

    /// <summary>The on-screen controller's object; showing it also switches the touch controller on.</summary>
    public SceneObject? touchController;

    /// <summary>The visible panel of touch buttons, a child of <see cref="touchController"/>.</summary>
    public SceneObject? touchPanel;

    public float timeToHiddeTouchPanel = 30;
    public bool touchPanelActivated;
    public ITouchLayoutEditor? controllerCustomizer;
    public ControllerMapType currentControllerMap = ControllerMapType.Default;
    public List<string> actionsNames = [];
    public List<InputKeyResource> keysNames = [];
    public Sprite? keyboardBackgroundSprite;
    public bool usedJoystick;
    public float timeWithoutUseTouchController;
    public bool isFlshing;
    public bool mantainUIMap;
    public bool vibrate = true;
    public bool screenShake = true;

    private ControllerKind? lastHands;

    static InputManager() => Runtime.Resetting += () =>
    {
        instance = null;
        initialized = false;
        OnChangeControllerKeys.Clear();
    };

    /// <summary>The input modes: gameplay maps or menu maps.</summary>
    public enum ControllerMapType
    {
        Default = 0,
        UI = 1,
    }

    /// <summary>The phases of a button an action handler can listen to.</summary>
    public enum InputState
    {
        ButtonDown = 0,
        ButtonPressed = 1,
        ButtonUp = 2,
    }

    public static InputManager? Instance => instance.OrNull();

    /// <summary>The phone build: touch controls, no keyboard. Set once at start-up from the program's options.</summary>
    public static bool IsMobile { get; set; }

    public static bool IsPc => !IsMobile;

    public static bool IsXBox => false;

    public static bool IsSwitch => false;

    /// <summary>Set once the input manager's first frame has run; the title waits for it.</summary>
    public static bool Initialized => initialized;

    /// <summary>Raised by the remap screen after a binding changed, so that prompts show the new keys.</summary>
    public static Signal OnChangeControllerKeys { get; } = new();

    /// <summary>The player through which every action is read (the installed input system's).</summary>
    public static InputPlayer inputPlayer => Input.Player;

    public bool IsFlashing => isFlshing;

    /// <summary>The number of gamepads the player has; 0 without an input manager.</summary>
    public static int JoystickCount => Instance != null ? inputPlayer.Gamepads.Count : 0;

    private static InputSystem Input => Runtime.GetSystem<InputSystem>()
        ?? throw new InvalidOperationException("The input manager needs the input system to be installed");

    private static bool TitleRunning => GameManager.IsMenuScene;

    protected override void OnCreate()
    {
        if (!KeptOne.Claim(ref instance, this))
            return;
        inputPlayer.ControllerConnected.Add(this, OnPadConnectedLoadRemaps);
        Input.InputUsed.Add(this, OnInputUsed);
        LoadCustomizedInputMap();
    }

    protected override void OnDestroy()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        if (instance != this)
            return;
        instance = null;
    }

    /// <summary>The first frame: the phone's touch controls, the stored settings, the debug panel, pad changes.</summary>
    protected override void OnStart()
    {
        if (IsMobile)
        {
            inputPlayer.SetControllerEnabled(ControllerKind.Keyboard, false);
            ShowTouchController(!TitleRunning);
            touchPanelActivated = !PlayerSaves.HasKey(TouchPanelKey) || PlayerSaves.GetInt(TouchPanelKey, 1) == 1;
            ShowTouchPanel(touchPanelActivated);
            SceneLoader.Loaded += OnSceneLoaded;
        }
        else
        {
            LoadCustomizedInputMap();
        }
        if (IsPc)
            ChangeResolution(PlayerSaves.GetInt(ResolutionKey, ProgramWindow.FirstMode));
        ApplyStoredLanguage();
        vibrate = !PlayerSaves.HasKey(VibrateKey) || PlayerSaves.GetInt(VibrateKey) == 1;
        screenShake = !PlayerSaves.HasKey(ScreenShakeKey) || PlayerSaves.GetInt(ScreenShakeKey) == 1;
        if (GameManager.Instance is not { UseDebugPanel: true })
            debugPanelFull?.Destroy();
        inputPlayer.ControllerConnected.Add(this, OnControllerChanged);
        inputPlayer.ControllerDisconnected.Add(this, OnControllerChanged);
        inputPlayer.ControllerDisconnecting.Add(this, OnControllerChanged);
        initialized = true;
    }

    /// <summary>The language the player chose last time, from the start, when the game still has it.</summary>
    private static void ApplyStoredLanguage()
    {
        if (PlayerSaves.GetString(LanguageKey) is { Length: > 0 } name && Terms.Active.HasLanguage(name))
            Terms.Active.CurrentLanguage = name;
    }
}
