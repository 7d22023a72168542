/*
 * Keeps three independent factors and multiplies them into Time.Scale, so lifting a pause leaves
 * any slowdown in force.
 */
using Hollowmerrow.Engine;

namespace Hollowmerrow.Gameplay.Core;

/// <summary>The global time scale: the product of the pause, the time factor and the effect factor.</summary>
public sealed partial class GameManager
{
    public static float PauseFactor { get; set; } = 1;

    public static float TimeFactor { get; set; } = 1;

    public static float TimeFX { get; set; } = 1;

    public static bool IsPaused => PauseFactor == 0;

    public static void PauseGameTime()
    {
        PauseFactor = 0;
        ApplyTimeScale();
    }

    public static void UnPauseGameTime()
    {
        PauseFactor = 1;
        ApplyTimeScale();
    }

    public static void SetTimeFactor(float factor)
    {
        TimeFactor = Math.Clamp(factor, 0, 1);
        ApplyTimeScale();
    }

    public static void SetTimeFactorFX(float factor)
    {
        TimeFX = Math.Clamp(factor, 0, 1);
        ApplyTimeScale();
    }

    /// <summary>
    /// Factors of 1, 0.5 and 0.5 give 0.25; a PauseFactor of 0 gives 0 whatever the others hold.
    /// Assigning a factor property directly has no effect on the scale until this runs.
    /// </summary>
    private static void ApplyTimeScale() => Time.Scale = PauseFactor * TimeFactor * TimeFX;
}
