/*
 * Moves the blood collected into experience gradually, so the player sees the bar rise. CheckXp
 * starts CountBlood unless a count is running; each pass of its loop moves one or more units and
 * refreshes the HUD. StopXPCounting ends the show and moves the rest in one go, so the total is
 * the same either way. BlinkBar flashes the bar alongside, as a routine of its own.
 */
using System.Collections;
using Hollowmerrow.Engine;
using Hollowmerrow.Engine.Graphics;
using Hollowmerrow.Gameplay.Core;

namespace Hollowmerrow.Gameplay.Player;

/// <summary>Blood counted into experience a unit at a time, with the bar easing and flashing as it fills.</summary>
public sealed partial class CharacterManager
{
    /// <summary>Seconds per counted unit of blood at level 1; higher levels count faster.</summary>
    private const float xpBarFxTime = 0.1f;

    public float blinkXpBarDuration = 0.5f;

    private bool countingXP;
    private bool isBlinking;
    private Routine? countingRoutine;

    public bool IsCountingXp => countingXP;

    public void CheckXp()
    {
        if (countingXP)
            return;
        countingRoutine = StartRoutine(CountBlood());
    }

    /// <summary>Ends the counting at once: the blood left goes into experience whole.</summary>
    public void StopXPCounting()
    {
        // Stopped first, so the count cannot move units that are about to be transferred whole.
        if (countingRoutine != null)
            StopRoutine(countingRoutine);
        countingXP = false;
        if (GameManager.Instance is { } game)
        {
            var blood = game.Blood;
            game.Experience += blood;
            game.Blood = 0;
        }
        UpdateHUD();
    }

    private IEnumerator CountBlood()
    {
        var game = GameManager.Instance;
        if (game == null)
            yield break;
        StartRoutine(BlinkBar());
        countingXP = true;
        while (game.Blood >= 1 && countingXP)
        {
            yield return Wait.EndOfFrame;
            var before = (float)game.Experience / game.ExperienceToUp;
            // Worked out again on each pass because the level can rise during the count: 0.1 s a
            // unit at level 1, 0.02 s at level 5.
            var step = xpBarFxTime / game.CurrentLevel;
            // A unit that lasts longer than a frame is eased in alone. Otherwise several go at
            // once: a 0.05 s frame at level 5 moves 2, capped at the blood left.
            if (Time.FrameDelta < step)
            {
                MoveBlood(game, 1);
                var after = (float)game.Experience / game.ExperienceToUp;
                // The share can drop instead of rise when a unit completes a level; the bar then
                // jumps to its new value rather than sliding backwards.
                if (after > before)
                    yield return EaseBar(before, after, step);
                else if (xpBar != null)
                    xpBar.FillAmount = after;
                UpdateHUD();
            }
            else
            {
                MoveBlood(game, Math.Min((int)(Time.FrameDelta / step), game.Blood));
                UpdateHUD();
            }
        }
        countingXP = false;
    }

    private static void MoveBlood(GameManager game, int units)
    {
        game.Experience += units;
        game.Blood -= units;
    }

    private IEnumerator EaseBar(float from, float to, float seconds)
    {
        for (var t = 0f; t < 1;)
        {
            yield return Wait.EndOfFrame;
            // Capped at 1 so the last frame lands on the target: 0.04 s frames over 0.1 s give
            // 0.4, 0.8, 1.
            t = Math.Min(t + Time.FrameDelta / seconds, 1);
            if (xpBar != null)
                xpBar.FillAmount = from + (to - from) * t;
        }
    }

    private IEnumerator BlinkBar()
    {
        // A second blink started midway would take the half-faded colour for the bar's own and
        // leave it there for good.
        if (isBlinking || xpBar == null)
            yield break;
        isBlinking = true;
        var color = xpBar.Color;
        for (var t = 0f; t < 1;)
        {
            yield return Wait.EndOfFrame;
            t = Math.Min(t + Time.FrameDelta / blinkXpBarDuration, 1);
            xpBar.Color = Rgba.Lerp(Rgba.White, color, t);
        }
        xpBar.Color = color;
        isBlinking = false;
    }
}
