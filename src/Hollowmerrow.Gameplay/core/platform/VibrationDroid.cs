using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Input;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The bridge to the device that vibrates: the phone's vibrator there, the gamepad's rumble on the desktop.</summary>
public static class VibrationDroid
{
    /// <summary>True in the phone build; the desktop build vibrates through a gamepad instead.</summary>
    public static bool isAndroid => InputManager.IsMobile;

    public static bool HasVibrator => true;

    private static IVibrator Vibrator => Runtime.GetSystem<InputSystem>()?.Vibrator ?? NullVibrator.Instance;

    public static void Vibrate() => Vibrator.Vibrate();

    public static void Vibrate(long milliseconds) => Vibrator.Vibrate((int)Math.Clamp(milliseconds, 0, int.MaxValue));

    public static void Vibrate(long[] pattern, int repeat) =>
        Vibrator.Vibrate(pattern.Select(p => (int)Math.Clamp(p, 0, int.MaxValue)).ToList(), repeat);

    public static void Cancel() => Vibrator.Cancel();
}
