/*
 * Shakes by offsetting the local position from a remembered rest position, with a strength that
 * shrinks each frame until the object is put back. One routine runs at a time, and the latest
 * instance to start is the one reached through _shake.
 */
using System.Collections;
using System.Numerics;
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Jitters its object for a moment on hits, strokes, deaths and cleared rooms, unless the player turned shaking off.</summary>
public sealed class ShakeEffect : Component
{
    public const float PixelsPerUnit = 32f;

    private static ShakeEffect? shake;

    public float shakeStrength = 0.1f;

    /// <summary>Intensity lost per frame.</summary>
    public float shakeDecay = 0.005f;

    private float shake_intensity;
    private Vector2 originPosition;
    private bool shaking;
    private Routine? routine;

    static ShakeEffect() => Runtime.Resetting += () => shake = null;

    public static ShakeEffect? _shake => shake.OrNull();

    public bool IsShaking => shaking;

    protected override void OnStart() => shake = this;

    public void Shake() => ShakeForce(1);

    public void ShakeForce(float forceMultiplyer)
    {
        if (!HeroInput.ScreenShake)
            return;
        if (shaking)
        {
            if (routine != null)
                StopRoutine(routine);
            // The rest position must be restored before it is read again below, or the current
            // jitter would become the new rest position and the object would drift.
            PutBack();
        }
        originPosition = Transform.LocalPosition;
        // With the defaults and a force of 1, 0.1 falling by 0.005 lasts about 20 frames; a larger
        // force shakes both harder and longer.
        shake_intensity = shakeStrength * forceMultiplyer;
        shaking = true;
        routine = StartRoutine(ShakeIt());
    }

    protected override void OnDisable()
    {
        if (shaking)
            PutBack();
    }

    private IEnumerator ShakeIt()
    {
        while (shake_intensity > 0)
        {
            var jitter = InsideUnitCircle() * shake_intensity;
            Transform.LocalPosition = originPosition + new Vector2(PixelRound(jitter.X), PixelRound(jitter.Y));
            shake_intensity -= shakeDecay;
            yield return null;
        }
        PutBack();
    }

    private void PutBack()
    {
        Transform.LocalPosition = originPosition;
        Transform.LocalRotation = 0;
        shaking = false;
    }

    private static Vector2 InsideUnitCircle()
    {
        var angle = Chance.Looks.Range(0f, MathF.Tau);
        // The square root spreads points evenly over the disc; without it they would crowd the
        // centre.
        var r = MathF.Sqrt(Chance.Looks.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
    }

    /// <summary>
    /// Snaps to whole pixels: 0.1 units is 3.2 pixels, so it becomes 3 / 32 = 0.09375.
    /// </summary>
    private static float PixelRound(float v) => MathF.Round(v * PixelsPerUnit, MidpointRounding.ToEven) / PixelsPerUnit;
}
