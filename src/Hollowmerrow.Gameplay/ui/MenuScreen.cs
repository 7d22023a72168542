using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>A modal list of text buttons with a highlight frame on the selected one, whose label grows and pulses;
/// the cursor wraps around, "UIConfirm" presses the selected button and "UIBack" backs out.</summary>
/// <remarks>Input handlers are in MenuScreen.Input.cs, the pulse and the frame in MenuScreen.Looks.cs, the game time
/// and input mode in MenuScreen.Modal.cs. Every wait of the family runs on real time, since most members stop game time.</remarks>
public abstract partial class MenuScreen : Component
{
    /// <summary>The highlight frame laid over the selected entry.</summary>
    public UIRect? frameObj;

    /// <summary>The entries in cursor order, and their labels in the same order.</summary>
    public List<UIButton> buttons = [];
    public List<UIText> buttonsTexts = [];

    public UIButton? selectedButton;
    public UIText? selectedText;

    /// <summary>Unselected labels, and the low end of the pulse.</summary>
    public Rgba defaultColor = Rgba.White;

    /// <summary>The high end of the pulse.</summary>
    public Rgba selectedColor = Rgba.White;

    /// <summary>Seconds of one half of the pulse.</summary>
    public float selectedFadeAnimationTime = 1;

    public IFontFace? defoultFont;
    public IFontFace? SelectedFont;

    /// <summary>Label sizes as whole pixel scales of the font.</summary>
    public int defoultFontSize = 1;
    public int SelectedFontSize = 2;

    public bool IsOpened { get; private set; }

    /// <summary>The slot of the selected entry; -1 before anything is selected.</summary>
    public int SelectedIndex => selectedButton == null ? -1 : buttons.IndexOf(selectedButton);

    /// <summary>Shows the screen. A member adds its own steps around <see cref="Show"/>.</summary>
    public virtual void OpenScreen()
    {
        Log.Dev($"OpenScreen {Object.Name}");
        Show();
    }

    /// <summary>Hides the screen. A member adds its own steps around <see cref="Hide"/>.</summary>
    public virtual void CloseScreen()
    {
        Log.Dev($"CloseScreen {Object.Name}");
        Hide();
    }

    /// <summary>Makes the entry at <paramref name="slot"/> the selected one: every label back to its plain look, this one enlarged, the frame on it.</summary>
    public virtual void ItemSelected(int slot)
    {
        if (slot < 0 || slot >= buttons.Count || slot >= buttonsTexts.Count)
        {
            Log.Error($"{Object.Name} has no entry {slot} ({buttons.Count} buttons, {buttonsTexts.Count} labels)");
            return;
        }
        selectedButton = buttons[slot];
        selectedText = buttonsTexts[slot];
        Labels.Select(buttonsTexts, selectedText);
        SetFramePosition();
    }

    /// <summary>Re-selects the entry already selected; buttons call it when pressed.</summary>
    public void ButtonPressed(UIButton? button) => ItemSelected(Math.Max(0, SelectedIndex));

    /// <summary>The next entry, past the last back to the first.</summary>
    public virtual void PressDown() => Step(+1);

    /// <summary>The previous entry, before the first round to the last.</summary>
    public virtual void PressUp() => Step(-1);

    /// <summary>Clicks the selected button as the player's confirm.</summary>
    public virtual void ConfirmPress()
    {
        Log.Dev($"ConfirmPress {Object.Name}");
        selectedButton?.Press();
    }

    /// <summary>What the back button does on this screen.</summary>
    public abstract void BackPress();

    /// <summary>Whether the cursor sound plays when the cursor moves.</summary>
    protected virtual bool CursorSound => true;

    protected void Show()
    {
        // An Escape that opened this screen has done its one thing: it must not also close it.
        EscapeKey.Take();
        Object.SetActive(true);
        IsOpened = true;
    }

    protected void Hide()
    {
        Object.SetActive(false);
        IsOpened = false;
    }

    protected override void OnEnable()
    {
        ScreenStack.Push(this);
        OnScreenEnabled();
        RegisterInput();
    }

    protected override void OnDisable()
    {
        UnregisterInput();
        ScreenStack.Remove(this);
    }

    protected override void OnDestroy()
    {
        ScreenStack.Remove(this);
        TimeHolds.Forget(this);
    }

    /// <summary>The member's steps each time the screen is shown, before its input handlers are registered.</summary>
    protected virtual void OnScreenEnabled()
    {
        ItemSelected(0);
        RestartPulse();
        StartRoutine(PlaceFrameOnceLaidOut());
    }

    /// <summary>The next entry shown, <paramref name="direction"/> steps on from the selected one, wrapping at both
    /// ends and passing over hidden entries (the selected one again when every other is hidden).</summary>
    protected int NextShownSlot(int direction)
    {
        var count = buttons.Count;
        var slot = Math.Max(0, SelectedIndex);
        for (var tries = 0; tries < count; tries++)
        {
            slot = ((slot + direction) % count + count) % count;
            if (buttons[slot].Object.ActiveSelf)
                break;
        }
        return slot;
    }

    private void Step(int direction)
    {
        if (buttons.Count == 0)
            return;
        if (CursorSound)
            MenuSounds.Cursor();
        var count = buttons.Count;
        ItemSelected(((SelectedIndex + direction) % count + count) % count);
    }
}
