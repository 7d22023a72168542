using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Engine.UI;
using Hollowmerrow.Gameplay.Core;
using Hollowmerrow.Gameplay.World;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The base of the village's shop screens: made fresh for every visit by the keeper who serves it, and
/// destroyed when it closes. While one exists, Escape belongs to it and not to the pause menu.</summary>
public abstract class NpcCanvas : Component, IShopScreen
{
    public const string UpAction = "Up";
    public const string DownAction = "Down";
    public const string LeftAction = "Left";
    public const string RightAction = "Right";
    public const string ConfirmAction = "UIConfirm";
    public const string BackAction = "UIBack";
    public const string CraftAction = "UICraft";

    /// <summary>The keeper who opened this screen.</summary>
    public StoreObject? storeObject;

    /// <summary>The game was paused last frame: the screen sits out the frame the pause ends in.</summary>
    public bool wasPaused;

    /// <summary>Button labels for what can be done now, and for what cannot.</summary>
    public Rgba btnTextColorInteractable = Rgba.White;
    public Rgba btnTextColorNoninteractable = new(128, 128, 128);

    protected static GameManager Game => GameManager.Instance ?? throw new InvalidOperationException("no game state");

    public void SetStoreObject(StoreObject store) => storeObject = store;

    /// <summary>Gives play back, tells the keeper, and goes.</summary>
    public virtual void CloseScreen()
    {
        if (IsDestroyed || Object.IsDestroyed)
            return;
        var audio = AudioManager.Instance;
        audio?.XpInterpolation(false);
        audio?.PlayNPCToggleWindowUI();
        InputManager.Instance?.DefaultController(false);
        storeObject?.OnCloseScreen();
        Object.Destroy();
    }

    protected override void OnDisable() => InputManager.Instance?.DefaultController(false);

    protected static bool Released(string action) => InputManager.Instance != null && InputManager.inputPlayer.GetButtonUp(action);

    protected static bool Pressed(string action) => InputManager.Instance != null && InputManager.inputPlayer.GetButtonDown(action);

    /// <summary>"UIBack" let go, or Escape pressed and not yet acted on by anything else this frame.</summary>
    protected static bool BackRequested() => Released(BackAction) || EscapeKey.Take();

    /// <summary>A list screen's frame: up and down move the cursor, back closes the screen. False when the screen
    /// sits out the pause or has just closed, so the caller reads no more input this frame.</summary>
    protected bool SteerList()
    {
        if (SitsOutPause())
            return false;
        if (Pressed(UpAction))
            UISelection.Move(MoveDirection.Up);
        if (Pressed(DownAction))
            UISelection.Move(MoveDirection.Down);
        if (!BackRequested())
            return true;
        CloseScreen();
        return false;
    }

    /// <summary>True while the screen must not read input: the game is paused, or the pause ended this very frame.</summary>
    protected bool SitsOutPause()
    {
        if (GameManager.IsPaused)
        {
            if (!wasPaused)
                OnPauseBegins();
            wasPaused = true;
            return true;
        }
        if (wasPaused)
        {
            wasPaused = false;
            OnPauseEnds();
            return true;
        }
        return false;
    }

    protected static void Set(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    protected virtual void OnPauseBegins()
    {
    }

    protected virtual void OnPauseEnds()
    {
    }
}
