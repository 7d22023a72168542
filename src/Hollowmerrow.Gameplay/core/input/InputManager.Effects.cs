using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Audio;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The full-screen flash and vibration.</summary>
public sealed partial class InputManager
{
    public const string FlashSound = "event:/SFX/Events/ScreenFlash";

    private const float MillisecondsPerSecond = 1000f;

    /// <summary>Asks the hands' device to vibrate for <paramref name="duration"/> seconds when vibration is on; the strength is the device's own.</summary>
    public void Vibrate(float amount, float duration)
    {
        if (vibrate)
            Input.Vibrator.Vibrate((int)(duration * MillisecondsPerSecond));
    }

    /// <summary>Fades the flash image from one opacity to another over <paramref name="flashTime"/> seconds of physics steps,
    /// so it stands still while the game is frozen. Run it as a routine, or wait on the returned routine.</summary>
    public Routine Flash(float flashTime, float valueInitial, float valueFiinal) => StartRoutine(FlashSteps(flashTime, valueInitial, valueFiinal));

    private IEnumerator FlashSteps(float flashTime, float valueInitial, float valueFiinal)
    {
        SetFlashAlpha(valueInitial);
        flashScreen?.Object.SetActive(true);
        isFlshing = true;
        if (valueFiinal > 0)
            PlayFlashSound();
        var t = 0f;
        do
        {
            t = flashTime > 0 ? Math.Clamp(t + (Time.StepLength / flashTime), 0f, 1f) : 1f;
            SetFlashAlpha(valueInitial + ((valueFiinal - valueInitial) * t));
            yield return Wait.Step;
        }
        while (t < 1f);
        SetFlashAlpha(valueFiinal);
        if (valueFiinal == 0)
            flashScreen?.Object.SetActive(false);
        isFlshing = false;
    }

    private void SetFlashAlpha(float alpha)
    {
        if (flashScreen != null)
            flashScreen.Color = flashScreen.Color.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * byte.MaxValue));
    }

    private static void PlayFlashSound()
    {
        if (AudioManager.Instance is { } audio)
            audio.PlayGenericFx(FlashSound);
        else
            AudioHost.System.PlayOneShot(FlashSound);
    }
}
