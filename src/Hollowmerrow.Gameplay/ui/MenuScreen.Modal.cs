using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>What a modal screen does to the rest of the game: menu input in place of play, and stopped game time.</summary>
public abstract partial class MenuScreen
{
    /// <summary>For a menu that closes on Escape: Escape went down this frame, this screen is on top, and nothing
    /// else (the opening of this very screen included) has acted on the press. Taking it leaves it to nobody else.</summary>
    protected bool EscapeClosesNow() => IsAnswering && EscapeKey.Take();

    /// <summary>For a menu the player opens: false when this frame's Escape already closed something else.</summary>
    protected static bool MayOpenOnPress => !EscapeKey.Taken;

    /// <summary>Menu input and stopped time. <paramref name="isPause"/> marks the pause and title menus, whose return
    /// must not take the menus away from a screen beneath them.</summary>
    protected void TakeOverGame(bool isPause)
    {
        InputManager.Instance?.UIControl(isPause);
        TimeHolds.Hold(this);
    }

    /// <summary>Play input back (unless a screen beneath still holds the menus) and time running again (unless another screen still holds it).</summary>
    protected void GiveBackGame(bool isPause)
    {
        InputManager.Instance?.DefaultController(isPause);
        TimeHolds.Release(this);
    }
}
