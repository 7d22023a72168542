using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.UI;

/// <summary>The menus' three sounds; silent when the game has no sound service (a bare test).</summary>
public static class MenuSounds
{
    public static void Cursor() => AudioManager.Instance?.PlayCursorMovementUI();

    public static void Confirm() => AudioManager.Instance?.PlayConfirmUI();

    public static void Back() => AudioManager.Instance?.PlayBackUI();
}
