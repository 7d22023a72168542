using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The input manager as the hero uses it: the two axes, the held and just-pressed actions, shake, rumble, flash and map.</summary>
public static class HeroInput
{
    public const string Jump = "Jump";
    public const string Attack = "Attack";
    public const string Interact = "Interact";

    private static InputManager? Manager => InputManager.Instance;

    public static float AxisX => Manager?.axisX ?? 0;

    public static float AxisY => Manager?.axisY ?? 0;

    public static bool Held(string action) => Manager != null && InputManager.inputPlayer.GetButton(action);

    public static bool Pressed(string action) => Manager != null && InputManager.inputPlayer.GetButtonDown(action);

    /// <summary>The player's screen-shake setting; on where there is no input manager.</summary>
    public static bool ScreenShake => Manager?.screenShake ?? true;

    public static void Vibrate(float seconds) => Manager?.Vibrate(1, seconds);

    /// <summary>The full-screen flash from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public static IEnumerator Flash(float seconds, float from, float to)
    {
        if (Manager is { } manager)
            yield return manager.Flash(seconds, from, to);
    }

    /// <summary>Whether the flash image still covers the screen.</summary>
    public static bool FlashShowing => Manager?.flashScreen is { } image && image.Object.ActiveSelf;

    public static void HideMap() => Manager?.HideMap();

    public static void EnableController() => Manager?.EnableController();
}
