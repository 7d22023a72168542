using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>The gameplay actions as the hero reads them: the two axes and the held and just-pressed buttons.</summary>
public static class HeroInput
{
    public const string Jump = "Jump";
    public const string Attack = "Attack";
    public const string Interact = "Interact";

    /// <summary>Horizontal stick within this of the centre reads as 0.</summary>
    public const float AxisXDeadZone = 0.25f;

    private static InputPlayer? Player => Runtime.GetSystem<InputSystem>()?.Player;

    public static float AxisX
    {
        get
        {
            var x = Player?.GetAxis("AxisX") ?? 0;
            return MathF.Abs(x) > AxisXDeadZone ? x : 0;
        }
    }

    public static float AxisY => Player?.GetAxis("AxisY") ?? 0;

    public static bool Held(string action) => Player?.GetButton(action) ?? false;

    public static bool Pressed(string action) => Player?.GetButtonDown(action) ?? false;

    /// <summary>The player's screen-shake setting.</summary>
    public static bool ScreenShake { get; set; } = true;

    static HeroInput() => Runtime.Resetting += () => ScreenShake = true;

    /// <summary>A rumble of <paramref name="seconds"/>, where the device has one.</summary>
    public static void Vibrate(float seconds) => Runtime.GetSystem<InputSystem>()?.Vibrator.Vibrate((int)(seconds * 1000));

    /// <summary>The full-screen flash from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public static IEnumerator Flash(float seconds, float from, float to)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Whether the flash image still covers the screen.</summary>
    public static bool FlashShowing => false;

    /// <summary>Closes the full-screen map.</summary>
    public static void HideMap()
    {
    }

    /// <summary>Shows the touch controls again where the game has them.</summary>
    public static void EnableController()
    {
    }
}
