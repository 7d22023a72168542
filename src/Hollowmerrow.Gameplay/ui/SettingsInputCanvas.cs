using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A remap screen, for the keyboard or for the pad in hand: a scrolling list of action rows, each with its key,
/// and a reset button. Choosing a row listens for the next key; a row that had that key takes the row's old one.</summary>
public sealed class SettingsInputCanvas : Component, IUpdate
{
    public const string KeyButtonName = "ActionKey";
    public const string KeyButtonsName = "KeyButtons";

    /// <summary>Keyboard for the keyboard screen; any other value marks the pad screen, which takes the family of the first pad.</summary>
    public InputKeyResource.ControllerType controllerModel = InputKeyResource.ControllerType.Keyboard;
    public SceneObject? keysContent;
    public List<SettingsInputButton> settingsInputButtons = [];

    /// <summary>Every button of the screen in cursor order: the rows' key buttons, then reset.</summary>
    public List<UIButton> buttons = [];
    public UIButton? selectedButton;
    public UIRect? frameObj;
    public UIScrollView? scrollRect;

    /// <summary>Elements no row takes and no capture accepts.</summary>
    public List<string> keysToIgnore = [];
    public string confirmActionName = MenuScreen.ConfirmAction;
    public string backActionName = MenuScreen.BackAction;

    public bool isMapping;

    /// <summary>A new key was just taken for the confirm or back row: the next confirm press and back request only clear this.</summary>
    public bool isUsingConfirmOrBackKeyForMap;

    private readonly List<(string Action, ActionPhase Phase, Action<ActionEvent> Handler)> handlers = [];

    /// <summary>Set after a capture: menu presses are ignored until the keys that ended it are let go.</summary>
    private bool settling;

    public bool ConfirmReleased { get; set; } = true;

    public bool IsKeyboard => controllerModel == InputKeyResource.ControllerType.Keyboard;

    protected override void OnCreate()
    {
        selectedButton ??= buttons.Count > 0 ? buttons[0] : null;
        if (keysContent != null)
        {
            settingsInputButtons = [];
            keysContent.GetAllInChildren(settingsInputButtons, includeInactive: true);
        }
        if (!IsKeyboard && MenuScreen.Player is { Gamepads: [var first, ..] })
            controllerModel = InputManager.GetJoystickTypeInUse(first);
    }

    protected override void OnStart()
    {
        selectedButton = buttons.Count > 0 ? buttons[0] : null;
        SetFramePosition();
    }

    protected override void OnEnable()
    {
        if (MenuScreen.Player is not { } player)
            return;
        Listen(player, MenuScreen.UpAction, ActionPhase.JustReleased, () => Step(-1));
        Listen(player, MenuScreen.DownAction, ActionPhase.JustReleased, () => Step(+1));
        Listen(player, confirmActionName, ActionPhase.JustPressed, Confirm);
        Listen(player, confirmActionName, ActionPhase.JustReleased, () => ConfirmReleased = true);
        Listen(player, backActionName, ActionPhase.JustReleased, Back);
    }

    protected override void OnDisable()
    {
        if (MenuScreen.Player is { } player)
        {
            foreach (var (action, phase, handler) in handlers)
                player.RemoveCallback(this, action, phase, handler);
        }
        handlers.Clear();
        selectedButton = buttons.Count > 0 ? buttons[0] : null;
        SetFramePosition();
    }

    public void Update()
    {
        if (settling && MenuScreen.Player is { } player
            && !player.GetButton(MenuScreen.UpAction) && !player.GetButton(MenuScreen.DownAction)
            && !player.GetButton(confirmActionName) && !player.GetButton(backActionName))
            settling = false;
    }

    /// <summary>Called by a row when its capture ends, whichever way.</summary>
    public void CaptureEnded()
    {
        isMapping = false;
        settling = true;
    }

    private void Listen(InputPlayer player, string action, ActionPhase phase, Action handler)
    {
        Action<ActionEvent> call = _ => handler();
        player.AddCallback(this, action, phase, call);
        handlers.Add((action, phase, call));
    }

    private void Step(int direction)
    {
        if (isMapping || settling || buttons.Count == 0)
            return;
        var count = buttons.Count;
        var at = selectedButton == null ? 0 : buttons.IndexOf(selectedButton);
        selectedButton = buttons[((at + direction) % count + count) % count];
        MenuSounds.Cursor();
        SetFramePosition();
    }

    private void Confirm()
    {
        // The key that ended a capture may well be a confirm key: it must not open the next one.
        if (isMapping || settling)
            return;
        if (isUsingConfirmOrBackKeyForMap)
        {
            isUsingConfirmOrBackKeyForMap = false;
            return;
        }
        ConfirmReleased = false;
        selectedButton?.Press();
    }

    /// <summary>A back press right after a new confirm or back key only clears the flag; the host, asking in the same
    /// frame whether the screen may close, must still see it set, so it is cleared at the end of the frame.</summary>
    private void Back()
    {
        if (!isMapping && isUsingConfirmOrBackKeyForMap)
            StartRoutine(ClearSwallowAtEndOfFrame());
    }

    private System.Collections.IEnumerator ClearSwallowAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        isUsingConfirmOrBackKeyForMap = false;
    }

    /// <summary>Every row back to its factory key; the stored remaps of this family are deleted.</summary>
    public void SetDefault()
    {
        if (isMapping)
            return;
        MenuSounds.Confirm();
        foreach (var row in settingsInputButtons)
            row.SetDefaultKey();
    }

    /// <summary>The frame on the selected button's row, and the list scrolled so that it shows.</summary>
    public void SetFramePosition()
    {
        if (frameObj == null || selectedButton == null || selectedButton.Transform.Parent?.Object is not { } parent)
            return;
        if (parent.Get<UIRect>() is not { } target)
            return;
        LayoutSystem.ForceRebuild();
        if (selectedButton.Object.Name == KeyButtonName)
            scrollRect?.BringIntoView(target);
        LayoutSystem.ForceRebuild();
        frameObj.Object.SetActive(true);
        frameObj.Cover(selectedButton.Object.Name == KeyButtonName ? target : selectedButton.Get<UIRect>() ?? target);
    }
}
